using Spider.Engine.Settings;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The ads and the shop's part of start-up: the settings of the house ads, the pre-bid stand-in and
/// the local store, the outside services' stand-ins, and the windows' slots once the
/// controllers run.
/// </summary>
public static class ServicesStartup
{
    public const string AdVideosOffKey = "adVideosOff";
    public const string AdLoadSecondsKey = "adLoadSeconds";
    public const string AdVideoSecondsKey = "adVideoSeconds";
    public const string AdInterstitialSecondsKey = "adInterstitialSeconds";
    public const string PreBidLatencyKey = "preBidLatency";
    public const string PreBidFailureKey = "preBidFailure";
    public const string StoreDeliverSecondsKey = "storeDeliverSeconds";

    private const float DefaultStoreDeliverSeconds = 0.5f;

    // What the shop's store is made with when the hub makes the shop controller, after this start.
    private static float storeDeliverSeconds = DefaultStoreDeliverSeconds;
    private static string? dataDirectory;

    /// <summary>
    /// Reads the settings and registers the outside services' stand-ins (the house ads among them),
    /// which start with the others once the privacy policy is agreed; before the controllers start,
    /// so the shop's store knows its folder.
    /// </summary>
    public static void Configure(SettingsStore settings, string? dataDir)
    {
        var defaults = new HouseAdSettings();
        var adSettings = new HouseAdSettings(
            settings.GetBool(AdVideosOffKey, defaults.VideosOff),
            Seconds(settings, AdLoadSecondsKey, defaults.LoadSeconds),
            Seconds(settings, AdVideoSecondsKey, defaults.VideoSeconds),
            Seconds(settings, AdInterstitialSecondsKey, defaults.InterstitialSeconds));
        var preBids = new LocalPreBidService(Seconds(settings, PreBidLatencyKey, 0.3f), Math.Clamp(settings.GetFloat(PreBidFailureKey, 0), 0, 1));
        OutsideStandIns.Register(adSettings, preBids);
        AdShowCtrl.Service = new AdService();
        storeDeliverSeconds = Seconds(settings, StoreDeliverSecondsKey, DefaultStoreDeliverSeconds);
        dataDirectory = dataDir;
    }

    /// <summary>The shop's store: the local one over the receipts of the data folder.</summary>
    public static IPurchaseService CreateStore() =>
        new LocalStore(new ReceiptFile(Path.Combine(dataDirectory ?? Path.GetTempPath(), ReceiptFile.FileName)), storeDeliverSeconds);

    /// <summary>At the end of loading: the coin bars' shop and the VIP gift's claim.</summary>
    public static void Start()
    {
        FlyCoinBar.OpenShop = ShopUI.Show;
        VipDailyRewardUI.ClaimVipDailyReward = () => Boot.LogicCenter.Instance.shopVipCtrl?.ClaimVipDailyReward();
        HomeVip.ShowVipShop = from => VIPShopUI.Show(from == ViewId.SettingUI ? VipEnterType.setting : VipEnterType.Home, 0);
    }

    public static void Reset()
    {
        FlyCoinBar.OpenShop = static _ => { };
        VipDailyRewardUI.ClaimVipDailyReward = null;
        HomeVip.ShowVipShop = static _ => { };
        AdShowCtrl.Reset();
        AdvertisingIdCtrl.AskEngine = AdvertisingIdCtrl.CannotAsk;
        HotAirBalloonCtr.Reset();
        BannerSpace.Reset();
        AdRevenueTracker.Reset();
        RewardedVideoAd.Reset();
        InterstitialAdMgr.Reset();
        BannerAdCtrl.Reset();
        MgrAD.Provider = new NoAdProvider();
        PreBidLoader.Service = new LocalPreBidService(0.3f, 0f);
        (storeDeliverSeconds, dataDirectory) = (DefaultStoreDeliverSeconds, null);
    }

    private static float Seconds(SettingsStore settings, string key, float fallback)
    {
        var value = settings.GetFloat(key, fallback);
        if (float.IsFinite(value) && value >= 0) return value;
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"Setting \"{key}\" must be a number of seconds, not {value}; using {fallback}."), LogLevel.Warning);
        return fallback;
    }
}
