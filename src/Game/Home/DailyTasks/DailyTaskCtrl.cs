using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>
/// The day's four tasks: three normal-deal targets and one daily-challenge target, each claimed
/// once; claims open the configured chests in order. Wins are held in a cache until the next deal
/// starts, the window opens or the game has loaded, so the home screen can show them arrive.
/// Stored under "DailyTask"; the record starts afresh at each local midnight, told by the app
/// session's new-day fan-out like the other daily controllers.
/// </summary>
public sealed partial class DailyTaskCtrl : BaseLogicCtrl
{
    public const int NormaRewardChestCount = 3;
    public const int NormallevelTaskCount = 3;
    public const int ChallengelevelTaskCount = 1;
    private const int OwnVersion = 1;

    public DailyTaskSaveData saveData = NewRecord();
    public bool isEnableInConfig;
    public int enableLevelInConfig;
    public int pointCountPerTaskInConfig;
    public int challengLevelCountCostInConfig;
    public List<int> normalLevelCountsCostInConfig = [];
    public List<DailyTaskConfig> rewardsInConfig = [];

    public override string SaveContentKey => SaveContentKeys.DailyTask;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        LoadAllConfigs();
        base.Init(logicCenterCtrl);
    }

    private void LoadAllConfigs()
    {
        isEnableInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyTask_IsEnable) != 0;
        enableLevelInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyTask_EnableLevel);
        pointCountPerTaskInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyTask_RewardPointPerTask);
        challengLevelCountCostInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyTask_DailyChallengeLevelCount);
        normalLevelCountsCostInConfig = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.DailyTask_NormalLevelCountList);
        rewardsInConfig = AllConfigs.GetConfigData<DailyTaskConfig>(DailyTaskConfig.Address) ?? [];
        GameLogger.Log("DailyTaskCtrl LoadAllConfigs over");
    }

    public int GetFinishedNormalLevelCount(bool withCache) => saveData.normalLevelCount + (withCache ? saveData.normalLevelCountInCache : 0);

    public int GetFinishedChallengeLevelCount(bool withCache) =>
        saveData.dailyChallengeLevelCount + (withCache ? saveData.dailyChallengeLevelCountInCache : 0);

    /// <summary>A normal task of index i is finished once more than i of the targets are reached, so they finish in the order of their targets.</summary>
    public bool CheckTaskFinished(DailyTaskType type, int index, bool withCache) => type switch
    {
        DailyTaskType.Challenge => GetFinishedChallengeLevelCount(withCache) >= challengLevelCountCostInConfig,
        DailyTaskType.NormalLevel => ReachedNormalTargets(withCache) > index,
        _ => false,
    };

    public int GetFinishedDailyTaskCount(bool withCache) =>
        ReachedNormalTargets(withCache) + (CheckTaskFinished(DailyTaskType.Challenge, 0, withCache) ? 1 : 0);

    private int ReachedNormalTargets(bool withCache)
    {
        var count = GetFinishedNormalLevelCount(withCache);
        return normalLevelCountsCostInConfig.Count(target => count >= target);
    }

    public int GetClaimedRewardCount() =>
        saveData.normalLevelTaskClaimStates.Count(claimed => claimed) + (saveData.challengeLevelTaskClaimState ? 1 : 0);

    public int TotalRewardCount => rewardsInConfig.Count;

    public DailyTaskConfig? GetRewardConfig(int index) => index >= 0 && index < rewardsInConfig.Count ? rewardsInConfig[index] : null;

    public bool CheckClaimedByTypeAndIndex(DailyTaskType type, int index) => type switch
    {
        DailyTaskType.NormalLevel => saveData.normalLevelTaskClaimStates.ElementAtOrDefault(index),
        DailyTaskType.Challenge => saveData.challengeLevelTaskClaimState,
        _ => false,
    };

    /// <summary>The target a win has just reached, asked right after the win and before the cache is folded; 0 when none.</summary>
    public int GetFinishedTaskConfigJustNow(GameMode mode)
    {
        if (mode != GameMode.Normal)
            return GetFinishedChallengeLevelCount(true) == challengLevelCountCostInConfig ? challengLevelCountCostInConfig : 0;
        var count = GetFinishedNormalLevelCount(true);
        return normalLevelCountsCostInConfig.Take(NormallevelTaskCount).FirstOrDefault(target => target == count);
    }

    public void OnLevelStart(GameMode mode, GameFrom from)
    {
        StartNewDayWhenDue();
        CleanAllCache();
    }

    public void OnLevelPass(GameMode mode, GameFrom from)
    {
        StartNewDayWhenDue();
        if (mode == GameMode.Normal) saveData.normalLevelCountInCache++;
        else saveData.dailyChallengeLevelCountInCache++;
        IsNeedSave = true;
    }

    public void OnLoadingBarFinished()
    {
        StartNewDayWhenDue();
        CleanAllCache();
    }

    public void OnEnterNewLocalDay()
    {
        saveData.lastLocalDayId = Today();
        saveData.normalLevelTaskClaimStates = [.. Enumerable.Repeat(false, NormallevelTaskCount)];
        saveData.challengeLevelTaskClaimState = false;
        saveData.normalLevelCount = saveData.normalLevelCountInCache = 0;
        saveData.dailyChallengeLevelCount = saveData.dailyChallengeLevelCountInCache = 0;
        saveData.rvFinishedCount = saveData.rvFinishedCountInCache = 0;
        IsNeedSave = true;
    }

    /// <summary>
    /// The day is checked wherever a count changes, not only on the app's periodic day tick, so a
    /// deal won just after midnight counts for the new day.
    /// </summary>
    public void StartNewDayWhenDue()
    {
        if (Today() > saveData.lastLocalDayId) OnEnterNewLocalDay();
    }

    public void CleanAllCache()
    {
        Fold(ref saveData.normalLevelCount, ref saveData.normalLevelCountInCache);
        Fold(ref saveData.dailyChallengeLevelCount, ref saveData.dailyChallengeLevelCountInCache);
        Fold(ref saveData.rvFinishedCount, ref saveData.rvFinishedCountInCache);
        IsNeedSave = true;
    }

    private static void Fold(ref int count, ref int cache)
    {
        if (cache <= 0) return;
        count += cache;
        cache = 0;
    }

    private static int Today() => TimeUtil.GetDayID(TimeUtil.LocalNow);

    public override string SaveProfile()
    {
        saveData.version = AppVersion(OwnVersion);
        return SerializeRecord(saveData, nameof(DailyTaskCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<DailyTaskSaveData>(recordContent) is not { } record)
        {
            saveData = NewRecord();
            IsNeedSave = true;
            return false;
        }
        saveData = InRange(record);
        saveData.normalLevelTaskClaimStates ??= [];
        while (saveData.normalLevelTaskClaimStates.Count < NormallevelTaskCount) saveData.normalLevelTaskClaimStates.Add(false);
        MigrateVersion();
        return true;
    }

    // The counts only grow by one a deal or a video; a negative or huge one is damage.
    private DailyTaskSaveData InRange(DailyTaskSaveData record)
    {
        var range = new RecordRange(SaveContentKey);
        record.lastLocalDayId = range.DayId(record.lastLocalDayId, nameof(record.lastLocalDayId));
        record.normalLevelCount = range.Count(record.normalLevelCount, nameof(record.normalLevelCount));
        record.normalLevelCountInCache = range.Count(record.normalLevelCountInCache, nameof(record.normalLevelCountInCache));
        record.dailyChallengeLevelCount = range.Count(record.dailyChallengeLevelCount, nameof(record.dailyChallengeLevelCount));
        record.dailyChallengeLevelCountInCache = range.Count(record.dailyChallengeLevelCountInCache, nameof(record.dailyChallengeLevelCountInCache));
        record.rvFinishedCount = range.Count(record.rvFinishedCount, nameof(record.rvFinishedCount));
        record.rvFinishedCountInCache = range.Count(record.rvFinishedCountInCache, nameof(record.rvFinishedCountInCache));
        return record;
    }

    private void MigrateVersion()
    {
        var version = AppVersion(OwnVersion);
        if (saveData.version == version) return;
        if (version == 103 && saveData.lastLocalDayId == 0) saveData.lastLocalDayId = Today();
        saveData.version = version;
    }

    private static DailyTaskSaveData NewRecord() => new();
}
