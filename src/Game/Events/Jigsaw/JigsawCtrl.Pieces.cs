namespace Spider.Game.Events;

// Earning pieces: how many a deal carries, which are new and which repeat, and the videos.
public sealed partial class JigsawCtrl
{
    /// <summary>New pieces credited by the last deal and not yet flown into the home entry; this run only.</summary>
    public int lastGameGotPiece;

    /// <summary>Repeat pieces credited by the last deal and not yet shown and paid; this run only.</summary>
    public int lastGameGotRepeatPiece;

    /// <summary>The roll of the per-deal piece count, 0..99; tests fix it.</summary>
    internal Func<int> rollPercent = () => RandomUtil.GetInt(100);

    /// <summary>The draw a piece is new below, in [0.000001, 0.999999]; tests fix it.</summary>
    internal Func<float> drawNewPieceChance = () => CommonUtil.GetRandom(0.000001f, 0.999999f);

    /// <summary>The pieces the deal being prepared will carry, under badged cards.</summary>
    public int GetPieceCountOnEnterLevel()
    {
        var count = 0;
        if (CanGetNewPiece())
        {
            count = DrawnPieceCount();
            if (count == 0 && (Collected == 0 || config.MaxLevelCountWithoutPieceInConfig <= saveData.levelCountWithoutPiece)) count = 1;
        }
        // The deal that introduces repeat pieces pays one new piece and one repeat.
        if (NeedShowRepeatPieceGuide() && Collected >= 2) count = 2;
        return count;
    }

    public bool CanGetNewPiece() => IsInProgress() && Collected < JigsawConst.TotalPieceCount;

    /// <summary>
    /// Credits <paramref name="pieceCount"/> pieces: once the picture is full all are repeats; a forced
    /// piece is always new; otherwise each is new or a repeat by <see cref="GetNewPieceRate"/>.
    /// False when the picture was already full.
    /// </summary>
    public bool AddPiece(int pieceCount, bool isForceNewPiece, bool addToCache)
    {
        IsNeedSave = true;
        if (Collected >= JigsawConst.TotalPieceCount)
        {
            AddRepeats(pieceCount);
            return false;
        }
        if (isForceNewPiece)
        {
            AddNew(Math.Min(pieceCount, JigsawConst.TotalPieceCount - Collected), addToCache);
            return true;
        }
        lastGameGotPiece = lastGameGotRepeatPiece = 0;
        if (pieceCount == 2 && NeedShowRepeatPieceGuide() && Collected >= 2)
        {
            saveData.gotPieceCountCache++;
            lastGameGotPiece++;
            AddRepeats(1);
            return true;
        }
        saveData.levelCountWithoutPiece = pieceCount <= 0 ? saveData.levelCountWithoutPiece + 1 : 0;
        for (var i = 0; i < pieceCount; i++) AddOnePiece(addToCache);
        return true;
    }

    /// <summary>The chance that a piece is new with <paramref name="gotPieceCount"/> collected: 1 up to the always-new count, then falling linearly to the configured least.</summary>
    public float GetNewPieceRate(int gotPieceCount)
    {
        var before = config.NewPieceBeforeCountInConfig;
        var filled = Math.Clamp((gotPieceCount - before + 1) / (double)(JigsawConst.TotalPieceCount - before), 0, 1);
        return (float)(1 + (config.NewPieceMinRateInConfig - 1) * filled);
    }

    /// <summary>On the first opening of a local day after the last one: the day's videos, while the puzzle runs.</summary>
    public void RefreshRvTimes()
    {
        if (Now < TimeUtil.GetNextDaySecBySec(saveData.lastEnterUITime)) return;
        saveData.todayLeftRvCount = IsInProgress() ? config.DailyRvCount : 0;
        IsNeedSave = true;
    }

    public void OnEnterJigsawPuzzleUI()
    {
        RefreshRvTimes();
        saveData.lastEnterUITime = Now;
        IsNeedSave = true;
    }

    /// <summary>A watched video pays one new piece into the cache.</summary>
    public void OnWatchedRv()
    {
        AddPiece(1, true, true);
        saveData.todayLeftRvCount = Math.Max(0, saveData.todayLeftRvCount - 1);
        IsNeedSave = true;
    }

    private void AddOnePiece(bool addToCache)
    {
        var collected = Collected;
        if (collected < config.NewPieceBeforeCountInConfig)
        {
            AddNew(1, addToCache);
            lastGameGotPiece++;
            return;
        }
        var threshold = collected >= JigsawConst.TotalPieceCount ? 0
            : saveData.repeatPieceCount < config.MaxRepeatCountInConfig ? GetNewPieceRate(collected) : 1;
        if (drawNewPieceChance() < threshold)
        {
            AddNew(1, addToCache);
            lastGameGotPiece++;
            saveData.repeatPieceCount = 0;
        }
        else
        {
            AddRepeats(1);
        }
    }

    private void AddNew(int count, bool addToCache)
    {
        if (addToCache) saveData.gotPieceCountCache += count;
        else saveData.gotPieceCount += count;
    }

    private void AddRepeats(int count)
    {
        saveData.gotPieceRepeatCountCache += count;
        saveData.repeatPieceCount += count;
        lastGameGotRepeatPiece += count;
    }

    // Weights that add up to less than 100 leave rolls that reach no count: such a roll pays no piece.
    private int DrawnPieceCount()
    {
        var weights = config.PieceRewardCountWeightsPerLevelInConfig;
        var counts = config.PieceRewardCountsPerLevelInConfig;
        var index = weights.Any(weight => weight < 0) ? -1 : CommonUtil.IndexForRoll(weights, rollPercent());
        if (index >= 0 && index < counts.Count) return counts[index];
        GameLogger.Log($"JigsawCtrl: the per-deal piece weights ({string.Join(",", weights)}) do not give every roll of 0 to 99 one of the counts ({string.Join(",", counts)}); such a roll pays no piece", LogLevel.Warning);
        return 0;
    }
}
