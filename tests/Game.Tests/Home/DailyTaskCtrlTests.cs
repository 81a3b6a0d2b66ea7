/*
 * Checks the daily tasks from counting wins to opening chests and starting over at local midnight.
 * A passed level first goes into a cache and is moved to the finished count when the next deal
 * starts; the boolean argument of the count and check methods says whether the cache is included.
 * Finished tasks are claimed by type and index, while chests open in their own order, so the coin
 * amount shows which chest was used. RewardsScope holds the clock, zone, configuration and wallet
 * for a test.
 */
using Spider.Game.Boot;
using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class DailyTaskCtrlTests
{
    /// <summary>
    /// One minute before midnight, so adding 59 seconds stays on 14 March and adding a little over
    /// a minute lands on the 15th.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 3, 14, 23, 59, 0);

    /// <summary>
    /// By default there are three normal tasks and one challenge task at 25 points each. Their 100
    /// points match the cost of the fourth chest, so four tasks pair with four chests; passing
    /// fewer chests leaves a task without one.
    /// </summary>
    private static RewardsScope Scope(string targets = "1,3,5", int chests = 4, string zone = "UTC", DateTime? now = null) => new(
        now ?? Evening, zone,
        new()
        {
            ["DailyTask_IsEnable"] = "1",
            ["DailyTask_RewardPointPerTask"] = "25",
            ["DailyTask_DailyChallengeLevelCount"] = "1",
            ["DailyTask_NormalLevelCountList"] = targets,
        },
        new() { [DailyTaskConfig.Address] = Chests(chests) });

    // Chest i pays 100 × (i + 1) coins, so the coins tell which chest opened.
    private static string Chests(int count) =>
        "[" + string.Join(",", Enumerable.Range(0, count).Select(i => $"{{\"ID\":{i + 1},\"Cost\":{25 * (i + 1)},\"Coins\":{100 * (i + 1)},\"OthersReward\":0}}")) + "]";

    /// <summary>
    /// Each start moves the previous win out of the cache, so after the loop the last win is still
    /// cached. With count 3, two wins are in the finished count and one waits.
    /// </summary>
    private static void WinNormal(DailyTaskCtrl tasks, int count)
    {
        for (var i = 0; i < count; i++)
        {
            tasks.OnLevelStart(GameMode.Normal, GameFrom.Play);
            tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        }
    }

    /// <summary>
    /// Targets are ranked by size, not by their place in the setting: "5,1,3" with one win finishes
    /// index 0, whose target is 1. The last column is the target hit exactly by the latest win, or
    /// 0 when there is none, as with 4 wins between targets 3 and 5.
    /// </summary>
    [Theory]
    // targets, normal wins: finished tasks (cache included), target just reached by the last win
    [InlineData("1,3,5", 0, "", 0)]
    [InlineData("1,3,5", 1, "0", 1)]
    [InlineData("1,3,5", 3, "0,1", 3)]
    [InlineData("1,3,5", 4, "0,1", 0)]
    [InlineData("1,3,5", 6, "0,1,2", 0)]
    [InlineData("5,1,3", 1, "0", 1)]
    [InlineData("5,1,3", 3, "0,1", 3)]
    [InlineData("5,1,3", 5, "0,1,2", 5)]
    public void Normal_tasks_finish_in_the_order_of_their_targets(string targets, int wins, string finished, int justReached)
    {
        using var scope = Scope(targets);
        var tasks = scope.Tasks;

        WinNormal(tasks, wins);

        // Splitting an empty string yields one empty entry, which int.Parse rejects, so the case
        // without finished tasks is handled apart.
        var expected = finished.Length == 0 ? [] : finished.Split(',').Select(int.Parse).ToArray();
        Assert.Equal(expected, Enumerable.Range(0, 3).Where(i => tasks.CheckTaskFinished(DailyTaskType.NormalLevel, i, true)));
        Assert.Equal(justReached, tasks.GetFinishedTaskConfigJustNow(GameMode.Normal));
    }

    [Fact]
    public void A_win_waits_in_the_cache_until_the_next_deal_starts()
    {
        using var scope = Scope();
        var tasks = scope.Tasks;

        tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        // No deal starts between the two passes, so a normal win and a challenge win wait in the
        // cache together.
        tasks.OnLevelPass(GameMode.DailyChallenge2, GameFrom.DailyChallenge2);

        Assert.Equal((0, 1), (tasks.GetFinishedNormalLevelCount(false), tasks.GetFinishedNormalLevelCount(true)));
        Assert.Equal(1, tasks.GetFinishedTaskConfigJustNow(GameMode.DailyChallenge2));
        Assert.False(tasks.CheckTaskFinished(DailyTaskType.Challenge, 0, false));
        // Starting a normal deal moves both kinds of win, not just the normal one.
        tasks.OnLevelStart(GameMode.Normal, GameFrom.Play);
        Assert.Equal((1, 1), (tasks.GetFinishedNormalLevelCount(false), tasks.GetFinishedChallengeLevelCount(false)));
        Assert.Equal(2, tasks.GetFinishedDailyTaskCount(false));
    }

    [Fact]
    public void Claims_open_the_chests_in_order_whichever_task_is_claimed()
    {
        using var scope = Scope();
        var tasks = scope.Tasks;
        WinNormal(tasks, 5);
        // No deal starts after this, so the fifth normal win and the challenge win are still
        // cached. The claims below succeed all the same, which shows that cached wins count for
        // claiming.
        tasks.OnLevelPass(GameMode.DailyChallenge1, GameFrom.DailyChallenge1);
        var before = scope.Coins;

        var first = tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.Challenge, 0, null);
        // The task with the highest target is claimed second and gets the second chest: 100 + 200
        // = 300 coins.
        var second = tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, 2, null);

        Assert.Equal((ItemIds.GoldID, 100), (first.ID, first.Count));
        Assert.Equal(200, second.Count);
        Assert.Equal(before + 300, scope.Coins);
        Assert.True(tasks.CheckClaimedByTypeAndIndex(DailyTaskType.Challenge, 0));
        Assert.Equal(2, tasks.GetClaimedRewardCount());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_with_no_chest_left_is_refused_and_the_task_stays_unclaimed(bool withCardFace)
    {
        using var scope = Scope(chests: 3);
        var tasks = scope.Tasks;
        WinNormal(tasks, 5);
        tasks.OnLevelPass(GameMode.DailyChallenge1, GameFrom.DailyChallenge1);
        // Three claims use up the three chests, so the finished challenge task finds none. The
        // balance is read afterwards to leave their 600 coins out of the comparison.
        for (var i = 0; i < 3; i++) tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, i, null);
        var before = scope.Coins;

        // Offering a card face must not get round the missing chest, so the claim is refused with
        // and without one. A count of 0 marks the refusal.
        var reward = tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.Challenge, 0, withCardFace ? new CommonRewardItemData(50001, 1) { subId = 7 } : null);

        Assert.Equal(0, reward.Count);
        Assert.Equal(before, scope.Coins);
        Assert.False(tasks.CheckClaimedByTypeAndIndex(DailyTaskType.Challenge, 0));
        Assert.Contains(scope.Data.Messages, line => line.Contains("Error in ClaimRewardByTaskTypeAndIndex"));
    }

    [Fact]
    public void Unfinished_or_claimed_tasks_give_nothing()
    {
        using var scope = Scope();
        var tasks = scope.Tasks;
        WinNormal(tasks, 1);

        // One win meets target 1 but not target 3. The refused claim uses up no chest, since the
        // next one still pays the first chest's 100 coins.
        Assert.Equal(0, tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, 1, null).Count);
        Assert.Equal(100, tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, 0, null).Count);
        Assert.Equal(0, tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, 0, null).Count);
        Assert.Equal(1, tasks.GetClaimedRewardCount());
    }

    [Fact]
    public void The_last_chest_gives_the_card_face_value_on_offer_instead_of_coins()
    {
        using var scope = Scope();
        var bag = new FakeCosmetics();
        // The bag must be registered before the offer is requested, because the offer comes from
        // it.
        CosmeticRewards.Register(bag);
        var tasks = scope.Tasks;
        WinNormal(tasks, 5);
        tasks.OnLevelPass(GameMode.DailyChallenge1, GameFrom.DailyChallenge1);
        // The first three chests pay coins, leaving the fourth, where the offer replaces the 400
        // coins it would pay.
        for (var i = 0; i < 3; i++) tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, i, null);
        var offer = tasks.GetNextCardFaceReward();
        var before = scope.Coins;

        var reward = tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.Challenge, 0, offer);

        Assert.Equal((FakeCosmetics.CardFace, 1, FakeCosmetics.CardValue), (reward.ID, reward.Count, reward.subId));
        Assert.Equal(before, scope.Coins);
        Assert.Equal([$"face {FakeCosmetics.CardFace}:{FakeCosmetics.CardValue} DailyTask"], bag.Unlocked);
    }

    [Theory]
    // Midnight is local: in Kolkata (+5:30) and in Los Angeles (-7/-8) alike.
    [InlineData("Asia/Kolkata")]
    [InlineData("America/Los_Angeles")]
    [InlineData("UTC")]
    public void Local_midnight_starts_a_new_day_of_tasks(string zone)
    {
        using var scope = Scope(zone: zone);
        var tasks = scope.Tasks;
        WinNormal(tasks, 3);
        tasks.ClaimRewardByTaskTypeAndIndex(DailyTaskType.NormalLevel, 0, null);
        tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        var version = tasks.saveData.version;

        // 23:59:59 is still the old day, so the fourth win is moved into the count and nothing is
        // reset.
        scope.SetLocalNow(Evening.AddSeconds(59));
        tasks.OnLevelStart(GameMode.Normal, GameFrom.Play);
        Assert.Equal(4, tasks.GetFinishedNormalLevelCount(false));

        scope.SetLocalNow(Evening.AddMinutes(1).AddSeconds(5));
        // At 00:00:05 no tick has run: the pass itself notices the new day, clears counts and
        // claims, and only then caches its win. The opposite order would lose that win.
        tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);

        Assert.Equal(20260315, tasks.saveData.lastLocalDayId);
        Assert.Equal((0, 1), (tasks.GetFinishedNormalLevelCount(false), tasks.GetFinishedNormalLevelCount(true)));
        Assert.Equal(0, tasks.GetClaimedRewardCount());
        Assert.Equal(version, tasks.saveData.version);
    }

    [Fact]
    public void The_app_day_tick_resets_the_tasks_once_and_a_restart_after_midnight_does_too()
    {
        using var scope = Scope();
        var app = scope.Hub.appService = new AppServiceController();
        app.Init(scope.Hub);
        app.OnLoadingBarFinished();
        scope.Hub.isInitData = true;
        WinNormal(scope.Tasks, 2);
        // Both last tick times are put before midnight, so that the next tick sees the day change.
        // They are equal because the scope's zone is UTC.
        AppServiceHelper.lastLocalTickTime = Evening;
        AppServiceHelper.lastUtcTickTime = Evening;
        // A win counted when the new day is announced belongs to the new day and must stay.
        var bus = Spider.Game.Foundation.EventMgr<Spider.Game.Foundation.GameEventType>.Instance;
        Action winOnNewDay = () => scope.Tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        bus.AddListener(Spider.Game.Foundation.GameEventType.EnterNewLocalDay, winOnNewDay);

        scope.SetLocalNow(Evening.AddMinutes(2));
        AppServiceHelper.OnTimeTick();
        // The bus is a shared instance, so a listener left on it would add a win at later day
        // changes and outlive the test.
        bus.RemoveListener(Spider.Game.Foundation.GameEventType.EnterNewLocalDay, winOnNewDay);
        // The two old wins are gone and the one added during the announcement remains; a second
        // reset after it would give 0.
        Assert.Equal(1, scope.Tasks.GetFinishedNormalLevelCount(true));
        Assert.Equal(20260315, scope.Tasks.saveData.lastLocalDayId);

        WinNormal(scope.Tasks, 1);
        scope.Restart();
        scope.Tasks.OnLoadingBarFinished();
        // The restart on the same day keeps both wins, and the one that was cached is in the
        // finished count by now.
        Assert.Equal(2, scope.Tasks.GetFinishedNormalLevelCount(false));

        // This is 00:01 on 16 March, and no tick runs, so the reset has to come from
        // OnLoadingBarFinished after the restart.
        scope.SetLocalNow(Evening.AddDays(1).AddMinutes(2));
        scope.Restart();
        scope.Tasks.OnLoadingBarFinished();
        Assert.Equal(0, scope.Tasks.GetFinishedNormalLevelCount(true));
        Assert.Equal(20260316, scope.Tasks.saveData.lastLocalDayId);
    }
}
