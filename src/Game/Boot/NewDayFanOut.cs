namespace Spider.Game.Boot;

/// <summary>
/// Who hears of a new local day, in order. The player statistics and the daily login and task
/// controllers must be there once loading is over, so a missing one is logged; the daily gift,
/// the VIP shop and the prize wheel are told only when they exist.
/// </summary>
public static class NewDayFanOut
{
    public static void Tell(LogicCenter hub)
    {
        Required(hub.playerInfoCtrl is { } info ? info.EnterNewDay : null, "PlayerInfoCtrl");
        Required(hub.dailyLoginRewardCtrl is { } login ? login.OnEnterNewLocalDay : null, "DailyLoginRewardCtrl");
        Required(hub.dailyTaskCtrl is { } tasks ? tasks.OnEnterNewLocalDay : null, " DailyTaskCtrl");
        hub.dailyGiftPackCtrl?.OnEnterNewLocalDay();
        hub.shopVipCtrl?.OnEnterNewLocalDay();
        hub.prizeWheelCtrl?.OnEnterNewDay();
    }

    private static void Required(Action? enterNewDay, string name)
    {
        if (enterNewDay is null) GameLogger.Log("error in AppService EnterNewLocalDay " + name + ", ok on resume before loading finished", LogLevel.Error, LogTag.Default);
        else enterNewDay();
    }
}
