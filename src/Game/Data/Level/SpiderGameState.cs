namespace Spider.Game.Data;

/// <summary>State of the deal on the table; the game controller broadcasts every change.</summary>
public enum SpiderGameState
{
    None = 0,
    Start = 1,
    Dealing = 2,
    Pause = 3,
    Playing = 4,
    GameOver = 5,
    GameWin = 6,
    CanWin = 7,
}
