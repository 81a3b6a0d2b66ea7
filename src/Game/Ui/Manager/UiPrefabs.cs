using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>The window layer's templates: the framework's own objects and its shared windows, each with its sample opening.</summary>
public static class UiPrefabs
{
    /// <summary>The shared windows, opened as the features that use them open them.</summary>
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.TipsPopUp, TipsPopUp.Build, () => TipsPopUp.Show(TipsPopUpData.CommonDataWithTips(Text("statistics_reset_tips")))),
        new(ViewId.ConfirmPopUp, ConfirmPopUp.Build, () => ConfirmPopUp.Show(TipsPopupData.CommonDataWithTips(Text("vipconfirm_content")))),
        new(ViewId.ComingSoonUI, ComingSoonUI.Build, ComingSoonUI.ShowNotice),
        new(ViewId.ItemIntroduceUI, ItemIntroduceUI.Build,
            () => ItemIntroduceUI.Show(new ArrowTipData { describeText = string.Format(CultureInfo.InvariantCulture, Text("jigsawpuzzle_repeatpiece_intro"), 5), arrowPosition = new Vector2(0, -80), arrowDirection = MoveDirection.Up })),
        new(ViewId.DownloadConfirmUI, DownloadConfirmUI.Build, () => DownloadConfirmUI.Show(new DownloadConfirmData { downloadSizeInByte = 1536 * 1024 })),
    ];

    /// <summary>Registers the framework's objects and the shared windows' templates that are not registered yet.</summary>
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        WindowTemplate.RegisterMissing(prefabs, UIMgr.UIMgrAddress, UIMgrPrefab.Build);
        WindowTemplate.RegisterMissing(prefabs, InputBlockMgr.InputMaskAddress, InputMaskPrefab.Build);
        WindowTemplate.RegisterMissing(prefabs, GlobalTipItem.Address, GlobalTipItem.Build);
        WindowTemplate.RegisterAll(prefabs, Windows);
    }

    /// <summary>The address of a view's template.</summary>
    public static string Address(ViewId id) => ResAddressTable.GetAddressByKey(id.ToString());

    private static string Text(string key) => TextConfigMgr.Instance.GetText(key);
}
