namespace Spider.Game.Services;

/// <summary>
/// The ad service behind the ad managers. It answers whether a rewarded video is available at
/// once; everything else (loads, shows, clicks, closes, rewards, impressions) it reports later
/// through <see cref="Events"/>, on the main thread.
/// </summary>
public interface IAdProvider
{
    /// <summary>The service's name, as the revenue reports give it.</summary>
    string Name { get; }

    AdServiceEvents Events { get; }

    /// <summary>Starts the service: from here on it keeps a rewarded video loaded by itself.</summary>
    void Start();

    bool IsRewardedVideoAvailable { get; }

    void ShowRewardedVideo(string position);

    /// <summary>Loads an interstitial; <paramref name="bid"/> is a pre-bid's answer, or null to load without one.</summary>
    void LoadInterstitial(string? bid);

    void ShowInterstitial(string position);

    /// <summary>Loads a banner at the bottom of the screen; <paramref name="bid"/> as for <see cref="LoadInterstitial"/>.</summary>
    void LoadBanner(string? bid);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
