namespace Spider.Game.Solitaire;

/// <summary>The reward of the last won deal, shown by the win window.</summary>
public sealed class LevelRewardData
{
    public int exp;
    public bool isLevelUp;
    public int star;
    public int gold;
    public int sunShine;

    /// <summary>Zeroes the amounts; <see cref="isLevelUp"/> stays.</summary>
    public void ClearData()
    {
        exp = 0;
        star = 0;
        gold = 0;
        sunShine = 0;
    }
}
