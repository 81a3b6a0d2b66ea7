/*
 * Answers a tap on the jigsaw entry, which BindEvent wires to this handler, by choosing a window
 * from the config switch first and the activity's state second.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

// The jigsaw entry's click: the window that fits the activity's state.
public sealed partial class HomeUI
{
    public HomeJigsawPuzzleItem? jigsawPuzzleItem;

    public void OnClickJigsawPuzzle()
    {
        if (logicCenterCtrl?.jigsawCtrl is not { } jigsaw) return;
        if (!jigsaw.IsEnableInConfig())
        {
            ComingSoonUI.Show(new TipsPopupData { title = HomeTexts.Get("jigsawpuzzle_game_title"), contentText = HomeTexts.Get("common_coming_soon") });
            return;
        }
        var state = jigsaw.CurrActivityState();
        switch (state)
        {
            case TimedActivityState.Locked:
                HomeJigsawWindows.ShowLock(this);
                return;
            case TimedActivityState.WaitForResource:
                HomeJigsawWindows.ShowDownload(this);
                return;
            case TimedActivityState.InProgress or TimedActivityState.InCD or TimedActivityState.AllCompleted:
                HomeJigsawWindows.ShowPuzzle(this, false);
                return;
        }
        // Reached only in a state that no case above names. The method tries to start an activity
        // and reads the state again, because the earlier value is stale by then; the puzzle window
        // opens only if that second reading is InProgress.
        GameLogger.Log("Error state in click home jigsaw item, state : " + state, LogLevel.Error);
        jigsaw.TryStartNewActivity(false);
        if (jigsaw.CurrActivityState() == TimedActivityState.InProgress) HomeJigsawWindows.ShowPuzzle(this, false);
    }
}
