/*
 * Checks how the layer picks the bar that coins fly to, and how a shower runs from the first coin
 * to the released lock. WindowCoinBar registers each new bar as the target, so tests that need the
 * default bar remove theirs first. The showers are then stepped by the clock and judged by coin
 * positions, recorded hits, locks and the task count. Times are checked as windows, because a wait
 * ends only on a frame.
 */
using System.Numerics;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>Which coin bar the showers fly to, and the shape of a shower in time.</summary>
[Collection(GameStatics.Name)]
public sealed class CoinRegistryAndShowerTests : FlyTests
{
    [Fact]
    public void The_registry_keeps_one_entry_per_bar_and_falls_back_to_the_previous_bar_then_the_default()
    {
        var first = fly.WindowCoinBar();
        var second = fly.WindowCoinBar();
        // Adding a known bar again makes it the target without a second entry and without changing
        // its place in the list, so the target is not simply the last entry.
        fly.Layer.AddTargetCoinBar(first);
        Assert.Equal([first, second], fly.Layer.FlyCoinBars);
        Assert.Same(first, fly.Layer.TargetFlyCoinBar);
        fly.Layer.RemoveTargetCoinBar(first);
        Assert.Same(second, fly.Layer.TargetFlyCoinBar);
        fly.Layer.RemoveTargetCoinBar(second);
        Assert.Same(fly.Layer.defaultCoinBar, fly.Layer.TargetFlyCoinBar);
        // A null bar is ignored and leaves the default as the target.
        fly.Layer.AddTargetCoinBar(null);
        Assert.Same(fly.Layer.defaultCoinBar, fly.Layer.TargetFlyCoinBar);
    }

    [Fact]
    public void After_a_clear_the_shower_still_flies_to_the_bar_that_was_the_target()
    {
        var bar = fly.WindowCoinBar();
        // Clearing empties the list but keeps the current target, unlike removing the bar, which
        // would bring in the default one.
        fly.Layer.ClearTargetCoinBar();
        Assert.Empty(fly.Layer.FlyCoinBars);
        fly.Layer.FlyManyCoin(5, FlyManyCoinEase.Normal, false, null);
        var coin = fly.Layer.manyCoins[4].Transform;
        fly.RunFor(1.1);
        Assert.Equal(bar.TargetIconPoint!.Position, coin.Position);
        Assert.False(fly.Layer.defaultCoinBar!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 0.9)]
    [InlineData(true, 1.0)]
    public void A_shower_pops_nine_coins_hits_once_when_the_first_lands_and_frees_its_lock(bool free, double hitAt)
    {
        fly.WindowCoinBar();
        if (free) fly.Layer.FlyManyCoinFreedom(new Vector2(100, -200), 1, FlyManyCoinEase.Normal, false, null, true);
        else fly.Layer.FlyManyCoin(1, FlyManyCoinEase.Normal, false, null);
        var coins = free ? fly.Layer.manyCoinsFreedom : fly.Layer.manyCoins;
        // At 0.55 s or 0.65 s the coins have all popped up and none has landed yet.
        fly.RunFor(hitAt - 0.35);
        Assert.All(coins, coin => Assert.True(coin.ActiveSelf));
        // Runs 1.15 s past the expected hit, long enough to expose a second hit or a lock that is
        // not released.
        fly.RunFor(1.5);
        var hit = Assert.Single(fly.Hits);
        Assert.Equal(GameEventType.FlyItemHitCoinMultiTimes, hit.Hit);
        // Every wait of a task ends on a frame, so the choreography runs a few frames late, never early.
        Assert.InRange(hit.At, hitAt - 0.001, hitAt + 0.1);
        Assert.All(coins, coin => Assert.False(coin.ActiveSelf));
        Assert.Equal((0, 0), (fly.Locks, fly.Layer.flyTaskCount));
    }

    [Fact]
    public void With_no_window_bar_the_default_bar_fades_in_for_the_shower_and_out_after_two_seconds()
    {
        var bar = fly.WindowCoinBar();
        fly.Layer.RemoveTargetCoinBar(bar);
        fly.Layer.FlyManyCoin(12, FlyManyCoinEase.Normal, false, null);
        var own = fly.Layer.defaultCoinBar!;
        Assert.True(own.Node.ActiveSelf);
        // The two checks bracket the hiding of the bar between about 2.4 s and 2.6 s after the
        // start.
        fly.RunFor(2.4);
        Assert.True(own.Node.ActiveSelf);
        fly.RunFor(0.2);
        Assert.False(own.Node.ActiveSelf);
    }

    [Fact]
    public void A_shower_with_the_bar_position_moves_the_default_bar_there_and_back()
    {
        var bar = fly.WindowCoinBar();
        fly.Layer.RemoveTargetCoinBar(bar);
        var own = fly.Layer.defaultCoinBar!;
        // Read before the shower starts, because the call moves the bar at once.
        var home = own.Transform.AnchoredPosition;
        fly.Layer.FlyManyCoinWithCoinBarPos(new Vector2(0, 0), 20, new Vector2(-438, -52));
        Assert.Equal(new Vector2(-438, -52), own.Transform.AnchoredPosition);
        fly.RunFor(1.8);
        // The coin must end on the icon at the moved place, so the bar may not return before the
        // coins have landed.
        Assert.Equal(own.TargetIconPoint!.Position, fly.Layer.manyCoinsFreedom[2].Transform.Position);
        fly.RunFor(1.0);
        Assert.Equal(home, own.Transform.AnchoredPosition);
    }

    [Fact]
    public void The_amount_label_shows_the_count_in_sprite_digits()
    {
        fly.Layer.FlyManyCoin(1, FlyManyCoinEase.Normal, false, null);
        var label = fly.Layer.flyManyCoin!.Find("Num")!.GetComponent<Spider.Engine.Text.Label>()!;
        Assert.Equal(Spider.Game.Data.TextConfigMgr.Instance.GetArtStringOfGoldNumber("+ 1"), label.Text);
        // Guards the comparison above: it would also pass if the helper returned plain text.
        Assert.Contains("sprite", label.Text);
    }
}
