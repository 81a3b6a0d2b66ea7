using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The daily video gift: once a local day, on the way home, three options of two rewards each;
/// a video gives the chosen pair, and closing the window uses the day's offer up either way.
/// The player bag cannot unlock cosmetics yet, so a cosmetic reward is paid in its option's
/// compensation coins, as one the player already owns would be.
/// </summary>
public sealed class DailyGiftPackCtrl : BaseLogicCtrl
{
    public const int OptionalCount = 3;

    public DailyGiftByRvSaveData saveData = new();
    public bool isEnableInConfig;
    public int enableLevelInConfig;
    public List<DailyGiftByRvConfig> rewardsInConfig = [];

    /// <summary>Whether a rewarded video is ready; the advertising layer's answer through the registered adverts.</summary>
    internal Func<bool> hasVideo = () => AdShowCtrl.HasVideo;

    public override string SaveContentKey => "DailyGiftPack";

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        isEnableInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyGiftByRv_IsEnable) != 0;
        enableLevelInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.DailyGiftByRv_EnableLevel);
        rewardsInConfig = AllConfigs.GetConfigData<DailyGiftByRvConfig>(DailyGiftByRvConfig.Address) ?? [];
    }

    private static int Today => TimeUtil.GetDayID(TimeUtil.LocalNow);

    public bool CheckShouldShowDailyGiftByRv() =>
        isEnableInConfig
        && rewardsInConfig.Count >= OptionalCount
        && (logicCenterCtrl?.playerInfoCtrl?.GetAllWinCount() ?? 0) >= enableLevelInConfig
        && !saveData.isShownToday
        && hasVideo()
        && saveData.lastShownDayId < Today;

    public List<DailyGiftByRvRewardPair> GetRewardDataList() =>
        rewardsInConfig.Select(row => new DailyGiftByRvRewardPair(GetRealRewardData(row.FirstRewardId, row.CompensationCoins), GetRealRewardData(row.SecondRewardId, row.CompensationCoins))).ToList();

    /// <summary>The reward an item id of the table gives: a magic wand as it is, anything else as the compensation coins.</summary>
    public static CommonRewardItemData GetRealRewardData(int itemId, int compensationCoins)
    {
        if (itemId == ItemIds.MagicWand) return new CommonRewardItemData(ItemIds.MagicWand, 1);
        if (AllConfigs.GetItemType(itemId) is not (ItemType.GameBackground or ItemType.CardBack or ItemType.CardFace))
            GameLogger.Log("error in GetRealRewardData", LogLevel.Error);
        return new CommonRewardItemData(ItemIds.GoldID, compensationCoins);
    }

    public void ClaimRewardByIndex(int index, DailyGiftByRvRewardPair pair)
    {
        if (index < 0 || index >= rewardsInConfig.Count)
        {
            GameLogger.Log("Error in DailyGiftPackCtrl ClaimRewardByIndex. " + index, LogLevel.Error);
            return;
        }
        ClaimRealReward(pair.itemData1);
        ClaimRealReward(pair.itemData2);
        saveData.lastClaimLocalDayId = Today;
        IsNeedSave = true;
        // Kept at once: a quit before the periodic save would lose the gift or give it again.
        SaveLoadMgr.Instance.HighPrioritySave();
    }

    public CommonRewardItemData ClaimRealReward(CommonRewardItemData reward)
    {
        if (AllConfigs.GetItemType(reward.ID) == ItemType.CommonProperty)
            logicCenterCtrl?.playerPropertyCtrl?.AddItem(reward.ID, reward.Count, ItemSourceType.DailyGiftByRv, true);
        return reward;
    }

    /// <summary>The window was closed: the day's offer is used up.</summary>
    public void OnShownDailyGifeUI()
    {
        saveData.isShownToday = true;
        saveData.lastShownDayId = Today;
        IsNeedSave = true;
    }

    public void OnLoadingBarFinished()
    {
        if (saveData.lastShownDayId >= Today) return;
        saveData.isShownToday = false;
        IsNeedSave = true;
    }

    public void OnEnterNewLocalDay()
    {
        saveData.isShownToday = false;
        IsNeedSave = true;
    }

    public override string SaveProfile()
    {
        saveData.version = AppVersion(saveData.version);
        return SerializeRecord(saveData, nameof(DailyGiftPackCtrl));
    }

    public override bool LoadProfile(string recordContent)
    {
        saveData = new DailyGiftByRvSaveData();
        if (IsBlankRecord(recordContent) || JsonUtil.DeserializeObject<DailyGiftByRvSaveData>(recordContent) is not { } stored)
        {
            IsNeedSave = true;
            return false;
        }
        saveData = stored;
        var range = new RecordRange(SaveContentKey);
        saveData.lastClaimLocalDayId = range.DayId(saveData.lastClaimLocalDayId, nameof(saveData.lastClaimLocalDayId));
        saveData.lastShownDayId = range.DayId(saveData.lastShownDayId, nameof(saveData.lastShownDayId));
        return true;
    }
}
