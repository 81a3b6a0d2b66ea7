namespace Spider.Game.Data;

/// <summary>Mode of a deal. The daily-challenge modes that choose a deal are 2, 3 and 4.</summary>
public enum GameMode
{
    Normal = 0,
    DailyChallenge = 1,
    DailyChallenge1 = 2,
    DailyChallenge2 = 3,
    DailyChallenge3 = 4,
}
