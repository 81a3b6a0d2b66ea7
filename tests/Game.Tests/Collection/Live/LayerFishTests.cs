/*
 * Checks the layered fish background: when the ad fish comes and pays, how swimming directions
 * alternate, how a tapped fish darts, and how many fish may swim. Tests set the manager's timers
 * directly to reach a moment at once, then either call CreateOneFish themselves or let the host
 * loop do the spawning. The ad provider is a fake, so a test decides whether a video is ready and
 * when it ends.
 */
using Spider.Game.Collection;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Services;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class LayerFishTests : IDisposable
{
    private readonly LiveFixture live = new();
    private readonly FakeAdProvider ads = new();

    public void Dispose() => live.Dispose();

    /// <summary>
    /// Only the first row meets all the conditions. Each other row breaks one: not on top, 9
    /// seconds instead of 11, no video ready, or an ad fish already shown in this deal.
    /// </summary>
    [Theory]
    [InlineData(true, 11f, true, false, true)]
    [InlineData(false, 11f, true, false, false)]
    [InlineData(true, 9f, true, false, false)]
    [InlineData(true, 11f, false, false, false)]
    [InlineData(true, 11f, true, true, false)]
    public void The_ad_fish_comes_after_ten_seconds_of_play_on_the_fish_background_with_a_video_once_a_deal(
        bool fishBackgroundOnTop, float played, bool video, bool alreadyInDeal, bool adFish)
    {
        ads.Install(videoReady: video);
        var mgr = live.LayerFish(3, fishBackgroundOnTop);
        (mgr.adTimer, mgr.hasShowAdFishInDeal) = (played, alreadyInDeal);

        var fish = mgr.CreateOneFish()!;

        Assert.Equal(adFish, fish.isAd);
        Assert.Equal(adFish, mgr.FishAd.Shown);
    }

    [Theory]
    [InlineData(SpiderGameState.Playing, 2f)]
    [InlineData(SpiderGameState.Pause, 0f)]
    [InlineData(SpiderGameState.Dealing, 0f)]
    public void Only_playing_time_counts_toward_the_ad_fish(SpiderGameState state, float counted)
    {
        var mgr = live.LayerFish(2);
        HolderMgr.Instance.gameState = state;

        live.Host.RunFor(2);

        // Compared to one decimal, since the timer is a sum of float frame times.
        Assert.Equal(counted, mgr.adTimer, 1);
    }

    [Fact]
    public void With_a_single_kind_no_fish_is_made_while_the_ad_fish_swims_and_the_frames_go_on()
    {
        ads.Install();
        var mgr = live.LayerFish(1);
        mgr.adTimer = 11;
        var adFish = mgr.CreateOneFish()!;
        Assert.True(adFish.isAd);

        // The ad fish holds the only kind, so nothing is left to make and the result is null. The
        // ten seconds that follow show that the manager's own spawning copes with that null too.
        Assert.Null(mgr.CreateOneFish());
        live.Host.RunFor(10);

        Assert.Equal(0, mgr.curAdFishIndex);
        Assert.All(mgr.activeFishList, fish => Assert.True(fish.isAd));
    }

    [Fact]
    public void The_ad_fish_pays_100_coins_through_the_house_ad_video_and_leaves_when_the_video_starts()
    {
        ads.Install();
        // The property controller has to be in place before the video ends, because the reward is
        // paid into it.
        var coins = Spider.Game.Boot.LogicCenter.Instance.playerPropertyCtrl = new PlayerPropertyCtrl();
        coins.Init(Spider.Game.Boot.LogicCenter.Instance);
        var mgr = live.LayerFish(2);
        mgr.adTimer = 11;
        var fish = mgr.CreateOneFish()!;

        fish.ShowFishAd(true);
        Assert.Equal(["video " + FishAdVideo.VideoPosition], ads.Calls);
        // The fish and its badge are gone while the video is still running; the coins are checked
        // only after the video has ended as rewarded.
        Assert.False(fish.isUsing);
        Assert.False(mgr.FishAd.Shown);
        live.Data.Game.Frames(30, 0.1);
        ads.EndVideo(rewarded: true);
        live.Data.Game.Frames(5);

        Assert.Equal(100, coins.GetTempItemCount(ItemIds.GoldID));
    }

    [Theory]
    [InlineData(new[] { true, true, true }, new[] { 74, 98, 122 })]
    [InlineData(new[] { false, false, true }, new[] { 26, 2, 74 })]
    [InlineData(new[] { true, false, false }, new[] { 74, 26, 2 })]
    public void Each_direction_leans_the_next_fish_the_other_way(bool[] rightSwimmers, int[] thresholds)
    {
        // The threshold starts at 50 and moves by 24: up for a swimmer to the right, down for one
        // to the left. A change of direction starts again from 50, so left, left, right gives 26,
        // 2, 74.
        var chance = new AlternatingChance(24);

        var seen = new List<int>();
        foreach (var right in rightSwimmers)
        {
            chance.Record(right);
            seen.Add(chance.threshold);
        }

        Assert.Equal(thresholds, seen);
    }

    [Fact]
    public void After_three_right_swimmers_the_next_fish_swims_left_for_sure()
    {
        for (var draw = 0; draw < 50; draw++)
        {
            var chance = new AlternatingChance(24);
            // The third record lifts the threshold from 98 to 122, where Next must answer false.
            // It is asked on fifty fresh chances because one false could be luck.
            for (var i = 0; i < 3; i++) chance.Record(true);
            Assert.False(chance.Next());
        }
    }

    [Fact]
    public void A_tap_during_a_dart_does_nothing_and_the_dart_ends_exactly_at_the_base_speeds()
    {
        var mgr = live.LayerFish(2, adAllowed: false);
        // One frame makes the manager spawn its first fish, which the next line takes.
        live.Host.Step();
        var fish = mgr.activeFishList[0];

        fish.OnClick(true);
        live.Host.Step();
        var dartSpeed = fish.curMoveSpeed;
        // This second tap must neither boost again nor restart the dart: the speed checks below
        // would then miss the base values once aniTime has passed.
        fish.OnClick(true);

        Assert.Equal(LayerFishBehav.moveSpeed * LayerFishBehav.DartBoost, dartSpeed);
        Assert.True(fish.running);
        live.Host.RunFor(fish.aniTime + 0.1);
        Assert.Equal((LayerFishBehav.moveSpeed, LayerFishBehav.turnSpeed, false), (fish.curMoveSpeed, fish.curTurnSpeed, fish.running));
    }

    /// <summary>
    /// A minimum of one wins even over a full screen, as the last row shows; with no minimum, four
    /// fish out of four give none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 4, 0)]
    [InlineData(1, 4, 1)]
    public void The_spawn_count_is_sure_when_asked_and_none_comes_with_the_screen_full(int minCount, int onScreen, int expected)
    {
        for (var draw = 0; draw < 50; draw++) Assert.Equal(expected, LiveScreen.SpawnCount(minCount, onScreen, 4));
    }

    [Fact]
    public void With_four_fish_swimming_no_fish_is_created_until_one_finishes()
    {
        var mgr = live.LayerFish(3, adAllowed: false);
        live.Host.Step();
        while (mgr.activeFishList.Count < LayerFishMgr.maxCount) mgr.activeFishList.Add(mgr.CreateOneFish()!);
        // With the timer at its full interval a spawn is due at once, so only the limit on the
        // number of fish holds it back.
        mgr.createTimer = LayerFishMgr.createInterval;

        live.Host.Step(30);

        Assert.Equal(LayerFishMgr.maxCount, mgr.activeFishList.Count);
    }
}
