/*
 * Drives the classic fish one step at a time to check its legs, its speed limits and the choice of
 * an ad fish. A test asks a manager with two fish kinds for a fish and calls Swim itself; the host
 * loop is not run, so nothing moves between those calls. The ad tests install the fake provider
 * before the manager is built and set adTimer by hand instead of waiting.
 */
using System.Numerics;
using Spider.Game.Collection;
using Spider.Game.Tests.Services;

namespace Spider.Game.Tests.Collection.Live;

[Collection(GameStatics.Name)]
public sealed class ClassicFishTests : IDisposable
{
    private readonly LiveFixture live = new();

    public void Dispose() => live.Dispose();

    private ClassicFishBehav Fish()
    {
        var mgr = live.ClassicFish(2);
        return mgr.CreateOneFish()!;
    }

    [Fact]
    public void A_leg_of_no_length_leaves_the_fish_where_it_is_and_takes_the_next_leg()
    {
        var fish = Fish();
        // Start and target coincide, so a direction got by dividing by the leg's length would put
        // NaN in the position; the finite check catches that.
        fish.originalPos = fish.targetPos = fish.Position;
        var legs = fish.moveCount;

        fish.Swim(1f / 60);

        Assert.True(float.IsFinite(fish.Position.X) && float.IsFinite(fish.Position.Y));
        // Two outcomes pass: a further leg was counted, or the crossing ended and isUsing was
        // cleared.
        Assert.True(fish.moveCount > legs || !fish.isUsing);
    }

    [Fact]
    public void Over_whole_crossings_the_speed_stays_within_48_and_120_and_a_crossing_has_two_to_four_legs()
    {
        for (var crossing = 0; crossing < 20; crossing++)
        {
            var fish = Fish();
            // The extremes start inverted so that the first frame replaces both. The set counts a
            // target held over many frames once.
            var (slowest, fastest, legs) = (float.MaxValue, 0f, new HashSet<Vector2>());
            // The cap of 7200 steps, two minutes at 1/60 s, makes a fish that never finishes fail
            // below instead of hanging the test.
            for (var frame = 0; frame < 60 * 120 && fish.isUsing; frame++)
            {
                legs.Add(fish.targetPos);
                fish.Swim(1f / 60);
                (slowest, fastest) = (MathF.Min(slowest, fish.curSpeed), MathF.Max(fastest, fish.curSpeed));
            }
            Assert.False(fish.isUsing);
            Assert.InRange(slowest, ClassicFishBehav.initialSpeed, ClassicFishBehav.topSpeed);
            Assert.InRange(fastest, ClassicFishBehav.initialSpeed, ClassicFishBehav.topSpeed);
            Assert.InRange(legs.Count, 2, ClassicFishBehav.maxMoveCount);
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void No_ad_fish_comes_while_the_player_bag_panel_is_up_over_the_table(bool panelUp, bool adFish)
    {
        new FakeAdProvider().Install();
        var mgr = live.ClassicFish(2);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.CorePlayOpenOrCloseTheme, panelUp);
        mgr.adTimer = 11;

        Assert.Equal(adFish, mgr.CreateOneFish()!.isAd);
    }

    [Fact]
    public void A_lost_deal_resets_the_ad_timer_hides_the_badge_and_the_ad_fish_finishes()
    {
        new FakeAdProvider().Install();
        var mgr = live.ClassicFish(2);
        mgr.adTimer = 11;
        var fish = mgr.CreateOneFish()!;

        // No frame runs between this assignment and the assertion, so the manager has to react
        // while the state is being set.
        Spider.Game.Solitaire.HolderMgr.Instance.gameState = SpiderGameState.GameOver;

        Assert.Equal((0f, false, false, -1), (mgr.adTimer, mgr.FishAd.Shown, fish.isUsing, mgr.curAdFishIndex));
    }
}
