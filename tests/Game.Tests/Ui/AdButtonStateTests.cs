/*
 * Checks that a video button's green and gray looks and its response to clicks follow whether a
 * rewarded video is ready. A fake provider supplies the readiness, the real ad service is
 * installed for each test, and the static service goes back to the no-ad one afterwards. Each test
 * reads the button through one tuple: green shown, gray shown, reacts.
 */
using System.Numerics;
using Spider.Game.Services;
using Spider.Game.Tests.Services;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class AdButtonStateTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly FakeAdProvider ads = new();

    public AdButtonStateTests() => AdShowCtrl.Service = new AdService();

    public void Dispose()
    {
        AdShowCtrl.Service = new NoAdService();
        ui.Dispose();
    }

    private static AdButtonState Button(bool canRefresh) =>
        AdButtonState.AddTo(UiBuilder.Button(new Node("Window"), "VideoBtn", Vector2.Zero, UiStyle.ButtonBlue), canRefresh);

    private static (bool green, bool gray, bool reacts) Look(AdButtonState state) =>
        (state.greenObject!.ActiveSelf, state.grayObject!.ActiveSelf, state.AdButton!.GetBtnState());

    /// <summary>
    /// With canRefresh true the button stops reacting while no video is ready; with false it turns
    /// gray but still reacts.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_button_follows_the_videos_readiness_and_stops_reacting_without_one_only_when_asked(bool canRefresh, bool reactsWithoutVideo)
    {
        ads.Install(videoReady: true);
        var state = Button(canRefresh);
        Assert.Equal((true, false, true), Look(state));

        RewardedVideoAd.ShowAD(null, null, null, null);
        Assert.Equal((false, true, reactsWithoutVideo), Look(state));

        ads.EndVideo(rewarded: true);
        ads.IsRewardedVideoAvailable = true;
        // The loaded event alone leaves the button gray; the change reaches it in the manager's
        // next Update.
        ads.Events.RewardedVideoLoaded?.Invoke("fake");
        Assert.Equal((false, true, reactsWithoutVideo), Look(state));
        MgrAD.Instance.Update();
        Assert.Equal((true, false, true), Look(state));
    }

    [Fact]
    public void A_hidden_button_hears_nothing_and_shows_the_current_state_when_shown_again()
    {
        ads.Install(videoReady: true);
        var state = Button(canRefresh: true);
        // Counted while the button is shown, so hiding must take exactly one listener away and
        // showing must put it back.
        var listeners = RewardedVideoAd.ADStatusChanged.Count;

        state.Node.SetActive(false);
        Assert.Equal(listeners - 1, RewardedVideoAd.ADStatusChanged.Count);
        RewardedVideoAd.ShowAD(null, null, null, null);
        // The look is stale here: the video is gone, but the hidden button was not told.
        // Activating it reads the state afresh.
        Assert.Equal((true, false, true), Look(state));

        state.Node.SetActive(true);
        Assert.Equal((false, true, false), Look(state));
        Assert.Equal(listeners, RewardedVideoAd.ADStatusChanged.Count);
    }

    [Fact]
    public void Before_the_ads_start_a_video_button_looks_and_acts_as_having_no_video()
    {
        ads.Install(videoReady: true);
        AdShowCtrl.Service = new NoAdService();

        Assert.Equal((false, true, false), Look(Button(canRefresh: true)));
    }
}
