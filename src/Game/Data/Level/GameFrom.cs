namespace Spider.Game.Data;

/// <summary>Where a deal was started from; reported as the game's entry and used to pick challenge deals.</summary>
public enum GameFrom
{
    Play = 0,
    DailyTask = 1,
    StarChest = 2,
    DailyChallenge1 = 3,
    DailyChallenge2 = 4,
    DailyChallenge3 = 5,
    DewDeal = 6,
    Random = 7,
    Replay = 8,
    ChangeSuitReplay = 9,
    Garden = 10,
    JigsawPuzzle = 11,
    FishPond = 12,
}
