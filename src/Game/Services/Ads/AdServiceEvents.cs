namespace Spider.Game.Services;

/// <summary>
/// The callbacks of an ad service, one slot per event it reports. The ad managers add their
/// handlers when they start; a handler only sets the manager's state, and the manager's
/// per-frame tick acts on it (runs the rewards and close actions).
/// </summary>
public sealed class AdServiceEvents
{
    public Action<string>? RewardedVideoLoaded;
    public Action? RewardedVideoLoadFailed;
    public Action<string>? RewardedVideoShown;
    public Action<string?>? RewardedVideoFailedToPlay;
    public Action? RewardedVideoClicked;
    public Action? RewardedVideoClosed;
    public Action? RewardedVideoRewarded;

    public Action<string>? InterstitialLoaded;
    public Action<string?>? InterstitialLoadFailed;
    public Action<string>? InterstitialShown;
    public Action<string?>? InterstitialFailedToDisplay;
    public Action? InterstitialClicked;
    public Action? InterstitialClosed;

    public Action<string>? BannerLoaded;
    public Action<string?>? BannerLoadFailed;

    /// <summary>What one shown ad earned.</summary>
    public Action<AdImpression?>? ImpressionTracked;
}
