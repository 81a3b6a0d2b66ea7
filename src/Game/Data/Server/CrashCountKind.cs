namespace Spider.Game.Data;

/// <summary>Error kinds that are only counted ("/vesk/tally"), not reported in full; an error is marked by ending with "&lt;Kind&gt;".</summary>
public enum CrashCountKind
{
    None = 0,
    DailyReward = 1,
    AdsInterstitial = 2,
    AdsRv = 3,
    IapBillingDisable = 4,
    IapNoProductsAvailable = 5,
    IapAppNotKnown = 6,
    TotalCount = 7,
}
