namespace Spider.Game.Home;

public static class PlayerLevelConst
{
    /// <summary>Prefix of the text keys of the honour titles; the level of the title follows it.</summary>
    public const string HONOR_PREFIX = "player_level_honor_";
}
