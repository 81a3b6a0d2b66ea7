/*
 * Runs the house ad provider behind the ad facade inside a stepped game screen, so loading,
 * showing and closing take simulated time. The constructor builds the chain in order: prefabs,
 * player record, pre-bid service, facade, then the provider, which is set and started before the
 * managers are initialised. Tests ask through the facade, advance the app with Run, and look at
 * the banner strip or the ad window. Much of this state is static, so tests that change the store
 * page or the link opener restore it themselves.
 */
using Spider.Game.Ui;
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Services;

/// <summary>The house ads through the real managers: they load after their wait and show the game's own adverts.</summary>
[Collection(GameStatics.Name)]
public sealed class HouseAdProviderTests : IDisposable
{
    private readonly GameScreenScope ui = new();
    /// <summary>
    /// Short times keep the frame counts small: a load takes half a second, a video 2 seconds and
    /// an interstitial 1 second.
    /// </summary>
    private readonly HouseAdProvider provider = new(new HouseAdSettings(LoadSeconds: 0.5f, VideoSeconds: 2, InterstitialSeconds: 1));

    public HouseAdProviderTests()
    {
        ServicesPrefabs.Register(AAGameobjectPool.Prefabs);
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
        // Two wins are enough for an interstitial to be shown to a player without VIP.
        LogicCenter.Instance.playerInfoCtrl.saveData.totalWinCountMainLevel = 2;
        PreBidLoader.Service = new LocalPreBidService(0.1f, 0);
        AdShowCtrl.Service = new AdService();
        MgrAD.Provider = provider;
        MgrAD.Provider.Start();
        MgrAD.InitAD();
    }

    public void Dispose()
    {
        LogicCenter.Instance.playerInfoCtrl = null;
        ui.Dispose();
    }

    /// <summary>
    /// Counts frames at 64 to the second, so Run(64) is one second and Run(160) is 2.5 seconds.
    /// </summary>
    private void Run(int frames) => ui.App.RunFor(frames / 64.0);

    /// <summary>The window of the feature each house ad advertises; a new ad comes with the window it promotes.</summary>
    private static readonly Dictionary<string, ViewId> AdvertisedWindows = new()
    {
        ["Images_HouseAd_challenge"] = ViewId.ChallengeCalendarUI,
        ["Images_HouseAd_wheel"] = ViewId.PrizeWheelUI,
        ["Images_HouseAd_tasks"] = ViewId.DailyTaskUI,
        ["Images_HouseAd_vip"] = ViewId.VIPShopUI,
    };

    [Fact]
    public void Every_house_ad_advertises_a_window_the_game_has_built_with_its_picture_and_texts()
    {
        Spider.Game.Home.HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var texts = Spider.ContentGen.Data.TextTableGenerator.Entries().Select(e => e.Key).ToHashSet();
        // Compares both ways: an ad without an entry in the table fails, and so does an entry
        // whose ad is gone.
        Assert.Equal(AdvertisedWindows.Keys.Order(), HouseAdFeature.All.Select(f => f.Picture).Order());
        Assert.All(HouseAdFeature.All, feature =>
        {
            Assert.True(AAGameobjectPool.Prefabs.Contains(ResAddressTable.GetAddressByKey(AdvertisedWindows[feature.Picture].ToString())), $"{feature.Picture} advertises a window that is not built");
            Assert.Contains(feature.TitleKey, texts);
            Assert.Contains(feature.TaglineKey, texts);
            Assert.True(File.Exists(Path.Combine(Spider.ContentGen.ContentBuild.FindContentRoot(AppContext.BaseDirectory), "art", "shop", feature.Picture + ".png")), feature.Picture);
        });
    }

    [Fact]
    public void A_banner_asked_for_before_it_loads_shows_once_it_has()
    {
        AdShowCtrl.CheckLoadAllAD();
        AdShowCtrl.TryShowBanner();
        // The request is remembered but nothing has loaded yet, so the strip must still be hidden.
        Assert.False(provider.Banner.IsShown);

        // The load's delay and its pre-bid, which may wait out the pre-bid time-out when an earlier
        // request is still unanswered.
        for (var second = 0; second < 12 && BannerAdCtrl.lifeState != BannerLifeState.Show; second++) Run(64);

        Assert.Equal(BannerLifeState.Show, BannerAdCtrl.lifeState);
        Assert.True(provider.Banner.IsShown);
    }

    [Fact]
    public void The_banner_keeps_the_deals_bottom_bar_above_it_and_a_full_window_ad_covers_it()
    {
        ui.Open(Spider.Game.Tests.Solitaire.StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        var bar = ui.Windows.GameUI.BottomUI.Node;
        // Takes the bar's centre to world space and goes down half its height. It is a function
        // because the bar moves and has to be measured anew each time.
        float BarBottom() => bar.Transform.LocalToWorld(bar.Transform.Rect.Center).Y - bar.Transform.Rect.Height / 2;
        var restingBottom = BarBottom();
        AdShowCtrl.CheckLoadAllAD();
        AdShowCtrl.TryShowBanner();
        for (var second = 0; second < 12 && !provider.Banner.IsShown; second++) Run(64);
        Assert.True(provider.Banner.IsShown);
        // The bar must rise by exactly the strip's height, so that the banner does not cover it.
        Assert.Equal(restingBottom + BannerStrip.Height, BarBottom(), 1);

        AdShowCtrl.ShowVideo("V_LU", null, null, null, false);
        Run(20);
        Assert.False(provider.Banner.IsShown);
        Assert.IsType<HouseAdUI>(ui.WindowManager.GetViewActiveByID(ViewId.HouseAdUI)).Close();
        Run(2);
        // The strip returns once the ad window is closed, without another request to show it.
        Assert.True(provider.Banner.IsShown);

        BannerAdCtrl.HideAD();
        Run(2);
        Assert.False(provider.Banner.IsShown);
        // Hiding the banner also has to give the bar its old place back.
        Assert.Equal(restingBottom, BarBottom(), 1);
    }

    [Theory]
    [InlineData("https://127.0.0.1:5001/store/apps/details?id=spider.patience")]
    [InlineData(null)]
    public void A_tap_on_the_banner_opens_the_house_ads_page_once_and_without_a_page_opens_nothing(string? page)
    {
        var opened = new List<Uri>();
        Spider.Game.Home.StorePage.Configure(page);
        // Records the address instead of opening it, and returns true as a successful launch
        // would.
        UrlOpener.Launch = uri =>
        {
            opened.Add(uri);
            return true;
        };
        try
        {
            ui.Open(Spider.Game.Tests.Solitaire.StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
            AdShowCtrl.CheckLoadAllAD();
            AdShowCtrl.TryShowBanner();
            for (var second = 0; second < 12 && !provider.Banner.IsShown; second++) Run(64);
            var strip = ui.WindowManager.CommonTipRootPoint!.Node.FindChild("BannerStrip")!;

            ui.Click(strip);
            // The second tap must add nothing: with a page the list holds one address, without one
            // it stays empty.
            ui.Click(strip);

            Assert.Equal(page is null ? [] : [page], opened.Select(uri => uri.AbsoluteUri));
        }
        finally
        {
            // The page and the opener are static and Dispose does not reset them, so this has to
            // happen even when an assertion fails.
            Spider.Game.Home.StorePage.Reset();
            UrlOpener.Reset();
        }
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_and_one_closed_early_does_not()
    {
        var paid = 0;
        // Run(80) is 1.25 seconds, longer than the half-second load. The video loads without being
        // asked for here.
        Run(80);
        Assert.True(RewardedVideoAd.HasValidAD);

        AdShowCtrl.ShowVideo("V_LU", null, () => paid++, null, true);
        Run(20);
        var ad = Assert.IsType<HouseAdUI>(ui.WindowManager.GetViewActiveByID(ViewId.HouseAdUI));
        // Closed after 20 frames, about 0.3 of its 2 seconds, so nothing is paid. The 80 frames
        // that follow give the next video time to load.
        ad.Close();
        Run(80);
        Assert.Equal(0, paid);

        AdShowCtrl.ShowVideo("V_LU", null, () => paid++, null, true);
        // 160 frames are 2.5 seconds, past the video's end, so closing it now pays.
        Run(160);
        Assert.IsType<HouseAdUI>(ui.WindowManager.GetViewActiveByID(ViewId.HouseAdUI)).Close();
        Run(2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void An_interstitial_closes_by_itself()
    {
        var closed = 0;
        AdShowCtrl.CheckLoadAllAD();
        Run(120);

        AdShowCtrl.ShowInterstitial("I_WU", null, () => closed++, null);
        Run(20);
        Assert.NotNull(ui.WindowManager.GetViewActiveByID(ViewId.HouseAdUI));
        // With the 20 frames before, this makes 100 frames or about 1.6 seconds, more than the
        // ad's one second. The test never closes the window itself, so the close callback must
        // come from the ad running out.
        Run(80);

        Assert.Equal(1, closed);
        Assert.Null(ui.WindowManager.GetViewActiveByID(ViewId.HouseAdUI));
    }
}
