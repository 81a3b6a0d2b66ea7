using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The jigsaw's windows as the home screen opens them, filled by the jigsaw's window registrar
/// with the windows' own openers. Until then each opens its view by id, which the window manager
/// answers with the coming-soon notice while the window is not built.
/// </summary>
public static class HomeJigsawWindows
{
    /// <summary>The jigsaw window, opened by the player (false) or by the home screen's own step (true).</summary>
    public static Action<HomeUI, bool> ShowPuzzle { get; set; } = static (home, _) => UIMgr.Show(ViewId.JigsawPuzzleUI, home);

    public static Action<HomeUI> ShowLock { get; set; } = static home => UIMgr.Show(ViewId.JigsawPuzzleLockUI, home);

    public static Action<HomeUI> ShowGuidance { get; set; } = static home => UIMgr.Show(ViewId.JigsawPuzzleGuidanceUI, home);

    public static Action<HomeUI> ShowDownload { get; set; } = static home => UIMgr.Show(ViewId.JigsawPuzzleDownloadUI, home);
}
