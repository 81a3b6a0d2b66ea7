namespace Spider.Game.Solitaire.Screens;

/// <summary>Why a deal was left from the pause window; the Dead members when it had opened from the lose window.</summary>
public enum LevelEndReason
{
    Home = 0,
    DewDeal = 1,
    Random = 2,
    Replay = 3,
    DeadHome = 4,
    DeadDewDeal = 5,
    DeadRandom = 6,
    DeadReplay = 7,

    /// <summary>The settings changed the suit count and the player dealt again with it.</summary>
    ChangeSuitReplay = 8,
}
