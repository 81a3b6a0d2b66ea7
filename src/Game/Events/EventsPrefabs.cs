using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>The live events' windows (the jigsaw, the passport and its popups, the activity shop), each with its sample opening.</summary>
public static partial class EventsPrefabs
{
    public static IReadOnlyList<WindowTemplate> Windows { get; } = [.. JigsawWindows(), .. PassportWindows()];

    // A method, not a field: the lists of the folder's files would otherwise be joined in no set order.
    private static WindowTemplate[] PassportWindows() =>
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

    /// <summary>Registers the templates not registered yet, and gives the home screen the jigsaw windows' own openers.</summary>
    public static void Register(PrefabRegistry<Node> prefabs)
    {
        WindowTemplate.RegisterAll(prefabs, Windows);
        GiveHomeTheJigsawWindows();
    }
}
