/*
 * Follows granted coins from temporary to stored while a coin bar rolls its number up. A test
 * grants coins, starts a flight or hits the bar directly, steps the clock, and compares the bar's
 * text with the wallet. GetItemCount with false leaves out the coins still in flight and with true
 * includes them, so the two calls together show where the coins are. The fixture starts the wallet
 * at 100 coins, which is the base of the expected totals.
 */
namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>Coins in flight: what the counter shows and what the wallet holds before, during and after.</summary>
[Collection(GameStatics.Name)]
public sealed class CoinFlightTests : FlyTests
{
    [Fact]
    public void A_single_coin_is_shown_only_when_it_lands_and_then_rolls_up_into_the_stored_balance()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 50);
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromMid, true, 0);
        // The 0.1 is the wait of a flight started with no delay; the rest is the path's own
        // interval, read from the node so that the test follows its setting.
        var arrival = 0.1 + fly.Layer.flyCoin!.Find("Coin")!.GetComponent<FlyObjectBeizer>()!.interval;

        // Just before landing the 50 coins count only as temporary: 100 without them, 150 with
        // them.
        fly.RunFor(arrival - 0.05);
        Assert.Equal(100, fly.Shown(bar));
        Assert.Equal(100, fly.Wallet.GetItemCount(ItemIds.GoldID, false));
        Assert.Equal(150, fly.Wallet.GetItemCount(ItemIds.GoldID, true));

        var seen = new List<int>();
        for (var t = 0.0; t < 0.6; t += FlyFixture.FrameSeconds)
        {
            fly.RunFor(FlyFixture.FrameSeconds);
            seen.Add(fly.Shown(bar));
        }
        // Comparing the list with its sorted copy proves that the number never steps back.
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.All(seen, v => Assert.InRange(v, 100, 150));
        // A value strictly between the ends proves a gradual roll; a jump from 100 to 150 would
        // pass the other checks.
        Assert.Contains(seen, v => v is > 100 and < 150);
        Assert.Equal(150, fly.Shown(bar));
        Assert.Equal(150, fly.Wallet.GetItemCount(ItemIds.GoldID, false));
        Assert.Equal(0, fly.Wallet.GetTempItemCount(ItemIds.GoldID));
    }

    [Fact]
    public void Coins_stay_temporary_when_the_window_closes_mid_flight_and_land_with_the_next_hit()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 50);
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromMid, true, 0);
        fly.RunFor(0.3);
        // The bar leaves the registry before its node is destroyed, so the coin lands with no
        // window bar to take the hit.
        fly.Layer.RemoveTargetCoinBar(bar);
        bar.Node.Destroy();
        fly.RunFor(2);
        Assert.Equal(150, fly.Wallet.GetItemCount(ItemIds.GoldID, true));
        Assert.Equal(50, fly.Wallet.GetTempItemCount(ItemIds.GoldID));

        var next = fly.WindowCoinBar();
        // Nothing is granted here, so the 50 coins that reach the balance are those left over from
        // the first flight.
        fly.Layer.FlyCoin(0, false, FlyCoinEase.FromMid, true, 0);
        fly.RunFor(2);
        Assert.Equal(150, fly.Shown(next));
        Assert.Equal(150, fly.Wallet.GetItemCount(ItemIds.GoldID, false));
    }

    [Fact]
    public void A_bar_destroyed_during_its_roll_up_loses_no_coins()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 40);
        bar.OnHit(false);
        fly.RunFor(0.2);
        bar.Node.Destroy();
        fly.RunFor(1);
        // Counts stored and temporary coins together, so the check holds wherever the interrupted
        // roll-up left the 40.
        Assert.Equal(140, fly.Wallet.GetItemCount(ItemIds.GoldID, true));
    }

    [Fact]
    public void Two_overlapping_showers_each_hit_once_and_together_land_every_coin()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 30);
        fly.Layer.FlyManyCoin(30, FlyManyCoinEase.Normal, false, null);
        fly.RunFor(0.2);
        // The second grant comes while the first shower is in the air; 100 + 30 + 70 gives the
        // final 200.
        fly.Grant(ItemIds.GoldID, 70);
        fly.Layer.FlyManyCoinFreedom(new(0, 0), 70, FlyManyCoinEase.Normal, false, null, true);
        var shown = new List<int>();
        // 200 frames of 1/64 s cover 3.125 s, enough for both showers and their roll-ups to end.
        for (var i = 0; i < 200; i++)
        {
            fly.RunFor(FlyFixture.FrameSeconds);
            shown.Add(fly.Shown(bar));
        }
        Assert.Equal(2, fly.Hits.Count(h => h.Hit == GameEventType.FlyItemHitCoinMultiTimes));
        Assert.All(shown, v => Assert.InRange(v, 100, 200));
        Assert.Equal(200, fly.Shown(bar));
        Assert.Equal(200, fly.Wallet.GetItemCount(ItemIds.GoldID, false));
        Assert.Equal(0, fly.Locks);
        Assert.Equal(0, fly.Layer.flyTaskCount);
    }

    [Fact]
    public void A_second_hit_restarts_the_roll_up_from_the_balance_without_the_coins_in_flight()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 50);
        bar.OnHit(false);
        fly.RunFor(0.2);
        var before = fly.Shown(bar);
        // The bar must be caught in mid-roll, or the drop checked after the second hit could not
        // be seen.
        Assert.InRange(before, 101, 149);
        bar.OnHit(false);
        // The upper bound of before - 1 demands a real step back towards 100, the balance without
        // the 50 temporary coins.
        Assert.InRange(fly.Shown(bar), 100, before - 1);
        fly.RunFor(0.6);
        Assert.Equal(150, fly.Shown(bar));
        Assert.Equal(150, fly.Wallet.GetItemCount(ItemIds.GoldID, false));
    }

    [Fact]
    public void A_hidden_bar_ignores_a_hit_and_keeps_its_text()
    {
        var bar = fly.WindowCoinBar();
        fly.Grant(ItemIds.GoldID, 50);
        bar.Node.SetActive(false);
        // Goes through the event bus instead of calling OnHit, so the bar's own handling of the
        // event is tested.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.FlyItemHitCoin);
        fly.RunFor(1);
        Assert.Equal(100, fly.Shown(bar));
        Assert.Equal(50, fly.Wallet.GetTempItemCount(ItemIds.GoldID));
    }

    [Theory]
    [InlineData(ViewId.ShopUI, 0.0)]
    [InlineData(ViewId.HomeUI, 0.25)]
    public void A_click_opens_the_shop_from_the_bars_window_the_home_screen_a_quarter_later_after_closing_its_items(ViewId view, double delay)
    {
        var opened = new List<(ViewId View, double At)>();
        var closes = new List<GameEventType>();
        // The delegates are kept in variables because RemoveListener needs the same ones that were
        // added.
        Action items = () => closes.Add(GameEventType.HomeUIItemsClose), bar = () => closes.Add(GameEventType.NavigationBarClose);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.HomeUIItemsClose, items);
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.NavigationBarClose, bar);
        FlyCoinBar.OpenShop = v => opened.Add((v, fly.Now));
        try
        {
            fly.WindowCoinBar(view).OnClick();
            // The delayed opening holds an input lock while it waits; the immediate one takes
            // none.
            Assert.Equal(delay > 0 ? 1 : 0, fly.Locks);
            fly.RunFor(0.4);
        }
        finally
        {
            FlyCoinBar.OpenShop = static _ => { };
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.HomeUIItemsClose, items);
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.NavigationBarClose, bar);
        }
        var shop = Assert.Single(opened);
        Assert.Equal(view, shop.View);
        // At is absolute game time, so this comparison relies on the click coming when the clock
        // is at its start.
        Assert.InRange(shop.At, delay, delay + 0.05);
        Assert.Equal(delay > 0 ? [GameEventType.HomeUIItemsClose, GameEventType.NavigationBarClose] : [], closes);
        Assert.Equal(0, fly.Locks);
    }
}
