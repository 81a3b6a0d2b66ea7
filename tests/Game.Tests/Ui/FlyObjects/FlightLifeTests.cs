/*
 * Runs flights of coins, wands, stars, sunshine, collection items and the garden sun, and checks
 * what each holds while under way and leaves behind. A flight takes an input lock and a place in
 * flyTaskCount when it starts, moves its icon along a Bezier path, announces its arrival and later
 * gives both back. Tests grant temporary items first where the wallet matters, then step the clock
 * to just before or after a phase. Path times are read from the nodes, so the checks follow their
 * settings.
 */
using System.Numerics;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>The life of single flights: locks and counts, labels, arrivals, targets.</summary>
[Collection(GameStatics.Name)]
public sealed class FlightLifeTests : FlyTests
{
    /// <summary>
    /// Seconds the coin spends on its path, without the waits before and after it.
    /// </summary>
    private float CoinPath => fly.Layer.flyCoin!.Find("Coin")!.GetComponent<FlyObjectBeizer>()!.interval;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void A_flight_holds_one_lock_and_one_count_for_its_delay_path_and_eight_tenths(float delay)
    {
        fly.Layer.FlyCoin(delay, false, FlyCoinEase.FromLeftTwo, false, 0);
        Assert.Equal((1, 1), (fly.Locks, fly.Layer.flyTaskCount));
        // With a delay of 0.6 the release is due 1.4 s plus the path time after the start. The
        // checks 0.05 s either side allow for whole frames.
        var release = delay + CoinPath + 0.8;
        fly.RunFor(release - 0.05);
        Assert.Equal((1, 1), (fly.Locks, fly.Layer.flyTaskCount));
        fly.RunFor(0.1);
        Assert.Equal((0, 0), (fly.Locks, fly.Layer.flyTaskCount));
    }

    [Fact]
    public void An_icon_with_no_delay_waits_a_tenth_at_its_start_and_ends_on_the_path_end()
    {
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromRightTwo, false, 0);
        var coin = fly.Layer.flyCoin!.Find("Coin")!.Transform;
        var start = fly.Layer.flyCoin.Find("FromRightTwo/StartPoint")!.Transform.Position;
        // 0.08 s rounds up to 6 frames, or 0.09375 s, still inside the wait of a tenth.
        fly.RunFor(0.08);
        Assert.Equal(start, coin.Position);
        Assert.True(fly.Layer.coinImg!.ActiveSelf);
        // Completes the tenth and the path, with 0.02 s to spare for the frame on which the coin
        // lands.
        fly.RunFor(0.02 + CoinPath + 0.02);
        Assert.Equal(fly.Layer.flyCoin.Find("EndPoint")!.Transform.Position, coin.Position);
        Assert.False(fly.Layer.coinImg.ActiveSelf);
        Assert.Single(fly.Hits, h => h.Hit == GameEventType.FlyItemHitCoin);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void A_wand_label_shows_only_for_more_than_one_until_the_wand_moves(int count, bool labelled)
    {
        fly.Layer.SetTargetMagicWandPos(fly.Layer.GetTopCanvasTransform());
        fly.Layer.FlyMagicWand(0, FlyMagicWandEase.FromMid, false, true, count, false);
        var label = fly.Layer.flyMagicWandText!;
        // No frame has run, so the label must be set during the call itself. A single wand gets no
        // label.
        Assert.Equal(labelled, label.Node.ActiveSelf);
        if (labelled) Assert.Equal("+ 3", label.Text);
        // Passes the starting wait of a tenth, after which the wand moves and the label must be
        // gone.
        fly.RunFor(0.15);
        Assert.False(label.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_wand_moves_its_temporary_wands_into_the_balance_with_or_without_its_hit(bool isOpenDealMagic, int hits)
    {
        fly.Grant(ItemIds.MagicWand, 2);
        fly.Layer.SetTargetMagicWandPos(fly.Layer.GetTopCanvasTransform());
        // With isOpenDealMagic true the hit event is left out, yet the wands must still be moved:
        // 5 at the start plus 2 granted gives 7 in both cases.
        fly.Layer.FlyMagicWand(0, FlyMagicWandEase.FromRightTwo, false, true, 2, isOpenDealMagic);
        fly.RunFor(2);
        Assert.Equal(hits, fly.Hits.Count(h => h.Hit == GameEventType.FlyItemHitMagicWand));
        Assert.Equal(7, fly.Wallet.GetItemCount(ItemIds.MagicWand, false));
    }

    [Fact]
    public void The_wand_bar_shows_the_wands_when_they_land_and_not_before()
    {
        var bar = ReceiverBars.MagicWandBar(fly.Layer.Node, "WandBar", new Vector2(300, 700));
        bar.Init();
        fly.Grant(ItemIds.MagicWand, 2);
        fly.Layer.SetTargetMagicWandPos(bar.TargetIconPoint);
        fly.Layer.FlyMagicWand(0, FlyMagicWandEase.FromMid, false, true, 2, false);
        fly.RunFor(0.2);
        // The 2 granted wands are still temporary and the wand is in the air, so the bar keeps the
        // starting 5.
        Assert.Equal("5", bar.itemCountText!.Text);
        fly.RunFor(2);
        Assert.Equal("7", bar.itemCountText.Text);
    }

    [Fact]
    public void A_wand_lands_on_its_target()
    {
        var target = fly.Layer.GetTopCanvasTransform()!;
        target.AnchoredPosition = new Vector2(250, -400);
        fly.Layer.SetTargetMagicWandPos(target);
        fly.Layer.FlyMagicWand(0, FlyMagicWandEase.FromMid, false, false, 1, false);
        var wand = fly.Layer.flyMagicWand!.Find("MagicWand")!.Transform;
        // Starting wait, path time and a small margin for the last frame.
        fly.RunFor(0.1 + wand.Node.GetComponent<FlyObjectBeizer>()!.interval + 0.02);
        Assert.Equal(target.Position, wand.Position);
    }

    [Fact]
    public void Stars_are_moved_after_their_hit_and_sunshine_before_it()
    {
        fly.Grant(ItemIds.Star, 3);
        fly.Grant(ItemIds.SunShine, 4);
        var seen = new Dictionary<GameEventType, int>();
        // Each listener reads the stored balance at the moment of its event. That shows the order
        // of hit and move, which the final totals cannot.
        Action onStar = () => seen[GameEventType.FlyItemHitStar] = fly.Wallet.GetItemCount(ItemIds.Star, false);
        Action onSun = () => seen[GameEventType.FlyItemHitSunshine] = fly.Wallet.GetItemCount(ItemIds.SunShine, false);
        var bus = EventMgr<GameEventType>.Instance;
        bus.AddListener(GameEventType.FlyItemHitStar, onStar);
        bus.AddListener(GameEventType.FlyItemHitSunshine, onSun);
        fly.Layer.FlyStar(new Vector2(100, 100), 0, false, false);
        fly.Layer.FlySunshine(0, false, false, 4);
        fly.RunFor(2);
        bus.RemoveListener(GameEventType.FlyItemHitStar, onStar);
        bus.RemoveListener(GameEventType.FlyItemHitSunshine, onSun);
        // 0 at the hit means that the 3 stars are stored afterwards, while 4 for sunshine means
        // that it was stored already. Listeners that read the balance depend on this difference.
        Assert.Equal(0, seen[GameEventType.FlyItemHitStar]);
        Assert.Equal(4, seen[GameEventType.FlyItemHitSunshine]);
        Assert.Equal((3, 4), (fly.Wallet.GetItemCount(ItemIds.Star, false), fly.Wallet.GetItemCount(ItemIds.SunShine, false)));
    }

    [Fact]
    public void Collection_flights_without_info_do_nothing()
    {
        fly.Layer.FlyGameBackground(null, 0, false, FlyGameBackgroundEase.FromMid, true);
        fly.Layer.FlyCardBack(null, 0, false, FlyCardBackEase.FromMid, true);
        // Null info must return before a lock or count is taken; otherwise input would stay
        // blocked for a flight that never runs.
        Assert.Equal((0, 0), (fly.Locks, fly.Layer.flyTaskCount));
    }

    [Fact]
    public void Collection_items_land_on_the_default_bag_bar_which_shows_for_a_while()
    {
        // A null target selects the default bag bar, which the flight then shows at once.
        fly.Layer.SetTargetPlayerBagPos(null);
        fly.Layer.FlyCardBack(new CardBackgroundInfo { ID = 40002 }, 0, false, FlyCardBackEase.FromLeftTwo, false);
        var bag = fly.Layer.defaultPlayerBagBar!;
        Assert.True(bag.Node.ActiveSelf);
        var card = fly.Layer.flyCardBack!.Find("Card")!.Transform;
        fly.RunFor(0.1 + card.Node.GetComponent<FlyObjectBeizer>()!.interval + 0.02);
        Assert.Equal(bag.TargetIconPoint!.Position, card.Position);
        Assert.Single(fly.Hits, h => h.Hit == GameEventType.FlyItemHitCardBack);
        fly.RunFor(3);
        Assert.False(bag.Node.ActiveSelf);
    }

    [Fact]
    public void Two_flights_of_one_kind_share_the_object_and_each_announce_its_arrival()
    {
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromMid, false, 0);
        fly.RunFor(0.2);
        // Starts while the first coin is still under way. Both move the same node, so the second
        // takes it over, but each flight keeps its own lock, count and hit.
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromLeftThree, false, 0);
        Assert.Equal((2, 2), (fly.Locks, fly.Layer.flyTaskCount));
        fly.RunFor(3);
        Assert.Equal(2, fly.Hits.Count(h => h.Hit == GameEventType.FlyItemHitCoin));
        Assert.Equal((0, 0), (fly.Locks, fly.Layer.flyTaskCount));
    }

    [Fact]
    public void The_garden_sun_calls_its_action_after_hiding_and_before_its_lock_goes()
    {
        // The values -1 and false cannot come from a correct call, so the check also fails if the
        // action is never run.
        var called = (Hidden: false, Locks: -1);
        fly.Layer.FlyGardenSun(new Vector2(-200, 300), () => called = (!fly.Layer.flyGardenSun!.ActiveSelf, fly.Locks));
        fly.RunFor(3);
        Assert.Equal((true, 1), called);
        Assert.Equal(0, fly.Locks);
        // Covers only the events the fixture records; the garden sun reports through its action
        // instead.
        Assert.Empty(fly.Hits);
    }
}
