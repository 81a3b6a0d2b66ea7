/*
 * Checks how the level controller turns cached experience into levels, hands out level rewards and
 * picks honour titles, using a four-row table put straight into the config cache. Level builds the
 * wallet and controller on the shared hub. Experience goes through two stages: AddExpOfCache only
 * stores it, and TurnExpCacheToExp applies it and raises the level. The scope must be open before
 * Level is called.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Home;

[Collection(GameStatics.Name)]
public sealed class PlayerLevelCtrlTests
{
    // Levels 0..3 with 0, 100, 250 and 450 experience; a reward every 2 levels.
    private const string Table = """
        [{"LevelId":0,"Exp":0,"Reward":""},{"LevelId":1,"Exp":100,"Reward":"10001|10"},
         {"LevelId":2,"Exp":250,"Reward":"10001|100,40001|1,10021|2,50001|1,99999|3"},{"LevelId":3,"Exp":450,"Reward":"10001|30"}]
        """;

    private static PlayerLevelCtrl Level(DataScope scope, string table = Table, int distance = 2, int initLevel = 1)
    {
        // Both tables go into the cache before GlobalConfigMgr.Init and level.Init, so that the
        // controllers start from these values. Each test can vary the table, the reward distance
        // and the starting level.
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = $$"""
                [{"Key":"Player_Level_Reward_Distance","Value":"{{distance}}"},{"Key":"CommonConst_InitLevel","Value":"{{initLevel}}"},
                 {"Key":"CompensationCoin_GameBg","Value":"300"},{"Key":"CompensationCoin_CardFace","Value":"200"}]
                """;
        AllConfigs.configDataCache[AllConfigs.PlayerLevelConfigAddress] = table;
        GlobalConfigMgr.Init();
        var center = LogicCenter.Instance;
        center.playerPropertyCtrl = new PlayerPropertyCtrl();
        center.playerPropertyCtrl.Init(center);
        var level = new PlayerLevelCtrl();
        level.Init(center);
        center.playerLevelCtrl = level;
        return level;
    }

    [Fact]
    public void ALevelRewardGivesTheBagsNextCardBackAndACardOfTheCollectingFaceWhileItHasThem()
    {
        using var scope = new DataScope();
        var level = Level(scope);
        var tables = new Spider.Game.Tests.Data.PlayerBag.BagTables();
        tables.CardBacks.Add(Spider.Game.Tests.Data.PlayerBag.BagTables.CardBack(40002, ItemSourceType.Common));
        var bag = tables.Loaded(scope);
        AnalyticsEventMgr.Reset();
        // Level 1 needs 250 - 100 = 150 experience, so this reaches level 2, the first multiple of
        // the distance 2 and thus a reward level.
        level.AddExpOfCache(150);
        level.TurnExpCacheToExp();

        // With a bag loaded, the card back 40001 and the face 50001 stay in the list as items. The
        // unknown 99999 becomes coins with a count of 0.
        Assert.Equal([(10001, 100), (40001, 1), (10021, 2), (50001, 1), (10001, 0)], level.GetLevelRewardItems().Select(i => (i.ID, i.Count)));
        level.ClaimRewardWithScale();

        Assert.True(bag.CheckCardBackgroundUnlocked(40002));
        Assert.Equal(1, bag.GetCurUnlockedCardFaceCount());
        var wallet = LogicCenter.Instance.playerPropertyCtrl!;
        Assert.Equal(100, wallet.GetItemCount(ItemIds.GoldID, true) - wallet.GetItemCount(ItemIds.GoldID, false));
        Assert.Contains(AnalyticsEventMgr.Queued, e => e.StartsWith("U_C_B from=7,", StringComparison.Ordinal));
        Assert.Contains(AnalyticsEventMgr.Queued, e => e.StartsWith("U_C_F from=7,", StringComparison.Ordinal));
    }

    /// <summary>
    /// With the table 0, 100, 250, 450, level 1 needs 250 - 100 = 150 and level 2 needs 450 - 250 =
    /// 200. Level 3 is the last row, so it and the out-of-range 7 give that row's own 450.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 150)]
    [InlineData(2, 200)]
    [InlineData(3, 450)]
    [InlineData(7, 450)]
    public void TheNeedOfALevelIsTheStepToTheNextRowAndTheLastRowsOwnValueAtTheTop(int curLevel, int need)
    {
        using var scope = new DataScope();
        var level = Level(scope);
        level.saveData.curLevel = curLevel;
        Assert.Equal(need, level.GetNextLevelNeededExp());
    }

    [Fact]
    public void AFreshRecordStartsAtTheFirstLevelWithTheFirstAvatar()
    {
        using var scope = new DataScope();
        var level = Level(scope);
        Assert.Equal((1, 0, 0, 1, 0), (level.GetPlayerLevel(), level.GetPlayerExp(), level.saveData.expForNextLevelInCache, level.GetAvatarId(), level.saveData.lastRewardLevel));
    }

    [Fact]
    public void ExperienceWaitsInTheCacheUntilItIsTurnedAndRaisesOneLevelAtATime()
    {
        using var scope = new DataScope();
        var level = Level(scope);
        level.AddExpOfCache(400);
        Assert.Equal((1, 0), (level.GetPlayerLevel(), level.GetPlayerExp()));
        Assert.True(level.CanLevelUp());

        // 400 - 150 leaves 250 at level 2. That already covers the 200 for level 3, yet one turn
        // raises one level.
        level.TurnExpCacheToExp();
        Assert.Equal((2, 250), (level.GetPlayerLevel(), level.GetPlayerExp()));
        Assert.True(level.CanLevelUp());

        // The cache is now empty, so this turn changes nothing although the experience would
        // suffice.
        level.TurnExpCacheToExp();
        Assert.Equal(2, level.GetPlayerLevel());

        level.AddExpOfCache(1);
        // One more cached point sets the raise off: 250 + 1 - 200 = 51 at level 3.
        level.TurnExpCacheToExp();
        Assert.Equal((3, 51), (level.GetPlayerLevel(), level.GetPlayerExp()));
    }

    [Fact]
    public void CachedExperienceLeftAtTheLastStopIsAppliedWhenTheRecordLoads()
    {
        using var scope = new DataScope();
        var level = Level(scope);
        // The 40 cached points join the 120 held, and 160 - 150 = 10 remains at level 2 with the
        // cache emptied.
        level.LoadProfile("""{"avatarID":3,"curLevel":1,"expForNextLevel":120,"expForNextLevelInCache":40,"lastRewardLevel":0}""");
        Assert.Equal((2, 10, 0, 3), (level.GetPlayerLevel(), level.GetPlayerExp(), level.saveData.expForNextLevelInCache, level.GetAvatarId()));
    }

    [Fact]
    public void AnEmptyTableNeverRaisesTheLevel()
    {
        using var scope = new DataScope();
        var level = Level(scope, table: "[]");
        level.AddExpOfCache(1_000_000);
        level.TurnExpCacheToExp();
        Assert.Equal(1, level.GetPlayerLevel());
        Assert.False(level.CanLevelUp());
    }

    [Fact]
    public void ALevelRewardIsOfferedOnceAtEveryMultipleOfTheDistanceAndPaysCoinsForWhatCannotBeReceived()
    {
        using var scope = new DataScope();
        var level = Level(scope);
        Assert.False(level.IsLevelRewardAvailable());
        level.AddExpOfCache(150);
        level.TurnExpCacheToExp();
        Assert.True(level.IsLevelRewardAvailable());

        var items = level.GetLevelRewardItems().Select(i => (i.ID, i.Count)).ToList();
        // No bag is loaded here, so the card back turns into its 300 compensation coins and the
        // card face into its 200.
        Assert.Equal([(10001, 100), (10001, 300), (10021, 2), (10001, 200), (10001, 0)], items);

        var wallet = LogicCenter.Instance.playerPropertyCtrl!;
        var wandsBefore = wallet.GetItemCount(ItemIds.MagicWand, false);
        level.ClaimRewardWithScale();
        // The gold is 100 + 300 + 200 = 600, and it shows only in the count taken with the flag
        // set, while the wands show in the count without it.
        Assert.Equal(600, wallet.GetItemCount(ItemIds.GoldID, true) - wallet.GetItemCount(ItemIds.GoldID, false));
        Assert.Equal(2, wallet.GetItemCount(ItemIds.MagicWand, false) - wandsBefore);
        Assert.Equal(2, level.saveData.lastRewardLevel);
        Assert.False(level.IsLevelRewardAvailable());
    }

    /// <summary>
    /// The rows fit a multiple held between 1 and the table's top level 3. Level 3 at distance 5
    /// gives 0, read as 1, and level 12 gives 10, read as 3.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "player_level_honor_1")]
    [InlineData(3, 5, "player_level_honor_1")]
    [InlineData(12, 5, "player_level_honor_3")]
    [InlineData(12, 1, "player_level_honor_3")]
    [InlineData(2, 1, "player_level_honor_2")]
    public void TheHonourTitleIsTheTextOfTheLastMultipleOfTheDistanceWithinTheTable(int playerLevel, int distance, string key)
    {
        using var scope = new DataScope();
        var level = Level(scope, distance: distance);
        Assert.Equal("-" + key + "-", level.GetPlayerHonor(playerLevel));
    }
}
