namespace Spider.Game.Solitaire;

/// <summary>Addresses of the level tables and the suit digit used in level ids and deal strings.</summary>
public static class LevelTables
{
    public const string ChallengeAddress = "DictData_SolitaireLevelConfigs_ChallengeLevelConfig";

    public static string Address(SuitHardType suits) => $"DictData_SolitaireLevelConfigs_Suit{SuitDigit(suits)}LevelConfig";

    /// <summary>1, 2 or 4: the number of suits.</summary>
    public static int SuitDigit(SuitHardType suits) => suits switch
    {
        SuitHardType.OneSuit => 1,
        SuitHardType.TwoSuit => 2,
        _ => 4,
    };
}
