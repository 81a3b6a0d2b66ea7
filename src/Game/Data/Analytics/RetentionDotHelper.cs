namespace Spider.Game.Data;

/// <summary>
/// The milestone hooks other features raise (a game background collected, a flower planted, a
/// garden opened, a deal won, a deal begun) and the milestone events made from them once
/// <see cref="Init"/> ran after the privacy terms were agreed: "RT_" days since the first start,
/// and "BG_", "FLW_", "GD_", "WW_" counts, each only when the attribution service has a token for it.
/// Callers raise a hook only when it is set.
/// </summary>
public static class RetentionDotHelper
{
    public const string KEY_INIT_DATE = "KEY_INIT_DATE";
    private const int SecondsPerDay = 86400;

    public static int init_Date;

    public static Action<int>? Get_Background;

    public static Action<int>? Unlock_Flower;

    public static Action<int>? Unlock_Garden;

    public static Action<int>? WinDeal;

    /// <summary>Raised by the card game at every deal start, right after the deal-start event.</summary>
    public static Action? BeginDeal;

    /// <summary>Stamps the first start once, checks the retention day at every pause and resume, and turns the hooks into milestones.</summary>
    public static void Init()
    {
        if (!PrefsUtil.HasKey(KEY_INIT_DATE)) PrefsUtil.SetInt(KEY_INIT_DATE, TimeUtil.GetUtcDtSec());
        init_Date = PrefsUtil.GetInt(KEY_INIT_DATE, TimeUtil.GetUtcDtSec());
        AppServiceHelper.AddAppPauseEvent(CheckRetentionDot);
        Get_Background = Subscribed(Get_Background, CheckBackgroundDot);
        Unlock_Flower = Subscribed(Unlock_Flower, CheckFlowerDot);
        Unlock_Garden = Subscribed(Unlock_Garden, CheckGardenDot);
        WinDeal = Subscribed(WinDeal, CheckWinDot);
    }

    /// <summary>Logs "RT_" and the day since the first start (day 1 the first 24 hours) the first time that day is seen, when it has a token.</summary>
    public static void CheckRetentionDot(bool pause)
    {
        var day = Math.Max(0, (TimeUtil.GetUtcDtSec() - init_Date) / SecondsPerDay) + 1;
        var code = "RT_" + day;
        if (!AttributionData.HasToken(code) || PrefsUtil.HasKey(code)) return;
        PrefsUtil.SetInt(code, 1);
        AnalyticsEventMgr.LogEvent(code, null, false);
    }

    public static void CheckBackgroundDot(int count) => LogCounted("BG_", count);

    public static void CheckFlowerDot(int count) => LogCounted("FLW_", count);

    public static void CheckGardenDot(int count) => LogCounted("GD_", count);

    public static void CheckWinDot(int count) => LogCounted("WW_", count);

    /// <summary>Drops every subscription, as before the first start.</summary>
    public static void Reset()
    {
        Get_Background = null;
        Unlock_Flower = null;
        Unlock_Garden = null;
        WinDeal = null;
        BeginDeal = null;
        init_Date = 0;
    }

    // These keep no record: a count raised twice is logged twice.
    private static void LogCounted(string prefix, int count)
    {
        var code = prefix + count;
        if (AttributionData.HasToken(code)) AnalyticsEventMgr.LogEvent(code, null, false);
    }

    // Adding twice keeps one subscription, so a second Init does not log each milestone twice.
    private static Action<int> Subscribed(Action<int>? hook, Action<int> handler) => (hook - handler) + handler;
}
