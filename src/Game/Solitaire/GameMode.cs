namespace Spider.Game.Solitaire;

/// <summary>The game mode; daily-challenge deals are played in modes 2 to 4.</summary>
public enum GameMode
{
    Normal = 0,
    DailyChallenge = 1,
    DailyChallenge1 = 2,
    DailyChallenge2 = 3,
    DailyChallenge3 = 4,
}
