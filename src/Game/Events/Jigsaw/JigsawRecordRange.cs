namespace Spider.Game.Events;

/// <summary>
/// Puts a loaded jigsaw record back in range (a damaged or hand-edited file), each repair logged:
/// counts within the picture and the chests, and a piece order that is a permutation of 1..48
/// for the puzzle it names (a new order from the puzzle's key areas otherwise).
/// </summary>
internal static class JigsawRecordRange
{
    public static JigsawSaveData Checked(JigsawSaveData record, JigsawConfigData config)
    {
        var range = new RecordRange(SaveContentKeys.JigsawPuzzle);
        record.gotPieceCount = range.Count(record.gotPieceCount, nameof(record.gotPieceCount), 0, JigsawConst.TotalPieceCount);
        record.gotPieceCountCache = range.Count(record.gotPieceCountCache, nameof(record.gotPieceCountCache), 0, JigsawConst.TotalPieceCount - record.gotPieceCount);
        record.gotPieceRepeatCountCache = range.Count(record.gotPieceRepeatCountCache, nameof(record.gotPieceRepeatCountCache));
        record.repeatPieceCount = range.Count(record.repeatPieceCount, nameof(record.repeatPieceCount));
        record.claimedRewardCount = range.Count(record.claimedRewardCount, nameof(record.claimedRewardCount), 0, JigsawConst.TotalRewardCount);
        record.levelCountWithoutPiece = range.Count(record.levelCountWithoutPiece, nameof(record.levelCountWithoutPiece));
        record.todayLeftRvCount = range.Count(record.todayLeftRvCount, nameof(record.todayLeftRvCount));
        record.pieceIdOrderList ??= [];
        record.completedPuzzles = [.. (record.completedPuzzles ?? []).Where(puzzle => puzzle is not null).DistinctBy(puzzle => puzzle.id)];
        if (config.easyConfigsDic.TryGetValue(record.activityId, out var puzzle) && !IsPermutation(record.pieceIdOrderList))
        {
            GameLogger.Log($"Record \"{SaveContentKeys.JigsawPuzzle}\": the piece order of puzzle {record.activityId} is not a permutation of 1 to {JigsawConst.TotalPieceCount}; it is drawn again.", LogLevel.Error);
            record.pieceIdOrderList = JigsawCtrl.PieceOrder(puzzle.keyAreaIds);
        }
        return record;
    }

    public static bool IsPermutation(IReadOnlyCollection<int> order) =>
        order.Count == JigsawConst.TotalPieceCount && order.All(JigsawConst.IsPieceId) && order.Distinct().Count() == order.Count;
}
