namespace Spider.Game.Data;

public sealed partial class PlayerPropertyCtrl
{
    /// <summary>Called when the boot loading bar completes: lands cut-short flights and tops up an early player's coins.</summary>
    public void OnLoadingBarFinished()
    {
        CleanTempPropertyDic();
        var center = logicCenterCtrl;
        var wins = center?.playerInfoCtrl?.GetAllWinCount() ?? 0;
        var guideStep = center?.newPlayerGuideCtrl?.CurStep ?? int.MaxValue;
        if (wins < 1 || guideStep > 4) return;
        var golds = GlobalConfigMgr.GetValueListByKey<int>(GlobalConfigName.LevelReward_Gold);
        if (golds.Count == 0) return; // no level reward configured: nothing to top up to
        var need = golds[0] * GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.LeveReward_MaxRvMultipleTimes);
        var have = GetItemCount(ItemIds.GoldID, true);
        if (have < need) AddItem(ItemIds.GoldID, need - have, ItemSourceType.RvLevelPass, false);
    }

    public long GetAppInstallTime() => Record.appInstallTime;

    public void SetAppInstallTime(long ticks)
    {
        Record.appInstallTime = ticks;
        IsNeedSave = true;
    }

    /// <summary>True before the install time is recorded, and for less than one whole day after it (or a clock set back).</summary>
    public bool IsAppInstallTimeInOneDay() =>
        Record.appInstallTime == -1 || (Now - new DateTime(Record.appInstallTime)).Days <= 0;

    public long GetLastAppColdStartTime() => Record.lastAppColdStartTime;

    public void SetLastAppColdStartTime(long ticks)
    {
        Record.lastAppColdStartTime = ticks;
        IsNeedSave = true;
    }

    /// <summary>True when the minutes field (0-59) of the time since the last counted cold start is below 30.</summary>
    public bool IsLastAppColdStartTime30Min() =>
        Record.lastAppColdStartTime == -1 || (Now - new DateTime(Record.lastAppColdStartTime)).Minutes < 30;

    public int GetAppColdStartCount() => Record.AppColdStartCount;

    public void AddAppColdStartCount()
    {
        Record.AppColdStartCount++;
        IsNeedSave = true;
    }

    public void LoadDefaultData()
    {
    }

    public void InitPlayerData()
    {
    }

    public bool ConvertSaveData() => true;

    public override string SaveProfile()
    {
        Record.version = AppVersion(CURRENT_VERSION);
        return SerializeRecord(Record, "PlayerProperty");
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent))
        {
            InitRecord();
            return true;
        }
        var record = JsonUtil.DeserializeObject<PlayerPropertySaveData>(recordContent);
        if (record is null)
        {
            GameLogger.Log("error in player property save data", LogLevel.Error, LogTag.Default);
            InitRecord();
            return true;
        }
        record.playerPropertyDic ??= new();
        record.tempPlayerPropertyDic ??= new();
        if (NegativeBalance(record) is { } item)
        {
            // No play makes a balance negative (temporary counts may be), so the record is damaged: it is kept aside, not spent from.
            SaveLoadMgr.Instance.SetAside(SaveContentKey, $"does not validate (item {item} is negative)");
            InitRecord();
            return true;
        }
        saveData = record;
        return true;
    }

    private static int? NegativeBalance(PlayerPropertySaveData record) =>
        record.playerPropertyDic.Where(pair => pair.Value < 0).Select(pair => (int?)pair.Key).FirstOrDefault();

    /// <summary>A fresh wallet holding the configured initial coins and magic wands.</summary>
    public void InitRecord()
    {
        saveData = NewRecord();
        IsNeedSave = true;
    }

    private static PlayerPropertySaveData NewRecord()
    {
        var record = new PlayerPropertySaveData();
        record.playerPropertyDic[ItemIds.GoldID] = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitCoin);
        record.playerPropertyDic[ItemIds.MagicWand] = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.CommonConst_InitMagic);
        return record;
    }

    private static DateTime Now => EngineTime.Wall.Now;
}
