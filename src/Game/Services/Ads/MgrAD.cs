namespace Spider.Game.Services;

/// <summary>Starts the three ad managers and ticks them every frame: banner, interstitial, rewarded video.</summary>
public sealed class MgrAD : ManagedSingleton<MgrAD>
{
    /// <summary>The outside ad service; none until start-up installs one, so nothing ever loads before it.</summary>
    public static IAdProvider Provider { get; set; } = new NoAdProvider();

    /// <summary>Called once the ad service has started.</summary>
    public static void InitAD()
    {
        CreateInstance();
        BannerAdCtrl.Init();
        InterstitialAdMgr.Init();
        RewardedVideoAd.Init();
    }

    public override void Update()
    {
        BannerAdCtrl.DoUpdate();
        InterstitialAdMgr.DoUpdate();
        RewardedVideoAd.DoUpdate();
    }
}
