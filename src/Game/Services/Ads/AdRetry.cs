namespace Spider.Game.Services;

/// <summary>How long the interstitial and banner loaders wait before asking again.</summary>
public static class AdRetry
{
    public const float AfterSuccessSeconds = 1;
    public const float PerFailureSeconds = 5;
    public const int MaxCountedFailures = 12;

    /// <summary>
    /// 1 s while nothing failed, else 5 s for each failure since the last success, at most 60 s.
    /// Never zero, so a loader that keeps getting nothing asks at most once a second.
    /// </summary>
    public static float Wait(int failures) =>
        failures <= 0 ? AfterSuccessSeconds : PerFailureSeconds * Math.Min(MaxCountedFailures, failures);
}
