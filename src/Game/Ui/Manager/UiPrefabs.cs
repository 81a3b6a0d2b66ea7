using Spider.Engine.Resources;

namespace Spider.Game.Ui;

/// <summary>Registers the UI framework's object templates under their addresses.</summary>
public static class UiPrefabs
{
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        prefabs.Register(UIMgr.UIMgrAddress, UIMgrPrefab.Build);
        prefabs.Register(InputBlockMgr.InputMaskAddress, InputMaskPrefab.Build);
        prefabs.Register(GlobalTipItem.Address, GlobalTipItem.Build);
        Window(prefabs, ViewId.TipsPopUp, TipsPopUp.Build);
        Window(prefabs, ViewId.ConfirmPopUp, ConfirmPopUp.Build);
        Window(prefabs, ViewId.ComingSoonUI, ComingSoonUI.Build);
        Window(prefabs, ViewId.ItemIntroduceUI, ItemIntroduceUI.Build);
        Window(prefabs, ViewId.DownloadConfirmUI, DownloadConfirmUI.Build);
    }

    /// <summary>Registers a window's template under the address of its view.</summary>
    public static void Window(PrefabRegistry<Node> prefabs, ViewId id, Func<Node> build) => prefabs.Register(Address(id), build);

    /// <summary>The address of a view's template.</summary>
    public static string Address(ViewId id) => ResAddressTable.GetAddressByKey(id.ToString());
}
