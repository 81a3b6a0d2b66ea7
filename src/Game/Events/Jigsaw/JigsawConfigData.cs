namespace Spider.Game.Events;

/// <summary>
/// The jigsaw's settings from the global config and its playable puzzle rows, read at once when
/// made. A row that cannot be played is left out with a log line, so every puzzle that starts
/// has its two chests and two distinct key areas on the grid.
/// </summary>
public sealed class JigsawConfigData
{
    public bool IsEnabledInConfig;
    public int EnableLevelInConfig;
    public List<int> PieceRewardCountsPerLevelInConfig = [];
    public List<int> PieceRewardCountWeightsPerLevelInConfig = [];
    public float MaxLevelCountWithoutPieceInConfig;
    public int NewPieceBeforeCountInConfig;
    public float NewPieceMinRateInConfig;
    public int MaxRepeatCountInConfig;
    public int RepeatPieceGoldRewardInConfig;
    public int DurationInConfig;
    public int CdInConfig;
    public int DailyRvCount;

    /// <summary>The puzzles by id, in the order they are offered (ascending index).</summary>
    public readonly Dictionary<int, JigsawPuzzleEasyConfig> easyConfigsDic = new();

    /// <summary>How many puzzles each type has, types in the order they first come.</summary>
    public readonly Dictionary<JigsawPuzzleType, int> countOfTypeDic = new();

    public JigsawConfigData() => LoadAllConfigData();

    private JigsawConfigData(bool load)
    {
        if (load) LoadAllConfigData();
    }

    /// <summary>No settings and no puzzles: the jigsaw before its record is loaded.</summary>
    public static JigsawConfigData None() => new(false);

    public void LoadAllConfigData()
    {
        IsEnabledInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_IsEnable) != 0;
        EnableLevelInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_EnableLevel);
        PieceRewardCountsPerLevelInConfig = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.JigsawPuzzle_PieceCountPerLevel);
        PieceRewardCountWeightsPerLevelInConfig = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.JigsawPuzzle_PieceCountWeightPerLevel);
        MaxLevelCountWithoutPieceInConfig = GlobalConfigMgr.GetValueByKey<float>(GlobalConfigName.JigsawPuzzle_MaxLevelWithoutPiece);
        NewPieceBeforeCountInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_NewPieceBeforeCount);
        NewPieceMinRateInConfig = GlobalConfigMgr.GetValueByKey<float>(GlobalConfigName.JigsawPuzzle_MiniNewRepeatPieceRate);
        MaxRepeatCountInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_MaxPepeatCount);
        RepeatPieceGoldRewardInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_RepeatPieceGoldReward);
        DurationInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_Duration);
        CdInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_CD);
        DailyRvCount = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.JigsawPuzzle_DailyRvCount);
        AddRows(AllConfigs.GetConfigData<JigsawPuzzleConfig>(JigsawPuzzleConfig.Address) ?? []);
    }

    public bool ContainsId(int id) => easyConfigsDic.ContainsKey(id);

    /// <summary>Adds the playable rows in index order; of two rows with one id the first in that order is the puzzle.</summary>
    public void AddRows(IEnumerable<JigsawPuzzleConfig> rows)
    {
        foreach (var puzzle in rows.Select(row => new JigsawPuzzleEasyConfig(row)).OrderBy(puzzle => puzzle.Index))
        {
            if (puzzle.Unplayable() is { } reason)
            {
                GameLogger.Log($"Jigsaw puzzle {puzzle.ID} is left out: {reason}", LogLevel.Error);
                continue;
            }
            easyConfigsDic.TryAdd(puzzle.ID, puzzle);
            countOfTypeDic[puzzle.Type] = countOfTypeDic.GetValueOrDefault(puzzle.Type) + 1;
        }
    }
}
