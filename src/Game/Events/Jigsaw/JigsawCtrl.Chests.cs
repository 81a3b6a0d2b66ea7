namespace Spider.Game.Events;

// The two chests of a puzzle, turning pieces into coins, and what the home screen should do.
public sealed partial class JigsawCtrl
{
    public bool CheckCanClaimReward()
    {
        if (!IsRunningOrInCd() || CurrEasyConfig() is not { } puzzle) return false;
        var collected = Collected;
        for (var chest = 0; chest < JigsawConst.TotalRewardCount; chest++)
            if (collected >= puzzle.costs[chest] && chest >= saveData.claimedRewardCount) return true;
        return false;
    }

    public List<CommonRewardItemData> GetRewardDataByRewardIndex(int rewardIndex)
    {
        if (CurrEasyConfig() is not { } puzzle)
        {
            GameLogger.Log("Jigsaw easy config not exist, id : " + CurrActivityId(), LogLevel.Error);
            return [];
        }
        switch (rewardIndex)
        {
            case 0: return puzzle.reward1;
            case 1: return puzzle.reward2;
            default:
                GameLogger.Log("Jigsaw reward index out of range : " + rewardIndex, LogLevel.Error);
                return [];
        }
    }

    public List<CommonRewardItemData> GetCurRewardData() =>
        IsRunningOrInCd() && saveData.claimedRewardCount < JigsawConst.TotalRewardCount ? GetRewardDataByRewardIndex(saveData.claimedRewardCount) : [];

    /// <summary>Pays the next chest at once; the second completes the puzzle. The items paid (count above 0), in row order.</summary>
    public List<CommonRewardItemData> ClaimCurReward()
    {
        if (!IsRunningOrInCd())
        {
            GameLogger.Log("error in ClaimCurReward", LogLevel.Error);
            return [];
        }
        var items = GetCurRewardData();
        foreach (var item in items) Wallet?.AddItem(item.ID, item.Count, ItemSourceType.JigsawPuzzle, false);
        saveData.claimedRewardCount++;
        if (saveData.claimedRewardCount == JigsawConst.TotalRewardCount) CompletePuzzle(saveData.activityId);
        IsNeedSave = true;
        return [.. items.Where(item => item.Count > 0)];
    }

    /// <summary>Places the cached pieces and pays every chest they reach; by chest index (0, 1), what each paid.</summary>
    public SortedDictionary<int, List<CommonRewardItemData>> CleanPieceCacheAndTryClaimReward()
    {
        if (saveData.gotPieceCountCache > 0)
        {
            saveData.gotPieceCount += saveData.gotPieceCountCache;
            saveData.gotPieceCountCache = 0;
        }
        IsNeedSave = true;
        var claimed = new SortedDictionary<int, List<CommonRewardItemData>>();
        while (CheckCanClaimReward())
        {
            var chest = saveData.claimedRewardCount;
            claimed[chest] = ClaimCurReward();
        }
        return claimed;
    }

    /// <summary>How many chests the collected pieces reach: 0, 1 or 2.</summary>
    public int GetRewardCountWithCache()
    {
        if (CurrEasyConfig() is not { } puzzle) return 0;
        var collected = Collected;
        return collected >= puzzle.costs[1] ? 2 : collected >= puzzle.costs[0] ? 1 : 0;
    }

    public void CompletePuzzle(int id)
    {
        if (IsActivityCompleted(id))
        {
            GameLogger.Log("Puzzle already completed " + id, LogLevel.Error);
            return;
        }
        saveData.completedPuzzles.Add(new CompletedPuzzleData { id = id, time = Now });
        IsNeedSave = true;
    }

    /// <summary>True for a puzzle whose play time ran out unfinished: in its cool-down with 1 to 47 pieces and not both chests.</summary>
    public bool CheckCanConvertPieceToCoin() =>
        saveData.claimedRewardCount != JigsawConst.TotalRewardCount
        && CurrActivityState() == TimedActivityState.InCD
        && Collected is >= 1 and < JigsawConst.TotalPieceCount;

    /// <summary>Turns an unfinished puzzle's pieces into coins the coin flight lands; −1 when it cannot.</summary>
    public int ConvertPieceToCoin()
    {
        if (!CheckCanConvertPieceToCoin()) return -1;
        var coins = Collected * config.RepeatPieceGoldRewardInConfig;
        saveData.gotPieceCount = saveData.gotPieceCountCache = 0;
        Wallet?.AddItem(ItemIds.GoldID, coins, ItemSourceType.JigsawPuzzle, true);
        IsNeedSave = true;
        return coins;
    }

    /// <summary>
    /// Pays every unpaid repeat piece: those of earlier deals at once, the last deal's as coins the
    /// home entry's flight lands. The coins of the last deal's repeats.
    /// </summary>
    public int ConvertRepeatPieceToCoin()
    {
        var (all, last) = (saveData.gotPieceRepeatCountCache, lastGameGotRepeatPiece);
        // Nothing unpaid: the flight counter goes too, so the home screen's flight step cannot come back for ever.
        lastGameGotRepeatPiece = 0;
        if (all <= 0) return 0;
        saveData.gotPieceRepeatCountCache = 0;
        var gold = config.RepeatPieceGoldRewardInConfig;
        var shownLater = Math.Min(last, all);
        if (all > shownLater) Wallet?.AddItem(ItemIds.GoldID, (all - shownLater) * gold, ItemSourceType.JigsawPuzzle, false);
        if (shownLater > 0) Wallet?.AddItem(ItemIds.GoldID, shownLater * gold, ItemSourceType.JigsawPuzzle, true);
        IsNeedSave = true;
        return shownLater * gold;
    }

    public JigsawHomeData GetPuzzleDataInHome()
    {
        var state = CurrActivityState();
        return new JigsawHomeData
        {
            willShowNewJigsawGuide = !saveData.unlockGuideShowed,
            willAutoEnterJigsawUI = state is not (TimedActivityState.Closed or TimedActivityState.Locked)
                && ((Collected > 0 && saveData.claimedRewardCount < GetRewardCountWithCache()) || CheckCanConvertPieceToCoin()),
        };
    }

    private bool IsRunningOrInCd() => CurrActivityState() is TimedActivityState.InProgress or TimedActivityState.InCD;
}
