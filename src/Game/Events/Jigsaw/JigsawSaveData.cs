using System.Text;

namespace Spider.Game.Events;

/// <summary>
/// The record "JigsawPuzzle": the current puzzle's times (base), its piece order and counts, its
/// chests, the guides shown and the completed puzzles. Placed plus cached pieces never exceed 48,
/// and while a puzzle is set its order is a permutation of 1..48.
/// </summary>
public sealed class JigsawSaveData : TimedActivitySaveData
{
    public int version;
    public bool IsActivityGuideShowed { get; set; }
    public bool IsRepeatPieceGuideShowed { get; set; }
    public bool unlockGuideShowed;
    public int lastEnterUITime;
    public int todayLeftRvCount;
    public List<int> pieceIdOrderList = [];
    public int gotPieceCount;
    public int gotPieceCountCache;
    public int gotPieceRepeatCountCache;
    public int repeatPieceCount;
    public int claimedRewardCount;
    public int levelCountWithoutPiece;
    public List<CompletedPuzzleData> completedPuzzles = [];

    /// <summary>Back to no puzzle, keeping what outlives one: unpaid repeats, the guides, the video count and the completed puzzles.</summary>
    public void ClearOnNewPuzzle()
    {
        unlockGuideShowed = false;
        activityId = JigsawConst.InvalidId;
        startTime = endTime = cdEndTime = 0;
        pieceIdOrderList = [];
        levelCountWithoutPiece = gotPieceCount = gotPieceCountCache = repeatPieceCount = claimedRewardCount = 0;
    }

    /// <summary>The dump for the developer log; <paramref name="typeText"/> is the puzzle type's text in the player's language.</summary>
    public string ToString(string typeText) => new StringBuilder()
        .AppendLine("ID : " + activityId)
        .AppendLine("Start Time : " + Moment(startTime))
        .AppendLine("End Time : " + Moment(endTime))
        .AppendLine("Next Start Time : " + Moment(cdEndTime))
        .AppendLine($"Got : {gotPieceCount}; Cache : {gotPieceCountCache}; Repeat : {repeatPieceCount}")
        .AppendLine("Claimed Reward : " + claimedRewardCount)
        .AppendLine("Unlock Guide Showed : " + (unlockGuideShowed ? "True" : "False"))
        .Append("Puzzle Type Text : " + typeText)
        .ToString();

    private static string Moment(int seconds) => TimeUtil.SecToDateTime(seconds).ToString(CultureInfo.InvariantCulture);
}
