using Spider.Engine.Core;
using Spider.Game.Data;
using Spider.Game.Home;
using Spider.Game.Tests.Foundation;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Home;

/// <summary>The daily task, chest and reward windows on the headless backend over a hub with the reward controllers.</summary>
[Collection(GameStatics.Name)]
public sealed class RewardWindowsTests
{
    private static readonly DateTime Today = new(2026, 3, 11, 9, 0, 0);

    private static RewardsScope Rewards() => new(Today, global: new()
    {
        ["DailyTask_DailyChallengeLevelCount"] = "1",
        ["DailyTask_NormalLevelCountList"] = "1,3,5",
        ["DailyTask_RewardPointPerTask"] = "25",
    }, tables: new() { [DailyTaskConfig.Address] = "[{\"ID\":1,\"Cost\":25,\"Coins\":70,\"OthersReward\":0},{\"ID\":2,\"Cost\":50,\"Coins\":90,\"OthersReward\":0}]" });

    [Fact]
    public void A_win_shows_in_the_task_window_and_its_claim_opens_the_first_chest_with_its_coins()
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        EngineTime.Wall = new ManualClock(Today);
        RewardWindows.Register(AddressObjectPool.Prefabs);
        rewards.Tasks.OnLevelPass(GameMode.Normal, GameFrom.Play);
        var coins = rewards.Coins;

        DailyTaskUI.Show(false);
        screen.App.Step(30);
        var window = screen.Shown<DailyTaskUI>()!;
        var first = window.taskItems[0];
        Assert.Equal("1/1", first.progressBar.ContentText!.Text);
        Assert.True(first.claimBtn.Node.ActiveSelf);
        Assert.False(window.taskItems[1].claimBtn.Node.ActiveSelf);

        screen.Click(first.claimBtn.Node, settle: false);
        Assert.True(screen.RunUntil(() => screen.Shown<ChestClaimUI>() is not null, 3));

        var chest = screen.Shown<ChestClaimUI>()!;
        Assert.Equal(1, chest.uiData!.chestId);
        Assert.Equal(70, Assert.Single(chest.uiData.rewards).Count);
        Assert.Equal(coins + 70, rewards.Coins);
        Assert.True(first.finishedMarkImage.Node.ActiveSelf);
    }

    [Fact]
    public void The_reward_window_lists_the_rewards_and_its_collect_button_closes_it_and_calls_back()
    {
        using var rewards = Rewards();
        using var screen = new GameScreenScope();
        RewardWindows.Register(AddressObjectPool.Prefabs);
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
