namespace Spider.Game.Data;

public sealed partial class PlayerInfoCtrl
{
    private const int OwnVersion = 1;

    public override string SaveProfile()
    {
        saveData.version = AppVersion(OwnVersion);
        return SerializeRecord(saveData, "PlayerInfo");
    }

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent)) InitRecord();
        else if (JsonUtil.DeserializeObject<PlayerInfoSaveData>(recordContent) is { } record) saveData = Complete(record);
        else InitRecord();
        UpdateSaveData();
        return true;
    }

    public void InitRecord()
    {
        saveData = new PlayerInfoSaveData();
        IsNeedSave = true;
        InitTeeUpGameLvList();
    }

    /// <summary>Gives a loaded record the default notification cool-downs when it has none.</summary>
    public void UpdateSaveData()
    {
        if (saveData.notifyCDConfigs is not { Count: > 0 }) UpdateNotifyTriggerData(AppConst.NotifyPopCDTimeConfig);
    }

    // A text may carry explicit nulls; the statistics then start fresh rather than fail later.
    private static PlayerInfoSaveData Complete(PlayerInfoSaveData record)
    {
        record.teeUpGameLvList ??= [];
        record.notifyCDConfigs ??= [];
        record.rateUsData ??= new();
        record.rateUsData.configFromServer ??= "";
        record.mainLevelSuit1 ??= new();
        record.mainLevelSuit2 ??= new();
        record.mainLevelSuit4 ??= new();
        record.dailyChallengeSuit1 ??= new();
        record.dailyChallengeSuit2 ??= new();
        record.dailyChallengeSuit4 ??= new();
        record.commonLevelSuit1 ??= new();
        record.commonLevelSuit2 ??= new();
        record.commonLevelSuit4 ??= new();
        return record;
    }
}
