namespace Spider.Game.Data;

/// <summary>The reward of the deal just won, kept for the home screen until it has shown it.</summary>
public sealed class LevelRewardData
{
    public int exp;
    public bool isLevelUp;
    public int star;
    public int gold;
    public int sunShine;

    public void ClearData()
    {
        exp = 0;
        isLevelUp = false;
        star = 0;
        gold = 0;
        sunShine = 0;
    }
}
