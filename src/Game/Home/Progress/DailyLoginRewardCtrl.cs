using Spider.Game.Boot;

namespace Spider.Game.Home;

/// <summary>
/// The seven-day login rewards. On a day with a win (and enough wins in all) the reward is offered
/// once; each claim takes the next day of the cycle, so days without a claim neither break nor
/// restart it, and after the seventh it starts at the first again.
/// </summary>
public sealed class DailyLoginRewardCtrl : BaseLogicCtrl
{
    public const int DayCountInAWeek = 7;

    public DailyLoginRewardSaveData saveData = new();
    public bool isEnableInConfig;
    public int enableLevelInConfig;
    public int rewardTimesByRvInConfig = 1;
    public List<DailyRewardConfig> rewardsInConfig = [];

    public override string SaveContentKey => "DailyLoginReward";

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        isEnableInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyReward_IsEnable) != 0;
        enableLevelInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyReward_EnableLevel);
        rewardTimesByRvInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyReward_RewardTimesByRv);
        rewardsInConfig = AllConfigs.GetConfigData<DailyRewardConfig>(DailyRewardConfig.Address) ?? [];
        GameLogger.Log("DailyLoginReward LoadAllConfigs over");
    }

    /// <summary>True on a day with a win, with enough wins in all, before today's claim.</summary>
    public bool CheckShouldShowDailyReward()
    {
        var player = logicCenterCtrl?.playerInfoCtrl;
        return isEnableInConfig && player is not null
            && player.GetAllWinCount() >= enableLevelInConfig
            && player.GetWinCountToday() > 0
            && saveData.lastClaimLocalDayId < TimeUtil.GetDayID(TimeUtil.LocalNow);
    }

    public int GetClaimedCountInThisWeekCycle() => saveData.curClaimDayIndex;

    public DailyRewardConfig? GetDailyRewardConfig(int day) => rewardsInConfig.FirstOrDefault(row => row.ID == day);

    /// <summary>What the cycle's next claim gives: its day's coins, times the video multiplier when <paramref name="isByRv"/>; none when the table has no such row.</summary>
    public CommonRewardItemData? GetNextReward(bool isByRv)
    {
        var k = saveData.curClaimDayIndex;
        if (k >= rewardsInConfig.Count) return null;
        var coins = rewardsInConfig[k].Coins;
        return new CommonRewardItemData(ItemIds.GoldID, isByRv ? coins * rewardTimesByRvInConfig : coins);
    }

    /// <summary>Grants the cycle's next day (<see cref="GetNextReward"/>) and moves the cycle on; none when the table has no such row.</summary>
    public CommonRewardItemData? ClaimReward(bool isByRv)
    {
        var reward = GetNextReward(isByRv);
        if (reward is not null)
        {
            // A background day gives the bag's next common background besides the day's coins; no other extra item is given.
            var extra = rewardsInConfig[saveData.curClaimDayIndex].OthersReward;
            var coins = reward.Count;
            if (extra > 0 && AllConfigs.GetItemType(extra) == ItemType.GameBackground)
            {
                reward = new CommonRewardItemData(ItemIds.DefaultGameBackground, 1);
                PlayerBagModel.Instance.UnlockNextGameBackgroundByObtainWay(ItemSourceType.Common, PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.DailyLogin));
            }
            else if (extra > 0) GameLogger.Log(string.Format("Error in ClaimReward In DailyLoginRewardCtrl, othersReward:{0}", extra), LogLevel.Error);
            logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins, ItemSourceType.DailyLogin, true);
        }
        saveData.lastClaimLocalDayId = TimeUtil.GetDayID(TimeUtil.LocalNow);
        saveData.curClaimDayIndex = (saveData.curClaimDayIndex + 1) % DayCountInAWeek;
        IsNeedSave = true;
        // Kept at once: a quit before the periodic save would give the day's coins again.
        SaveLoadMgr.Instance.HighPrioritySave();
        return reward;
    }

    // The hub's end of loading and the day change call this controller like the other daily ones;
    // it works its offer out from the day ids whenever it is asked, so neither has anything to do here.
    public void OnLoadingBarFinished()
    {
    }

    public void OnEnterNewLocalDay()
    {
    }

    public override string SaveProfile()
    {
        saveData.version = AppVersion(saveData.version);
        return SerializeRecord(saveData, nameof(DailyLoginRewardCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        saveData = new DailyLoginRewardSaveData();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<DailyLoginRewardSaveData>(recordContent) is not { } stored)
        {
            IsNeedSave = true;
            return false;
        }
        saveData = stored;
        var range = new RecordRange(SaveContentKey);
        saveData.curClaimDayIndex = range.Count(saveData.curClaimDayIndex, nameof(saveData.curClaimDayIndex), max: DayCountInAWeek - 1);
        saveData.lastClaimLocalDayId = range.DayId(saveData.lastClaimLocalDayId, nameof(saveData.lastClaimLocalDayId));
        return true;
    }
}
