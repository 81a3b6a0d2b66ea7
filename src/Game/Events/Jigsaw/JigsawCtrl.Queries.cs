/*
 * Answers questions about the jigsaw from the saved record, the puzzle table in config and the
 * last deal's run-only counters. The record holds pieces as two counts, placed and cached, and
 * pieceIdOrderList turns a count into the pieces present. Methods here that change the record also
 * set IsNeedSave. NeedShowRepeatPieceGuide is a question that can write too.
 */
using Spider.Game.Ui;

namespace Spider.Game.Events;

// What windows read: the puzzle, its pieces, the completed puzzles, the guides; and the developer operations.
public sealed partial class JigsawCtrl
{
    public bool IsInProgress() => CurrActivityState() == TimedActivityState.InProgress;

    public bool IsCurrActivityCompleted() => IsActivityCompleted(CurrActivityId());

    /// <summary>
    /// Null when the current id has no row in the table, for example because AddRows left it out as
    /// unplayable.
    /// </summary>
    public JigsawPuzzleEasyConfig? CurrEasyConfig() => config.easyConfigsDic.GetValueOrDefault(CurrActivityId());

    public List<int> GetAllActivityIds() => [.. config.easyConfigsDic.Keys];

    public int GetCompletedPuzzleCount() => saveData.completedPuzzles.Count;

    /// <summary>
    /// The list is new but its entries are the record's own objects, so changing an entry changes
    /// the record.
    /// </summary>
    public List<CompletedPuzzleData> GetCompletedPuzzles() => [.. saveData.completedPuzzles];

    /// <summary>The completed puzzles by type, newest first; types in the order they come from the newest back.</summary>
    public Dictionary<JigsawPuzzleType, List<CompletedPuzzleData>> GetSortedCompletedPuzzleData()
    {
        var sorted = new Dictionary<JigsawPuzzleType, List<CompletedPuzzleData>>();
        // CompletePuzzle appends, so walking backwards gives newest first. Completions of types A,
        // B, A give A with the third and first, then B with the second.
        for (var i = saveData.completedPuzzles.Count - 1; i >= 0; i--)
        {
            var puzzle = saveData.completedPuzzles[i];
            // A completed puzzle whose row is no longer in the table is still listed, under Other.
            var type = GetPuzzleTypeById(puzzle.id);
            if (!sorted.TryGetValue(type, out var list)) sorted[type] = list = [];
            list.Add(puzzle);
        }
        return sorted;
    }

    public JigsawPuzzleType GetPuzzleTypeById(int id) => config.easyConfigsDic.TryGetValue(id, out var puzzle) ? puzzle.Type : JigsawPuzzleType.Other;

    public string GetPuzzleTypeTextById(int id) => GetPuzzleTypeTextByType(GetPuzzleTypeById(id));

    public string GetPuzzleTypeTextByType(JigsawPuzzleType type) => TextConfigMgr.Instance.GetText(JigsawPuzzleEasyConfig.GetPuzzleTypeTextKey(type));

    /// <summary>
    /// With 10 placed and 2 cached this gives 12 with the cache and 10 without.
    /// </summary>
    public int GetPieceCount(bool addCache) => saveData.gotPieceCount + (addCache ? saveData.gotPieceCountCache : 0);

    public int GetPieceCountOnlyCache() => saveData.gotPieceCountCache;

    public int GetRepeatPieceCache() => saveData.gotPieceRepeatCountCache;

    public int GetRewardClaimedCount() => saveData.claimedRewardCount;

    public bool CheckCurPuzzleClaimedAllRewards() => saveData.claimedRewardCount == JigsawConst.TotalRewardCount;

    public int GetLeftRvCount() => saveData.todayLeftRvCount;

    public int GetRepeatPieceExchangeCoinCount() => config.RepeatPieceGoldRewardInConfig;

    public int RepeatPieceGoldRewardInConfig() => config.RepeatPieceGoldRewardInConfig;

    public int EnableLevelInConfig() => config.EnableLevelInConfig;

    public bool CheckHasFlyCache() => lastGameGotPiece + lastGameGotRepeatPiece > 0;

    public int GetNeedToFlyNewPieceCount() => lastGameGotPiece;

    public int GetNeedToFlyRepeatPiece() => lastGameGotRepeatPiece;

    /// <summary>
    /// Clears the new pieces alone; CheckHasFlyCache stays true until ConvertRepeatPieceToCoin has
    /// cleared the repeats as well. Neither counter is in the record, so no save is asked for.
    /// </summary>
    public void ClearNeedToFlyNewPieceCount() => lastGameGotPiece = 0;

    /// <summary>The id of the piece earned as number <paramref name="orderIndex"/> + 1; the first id for an index off the order.</summary>
    public int GetPieceItemIdByOrderIndex(int orderIndex)
    {
        var order = saveData.pieceIdOrderList;
        // The index counts from 0 and must fit both the grid and the stored order, which may be
        // shorter.
        if (orderIndex >= 0 && orderIndex < JigsawConst.TotalPieceCount && orderIndex < order.Count) return order[orderIndex];
        GameLogger.Log("error in GetPieceItemIndexByOrderIndex", LogLevel.Error);
        return order.Count > 0 ? order[0] : 1;
    }

    /// <summary>True when the piece is placed (or, <paramref name="withCache"/>, earned).</summary>
    public bool CheckPieceExists(int pieceNodeId, bool withCache)
    {
        if (!JigsawConst.IsPieceId(pieceNodeId))
        {
            GameLogger.Log("error in CheckPieceExists. pieceNodeId must be in range of 1~48. pieceNodeId: " + pieceNodeId);
            return false;
        }
        // A piece is present when its place in the earning order is below the count. With the
        // order 7, 12, 3 and two pieces, 7 and 12 exist, but 3 at index 2 does not.
        var index = saveData.pieceIdOrderList.IndexOf(pieceNodeId);
        return index >= 0 && index < GetPieceCount(withCache);
    }

    /// <summary>True when the neighbour in <paramref name="direction"/> is on the grid and earned.</summary>
    public bool CheckNearByPieceExists(int pieceNodeId, MoveDirection direction)
    {
        // Columns run from 1 to PuzzleMapWidth. Ids run on from row to row, so without the column
        // tests a step left or right from an edge would land in another row.
        var column = JigsawConst.IdToPosInMap(pieceNodeId).y;
        var neighbour = direction switch
        {
            MoveDirection.Left when column != 1 => pieceNodeId - 1,
            MoveDirection.Right when column != JigsawConst.PuzzleMapWidth => pieceNodeId + 1,
            MoveDirection.Up => pieceNodeId + JigsawConst.PuzzleMapWidth,
            MoveDirection.Down => pieceNodeId - JigsawConst.PuzzleMapWidth,
            _ => 0,
        };
        // Up and Down have no edge test above; an id off the grid, like the 0 for no neighbour, is
        // refused here before CheckPieceExists would log it.
        return JigsawConst.IsPieceId(pieceNodeId) && JigsawConst.IsPieceId(neighbour) && CheckPieceExists(neighbour, true);
    }

    public bool NeedShowUnlockGuide() => !saveData.unlockGuideShowed;

    public void SetUnlockGuideShowed()
    {
        saveData.unlockGuideShowed = true;
        IsNeedSave = true;
    }

    /// <summary>
    /// True until OnEnterJigsawPuzzleUI first stamps the entry time, so ask before calling that.
    /// </summary>
    public bool NeedShowActivityHelp() => saveData.lastEnterUITime == 0;

    /// <summary>Due once for players who installed after version 107; earlier players never see it.</summary>
    public bool NeedShowRepeatPieceGuide()
    {
        if (saveData.IsRepeatPieceGuideShowed) return false;
        // 108 is due and 107 is not. An unknown install version counts as 0, so the guide is then
        // marked as shown and saved.
        if ((logicCenterCtrl?.appService?.InstallVersion ?? 0) > 107) return true;
        SetRepeatPieceGuideShowed();
        return false;
    }

    public void SetRepeatPieceGuideShowed()
    {
        saveData.IsRepeatPieceGuideShowed = true;
        IsNeedSave = true;
    }

    /// <summary>
    /// Brings the guide back only for installs above 107; for others the next
    /// NeedShowRepeatPieceGuide sets the flag again.
    /// </summary>
    public void ResetRepeatGuide()
    {
        saveData.IsRepeatPieceGuideShowed = false;
        IsNeedSave = true;
    }

    /// <summary>
    /// Ends with the first collected piece, even if the guide was never marked as shown.
    /// </summary>
    public bool NeedShowGuideInGame() => !saveData.IsActivityGuideShowed && IsInProgress() && Collected == 0;

    public void SetGuideInGameShowed()
    {
        saveData.IsActivityGuideShowed = true;
        IsNeedSave = true;
    }

    public void LogSaveData() => GameLogger.Log(saveData.ToString(GetPuzzleTypeTextById(saveData.activityId)));

    /// <summary>Developer: the next window visit places one piece and opens chest <paramref name="id"/> (1 or 2) again.</summary>
    public void ReclaimGift(int id)
    {
        if (id is not (1 or 2) || CurrEasyConfig() is not { } puzzle) return;
        // One short of the chest's cost, with the missing piece in the cache: for a cost of 20, 19
        // placed and 1 cached. CleanPieceCacheAndTryClaimReward then reaches 20 and pays.
        saveData.gotPieceCount = puzzle.costs[id - 1] - 1;
        saveData.gotPieceCountCache = 1;
        // Chests are paid in order, so id 2 leaves the first one claimed.
        saveData.claimedRewardCount = id - 1;
        IsNeedSave = true;
    }

    /// <summary>Developer: the play time (or, <paramref name="isCd"/>, the cool-down) ends <paramref name="second"/> seconds from now.</summary>
    public void ResetActivityTime(int second, bool isCd)
    {
        if (isCd)
        {
            saveData.cdEndTime = Now + second;
            // Both branches keep the cool-down's end exactly CdInConfig after the play time's end.
            // With a cool-down of 100, 30 seconds puts the play end 70 seconds ago; 300 would put
            // it 200 ahead, so the puzzle would still be in play.
            saveData.endTime = saveData.cdEndTime - config.CdInConfig;
        }
        else
        {
            saveData.endTime = Now + second;
            saveData.cdEndTime = saveData.endTime + config.CdInConfig;
        }
        IsNeedSave = true;
    }

    public void RemoveLastCompletedActivity()
    {
        if (saveData.completedPuzzles.Count == 0) return;
        // The last entry is the newest completion, as CompletePuzzle adds at the end.
        saveData.completedPuzzles.RemoveAt(saveData.completedPuzzles.Count - 1);
        IsNeedSave = true;
    }
}
