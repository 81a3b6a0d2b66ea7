namespace Spider.Game.Boot;

/// <summary>
/// The install and cold-start facts kept at the end of every loading: the install time once, the
/// first-day cold starts at most every half hour, the early logins (the third to the eighth cold
/// start, the count being read before this one is added), and the cold start itself.
/// </summary>
public static class ColdStartRecords
{
    public const int FirstEarlyLogin = 2, LastEarlyLogin = 7;

    public static void Keep(PlayerPropertyCtrl property)
    {
        var now = TimeUtil.LocalNow.Ticks;
        if (property.GetAppInstallTime() == -1) property.SetAppInstallTime(now);
        LaunchMarker.Pass("1125", "install time kept");
        if (property.IsAppInstallTimeInOneDay() && property.IsLastAppColdStartTime30Min())
        {
            AnalyticsEventMgr.LogEvent("S_G_F", [new AnalyticsParam("AddNum", 1)], false);
            property.SetLastAppColdStartTime(now);
        }
        LaunchMarker.Pass("1126", "first-day cold start noted");
        if (property.GetAppColdStartCount() is >= FirstEarlyLogin and <= LastEarlyLogin)
            AnalyticsEventMgr.LogEvent("C_L_ALL", [new AnalyticsParam("LoginNum", 1)], false);
        LaunchMarker.Pass("1127", "early login noted");
        AnalyticsEventMgr.LogEvent("G_CP", null, false);
        LaunchMarker.Pass("1128", "cold start logged");
        property.AddAppColdStartCount();
        LaunchMarker.Pass("1129", "cold start counted");
    }
}
