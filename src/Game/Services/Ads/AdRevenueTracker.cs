namespace Spider.Game.Services;

/// <summary>
/// Passes every impression report on (to the game server, the attribution service and the
/// analytics service) and sums small revenues per install until they pass fixed thresholds, each
/// reported as its own event. Neither outside service exists in this build: attribution records
/// are only logged, and the analytics service counts as not ready, so its events wait.
/// </summary>
public static class AdRevenueTracker
{
    public static readonly CultureInfo defCultureInfo = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Preference key of each running sum, its threshold in dollars, and its event suffix.</summary>
    public static readonly IReadOnlyList<(string Key, float Threshold, string Suffix)> Thresholds =
    [
        ("IPD_001", 0.01f, "001"),
        ("IPD_002", 0.02f, "002"),
        ("IPD_003", 0.03f, "003"),
    ];

    /// <summary>Codes of the threshold events that have an attribution token.</summary>
    public static readonly IReadOnlySet<string> AttributedCodes = new HashSet<string>(StringComparer.Ordinal) { "AIPD_001" };

    /// <summary>Whether the outside analytics service is ready; none is, so far.</summary>
    public static Func<bool> AnalyticsServiceReady { get; set; } = IsAnalyticsServiceReady;

    private static bool listening;

    /// <summary>Listens to the ad service's impression reports; once.</summary>
    public static void Init()
    {
        if (listening) return;
        listening = true;
        MgrAD.Provider.Events.ImpressionTracked += OnImpressionTrackedEvent;
    }

    public static void Reset() => (listening, AnalyticsServiceReady) = (false, IsAnalyticsServiceReady);

    private static bool IsAnalyticsServiceReady() => AnalyticsServiceLog.Ready;

    public static void OnImpressionTrackedEvent(AdImpression? report)
    {
        if (report is null) return;
        LogToSelf(report);
        LogToAttribution(report);
        LogToAnalyticsService(report);
        if (report.Revenue is > 0 and var revenue) CheckSendValueToTaiChi(revenue);
    }

    public static void LogToSelf(AdImpression report)
    {
        var def = report.Revenue?.ToString("G", defCultureInfo) ?? "";
        AnalyticsEventMgr.SendSelfEventAtOnce("IPD", [new AnalyticsParam("msg", report.Text), new AnalyticsParam("def", def)]);
    }

    public static void LogToAttribution(AdImpression report)
    {
        if (report.Revenue is not { } revenue) return;
        GameLogger.Log(string.Create(defCultureInfo, $"Ad revenue for attribution (no attribution service here): {revenue} USD, {report.AdNetwork}, {report.AdUnit}, {report.Placement}"), LogLevel.Log, LogTag.Ads);
    }

    public static void LogToAnalyticsService(AdImpression report)
    {
        if (report.Revenue is not > 0 || !AnalyticsServiceReady()) return;
        GameLogger.Log(string.Create(defCultureInfo, $"ad_impression {MgrAD.Provider.Name} {report.AdNetwork} {report.InstanceName} {report.AdUnit} USD {report.Revenue}"), LogLevel.Log, LogTag.Ads);
    }

    public static void CheckSendValueToTaiChi(double revenue)
    {
        foreach (var (key, threshold, suffix) in Thresholds) LogToTaiChi(key, revenue, threshold, suffix);
        PrefsUtil.Save();
    }

    public static void LogToTaiChi(string key, double revenue, float threshold, string suffix)
    {
        var sum = (float)(PrefsUtil.GetFloat(key, 0) + revenue);
        if (sum >= threshold && AnalyticsServiceReady())
        {
            LogEvent(suffix, sum);
            PrefsUtil.SetFloat(key, 0);
        }
        else PrefsUtil.SetFloat(key, sum);
    }

    public static void LogEvent(string suffix, float value)
    {
        var code = "AIPD_" + suffix;
        if (AttributedCodes.Contains(code)) AnalyticsEventMgr.LogEvent(code, null, false);
        GameLogger.Log(string.Create(defCultureInfo, $"FIPD_{suffix} USD {value}"), LogLevel.Log, LogTag.Ads);
    }
}
