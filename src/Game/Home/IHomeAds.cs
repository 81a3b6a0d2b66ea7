namespace Spider.Game.Home;

/// <summary>
/// The adverts the daily features show, registered at start by the advertising layer above this
/// folder (<see cref="HomeAds.Current"/>). Without one, no video is offered and no interstitial runs.
/// </summary>
public interface IHomeAds
{
    /// <summary>True when a rewarded video is ready to play.</summary>
    bool HasRewardedVideo { get; }

    /// <summary>Plays a rewarded video at <paramref name="position"/>, the view locked meanwhile; <paramref name="reward"/> runs once it is earned.</summary>
    void ShowVideo(string position, Action reward);

    /// <summary>True when an interstitial is ready to show.</summary>
    bool HasInterstitial { get; }

    /// <summary>Shows an interstitial at <paramref name="placement"/>; <paramref name="ended"/> runs when it closes or when none could be shown (perhaps both).</summary>
    void ShowInterstitial(string placement, Action ended);
}

/// <summary>The registered adverts of the daily features.</summary>
public static class HomeAds
{
    public static IHomeAds? Current { get; set; }
}
