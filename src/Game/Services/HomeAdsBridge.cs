/*
 * Adapts the IHomeAds questions and requests to the static ad classes, keeping no state of its
 * own.
 */
using Spider.Game.Home;

namespace Spider.Game.Services;

/// <summary>The daily features' adverts through the ad facade.</summary>
public sealed class HomeAdsBridge : IHomeAds
{
    public bool HasRewardedVideo => RewardedVideoAd.HasValidAD;

    public void ShowVideo(string position, Action reward) => AdShowCtrl.ShowVideo(position, null, reward, null, true);

    public bool HasInterstitial => InterstitialAdMgr.HasValidAD;

    /// <summary>
    /// The same action fills both trailing callbacks, so the caller continues alike whichever one
    /// is invoked.
    /// </summary>
    public void ShowInterstitial(string placement, Action ended) => AdShowCtrl.ShowInterstitial(placement, null, ended, ended);
}
