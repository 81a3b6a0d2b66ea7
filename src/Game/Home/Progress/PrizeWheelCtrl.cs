using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>
/// The prize wheel: a number of coin spins a day, a wait after each, a multiplier by the spin's
/// number and a weighted prize. The day's count belongs to the local day of the last prize, so it
/// starts again after the local midnight that follows it, however long a window stays open.
/// </summary>
public sealed class PrizeWheelCtrl : BaseLogicCtrl
{
    public PrizeWheelConfig config = PrizeWheelConfig.None;

    public PrizeWheelSaveData saveData = new();

    public override string SaveContentKey => "PrizeWheel";

    /// <summary>Picks a sector index from the weights; tests put a seeded draw here.</summary>
    internal Func<IReadOnlyList<int>, int> drawSector = RandomUtil.Draw;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        ResetIfNewDay();
    }

    public int GetTotalPrizeCount() => config.PrizeCount;

    public List<int> GetPrizeValues() => config.PrizeValue;

    public int GetPrizeTimesPerDay() => config.PrizeTimesPerDay;

    public int GetPrizeGotTimes() => saveData.prizeGotTimes;

    public int GetLeftPrizeGetTimes() => Math.Max(0, config.PrizeTimesPerDay - saveData.prizeGotTimes);

    public bool IsPrizeAvailable() => GetLeftPrizeGetTimes() > 0;

    /// <summary>Now for the day's first spin, the next local midnight once all are used, else the last prize plus its wait.</summary>
    public int GetNextPrizeTime()
    {
        var got = saveData.prizeGotTimes;
        if (got == 0) return TimeUtil.GetLocalDtSec();
        if (got >= config.PrizeTimesPerDay) return TimeUtil.GetLocalNextDaySec();
        return saveData.lastPrizeTime + config.PrizeTimeInterval[got - 1];
    }

    public bool IsInCd() => TimeUtil.GetLocalDtSec() < GetNextPrizeTime();

    /// <summary>The multiplier of the next spin, or of the last one once all are used; 1 on a wheel without spins.</summary>
    public int GetPrizeScale()
    {
        if (config.PrizeTimesPerDay == 0) return 1;
        var at = Math.Min(saveData.prizeGotTimes, config.PrizeTimesPerDay - 1);
        return config.PrizeScale[at];
    }

    /// <summary>The sector the next spin lands on, or -1 when no spin is left or the wait is not over.</summary>
    public int TryGetPrizeId()
    {
        if (!IsPrizeAvailable() || IsInCd()) return -1;
        return drawSector(config.PrizeProbability.Take(config.PrizeCount).ToList());
    }

    /// <summary>Grants sector <paramref name="prizeId"/>'s coins times the current multiplier and counts the spin.</summary>
    public void GetPrizeById(int prizeId)
    {
        if (!IsPrizeAvailable() || prizeId < 0 || prizeId >= config.PrizeCount) return;
        var coins = config.PrizeValue[prizeId] * GetPrizeScale();
        logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins, ItemSourceType.PrizeWheel, true);
        saveData.prizeGotTimes++;
        IsNeedSave = true;
        // Kept at once: a quit before the periodic save would give the spin again.
        SaveLoadMgr.Instance.HighPrioritySave();
    }

    public void SetLastPrizeTimeAsNow()
    {
        saveData.lastPrizeTime = TimeUtil.GetLocalDtSec();
        IsNeedSave = true;
    }

    /// <summary>Ends the wait: the last prize moves back by the longest wait.</summary>
    public void SkipPrizeWheelCd()
    {
        if (config.PrizeTimeInterval.Count == 0) return;
        saveData.lastPrizeTime -= config.PrizeTimeInterval.Max();
        IsNeedSave = true;
    }

    public void OnEnterPrizeWheelUI()
    {
        ResetIfNewDay();
        saveData.lastEnterUITime = TimeUtil.GetLocalDtSec();
        IsNeedSave = true;
    }

    /// <summary>The home screen's refresh of its spin button.</summary>
    public void OnRefreshGotTimes() => ResetIfNewDay();

    /// <summary>The local day change.</summary>
    public void OnEnterNewDay() => ResetIfNewDay();

    private void ResetIfNewDay()
    {
        if (saveData.prizeGotTimes == 0 || TimeUtil.GetLocalDtSec() < TimeUtil.GetNextDaySecBySec(saveData.lastPrizeTime)) return;
        saveData.prizeGotTimes = 0;
        IsNeedSave = true;
    }

    public override string SaveProfile()
    {
        saveData.version = AppVersion(saveData.version);
        return SerializeRecord(saveData, nameof(PrizeWheelCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        config = PrizeWheelConfig.Load();
        saveData = new PrizeWheelSaveData();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<PrizeWheelSaveData>(recordContent) is not { } stored)
        {
            IsNeedSave = true;
            return false;
        }
        saveData = stored;
        var range = new RecordRange(SaveContentKey);
        saveData.prizeGotTimes = range.Count(saveData.prizeGotTimes, nameof(saveData.prizeGotTimes));
        // A spin stamped after now would keep the wheel waiting until that moment.
        saveData.lastPrizeTime = range.Count(saveData.lastPrizeTime, nameof(saveData.lastPrizeTime), min: int.MinValue, max: TimeUtil.GetLocalDtSec());
        return true;
    }
}
