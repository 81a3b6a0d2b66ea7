namespace Spider.Game.Data;

/// <summary>
/// What the player level window reads of the player's level and level rewards. The level
/// controller fills <see cref="PlayerLevelProgress.Current"/> at start; until it does there is no
/// level to show.
/// </summary>
public interface IPlayerLevelProgress
{
    int Level { get; }

    /// <summary>Levels between two level rewards.</summary>
    int RewardDistance { get; }

    /// <summary>A level reward is reached and not yet claimed.</summary>
    bool IsLevelRewardAvailable();

    /// <summary>The localised honour title of a level.</summary>
    string GetHonor(int level);

    /// <summary>The rewards of the level reward on offer.</summary>
    IReadOnlyList<CommonRewardItemData> GetLevelRewardItems();

    /// <summary>Grants the level reward on offer.</summary>
    void ClaimRewardWithScale();
}

/// <summary>The slot the level controller fills with its <see cref="IPlayerLevelProgress"/>.</summary>
public static class PlayerLevelProgress
{
    public static IPlayerLevelProgress? Current { get; private set; }

    public static void Register(IPlayerLevelProgress progress) => Current = progress;

    public static void Reset() => Current = null;
}
