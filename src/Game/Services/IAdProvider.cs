namespace Spider.Game.Services;

/// <summary>
/// The ad network behind the ad facades. A provider answers readiness at once and plays an ad
/// asynchronously: it calls the open action when the ad is on screen and the end action exactly
/// once when it is gone.
/// </summary>
public interface IAdProvider
{
    bool IsVideoReady { get; }

    bool IsInterstitialReady { get; }

    /// <summary>Asks for a banner, an interstitial and a rewarded video to be loaded.</summary>
    void LoadAll();

    /// <summary>Plays the ready rewarded video; <paramref name="onEnd"/> gets whether the reward was earned.</summary>
    void PlayVideo(string position, Action onOpen, Action<bool> onEnd);

    /// <summary>Plays the ready interstitial.</summary>
    void PlayInterstitial(string placement, Action onOpen, Action onEnd);

    void ShowBanner();

    void HideBanner();
}
