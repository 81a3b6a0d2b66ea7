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
    public static Action<HomeUI, bool> ShowPuzzle { get; set; } = OpenPuzzle;

    public static Action<HomeUI> ShowLock { get; set; } = OpenLock;

    public static Action<HomeUI> ShowGuidance { get; set; } = OpenGuidance;

    public static Action<HomeUI> ShowDownload { get; set; } = OpenDownload;

    /// <summary>Every opener back to opening its view by id, as before the registrar runs.</summary>
    public static void Reset() => (ShowPuzzle, ShowLock, ShowGuidance, ShowDownload) = (OpenPuzzle, OpenLock, OpenGuidance, OpenDownload);

    private static void OpenPuzzle(HomeUI home, bool byItself) => UIMgr.Show(ViewId.JigsawPuzzleUI, home);
    private static void OpenLock(HomeUI home) => UIMgr.Show(ViewId.JigsawPuzzleLockUI, home);
    private static void OpenGuidance(HomeUI home) => UIMgr.Show(ViewId.JigsawPuzzleGuidanceUI, home);
    private static void OpenDownload(HomeUI home) => UIMgr.Show(ViewId.JigsawPuzzleDownloadUI, home);
}
