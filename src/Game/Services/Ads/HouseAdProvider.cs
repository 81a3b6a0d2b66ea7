using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The ad service of this desktop game: it stands in for an ad network by showing the game's own
/// house ads (<see cref="HouseAdUI"/>, and the <see cref="BannerStrip"/>), and reports what happens
/// through the same events a network would. Ads "load" after a short wait; with videos off none
/// ever loads, so the game's no-video paths run. House ads earn nothing: every impression reports
/// a revenue of 0.
/// </summary>
public sealed class HouseAdProvider(HouseAdSettings settings) : IAdProvider
{
    public const string NetworkName = "HouseAds";

    private int nextFeature;
    private bool videoReady;
    private bool interstitialReady;
    private bool bannerLoaded;
    private readonly AdClickGate bannerClicks = new();

    public string Name => "HouseAdService";

    public BannerStrip Banner { get; } = new();

    public AdServiceEvents Events { get; } = new();

    public HouseAdSettings Settings { get; } = settings;

    public bool IsRewardedVideoAvailable => videoReady;

    public void Start()
    {
        GameLogger.Log(Settings.VideosOff
            ? "House ads: standing in for the ad network; rewarded videos are switched off."
            : "House ads: standing in for the ad network with the game's own adverts.", LogLevel.Log, LogTag.Ads);
        LoadVideo();
    }

    public void ShowRewardedVideo(string position)
    {
        if (!videoReady)
        {
            Events.RewardedVideoFailedToPlay?.Invoke("no video loaded");
            return;
        }
        videoReady = false;
        Show(HouseAdKind.RewardedVideo, position, Settings.VideoSeconds,
            () => Events.RewardedVideoRewarded?.Invoke(),
            () =>
            {
                Events.RewardedVideoClosed?.Invoke();
                LoadVideo();
            },
            () => Events.RewardedVideoClicked?.Invoke(),
            network => Events.RewardedVideoShown?.Invoke(network));
    }

    public void LoadInterstitial(string? bid) => AfterLoad(() =>
    {
        interstitialReady = true;
        Events.InterstitialLoaded?.Invoke(NetworkName);
    });

    public void ShowInterstitial(string position)
    {
        if (!interstitialReady)
        {
            Events.InterstitialFailedToDisplay?.Invoke("no interstitial loaded");
            return;
        }
        interstitialReady = false;
        Show(HouseAdKind.Interstitial, position, Settings.InterstitialSeconds,
            () => { },
            () => Events.InterstitialClosed?.Invoke(),
            () => Events.InterstitialClicked?.Invoke(),
            network => Events.InterstitialShown?.Invoke(network));
    }

    public void LoadBanner(string? bid) => AfterLoad(() =>
    {
        bannerLoaded = true;
        Events.BannerLoaded?.Invoke(NetworkName);
    });

    public void DisplayBanner()
    {
        if (!bannerLoaded) return;
        Banner.Show(HouseAdFeature.All[nextFeature++ % HouseAdFeature.All.Count], OnBannerTapped);
        ReportImpression("banner", "");
    }

    public void HideBanner() => Banner.Hide();

    public void DestroyBanner()
    {
        bannerLoaded = false;
        Banner.Hide();
    }

    // A network's banner opens its advertiser's page; the house ads advertise this game, whose page is the store page.
    private void OnBannerTapped()
    {
        if (!bannerClicks.Accept()) return;
        AdsLog.Log("Banner Clicked");
        Home.StorePage.Open(Home.StorePage.Address);
    }

    private void LoadVideo()
    {
        if (Settings.VideosOff) return;
        AfterLoad(() =>
        {
            videoReady = true;
            Events.RewardedVideoLoaded?.Invoke(NetworkName);
        });
    }

    private void AfterLoad(Action loaded) => DelayCallMgr.Instance.DelayCall(Settings.LoadSeconds, loaded);

    private void Show(HouseAdKind kind, string position, float seconds, Action finished, Action closed, Action clicked, Action<string> shown)
    {
        var feature = HouseAdFeature.All[nextFeature++ % HouseAdFeature.All.Count];
        HouseAdUI.Show(new HouseAdUIData(kind, feature, seconds, finished, closed, clicked, Banner.Cover));
        shown(NetworkName);
        ReportImpression(kind == HouseAdKind.RewardedVideo ? "rewarded_video" : "interstitial", position);
    }

    private void ReportImpression(string unit, string placement) =>
        Events.ImpressionTracked?.Invoke(new AdImpression(0, NetworkName, unit, NetworkName + "_" + unit, placement));
}
