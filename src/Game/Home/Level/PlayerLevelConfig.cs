namespace Spider.Game.Home;

/// <summary>The level table and the level tuning of the global config, read each time the level record loads.</summary>
public sealed class PlayerLevelConfig
{
    public int RewardDistance;
    public int GameWinExp1, GameWinExp2, GameWinExp3;
    public int PlayerLevelAdScaleSmall, PlayerLevelAdScaleMid, PlayerLevelAdScaleBig;
    public int PlayerLevelAdScaleMSThreshold, PlayerLevelAdScaleBMThreshold;
    public List<PlayerLevelExpAndRewardConfig> playerLevelExpAndReward = [];
    public int maxLevelInConfig;

    public void LoadConfig()
    {
        playerLevelExpAndReward = AllConfigs.GetConfigData<PlayerLevelExpAndRewardConfig>(AllConfigs.PlayerLevelConfigAddress) ?? [];
        maxLevelInConfig = playerLevelExpAndReward.Count - 1;
        RewardDistance = Global(GlobalConfigName.Player_Level_Reward_Distance);
        GameWinExp1 = Global(GlobalConfigName.Player_Level_Game_Win_Exp1);
        GameWinExp2 = Global(GlobalConfigName.Player_Level_Game_Win_Exp2);
        GameWinExp3 = Global(GlobalConfigName.Player_Level_Game_Win_Exp3);
        PlayerLevelAdScaleSmall = Global(GlobalConfigName.Player_Level_Ad_Scale_Small);
        PlayerLevelAdScaleMid = Global(GlobalConfigName.Player_Level_Ad_Scale_Mid);
        PlayerLevelAdScaleBig = Global(GlobalConfigName.Player_Level_Ad_Scale_Big);
        PlayerLevelAdScaleMSThreshold = Global(GlobalConfigName.Player_Level_Ad_Scale_MS_Threshold);
        PlayerLevelAdScaleBMThreshold = Global(GlobalConfigName.Player_Level_Ad_Scale_BM_Threshold);
        GameLogger.Log("PlayerLevelConfig LoadAllConfigs Over", LogLevel.Log, LogTag.Default);
    }

    /// <summary>
    /// Experience needed to leave <paramref name="level"/>: the difference to the next row while there
    /// is one, else the last row's own value. An empty table or a level outside it needs nothing it
    /// could ever reach, so the level stands still rather than rising without end.
    /// </summary>
    public int GetNextLevelExp(int level)
    {
        var max = maxLevelInConfig;
        if (max < 0 || level < 0) return int.MaxValue;
        if (level + 1 <= max) return Math.Max(1, playerLevelExpAndReward[level + 1].Exp - playerLevelExpAndReward[level].Exp);
        return Math.Max(1, playerLevelExpAndReward[max].Exp);
    }

    /// <summary>The reward text of a level: the row of the level, the last row beyond the table.</summary>
    public string GetRewardText(int level) =>
        maxLevelInConfig < 0 ? "" : playerLevelExpAndReward[Math.Clamp(level, 0, maxLevelInConfig)].Reward;

    private static int Global(GlobalConfigName key) => GlobalConfigMgr.GetValueByKey<int>(key);
}
