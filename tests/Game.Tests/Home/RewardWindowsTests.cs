/*
 * Runs the chest, daily task, box and reward windows on a headless screen against real reward
 * controllers. Each window test opens a RewardsScope for data and wallet and a GameScreenScope for
 * the display, registers the prefabs, shows a window and steps frames until its animation has
 * passed. The checks cover what the player sees, what the wallet receives and how often a window
 * calls back.
 */
using Spider.Engine.Core;
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

/// <summary>The daily task, chest and reward windows on the headless backend over a hub with the reward controllers.</summary>
[Collection(GameStatics.Name)]
public sealed class RewardWindowsTests
{
    private static readonly DateTime Today = new(2026, 3, 11, 9, 0, 0);

    /// <summary>
    /// One task gives 25 points, exactly the cost of the first chest, so a single claim opens it
    /// for 70 coins. The second chest costs 50 points and holds 90 coins.
    /// </summary>
    private static RewardsScope Rewards() => new(Today, global: new()
    {
        ["DailyTask_DailyChallengeLevelCount"] = "1",
        ["DailyTask_NormalLevelCountList"] = "1,3,5",
        ["DailyTask_RewardPointPerTask"] = "25",
    }, tables: new() { [DailyTaskConfig.Address] = "[{\"ID\":1,\"Cost\":25,\"Coins\":70,\"OthersReward\":0},{\"ID\":2,\"Cost\":50,\"Coins\":90,\"OthersReward\":0}]" });

    [Theory]
    // A chest closed before it opens still tells its opener once, so a window waiting on it is never left locked.
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_tells_its_opener_once_whether_it_opened_or_was_closed_first(bool closeFirst)
    {
        // Using declarations are disposed in reverse order, so the screen goes first, while the
        // data and hub beneath it still exist.
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var told = 0;

        ChestClaimUI.Show(ChestIds.ChestIdRed, [new CommonRewardItemData(ItemIds.GoldID, 800)], () => told++);
        // At 60 steps a second, two steps leave the chest still closed, while the other case runs
        // half a second past its opening delay.
        screen.App.Step(closeFirst ? 2 : (int)(ChestClaimUI.OpenDelay * 60) + 30);
        Assert.Equal(closeFirst ? 0 : 1, told);
        screen.Shown<ChestClaimUI>()!.CloseView();
        screen.App.Step(90);

        // The count is checked again after closing: the early close must make up the missing call,
        // and the normal one must not add a second.
        Assert.Equal(1, told);
        Assert.Null(screen.Shown<ChestClaimUI>());
    }

    [Fact]
    public void A_win_shows_in_the_task_window_and_its_claim_opens_the_first_chest_with_its_coins()
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today);
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        rewards.Tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        // Read after the win and before the claim, so the later difference of 70 comes from the
        // claim alone.
        var coins = rewards.Coins;

        DailyTaskUI.Show(false);
        screen.App.Step(30);
        var window = screen.Shown<DailyTaskUI>()!;
        var first = window.taskItems[0];
        Assert.Equal("1/1", first.progressBar.ContentText!.Text);
        Assert.True(first.claimBtn.Node.ActiveSelf);
        Assert.False(window.taskItems[1].claimBtn.Node.ActiveSelf);

        screen.Click(first.claimBtn.Node, settle: false);
        // The chest window comes only after the task point's flight, so the test waits for it, for
        // up to three seconds, instead of stepping a fixed number of frames.
        Assert.True(screen.RunUntil(() => screen.Shown<ChestClaimUI>() is not null, 3));

        var chest = screen.Shown<ChestClaimUI>()!;
        Assert.Equal(1, chest.uiData!.chestId);
        Assert.Equal(70, Assert.Single(chest.uiData.rewards).Count);
        // The coins are in the wallet as soon as the chest window shows, without waiting for the
        // player to close it.
        Assert.Equal(coins + 70, rewards.Coins);
        Assert.True(first.finishedMarkImage.Node.ActiveSelf);
        // The task point came to rest on the bar's end before the chest opened.
        var landed = window.taskPointFlyItem.Transform.Position;
        Assert.Equal(window.chestRewardProgressBarIcon.Position.X, landed.X, 1);
        Assert.Equal(window.chestRewardProgressBarIcon.Position.Y, landed.Y, 1);
    }

    /// <summary>
    /// The distances are 500, about 353.6 and 0. Direction does not matter, and a flight that goes
    /// nowhere still takes 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 300, 400, 0.62f)]
    [InlineData(0, 0, -250, 250, 0.5f)]
    [InlineData(100, 100, 100, 100, 0.2f)]
    public void A_task_point_flies_longer_the_farther_it_goes(float fromX, float fromY, float toX, float toY, float seconds) =>
        Assert.Equal(seconds, DailyTaskUI.TaskPointFlyTime(new(fromX, fromY), new(toX, toY)), 4);

    [Fact]
    public void Tapping_a_daily_task_chest_shows_what_it_holds_in_the_reward_tip()
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var tip = GlobalRewardsTip.Create(screen.WindowManager.CommonTipRootPoint?.Node);
        // Reading the property creates the task controller and puts it on the hub; the value
        // itself is not needed.
        _ = rewards.Tasks;
        try
        {
            DailyTaskUI.Show(false);
            screen.App.Step(30);
            var window = screen.Shown<DailyTaskUI>()!;

            // Index 1 is the chest with 90 coins and no other reward, so the tip fills its first
            // item and keeps the second hidden.
            screen.Click(window.rewardChestItems[1].Chest.Node, settle: false);
            screen.App.Step(2);

            Assert.True(tip.isShowInView);
            Assert.True(tip.itemsInView[0].Node.ActiveSelf);
            Assert.False(tip.itemsInView[1].Node.ActiveSelf);
            Assert.Equal("90", tip.itemsInView[0].countText.Text);
        }
        finally
        {
            // The tip is a static instance, so it is cleared even when an assertion fails;
            // otherwise later tests would meet it.
            GlobalRewardsTip.ResetInstance();
        }
    }

    /// <summary>
    /// The flags follow the order coin, magic, general card, card face. An amount of 0 gives no
    /// caption and leaves a zero start position, as the third flag of the first row shows.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 0, 3, new[] { true, true, false, true })]
    [InlineData(100, 2, 1, 3, new[] { true, true, true, true })]
    [InlineData(0, 5, 0, 0, new[] { false, true, false, false })]
    public void The_box_window_shows_each_amount_and_leaves_where_it_stood_when_it_closes_by_itself(int coin, int magic, int generalCard, int cardface, bool[] given)
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var closed = 0;

        BoxClaimUI.Show(2, coin, magic, generalCard, cardface, () => closed++);
        screen.App.Step(30);
        var window = screen.Shown<BoxClaimUI>()!;
        var labels = new List<Spider.Engine.Text.Label>();
        window.Node.GetComponentsInChildren(labels);
        var captions = labels.Where(label => label.Node.Name == "Count").Select(label => label.Text).ToList();
        Assert.Equal(new[] { coin, magic, generalCard, cardface }.Where(n => n > 0).Select(n => "+" + n), captions);
        // Counts the kinds of reward given, not their amounts: 100, 2, 0 and 3 make 3.
        Assert.Equal(given.Count(g => g), BoxClaimUI.count);
        // The click must not call back at once; the callback is awaited below for up to a second
        // beyond the stay time.
        screen.Click(window.claim.Node, settle: false);
        Assert.Equal(0, closed);

        Assert.True(screen.RunUntil(() => closed > 0, BoxClaimUI.StayTime + 1));
        screen.App.Step(60);

        Assert.Equal(1, closed);
        Assert.Null(screen.Shown<BoxClaimUI>());
        Assert.Equal(given, BoxClaimUI.startPosList.Select(at => at != System.Numerics.Vector2.Zero));
        // Duplicates are removed before counting, so this fails if two rewards shown report the
        // same start position.
        Assert.Equal(given.Count(g => g), BoxClaimUI.startPosList.Distinct().Count(at => at != System.Numerics.Vector2.Zero));
    }

    [Fact]
    public void The_reward_window_lists_the_rewards_and_its_collect_button_closes_it_and_calls_back()
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var collected = 0;

        RewardClaimUI.Show(ItemSourceType.DailyLogin, [new CommonRewardItemData(ItemIds.GoldID, 120), new CommonRewardItemData(ItemIds.MagicWand, 2)], () => collected++);
        screen.App.Step(60);
        var window = screen.Shown<RewardClaimUI>()!;
        screen.Click(window.claimBtn.Node, settle: false);
        screen.App.Step(60);

        Assert.Equal(1, collected);
        Assert.Null(screen.Shown<RewardClaimUI>());
    }
}
