/*
 * Checks the daily login reward: the seven-step cycle of amounts, the extra background, the video
 * multiplier and the conditions for offering it. The cycle advances by claims, not by calendar
 * days, so tests move the clock with Wait between claims and compare the list of coins paid. Offer
 * tests write win counts straight into the player's save data instead of playing deals.
 */
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class DailyLoginRewardTests : IDisposable
{
    private readonly DailyRewardsFixture game = new(new DateTime(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => game.Dispose();

    private DailyLoginRewardCtrl Login => game.Hub.dailyLoginRewardCtrl!;

    private void WinToday()
    {
        var player = game.Hub.playerInfoCtrl!.saveData;
        player.totalWinCountMainLevel = 10;
        player.winCountToday = 1;
    }

    /// <summary>
    /// Claims and returns the coins, checking on the way that the wallet grew by exactly the
    /// reported count. It fits coin rewards only: a background reward reports a count of 1 while
    /// paying 100 coins.
    /// </summary>
    private int ClaimCoins(bool byVideo = false)
    {
        var before = game.Coins;
        var reward = Login.ClaimReward(byVideo);
        Assert.Equal(game.Coins - before, reward!.Count);
        return reward.Count;
    }

    [Fact]
    public void A_missed_week_neither_breaks_nor_restarts_the_cycle()
    {
        var coins = new List<int> { ClaimCoins() };
        game.Wait(TimeSpan.FromDays(1));
        coins.Add(ClaimCoins());
        // The claims fall on days 0, 1 and 9, yet the third still pays the third amount.
        game.Wait(TimeSpan.FromDays(8));
        coins.Add(ClaimCoins());

        Assert.Equal([100, 150, 200], coins);
        Assert.Equal(3, Login.GetClaimedCountInThisWeekCycle());
    }

    [Fact]
    public void After_the_seventh_claim_the_cycle_starts_again()
    {
        var coins = new List<int>();
        // Eight claims: seven walk through the cycle and the eighth pays 100 again, which leaves
        // one claim in the new cycle.
        for (var day = 0; day < 8; day++)
        {
            coins.Add(ClaimCoins());
            game.Wait(TimeSpan.FromDays(1));
        }

        Assert.Equal([100, 150, 200, 250, 300, 400, 800, 100], coins);
        Assert.Equal(1, Login.GetClaimedCountInThisWeekCycle());
    }

    [Fact]
    public void A_background_day_gives_its_coins_and_unlocks_the_bags_next_common_background()
    {
        Login.rewardsInConfig[0].OthersReward = ItemIds.DefaultGameBackground;
        var bag = game.Hub.playerBagCtrl!;
        // Read before the claim, because unlocking this background makes the bag's next one a
        // different item.
        var next = bag.GetNextGameBackgroundByObtainWay(ItemSourceType.Common)!.ID;

        var reward = Login.ClaimReward(false);

        Assert.Equal((ItemIds.DefaultGameBackground, 1), (reward!.ID, reward.Count));
        Assert.Equal(100, game.Coins);
        Assert.True(bag.CheckGameBackgroundUnlocked(next));
    }

    /// <summary>
    /// The first step pays 100, so a video claim of it pays 200.
    /// </summary>
    [Fact]
    public void A_video_claim_multiplies_the_coins() => Assert.Equal(200, ClaimCoins(byVideo: true));

    [Fact]
    public void It_is_offered_once_on_a_day_with_a_win_and_again_the_next_day_with_one()
    {
        Assert.False(Login.CheckShouldShowDailyReward());
        WinToday();
        Assert.True(Login.CheckShouldShowDailyReward());

        ClaimCoins();
        Assert.False(Login.CheckShouldShowDailyReward());

        // Only the clock moves here; the test records no second win.
        game.Wait(TimeSpan.FromDays(1));
        Assert.True(Login.CheckShouldShowDailyReward());
    }

    [Fact]
    public void Enough_wins_in_all_are_needed()
    {
        WinToday();
        // Must follow WinToday, which sets this total to 10. The daily challenge total is zeroed
        // too, so wins of that kind cannot make up the missing one.
        game.Hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = Login.enableLevelInConfig - 1;
        game.Hub.playerInfoCtrl.saveData.totalWinCountDailyChallenge = 0;

        Assert.False(Login.CheckShouldShowDailyReward());
    }
}
