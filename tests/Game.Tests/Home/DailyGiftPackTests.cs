/*
 * Checks the daily gift paid for by a video: when it is offered, what its options grant and how a
 * bad claim is refused. A fresh fixture per test supplies a started hub and a clock that moves
 * only through Wait. The constructor opens both gates, video and wins, so a test closes only the
 * gate it is about. Claims take an option from GetRewardDataList together with its index, and
 * results are read from the wallet, the bag, the analytics queue or the logged messages.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class DailyGiftPackTests : IDisposable
{
    private readonly DailyRewardsFixture game = new(new DateTime(2026, 3, 10, 20, 0, 0, DateTimeKind.Utc));
    private bool videoReady = true;

    public DailyGiftPackTests()
    {
        // The delegate reads the field at each call, so a test can switch the video off and on
        // after construction.
        Gift.hasVideo = () => videoReady;
        game.Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 50;
    }

    public void Dispose() => game.Dispose();

    private DailyGiftPackCtrl Gift => game.Hub.dailyGiftPackCtrl!;

    [Fact]
    public void Closing_uses_the_day_up_and_the_next_local_day_offers_again()
    {
        Assert.True(Gift.CheckShouldShowDailyGiftByRv());

        Gift.OnShownDailyGifeUI();
        Assert.False(Gift.CheckShouldShowDailyGiftByRv());
        // 20:00 plus five hours is 01:00 on the next day. The day change is then announced by
        // hand, since moving the clock is all that Wait does.
        game.Wait(TimeSpan.FromHours(5));
        Gift.OnEnterNewLocalDay();

        Assert.True(Gift.CheckShouldShowDailyGiftByRv());
    }

    [Fact]
    public void A_restart_on_a_later_day_offers_again()
    {
        Gift.OnShownDailyGifeUI();
        game.Wait(TimeSpan.FromDays(1));

        Gift.OnLoadingBarFinished();

        Assert.True(Gift.CheckShouldShowDailyGiftByRv());
    }

    [Fact]
    public void Without_a_video_or_enough_wins_nothing_is_offered()
    {
        videoReady = false;
        Assert.False(Gift.CheckShouldShowDailyGiftByRv());
        videoReady = true;
        // One win below the threshold with the video back on, so only the win count can refuse the
        // offer here.
        game.Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = Gift.enableLevelInConfig - 1;
        Assert.False(Gift.CheckShouldShowDailyGiftByRv());
    }

    [Fact]
    public void A_claim_pays_the_wand_as_it_is_and_each_cosmetic_in_its_coins_once_the_bag_has_none_left()
    {
        var bag = game.Hub.playerBagCtrl!;
        // Emptying the bag's stock must come before the options are read and claimed, because the
        // payout in coins depends on no cosmetic being left.
        bag.UnlockAllGameBackGround();
        bag.UnlockAllCardBackGround();
        bag.UnlockAllCardSurface();
        var options = Gift.GetRewardDataList();
        var wallet = game.Hub.playerPropertyCtrl!;

        Gift.ClaimRewardByIndex(0, options[0]);
        Gift.ClaimRewardByIndex(2, options[2]);

        Assert.Equal((ItemIds.GoldID, 300), (options[0].itemData1.ID, options[0].itemData1.Count));
        Assert.Equal((ItemIds.MagicWand, 1), (options[0].itemData2.ID, options[0].itemData2.Count));
        // The background turns into 300 coins and the two cards of option 2 into 200 each, 700 in
        // all; the wand adds none.
        Assert.Equal(300 + 200 + 200, game.Coins);
        Assert.Equal(1, wallet.GetTempItemCount(ItemIds.MagicWand));
    }

    [Fact]
    public void A_claim_pays_the_next_video_background_the_next_card_back_and_two_different_drawn_cards()
    {
        AnalyticsEventMgr.Reset();
        var bag = game.Hub.playerBagCtrl!;
        var options = Gift.GetRewardDataList();
        // The next items are read before claiming, since a claim unlocks them and the bag would
        // then name others.
        var background = bag.GetNextGameBackgroundByObtainWay(ItemSourceType.DailyGiftByRv)!.ID;
        var cardBack = bag.GetNextCardBackgroundByObtainWay(ItemSourceType.Common)!.ID;
        var (left, right) = (options[2].itemData1, options[2].itemData2);

        Gift.ClaimRewardByIndex(0, options[0]);
        Gift.ClaimRewardByIndex(1, options[1]);
        Gift.ClaimRewardByIndex(2, options[2]);

        Assert.Equal((background, cardBack), (options[0].itemData1.ID, options[1].itemData1.ID));
        Assert.True(bag.CheckGameBackgroundUnlocked(background) && bag.CheckCardBackgroundUnlocked(cardBack));
        Assert.NotEqual(left.subId, right.subId);
        Assert.True(bag.CheckCardValueUnlocked(left.ID, left.subId) && bag.CheckCardValueUnlocked(right.ID, right.subId));
        Assert.Equal(0, game.Coins);
        Assert.Equal(3, AnalyticsEventMgr.Queued.Count(e => e.StartsWith("U_C_F from=4,", StringComparison.Ordinal)) + AnalyticsEventMgr.Queued.Count(e => e.StartsWith("U_B_G from=4,", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_claim_outside_the_table_grants_nothing(int index)
    {
        // Valid indexes are 0 to 2, so 3 is the first past the end. The reward passed is a real
        // one, which leaves the index as the only ground for refusal.
        Gift.ClaimRewardByIndex(index, Gift.GetRewardDataList()[0]);

        Assert.Equal(0, game.Coins);
        Assert.Contains(game.Scope.Messages, m => m.Contains("Error in DailyGiftPackCtrl ClaimRewardByIndex. " + index));
    }
}
