namespace Spider.Game.Data;

/// <summary>Time, score, moves and counters of the deal in play; one instance, reused for every deal.</summary>
public sealed class LevelResultData
{
    public float playTime;
    public int score;
    public int gameStep;
    public SuitHardType suit;
    public int undoCount;
    public int hintCount;
    public int NoMovesCount;
    public int HelpCardCount;
    public int intResultCardCount;
    public int Crown;
    public int MagicStick;
    public int MagicStickNoMoves;
    public int MagicStickCoin;
    public int MagicStickAd;

    /// <summary>Zeroes every counter; the difficulty stays.</summary>
    public void ResetData()
    {
        playTime = 0;
        score = gameStep = undoCount = hintCount = NoMovesCount = HelpCardCount = intResultCardCount = Crown = 0;
        MagicStick = MagicStickNoMoves = MagicStickCoin = MagicStickAd = 0;
    }
}
