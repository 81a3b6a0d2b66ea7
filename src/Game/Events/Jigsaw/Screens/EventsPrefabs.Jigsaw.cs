using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

// The jigsaw's windows (the puzzle, its gallery and full picture, the lock, the new-puzzle guide
// and the picture download), each with its sample opening.
public static partial class EventsPrefabs
{
    // A method, not a field: the lists of the folder's files would otherwise be joined in no set order.
    private static WindowTemplate[] JigsawWindows() =>
    [
        new(ViewId.JigsawPuzzleUI, JigsawPuzzleUI.Build, () => JigsawPuzzleUI.Show(null, false)),
        new(ViewId.JigsawPuzzleGalleryUI, JigsawPuzzleGalleryUI.Build, OpenGallery),
        new(ViewId.JigsawPuzzleGalleryDetailUI, JigsawPuzzleGalleryDetailUI.Build, () =>
        {
            OpenGallery();
            JigsawPuzzleGalleryDetailUI.Show(SampleCompletedPuzzle());
        }),
        new(ViewId.JigsawPuzzleLockUI, JigsawPuzzleLockUI.Build, () => JigsawPuzzleLockUI.Show(null)),
        new(ViewId.JigsawPuzzleGuidanceUI, JigsawPuzzleGuidanceUI.Build, () => JigsawPuzzleGuidanceUI.Show(null)),
        new(ViewId.JigsawPuzzleDownloadUI, JigsawPuzzleDownloadUI.Build, () => JigsawPuzzleDownloadUI.Show(null)),
    ];

    // The home screen cannot name these windows, so it opens them through slots filled here.
    private static void GiveHomeTheJigsawWindows()
    {
        HomeJigsawWindows.ShowPuzzle = JigsawPuzzleUI.Show;
        HomeJigsawWindows.ShowLock = JigsawPuzzleLockUI.Show;
        HomeJigsawWindows.ShowGuidance = JigsawPuzzleGuidanceUI.Show;
        HomeJigsawWindows.ShowDownload = JigsawPuzzleDownloadUI.Show;
    }

    // The gallery opens from the puzzle window's button, over that window.
    private static void OpenGallery()
    {
        JigsawPuzzleUI.Show(null, false);
        JigsawPuzzleGalleryUI.Show();
    }

    // The player's latest finished puzzle, else the first puzzle of the table finished now.
    private static CompletedPuzzleData SampleCompletedPuzzle()
    {
        var ctrl = LogicCenter.Instance?.jigsawCtrl;
        return ctrl?.GetCompletedPuzzles().LastOrDefault()
            ?? new CompletedPuzzleData { id = ctrl?.GetAllActivityIds().FirstOrDefault() ?? JigsawAddresses.FallbackPuzzleId, time = TimeUtil.GetLocalDtSec() };
    }
}
