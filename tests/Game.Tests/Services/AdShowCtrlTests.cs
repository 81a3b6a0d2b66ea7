using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Services;
using Spider.Game.Tests.Foundation;
using Spider.Game.Tests.Ui;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class AdShowCtrlTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly FakeAdProvider ads = new();
    private readonly List<string> calls = [];

    public AdShowCtrlTests()
    {
        AdShowCtrl.Provider = ads;
        GlobalTipItem.CreateInstance();
        TextConfigMgr.Instance.allTextDict[AdShowCtrl.NoAdTextKey] = new TextConfig { TextKey = AdShowCtrl.NoAdTextKey, en = "No video now" };
    }

    public void Dispose()
    {
        AdShowCtrl.Provider = new NoAdProvider();
        TextConfigMgr.Instance.allTextDict.Remove(AdShowCtrl.NoAdTextKey);
        LogicCenter.Instance.playerInfoCtrl = null;
        ui.Dispose();
    }

    private void Video(bool lockView) =>
        AdShowCtrl.ShowVideo("V_LU", () => calls.Add("open"), () => calls.Add("reward"), () => calls.Add("close"), lockView);

    [Fact]
    public void Without_a_ready_video_only_the_no_ad_tip_shows()
    {
        ads.IsVideoReady = false;

        Video(lockView: true);

        Assert.Equal("No video now", GlobalTipItem.Instance!.messageText!.Text);
        Assert.True(GlobalTipItem.Instance.messageLayer!.ActiveSelf);
        Assert.Empty(calls);
        Assert.Empty(ads.Calls);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void The_desktop_provider_has_no_ad_so_a_video_ask_gets_the_tip()
    {
        AdShowCtrl.Provider = new NoAdProvider();

        Video(lockView: false);

        Assert.False(RewardedVideoAd.HasValidAD() || InterstitialAdMgr.HasValidAD());
        Assert.Equal("No video now", GlobalTipItem.Instance!.messageText!.Text);
        Assert.Empty(calls);
    }

    public enum Ending { Rewarded, Skipped, FailsToStart, EndsTwice }

    [Theory]
    [InlineData(Ending.Rewarded, new[] { "open", "reward", "close" })]
    [InlineData(Ending.Skipped, new[] { "open", "close" })]
    [InlineData(Ending.FailsToStart, new[] { "close" })]
    [InlineData(Ending.EndsTwice, new[] { "open", "reward", "close" })]
    public void A_locked_video_holds_the_input_while_it_runs_and_releases_it_however_it_ends(Ending ending, string[] expected)
    {
        ads.ThrowOnPlay = ending == Ending.FailsToStart;

        Video(lockView: true);
        if (ending != Ending.FailsToStart)
        {
            Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
            ads.Open!();
            ads.EndVideo!(ending != Ending.Skipped);
            if (ending == Ending.EndsTwice) ads.EndVideo(true);
        }

        Assert.Equal(expected, calls);
        Assert.Equal(0, InputBlockMgr.Instance.blockTimer);
    }

    [Fact]
    public void An_unlocked_video_leaves_the_input_alone_and_an_earlier_lock_stays()
    {
        InputBlockMgr.Instance.AddLockToView();

        Video(lockView: false);
        ads.EndVideo!(true);

        Assert.Equal(1, InputBlockMgr.Instance.blockTimer);
        Assert.Equal(["reward", "close"], calls);
    }

    [Theory]
    [InlineData(0, true, false, new[] { "no ad" })]
    [InlineData(1, true, false, new[] { "no ad" })]
    [InlineData(2, false, false, new[] { "no ad" })]
    [InlineData(2, true, true, new[] { "close" })]
    public void An_interstitial_shows_only_after_two_wins_with_one_ready_and_runs_one_end_action(int wins, bool ready, bool fails, string[] expected)
    {
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
        LogicCenter.Instance.playerInfoCtrl.saveData.totalWinCountMainLevel = wins;
        (ads.IsInterstitialReady, ads.ThrowOnPlay) = (ready, fails);

        AdShowCtrl.ShowInterstitial("I_LS", () => calls.Add("open"), () => calls.Add("close"), () => calls.Add("no ad"));

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_shown_interstitial_closes_once_after_it_opened()
    {
        LogicCenter.Instance.playerInfoCtrl = new PlayerInfoCtrl();
        LogicCenter.Instance.playerInfoCtrl.saveData.totalWinCountMainLevel = 3;

        AdShowCtrl.ShowInterstitial("I_WU", () => calls.Add("open"), () => calls.Add("close"), () => calls.Add("no ad"));
        ads.Open!();
        ads.EndInterstitial!();
        ads.EndInterstitial();

        Assert.Equal(["open", "close"], calls);
    }

    [Fact]
    public void Banner_and_loading_go_to_the_provider()
    {
        AdShowCtrl.CheckLoadAllAD();
        AdShowCtrl.TryShowBanner();
        BannerAdCtrl.HideAD();

        Assert.Equal(["load", "banner", "hide banner"], ads.Calls);
    }
}
