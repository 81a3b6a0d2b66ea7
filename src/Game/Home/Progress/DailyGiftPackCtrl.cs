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

    /// <summary>The options of the table; two card-face cards are drawn for them, the left option taking the first, the right the second.</summary>
    public List<DailyGiftByRvRewardPair> GetRewardDataList()
    {
        var faces = PlayerBagModel.Instance.GetCardSurfaceNextRandomCardValue(2);
        return rewardsInConfig.Select(row => new DailyGiftByRvRewardPair(
            GetRealRewardData(row.FirstRewardId, row.CompensationCoins, faces, 0),
            GetRealRewardData(row.SecondRewardId, row.CompensationCoins, faces, 1))).ToList();
    }

    /// <summary>
    /// The reward an item id of the table gives: the next video background, the next common card
    /// back or a drawn card-face card (number <paramref name="faceIndex"/> of <paramref name="faces"/>),
    /// the compensation coins when the bag has none left; a magic wand as it is.
    /// </summary>
    public static CommonRewardItemData GetRealRewardData(int itemId, int compensationCoins, IReadOnlyList<(int CardFaceId, int CardValue)> faces, int faceIndex)
    {
        var bag = PlayerBagModel.Instance;
        var coins = new CommonRewardItemData(ItemIds.GoldID, compensationCoins);
        switch (AllConfigs.GetItemType(itemId))
        {
            case ItemType.GameBackground:
                return bag.GetNextGameBackgroundByObtainWay(ItemSourceType.DailyGiftByRv) is { } background ? new CommonRewardItemData(background.ID, 1) : coins;
            case ItemType.CardBack:
                return bag.GetNextCardBackgroundByObtainWay(ItemSourceType.Common) is { } cardBack ? new CommonRewardItemData(cardBack.ID, 1) : coins;
            case ItemType.CardFace:
                return faceIndex < faces.Count ? new CommonRewardItemData(faces[faceIndex].CardFaceId, 1) { subId = faces[faceIndex].CardValue } : coins;
        }
        if (itemId == ItemIds.MagicWand) return new CommonRewardItemData(ItemIds.MagicWand, 1);
        GameLogger.Log("error in GetRealRewardData", LogLevel.Error);
        return coins;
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
        var bag = PlayerBagModel.Instance;
        var note = PlayerBagUnlockDotParams.GetUnlockPlayerBag(ItemSourceType.DailyGiftByRv);
        switch (AllConfigs.GetItemType(reward.ID))
        {
            case ItemType.CommonProperty:
                logicCenterCtrl?.playerPropertyCtrl?.AddItem(reward.ID, reward.Count, ItemSourceType.DailyGiftByRv, true);
                break;
            case ItemType.GameBackground:
                bag.UnlockGameBackground(reward.ID, note);
                break;
            case ItemType.CardBack:
                bag.UnlockCardBackground(reward.ID, note);
                break;
            case ItemType.CardFace:
                bag.UnlockCardSurfaceCardValue(reward.ID, reward.subId, note);
                break;
        }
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
