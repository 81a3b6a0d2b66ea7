using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>
/// The challenge calendar: three challenge deals a day, a medal for each won, month chests at 10
/// and 20 full days and a trophy when the whole month is full; past days are unlocked first.
/// It holds the selected day, sends the header and day-grid events the calendar's widgets listen
/// to, and gives the deal chooser the selected day of the year. Stored under "ChallengeCalendarSaveData".
/// </summary>
public sealed partial class ChallengeCalendarCtrl : BaseLogicCtrl
{
    public DateTime curSelectDate = DateTime.MinValue;
    public DateTime perSelectDate = DateTime.MinValue;
    public List<CommonRewardItemData> rewardCycle1InConfig = [];
    public List<CommonRewardItemData> rewardCycle2InConfig = [];
    public List<CommonRewardItemData> rewardCycle3InConfig = [];
    public int cardBackRewardGoldCountInConfig;
    public ChallengeCalendarSaveData saveData = new();

    public override string SaveContentKey => SaveContentKeys.ChallengeCalendarSaveData;

    public IReadOnlyList<CommonRewardItemData> RewardCycle1InConfig => rewardCycle1InConfig;
    public IReadOnlyList<CommonRewardItemData> RewardCycle2InConfig => rewardCycle2InConfig;
    public IReadOnlyList<CommonRewardItemData> RewardCycle3InConfig => rewardCycle3InConfig;
    public int CardBackRewardGoldCountInConfig => cardBackRewardGoldCountInConfig;

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        InitConfigData();
        InitData();
    }

    public void InitConfigData()
    {
        rewardCycle1InConfig = Rewards(GlobalConfigName.ChallengeReward_Cycle1);
        rewardCycle2InConfig = Rewards(GlobalConfigName.ChallengeReward_Cycle2);
        rewardCycle3InConfig = Rewards(GlobalConfigName.ChallengeReward_Cycle3);
        cardBackRewardGoldCountInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.ChallengeReward_CardBackCost);
        GameLogger.Log("InitConfigData over");
    }

    private static List<CommonRewardItemData> Rewards(GlobalConfigName key) =>
        AllConfigs.ParseStringToRewardData(GlobalConfigMgr.GetValueByKey<string>(key));

    public override string SaveProfile() => SerializeRecord(saveData, nameof(ChallengeCalendarCtrl));

    public override bool LoadProfile(string recordContent)
    {
        IsNeedSave = false;
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<ChallengeCalendarSaveData>(recordContent) is not { } record)
        {
            InitRecord();
            return false;
        }
        record.medalDataDic ??= [];
        record.unlocked ??= [];
        saveData = InRange(record);
        return true;
    }

    // A day holds at most the three medal bits; any other value would count a day full or lose medals.
    private ChallengeCalendarSaveData InRange(ChallengeCalendarSaveData record)
    {
        var range = new RecordRange(SaveContentKey);
        record.TempMediaCount = range.Count(record.TempMediaCount, nameof(record.TempMediaCount), max: AllMedals);
        foreach (var (month, days) in record.medalDataDic.ToList())
        {
            if (days is null) { record.medalDataDic[month] = new ChallengeCalendarDayData(); continue; }
            days.dayDataDic ??= [];
            foreach (var (day, medals) in days.dayDataDic.ToList())
                days.dayDataDic[day] = range.Count(medals, $"{nameof(days.dayDataDic)}[{month}][{day}]", max: AllMedals);
        }
        return record;
    }

    public void InitRecord()
    {
        saveData = new ChallengeCalendarSaveData { appInstallData = TimeUtil.LocalNow };
        IsNeedSave = true;
    }

    private static DateTime Today => TimeUtil.LocalNow.Date;
}
