/*
 * Runs the fly animations of earned rewards and checks which sets fly, in what order and when each
 * starts and ends. Each test hands rewards to FlyRewardCtrl, moves time on with RunFor, and reads
 * the hit events gathered in fly.Hits beside the nodes of the fly layer. Targets such as the coin
 * bar must be set up before the rewards are flown. The controller and the bag model are shared
 * statics, so the class runs in the GameStatics collection and resets the bag afterwards.
 */
using Spider.Game.Collection;
using Spider.Game.Home;

namespace Spider.Game.Tests.Ui.FlyObjects;

/// <summary>The order, starts and ends of the reward sets.</summary>
[Collection(GameStatics.Name)]
public sealed class FlyRewardCtrlTests : FlyTests
{
    public override void Dispose()
    {
        PlayerBagModel.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Built anew from fly.Hits at each read, so clearing that list also restarts the order seen
    /// here.
    /// </summary>
    private List<GameEventType> HitOrder => fly.Hits.Select(h => h.Hit).ToList();

    /// <summary>
    /// The sunshine flag decides both the layout and the number of sets: with it experience starts
    /// from FromLeftThree and coins from FromMid, without it the two sets share the FromLeftTwo and
    /// FromRightTwo pair.
    /// </summary>
    [Theory]
    [InlineData(true, "FromLeftThree", "FromMid")]
    [InlineData(false, "FromLeftTwo", "FromRightTwo")]
    public void A_won_deal_flies_experience_then_coins_then_sunshine_and_ends_at_two_point_eight(bool sunshine, string expLayout, string coinLayout)
    {
        var bar = fly.WindowCoinBar(ViewId.HomeUI);
        fly.Grant(ItemIds.GoldID, 25);
        // Granted in both cases, yet the wallet count below reads 3 only when the sunshine set has
        // flown, and 0 otherwise.
        fly.Grant(ItemIds.SunShine, 3);
        FlyRewardCtrl.Instance.FlyGameLevelRewardStep(sunshine, false, false, 0, 0, 0);
        // The start points are compared just as each set begins, at 0.52 s for experience and 0.69
        // s for coins, before the items have moved off.
        fly.RunFor(0.52);
        Assert.Equal(fly.Layer.flyExp!.Find($"{expLayout}/StartPoint")!.Transform.Position, fly.Layer.flyExp.Find("Exp")!.Transform.Position);
        fly.RunFor(0.17);
        Assert.Equal(fly.Layer.flyCoin!.Find($"{coinLayout}/StartPoint")!.Transform.Position, fly.Layer.flyCoin.Find("Coin")!.Transform.Position);
        fly.RunFor(3);
        GameEventType[] expected = sunshine
            ? [GameEventType.FlyItemHitExp, GameEventType.FlyItemHitCoin, GameEventType.FlyItemHitSunshine, GameEventType.FlyGameLevelRewardOver]
            : [GameEventType.FlyItemHitExp, GameEventType.FlyItemHitCoin, GameEventType.FlyGameLevelRewardOver];
        Assert.Equal(expected, HitOrder);
        // The last hit is the closing FlyGameLevelRewardOver, so this pins the length of the whole
        // sequence.
        Assert.InRange(fly.Hits[^1].At, 2.8, 2.9);
        Assert.Equal(125, fly.Shown(bar));
        Assert.Equal(sunshine ? 3 : 0, fly.Wallet.GetItemCount(ItemIds.SunShine, false));
        Assert.Equal(0, fly.Locks);
    }

    [Fact]
    public void A_daily_gift_of_two_coin_rewards_flies_one_shower_of_their_sum_a_fifth_later()
    {
        fly.WindowCoinBar();
        FlyRewardCtrl.Instance.FlyDailyGiftReward(new CommonRewardItemData(ItemIds.GoldID, 30), new CommonRewardItemData(ItemIds.GoldID, 45));
        // Checked before any time passes: the shower waits about 0.2 s, so it is hidden now and
        // visible after 0.22 s.
        Assert.False(fly.Layer.flyManyCoin!.ActiveSelf);
        fly.RunFor(0.22);
        Assert.True(fly.Layer.flyManyCoin.ActiveSelf);
        Assert.Equal(TextConfigMgr.Instance.GetArtStringOfGoldNumber("+ 75"), fly.Layer.flyManyCoin.Find("Num")!.GetComponent<Spider.Engine.Text.Label>()!.Text);
        fly.RunFor(2);
        Assert.Equal([GameEventType.FlyItemHitCoinMultiTimes], HitOrder);
    }

    [Fact]
    public void A_daily_gift_wand_flies_one_unlabelled_wand_and_a_coin_beside_it()
    {
        fly.Layer.SetTargetMagicWandPos(fly.Layer.GetTopCanvasTransform());
        FlyRewardCtrl.Instance.FlyDailyGiftReward(new CommonRewardItemData(ItemIds.MagicWand, 4), new CommonRewardItemData(ItemIds.GoldID, 10));
        // The wand's amount label stays hidden even though the reward holds 4 wands.
        Assert.False(fly.Layer.flyMagicWandText!.Node.ActiveSelf);
        fly.RunFor(3);
        Assert.Equal([GameEventType.FlyItemHitMagicWand, GameEventType.FlyItemHitCoin], HitOrder);
    }

    [Fact]
    public void A_star_chest_of_coins_only_is_a_shower_and_with_a_background_a_coin_then_the_background()
    {
        fly.WindowCoinBar();
        FlyRewardCtrl.Instance.FlyStarChestReward(40, null, null);
        fly.RunFor(2.5);
        Assert.Equal([GameEventType.FlyItemHitCoinMultiTimes], HitOrder);
        // Empties the hits of the first chest so that the second one is judged by its own events.
        fly.Hits.Clear();
        fly.Layer.SetTargetPlayerBagPos(null);
        FlyRewardCtrl.Instance.FlyStarChestReward(40, new GameBackgroundInfo { ID = 30002 }, null);
        fly.RunFor(0.2);
        Assert.Equal(fly.Layer.flyBackground!.Find("FromRightTwo/StartPoint")!.Transform.Position, fly.Layer.flyBackground.Find("Bg")!.Transform.Position);
        fly.RunFor(3);
        Assert.Equal([GameEventType.FlyItemHitCoin, GameEventType.FlyItemHitGameBackground], HitOrder);
    }

    [Fact]
    public void Gift_rewards_the_bag_does_not_know_fly_nothing()
    {
        FlyRewardCtrl.Instance.FlyDailyGiftReward(new CommonRewardItemData(30009, 1), new CommonRewardItemData(20001, 1));
        fly.RunFor(2);
        Assert.Empty(fly.Hits);
        // No task may stay counted for rewards that were skipped.
        Assert.Equal(0, fly.Layer.flyTaskCount);
    }
}
