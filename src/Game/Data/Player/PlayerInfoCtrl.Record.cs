/*
 * Converts the player statistics to their stored text and back. Loading replaces saveData as a
 * whole, either with a parsed record whose nulls are filled and whose counters are range-checked,
 * or with a fresh one, and then adds the notification defaults. The other half of the class
 * changes that same saveData in place, so a reference kept from before a load points to a record
 * no longer in use.
 */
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
        // Cleared before the branches, because InitRecord sets it again for a fresh record;
        // clearing it afterwards would lose that request to save.
        IsNeedSave = false;
        if (IsBlankRecord(recordContent)) InitRecord();
        else if (JsonUtil.DeserializeObject<PlayerInfoSaveData>(recordContent) is { } record) saveData = Complete(record);
        else InitRecord();
        // Needs the new record in place, since it reads and fills saveData.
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
        // Null and an empty list both get the defaults; a list with entries stays as loaded.
        if (saveData.notifyCDConfigs is not { Count: > 0 }) UpdateNotifyTriggerData(AppConst.NotifyPopCDTimeConfig);
    }

    // A text may carry explicit nulls; the statistics then start fresh rather than fail later.
    private static PlayerInfoSaveData Complete(PlayerInfoSaveData record)
    {
        record.teeUpGameLvList ??= [];
        record.notifyCDConfigs ??= [];
        // Must come before the next line, which reads a member of rateUsData.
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
        return InRange(record);
    }

    // The counters only ever grow by one or a deal's figures; a negative or huge one is damage.
    private static PlayerInfoSaveData InRange(PlayerInfoSaveData record)
    {
        var range = new RecordRange("PlayerInfo");
        record.gameTotalCount = range.Count(record.gameTotalCount, nameof(record.gameTotalCount));
        record.teeUpGameLvTotalCount = range.Count(record.teeUpGameLvTotalCount, nameof(record.teeUpGameLvTotalCount));
        // OnLoadingBarFinished compares this id with today's, so one far in the future would keep
        // the daily counters from being cleared there.
        record.lastWinDayId = range.DayId(record.lastWinDayId, nameof(record.lastWinDayId));
        record.newDealCountToday = range.Count(record.newDealCountToday, nameof(record.newDealCountToday));
        record.winCountToday = range.Count(record.winCountToday, nameof(record.winCountToday));
        record.winCountTodayMainLevel = range.Count(record.winCountTodayMainLevel, nameof(record.winCountTodayMainLevel));
        record.winCountTodayDailyChallenge = range.Count(record.winCountTodayDailyChallenge, nameof(record.winCountTodayDailyChallenge));
        record.toalWinCount = range.Count(record.toalWinCount, nameof(record.toalWinCount));
        record.totalWinCountMainLevel = range.Count(record.totalWinCountMainLevel, nameof(record.totalWinCountMainLevel));
        record.totalWinCountDailyChallenge = range.Count(record.totalWinCountDailyChallenge, nameof(record.totalWinCountDailyChallenge));
        return record;
    }
}
