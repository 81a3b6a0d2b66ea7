using Spider.Game.Boot;
using Spider.Game.Solitaire;

namespace Spider.Game.Ui;

/// <summary>
/// What the navigation bar asks of the screens around it: the window manager, the player bag, the
/// challenge calendar, the new-player guide, the win screen and the card table. Each feature points
/// its hook here when it starts; until then a hook does nothing and answers as if no such screen were open.
/// </summary>
public static class NavigationBarHooks
{
    /// <summary>Closes the window of the view at once.</summary>
    public static Action<ViewId> CloseViewImmediately { get; set; } = UIMgr.CloseImmediately;

    /// <summary>Opens the player bag with the view it was opened from; none while the bag is not built.</summary>
    public static Action<ViewId>? ShowPlayerBag { get; set; }

    /// <summary>Opens the challenge calendar with the view it was opened from.</summary>
    public static Action<ViewId> ShowChallengeCalendar { get; set; } = NoWindow;

    /// <summary>Whether the open bag window must redraw its cards before it is left.</summary>
    public static Func<object, bool> IsNeedToRefreshCard { get; set; } = NoRefresh;

    /// <summary>Runs a guide step pointing at an object after a delay in seconds.</summary>
    public static Action<int, Node, float> GuideTryGuide { get; set; } = NoGuide;

    /// <summary>Finishes a guide step when it is the current one.</summary>
    public static Action<int> GuideTryFinish { get; set; } = NoGuideStep;

    /// <summary>The win screen's just-won flag.</summary>
    public static Func<bool> JustWin { get; set; } = NoWin;

    /// <summary>The card game's state; <see cref="SpiderGameState.None"/> while no deal is in progress.</summary>
    public static Func<SpiderGameState> GameState { get; set; } = NoDeal;

    /// <summary>Every hook back to doing nothing, as before the features start.</summary>
    public static void Reset()
    {
        (CloseViewImmediately, ShowPlayerBag, ShowChallengeCalendar, IsNeedToRefreshCard) = (UIMgr.CloseImmediately, null, NoWindow, NoRefresh);
        (GuideTryGuide, GuideTryFinish, JustWin, GameState) = (NoGuide, NoGuideStep, NoWin, NoDeal);
    }

    private static void NoWindow(ViewId from) { }
    private static bool NoRefresh(object bag) => false;
    private static void NoGuide(int step, Node target, float delay) { }
    private static void NoGuideStep(int step) { }
    private static bool NoWin() => false;
    private static SpiderGameState NoDeal() => SpiderGameState.None;

    public static int GuideCurStep => LogicCenter.Instance.newPlayerGuideCtrl?.CurStep ?? int.MaxValue;
}
