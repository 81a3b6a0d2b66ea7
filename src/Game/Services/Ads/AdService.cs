/*
 * Forwards each call to the static ad wrappers and the balloon controller, keeping no state of its
 * own, so callers need only the IAdService facade.
 */
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The ad kinds of this subsystem behind the facade: the three ad wrappers and the deal's balloon.</summary>
public sealed class AdService : IAdService
{
    public bool HasVideo => RewardedVideoAd.HasValidAD;

    public bool ShowVideo(Action? openAction, Action? rewardAction, Action? closeAction, Action? clickAction) =>
        RewardedVideoAd.ShowAD(openAction, rewardAction, closeAction, clickAction);

    public void ListenVideo(Action<bool> listener) => RewardedVideoAd.ADStatusChanged.Add(listener);

    public void StopListeningVideo(Action<bool> listener) => RewardedVideoAd.ADStatusChanged.Remove(listener);

    public void LoadVideo() => RewardedVideoAd.LoadAD(true);

    public bool HasInterstitial => InterstitialAdMgr.HasValidAD;

    public bool ShowInterstitial(Action? openAction, Action? closeAction, Action? clickAction) =>
        InterstitialAdMgr.ShowAD(openAction, closeAction, clickAction);

    public void LoadInterstitial() => InterstitialAdMgr.LoadAD(true);

    public void LoadBanner() => BannerAdCtrl.LoadAD();

    /// <summary>
    /// Passes false because this is the game's own request, not a showing set off by a finished
    /// load; only the log line differs.
    /// </summary>
    public void ShowBanner() => BannerAdCtrl.ShowAD(false);

    public void HideBanner() => BannerAdCtrl.HideAD();

    public void ResetBalloon() => HotAirBalloonCtr.ResetCurrent();

    /// <summary>
    /// Scales the balloon to nothing but does not end its flight, whose clock keeps running.
    /// </summary>
    public void HideBalloon() => HotAirBalloonCtr.HideCurrent();

    /// <summary>
    /// Uses up the deal's one chance even if no flight starts; ResetBalloon gives a new one.
    /// </summary>
    public void CheckBalloonFly() => HotAirBalloonCtr.CheckCurrentFly();
}
