namespace Spider.Game.Solitaire;

/// <summary>The result of the deal in play, as the player statistics read it.</summary>
public sealed class LevelResultData
{
    /// <summary>Seconds played.</summary>
    public float playTime;
    public int score;
    /// <summary>Moves made.</summary>
    public int gameStep;
    public SuitHardType suit;
}
