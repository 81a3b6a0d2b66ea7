namespace Spider.Game.Events;

/// <summary>A puzzle row with its lists parsed: chest costs, key areas, rewards and type.</summary>
public sealed class JigsawPuzzleEasyConfig : IComparable
{
    private const string TypeTextPrefix = "jigsaw_puzzle_type_";

    public readonly JigsawPuzzleConfig config;
    public readonly JigsawPuzzleType Type;
    public readonly List<int> costs;
    public readonly List<int> keyAreaIds;
    public readonly List<CommonRewardItemData> reward1;
    public readonly List<CommonRewardItemData> reward2;

    public JigsawPuzzleEasyConfig(JigsawPuzzleConfig row)
    {
        config = row;
        costs = IntList(row.costs);
        if (costs.Count != JigsawConst.TotalRewardCount) GameLogger.Log("error in easyConfig.costs.Count", LogLevel.Error);
        keyAreaIds = IntList(row.KeyAreaInfo);
        if (keyAreaIds.Count < JigsawConst.MinKeyAreaCount) GameLogger.Log("error in LoadConfigData keyAreaIds", LogLevel.Error);
        reward1 = AllConfigs.ParseStringToRewardData(row.reward1);
        reward2 = AllConfigs.ParseStringToRewardData(row.reward2);
        Type = ParseType(row);
    }

    public int ID => config.ID;

    public string Name => config.Name;

    public int Index => config.Index;

    /// <summary>
    /// Why the row cannot be played, or null: a puzzle needs two ascending chest costs within the
    /// picture, and at least two distinct key areas on the grid, as its first and last pieces come from them.
    /// </summary>
    public string? Unplayable()
    {
        if (costs.Count != JigsawConst.TotalRewardCount) return $"it has {costs.Count} chest costs, not {JigsawConst.TotalRewardCount}";
        if (costs[0] < 1 || costs[0] > costs[1] || costs[1] > JigsawConst.TotalPieceCount)
            return $"its chest costs {costs[0]} and {costs[1]} are not ascending counts of 1 to {JigsawConst.TotalPieceCount}";
        if (keyAreaIds.Count < JigsawConst.MinKeyAreaCount) return $"it has {keyAreaIds.Count} key areas, fewer than {JigsawConst.MinKeyAreaCount}";
        if (keyAreaIds.Where(id => !JigsawConst.IsPieceId(id)).Select(id => (int?)id).FirstOrDefault() is { } off) return $"its key area {off} is not a piece of the picture";
        return keyAreaIds.Distinct().Count() == keyAreaIds.Count ? null : "it names a key area twice";
    }

    public static string GetPuzzleTypeTextKey(JigsawPuzzleType type) => TypeTextPrefix + type.ToString().ToLowerInvariant();

    public int CompareTo(object? obj)
    {
        if (obj is JigsawPuzzleEasyConfig other) return Index - other.Index;
        GameLogger.Log("Error In Compare JigsawPuzzleEasyConfig");
        return -1;
    }

    private static readonly JigsawPuzzleType[] TypeOrder =
        [JigsawPuzzleType.Other, JigsawPuzzleType.Scenery, JigsawPuzzleType.Animal, JigsawPuzzleType.Life, JigsawPuzzleType.Cartoon, JigsawPuzzleType.Constellation];

    private static JigsawPuzzleType ParseType(JigsawPuzzleConfig row)
    {
        foreach (var type in TypeOrder)
            if (string.Equals(row.Type, type.ToString(), StringComparison.Ordinal)) return type;
        GameLogger.Log("Error type in SetPuzzleType " + row.ID + "But No Problem", LogLevel.Error);
        return JigsawPuzzleType.Other;
    }

    // A list that is not made of whole numbers reads as empty, which makes the row unplayable.
    private static List<int> IntList(string text)
    {
        try
        {
            return ToolString.SplitStringToIntList(text, ",");
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return [];
        }
    }
}
