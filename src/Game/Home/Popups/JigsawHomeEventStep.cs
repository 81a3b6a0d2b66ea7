using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// Starts and ends puzzles as their times come, then shows the new puzzle's guide or download window
/// once per puzzle, or opens the jigsaw window by itself when chests wait or an unfinished puzzle
/// can be paid in coins. A window that is not built is never opened: the step then has nothing to do.
/// A guide with no window to show in the puzzle's state counts as shown once a run passes the step.
/// </summary>
public sealed class JigsawHomeEventStep : IHomePopupJudge
{
    private enum Plan
    {
        Nothing,
        Download,
        Guidance,
        AutoEnter,
    }

    /// <summary>Whether the jigsaw's windows exist; the window manager's registry, or every window in tests.</summary>
    internal Func<ViewId, bool> isBuilt = ComingSoonUI.IsBuilt;

    private Plan plan;
    private bool guideWithoutWindow;

    // Starting and ending puzzles here is catching up with their times: asking again changes nothing more.
    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data)
    {
        (plan, guideWithoutWindow) = (Plan.Nothing, false);
        if (LogicCenter.Instance.jigsawCtrl is not { } jigsaw) return false;
        jigsaw.TryStartNewActivity(false);
        var home = jigsaw.GetPuzzleDataInHome();
        if (home.willShowNewJigsawGuide) (plan, guideWithoutWindow) = GuidePlan(jigsaw.CurrActivityState(), jigsaw.NeedShowUnlockGuide());
        if (plan == Plan.Nothing && home.willAutoEnterJigsawUI && isBuilt(ViewId.JigsawPuzzleUI)) plan = Plan.AutoEnter;
        return plan != Plan.Nothing;
    }

    public void TryProcessEventOneByOne(HomeUI home)
    {
        switch (plan)
        {
            case Plan.Download:
                HomeJigsawWindows.ShowDownload(home);
                return;
            case Plan.Guidance:
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RefreshJigsawItemState);
                HomeJigsawWindows.ShowGuidance(home);
                return;
            case Plan.AutoEnter:
                HomeJigsawWindows.ShowPuzzle(home, true);
                return;
        }
        home.ContinueWithOneByOne();
    }

    public void PassedOneByOne(HomeUI home)
    {
        if (guideWithoutWindow) LogicCenter.Instance.jigsawCtrl?.SetUnlockGuideShowed();
    }

    private (Plan, bool WithoutWindow) GuidePlan(TimedActivityState state, bool guideDue) => state switch
    {
        TimedActivityState.WaitForResource when guideDue => (isBuilt(ViewId.JigsawPuzzleDownloadUI) ? Plan.Download : Plan.Nothing, false),
        TimedActivityState.InProgress => (isBuilt(ViewId.JigsawPuzzleGuidanceUI) ? Plan.Guidance : Plan.Nothing, false),
        _ => (Plan.Nothing, true),
    };
}
