using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The live events' windows (the passport and its popups, the activity shop), each with its sample opening.</summary>
public static class EventsPrefabs
{
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.PassportActivityUI, PassportActivityUI.Build, PassportConst.ShowPassportUI),
        new(ViewId.PassportNotUnlockTip, PassportNotUnlockTipUI.Build, PassportNotUnlockTipUI.Show),
        new(ViewId.PassportEndTip, PassportEndTipUI.Build, PassportEndTipUI.Show),
        new(ViewId.PassportUnlock, PassportUnlockUI.Build, () => PassportUnlockUI.Show(null)),
        new(ViewId.PassportStartTip, PassportStartTipUI.Build, () => PassportStartTipUI.Show(null)),
        new(ViewId.PassportDownloadUI, PassportDownloadUI.Build, PassportDownloadUI.Show),
        new(ViewId.SnakeShopUI, SnakeShopUI.Build, SnakeShopUI.Show),
        new(ViewId.SnakeShopPopUI, SnakeShopPopUI.Build, SnakeShopPopUI.Show),
    ];

    public static void Register(PrefabRegistry<Node> prefabs) => WindowTemplate.RegisterAll(prefabs, Windows);
}
