using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The home subsystem's part of start-up: the game screens' questions about
/// the options, the way home from a deal, and the decision at the end of loading between the home
/// screen and a deal.
/// </summary>
public static class HomeStartup
{
    /// <summary>Points the card game's slots at the settings and the home screen, and the navigation bar's calendar tab at the calendar.</summary>
    public static void Register()
    {
        NavigationBarHooks.ShowChallengeCalendar = ChallengeCalendarUI.Show;
        GameTopUI.IsShowTime = () => Settings?.IsShowTime() ?? true;
        GameBottomUI.IsToolbarStabilized = () => Settings?.IsToolbarStabilized() ?? true;
        GameBottomUI.IsLeftHand = () => Settings?.IsLeftHandMode() ?? false;
        GameWindows.HomeScreen = from => HomeUI.Show(from, null);
        NewPlayerGuideHooks.Register();
        HolderMgr.WinPrompt = WinSettlementPrompts.TryShow;
    }

    /// <summary>
    /// The end of loading: the home screen for a player who has won a deal, else a new normal deal
    /// at once. The launch sequence calls this when no unfinished deal is resumed.
    /// </summary>
    public static void ShowHomeOrDeal()
    {
        if ((LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0) > 0) HomeUI.Show(ViewId.LaunchLoadingUI, null);
        else GameWindows.StartNewDeal();
    }

    /// <summary>Puts the card game's slots back to their defaults.</summary>
    public static void Reset()
    {
        GameTopUI.IsShowTime = () => true;
        GameBottomUI.IsToolbarStabilized = () => true;
        GameBottomUI.IsLeftHand = () => false;
        GameWindows.HomeScreen = null;
        HolderMgr.WinPrompt = null;
        GlobalRewardsTip.ResetInstance();
        BoxClaimUI.Reset();
        PrivacyPolicyTextUI.Reset();
        HomeJigsawWindows.Reset();
    }

    private static SettingCtrl? Settings => LogicCenter.Instance.settingCtrl;
}
