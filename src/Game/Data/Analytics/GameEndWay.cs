namespace Spider.Game.Data;

/// <summary>How a deal ended, as the deal-end event reports it; the Dead forms when the pause window followed a deal with no move left.</summary>
public enum GameEndWay
{
    Win = 0,
    DewDeal = 1,
    Random = 2,
    Replay = 3,
    Home = 4,
    ChangeSuitReplay = 5,
    DeadDewDeal = 6,
    DeadRandom = 7,
    DeadReplay = 8,
    DeadHome = 9,
}
