/*
 * Checks the level window's step and progress arithmetic, its digit sprites, and the path from a
 * level-up to a claimed chest. The window reads its data through the registered
 * IPlayerLevelProgress, so FakeLevel can stand in for the real controller and count the claims.
 */
using Spider.Game.Home;
using Spider.Game.Tests.Solitaire.Screens;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class PlayerLevelUITests
{
    private sealed class FakeLevel(int level, int distance, bool rewardAvailable) : IPlayerLevelProgress
    {
        public int Claims { get; private set; }
        public int Level => level;
        public int RewardDistance => distance;
        /// <summary>
        /// The reward is gone after one claim, so a second opening would find nothing to offer.
        /// </summary>
        public bool IsLevelRewardAvailable() => rewardAvailable && Claims == 0;
        public string GetHonor(int at) => "honour " + at;
        public IReadOnlyList<CommonRewardItemData> GetLevelRewardItems() => [new(ItemIds.GoldID, 200)];
        public void ClaimRewardWithScale() => Claims++;
    }

    /// <summary>
    /// Level 7 lies 2 of 5 past step 5, hence 0.4. Level 10 stays full on step 5 while its reward
    /// waits, then starts step 10 at 0. Below the first reward, progress counts from level 1, so
    /// level 3 gives (3 - 1) / (5 - 1) = 0.5.
    /// </summary>
    [Theory]
    // level, distance, reward waiting: first step, progress
    [InlineData(7, 5, false, 5, 0.4f)]
    [InlineData(10, 5, true, 5, 1f)]
    [InlineData(10, 5, false, 10, 0f)]
    [InlineData(3, 5, false, 0, 0.5f)]
    [InlineData(1, 5, false, 0, 0f)]
    public void Steps_and_progress_toward_the_next_reward_level(int level, int distance, bool available, int firstStep, float progress)
    {
        Assert.Equal(firstStep, PlayerLevelUI.FirstStep(level, distance, available));
        Assert.Equal(progress, PlayerLevelUI.Progress(level, distance, available), 3);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(45, "45")]
    [InlineData(123, "123")]
    public void The_level_is_written_in_one_digit_sprite_a_digit(int level, string digits) =>
        Assert.Equal(string.Concat(digits.Select(d => $"<sprite name=level_num_{d}>")), PlayerLevelUI.LevelNumber(level));

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_level_up_at_a_reward_level_opens_the_chest_whose_opening_grants_the_reward_once(bool available, int claims)
    {
        using var rewards = new RewardsScope(new DateTime(2026, 3, 11, 9, 0, 0));
        using var screen = new GameScreenScope();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        var level = new FakeLevel(10, 5, available);
        PlayerLevelProgress.Register(level);
        try
        {
            PlayerLevelUI.Show(new PlayerLevelUIData { isLevelUp = true });
            // The result is ignored on purpose, since without a reward no chest opens and the wait
            // just runs out.
            screen.RunUntil(() => screen.Shown<ChestClaimUI>() is not null, 4);
            screen.App.Step(400);

            Assert.Equal(claims, level.Claims);
            Assert.Equal(!available, screen.Shown<PlayerLevelUI>() is not null);
            Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        }
        finally
        {
            // The registration is static, so it is undone even on failure to keep the fake out of
            // later tests.
            PlayerLevelProgress.Reset();
        }
    }
}
