/*
 * Drives the ad facade and the managers behind it with a fake provider: a test asks for an ad,
 * ends it by raising the provider's events, then steps frames so that the managers act on them.
 * The callbacks write their names into one list, which shows both which of them ran and in what
 * order. The hub, the text table and the ad managers are static, so the constructor and each test
 * set the state they need, and Dispose takes the player record and the text out again.
 */
using Spider.Game.Boot;
using Spider.Game.Services;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class AdShowCtrlTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly FakeAdProvider ads = new();
    private readonly List<string> calls = [];

    public AdShowCtrlTests()
    {
        GlobalTipItem.CreateInstance();
        // The tip looks its message up by this key, so a known English text is registered for the
        // test to compare with.
        TextConfigMgr.Instance.allTextDict[AdShowCtrl.NoAdTextKey] = new TextConfig { TextKey = AdShowCtrl.NoAdTextKey, en = "No video now" };
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
    }

    public void Dispose()
    {
        TextConfigMgr.Instance.allTextDict.Remove(AdShowCtrl.NoAdTextKey);
        LogicCenter.Instance.playerInfoCtrl = null;
        ui.Dispose();
    }

    private void Video() =>
        AdShowCtrl.ShowVideo("V_LU", () => calls.Add("open"), () => calls.Add("reward"), () => calls.Add("close"), true);

    private void Wins(int count) => LogicCenter.Instance.playerInfoCtrl!.saveData.totalWinCountMainLevel = count;

    [Fact]
    public void Without_a_ready_video_the_tip_shows_input_is_held_one_second_and_no_action_runs()
    {
        ads.Install(videoReady: false);
        var eventsBefore = AnalyticsEventMgr.Queued.Count;

        Video();

        Assert.Equal("No video now", GlobalTipItem.Instance!.messageText!.Text);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        // Seventy default frames outlast the one second for which the input is held.
        ui.Scope.Frames(70);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        Assert.Empty(calls);
        Assert.Empty(ads.Calls);
        Assert.DoesNotContain(AnalyticsEventMgr.Queued.Skip(eventsBefore), e => e.StartsWith("VVS", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 3, new[] { "open", "reward", "close" })]
    [InlineData(false, 16, new[] { "open", "reward", "close" })]
    [InlineData(false, 10, new[] { "open", "close" })]
    public void A_video_pays_when_the_service_says_so_or_when_it_closed_after_more_than_15_seconds(bool rewardEvent, int secondsWatched, string[] expected)
    {
        ads.Install();

        Video();
        Assert.Equal(["open"], calls);
        // Ten frames of 0.1 seconds make one second: 16 gives 160 frames, just over the 15-second
        // limit, and pays without a reward event, while 10 gives 100 frames and does not.
        ui.Scope.Frames(secondsWatched * 10, 0.1);
        ads.EndVideo(rewardEvent);
        // The provider's events have been raised, but the callbacks wait for the next frame, so
        // the list must not have grown yet.
        Assert.Equal(["open"], calls);
        ui.Scope.Frame();

        Assert.Equal(expected, calls);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void Reward_and_close_in_one_tick_release_the_lock_once_and_the_reward_comes_first()
    {
        ads.Install();
        // The test holds a lock of its own. After the video the count must be back at 1: a second
        // release would give 0, a missing one 2.
        InputBlockMgr.Instance.AddLockToView();

        Video();
        ads.EndVideo(true);
        ui.Scope.Frame();
        // The extra frames leave time for a late second release to show itself.
        ui.Scope.Frames(70);

        Assert.Equal(["open", "reward", "close"], calls);
        Assert.Equal(1, InputBlockMgr.Instance.blockTimer);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(5, true, false)]
    public void An_interstitial_shows_to_a_non_vip_player_with_two_wins(int wins, bool vip, bool shown)
    {
        ads.Install();
        Wins(wins);
        LogicCenter.Instance.shopVipCtrl = vip ? ShopFixture.VipController() : null;

        AdShowCtrl.ShowInterstitial("I_WU", () => calls.Add("open"), () => calls.Add("close"), () => calls.Add("no ad"));
        // The closing event is raised in the refused cases too, where it must not run the close
        // callback: "no ad" stays alone in the list.
        ads.EndInterstitial();
        ui.Scope.Frame();

        Assert.Equal(shown ? ["open", "close"] : ["no ad"], calls);
        LogicCenter.Instance.shopVipCtrl = null;
    }

    [Fact]
    public void A_loaded_interstitial_expires_after_30_minutes()
    {
        ads.Install();

        ui.Scope.Wall.Advance(TimeSpan.FromMinutes(29));
        Assert.True(InterstitialAdMgr.HasValidAD);
        // Together that is 31 minutes. No frame is stepped in between, so the expiry does not
        // depend on one.
        ui.Scope.Wall.Advance(TimeSpan.FromMinutes(2));

        Assert.False(InterstitialAdMgr.HasValidAD);
        Assert.Equal(InterstitialAdState.None, InterstitialAdMgr.lifeStatus);
    }

    /// <summary>
    /// Nothing is waited for before the first load is done, then 1 second without a failure and 5
    /// seconds per failure up to 60: 2 failures give 10, 12 give 60, and 13 stay at 60 instead of
    /// 65.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0f)]
    [InlineData(true, 0, 1f)]
    [InlineData(true, 1, 5f)]
    [InlineData(true, 2, 10f)]
    [InlineData(true, 12, 60f)]
    [InlineData(true, 13, 60f)]
    public void The_interstitial_waits_longer_after_each_failure(bool firstDone, int failures, float wait) =>
        Assert.Equal(wait, InterstitialAdMgr.RetryWait(firstDone, failures));

    [Fact]
    public void The_banner_shows_once_it_loads_when_asked_before()
    {
        ads.Install();
        PreBidLoader.Service = new LocalPreBidService(0, 0);
        Wins(2);

        // The wish to show comes before anything has loaded, so the loaded event raised below has
        // to bring the banner up without a second request.
        AdShowCtrl.TryShowBanner();
        AdShowCtrl.CheckLoadBanner();
        ui.Scope.Frames(3);
        ads.Events.BannerLoaded?.Invoke("fake");

        Assert.Equal(BannerLifeState.Show, BannerAdCtrl.lifeState);
        Assert.Contains("banner", ads.Calls);
    }
}
