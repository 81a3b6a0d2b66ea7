namespace Spider.Game.Home;

/// <summary>
/// A row of the level table. The row at position L serves level L: <see cref="Exp"/> is the total
/// experience of the level and <see cref="Reward"/> the level reward as "id|count,id|count".
/// </summary>
public sealed class PlayerLevelExpAndRewardConfig
{
    public int LevelId;
    public int Exp;
    public string Reward = "";
}
