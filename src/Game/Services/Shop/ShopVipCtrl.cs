using Spider.Game.Boot;

namespace Spider.Game.Services;

/// <summary>
/// The shop and the VIP subscription: owns the "ShopAndVIP" record, reads the shop table, buys
/// through <see cref="IapCtrl"/>, grants bought coin packs (each store transaction once, saved
/// before the store is told it is done) and derives the VIP state from the store's
/// subscriptions. A VIP whose end time has passed is not VIP, whether or not the store answered.
/// </summary>
public sealed class ShopVipCtrl : BaseLogicCtrl
{
    public const string FreeRvProductId = "free_rv_coin";
    public const int VipRewardItemId = 10052;
    public const int VipRestoringVersion = 101;

    private readonly Dictionary<string, ShopConfig> shopConfigDict = new(StringComparer.Ordinal);
    private readonly Func<IPurchaseService> makeStore;

    public ShopVipCtrl(Func<IPurchaseService> makeStore) => this.makeStore = makeStore;

    public ShopVipSaveData saveData { get; private set; } = new();

    public IapCtrl iapCtr { get; } = new();

    public string vipSubscribeIdMonthly { get; private set; } = "";

    public string vipSubscribeIdYearly { get; private set; } = "";

    public int VipDailyMagicWandCount { get; private set; }

    public int VipRewardGameLevelGoldCoinTimesInConfig { get; private set; }

    public int ShopFreeRvGoldCoinRewardInConfig { get; private set; }

    public override string SaveContentKey => "ShopAndVIP";

    /// <summary>The text key of a product's name, shown by the store's confirmation.</summary>
    public static string TitleKey(ShopConfig row) => row.IapType == ShopConfig.SubscriptionType ? "shop_product_" + row.ProductId : "shop_product_coins";

    public override void Init(LogicCenter? logicCenterCtrl)
    {
        LoadAllShopConfig();
        base.Init(logicCenterCtrl);
        iapCtr.Init(this, makeStore(), OnInitSuccess);
    }

    public void OnInitSuccess()
    {
        CheckSubscribeProductState(SubscribeCheckType.OnitInit);
        GameLogger.Log(CheckIsVip() ? "VIP until " + TimeUtil.SecToDateTime(saveData.vipEndTime).ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture) : "Not VIP", LogLevel.Log, LogTag.Iap);
    }

    public void OnEnterNewLocalDay() => CheckSubscribeProductState(SubscribeCheckType.EnterNewDay);

    public List<string> GetAllProductIds() => [.. shopConfigDict.Keys];

    public ShopConfig? GetShopConfig(string commonId)
    {
        if (shopConfigDict.TryGetValue(commonId, out var row)) return row;
        GameLogger.Log("Error in ShopVipCtrl GetShopConfig $" + commonId, LogLevel.Error);
        return null;
    }

    /// <summary>VIP while the saved flag is set and the current period has not ended.</summary>
    public bool CheckIsVip() => saveData.isVip && saveData.vipEndTime > TimeUtil.GetLocalDtSec();

    public bool CheckNoAds() => CheckIsVip();

    public bool CheckIsInAutoRenewing() => CheckIsVip() && saveData.isAutoRenewing;

    public bool CheckNeedShowVipConfirmTip() =>
        saveData.vipEndTime > 0 && saveData.vipEndTime < TimeUtil.GetLocalDtSec() && !saveData.isSubscribeCanceled && !saveData.isShowVipExpiredTip;

    public void OnShowVipExipredTip()
    {
        saveData.isShowVipExpiredTip = true;
        IsNeedSave = true;
    }

    public bool CheckShowVipDailyReward() => false;

    public CommonRewardItemData ClaimVipDailyReward()
    {
        logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.MagicWand, VipDailyMagicWandCount, ItemSourceType.Vip, true);
        saveData.lastClaimVipDailyRewardDayId = TimeUtil.GetDayID(TimeUtil.LocalNow);
        IsNeedSave = true;
        return new CommonRewardItemData(ItemIds.MagicWand, VipDailyMagicWandCount);
    }

    public void OnFinishedFreeRv() =>
        logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, ShopFreeRvGoldCoinRewardInConfig, ItemSourceType.RvInShop, true);

    /// <summary>Buys a product of the shop table; <paramref name="onSuccess"/> gets its rewards once they are granted.</summary>
    public void PurchaseProduct(string commonId, Action<List<CommonRewardItemData>>? onSuccess, Action<PurchaseFailureReason>? onFailure)
    {
        if (GetShopConfig(commonId) is not { } row) return;
        iapCtr.Purchase(row.StoreProductId, (id, transaction) => GrantPurchase(id, transaction, onSuccess), onFailure);
    }

    /// <summary>
    /// Grants a delivered product unless its transaction was granted before (a delivery repeated
    /// after a crash), and saves at once, so the store is told it is done only after the grant is kept.
    /// </summary>
    public void GrantPurchase(string commonId, string transactionId, Action<List<CommonRewardItemData>>? onSuccess)
    {
        if (Grant(commonId, transactionId, saveData.grantedTransactions.ToHashSet(StringComparer.Ordinal)) is not { } rewards) return;
        IsNeedSave = true;
        SaveLoadMgr.Instance.SaveAll();
        onSuccess?.Invoke(rewards);
    }

    /// <summary>
    /// Grants purchases delivered together (those a start finds still pending) with one save at
    /// the end, so thousands of them cost one write rather than one each.
    /// </summary>
    public void GrantPurchases(IEnumerable<(string CommonId, string TransactionId)> purchases)
    {
        var granted = saveData.grantedTransactions.ToHashSet(StringComparer.Ordinal);
        var any = false;
        foreach (var (commonId, transactionId) in purchases) any |= Grant(commonId, transactionId, granted) is not null;
        if (!any) return;
        IsNeedSave = true;
        SaveLoadMgr.Instance.SaveAll();
    }

    // The rewards granted, or null when the product is unknown or the transaction was granted before.
    private List<CommonRewardItemData>? Grant(string commonId, string transactionId, HashSet<string> granted)
    {
        if (!shopConfigDict.TryGetValue(commonId, out var row)) return null;
        var rewards = AllConfigs.ParseStringToRewardData(row.ItemList);
        if (!granted.Add(transactionId))
        {
            GameLogger.Log($"Purchase {transactionId} of {commonId} was granted before; not again", LogLevel.Warning, LogTag.Iap);
            return null;
        }
        saveData.grantedTransactions.Add(transactionId);
        saveData.totalPaid += row.Price;
        if (IsSubscription(commonId))
        {
            if (rewards is not [{ ID: VipRewardItemId }]) GameLogger.Log("Vip rewards error", LogLevel.Error, LogTag.Iap);
            CheckSubscribeProductState(SubscribeCheckType.OnPurchaseSuccess);
        }
        else
        {
            foreach (var coins in rewards.Where(r => r.ID == ItemIds.GoldID))
                logicCenterCtrl?.playerPropertyCtrl?.AddItem(ItemIds.GoldID, coins.Count, ItemSourceType.IapShop, true);
        }
        return rewards;
    }

    public bool IsSubscription(string commonId) => commonId == vipSubscribeIdMonthly || commonId == vipSubscribeIdYearly;

    /// <summary>Reads the store's receipts again, then the subscriptions.</summary>
    public void RestorePurchases()
    {
        iapCtr.RestorePurchases();
        CheckSubscribeProductState(SubscribeCheckType.OnitInit);
    }

    public void CheckSubscribeProductState(SubscribeCheckType type)
    {
        if (!iapCtr.IsInitialized)
        {
            if (type != SubscribeCheckType.EnterNewDay) GameLogger.Log("IapCtrl is not initialized in CheckSubscribeProductState", LogLevel.Error, LogTag.Iap);
            return;
        }
        var monthly = iapCtr.CheckProductSubscriptionInfo(vipSubscribeIdMonthly);
        var yearly = iapCtr.CheckProductSubscriptionInfo(vipSubscribeIdYearly);
        if (Choose(monthly, yearly) is not { } chosen) return;
        ApplySubscription(chosen);
    }

    /// <summary>The yearly subscription when it runs; else whichever of the two ends later.</summary>
    public static SubscriptionInfo? Choose(SubscriptionInfo? monthly, SubscriptionInfo? yearly)
    {
        if (yearly is null) return monthly;
        if (yearly.IsSubscribed == true || monthly is null) return yearly.IsSubscribed == true ? yearly : null;
        return yearly.ExpireDate > monthly.ExpireDate ? yearly : monthly;
    }

    public void ApplySubscription(SubscriptionInfo info)
    {
        var data = saveData;
        if (info.IsSubscribed == true)
        {
            var start = TimeUtil.DateTimeToSec(info.PurchaseDate.ToLocalTime());
            if (start >= 1)
            {
                data.vipStartTime = start;
                if (data.vipFirstStartTime == 0) data.vipFirstStartTime = start;
                data.vipEndTime = TimeUtil.DateTimeToSec(info.ExpireDate.ToLocalTime());
                (data.isShowVipExpiredTip, data.isVip) = (false, true);
                if (info.IsCancelled == false) data.isSubscribeCanceled = false;
            }
        }
        else (data.isSubscribeCanceled, data.isVip) = (true, false);
        data.isAutoRenewing = info.IsAutoRenewing == true;
        if (info.IsCancelled == true) data.isSubscribeCanceled = true;
        IsNeedSave = true;
    }

    /// <summary>Developers' build only: VIP from now for one calendar month.</summary>
    public void BD_VipStart()
    {
        if (!BackDoorCtrl.Allowed(true, nameof(BD_VipStart)) || TimeUtil.GetLocalDtSec() < 1) return;
        var data = saveData;
        data.vipStartTime = TimeUtil.GetLocalDtSec();
        if (data.vipFirstStartTime == 0) data.vipFirstStartTime = data.vipStartTime;
        data.vipEndTime = TimeUtil.DateTimeToSec(TimeUtil.LocalNow.AddMonths(1));
        (data.isSubscribeCanceled, data.isShowVipExpiredTip, data.isVip) = (false, false, true);
        IsNeedSave = true;
    }

    /// <summary>Developers' build only: the VIP period ends now, cancelled.</summary>
    public void BD_VipExpire()
    {
        if (!BackDoorCtrl.Allowed(true, nameof(BD_VipExpire)) || TimeUtil.GetLocalDtSec() < 1) return;
        var data = saveData;
        data.vipStartTime = data.vipEndTime = TimeUtil.GetLocalDtSec();
        if (data.vipFirstStartTime == 0) data.vipFirstStartTime = data.vipStartTime;
        (data.isSubscribeCanceled, data.isVip) = (true, false);
        IsNeedSave = true;
    }

    /// <summary>Developers' build only: a renewing subscription of <paramref name="commonId"/> bought now, without the store.</summary>
    public void ClaimVipRewardInEditor(string commonId)
    {
        if (!BackDoorCtrl.Allowed(true, nameof(ClaimVipRewardInEditor))) return;
        var data = saveData;
        var now = TimeUtil.LocalNow;
        (data.isAutoRenewing, data.isSubscribeCanceled) = (true, false);
        data.vipFirstStartTime = data.vipStartTime = TimeUtil.DateTimeToSec(now);
        if (IsSubscription(commonId))
        {
            data.vipEndTime = TimeUtil.DateTimeToSec(commonId == vipSubscribeIdYearly ? now.AddYears(1) : now.AddMonths(1));
            (data.isVip, data.isShowVipExpiredTip) = (true, false);
        }
        IsNeedSave = true;
    }

    public override string SaveProfile() => SerializeRecord(saveData, nameof(ShopVipCtrl));

    public override bool LoadProfile(string recordContent)
    {
        if (IsBlankRecord(recordContent))
        {
            InitRecord();
            return true;
        }
        try
        {
            if (JsonUtil.DeserializeObject<ShopVipSaveData>(recordContent) is { } read)
            {
                saveData = read;
                ProcessAppUpdate();
            }
            else
            {
                GameLogger.Log("error in ShopVipCtrl LoadProfile: no record", LogLevel.Error);
                InitRecord();
            }
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            GameLogger.Log("exception in RecoverSaveData: " + e, LogLevel.Error);
        }
        return true;
    }

    /// <summary>
    /// The first start of version 101 turns VIP back on for a period that has not ended, since
    /// earlier versions could leave the flag off while a subscription still ran.
    /// </summary>
    private void ProcessAppUpdate()
    {
        var app = AppVersion(saveData.version);
        if (saveData.version == app) return;
        if (app == VipRestoringVersion && saveData.vipEndTime > 0 && saveData.vipEndTime >= TimeUtil.GetLocalDtSec())
        {
            saveData.isVip = true;
            IsNeedSave = true;
        }
        saveData.version = app;
    }

    private void InitRecord()
    {
        saveData = new ShopVipSaveData();
        IsNeedSave = true;
    }

    private void LoadAllShopConfig()
    {
        shopConfigDict.Clear();
        foreach (var row in AllConfigs.GetConfigData<ShopConfig>(ShopConfig.Address) ?? [])
        {
            if (!shopConfigDict.TryAdd(row.ProductId, row)) GameLogger.Log("Error in ShopVipCtrl LoadAllShopConfig", LogLevel.Error);
            if (row.IapType != ShopConfig.SubscriptionType) continue;
            var lower = row.ProductId.ToLowerInvariant();
            if (lower.Contains("monthly", StringComparison.Ordinal)) vipSubscribeIdMonthly = row.ProductId;
            if (lower.Contains("yearly", StringComparison.Ordinal)) vipSubscribeIdYearly = row.ProductId;
        }
        VipDailyMagicWandCount = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Vip_DailyMagicWandCount);
        VipRewardGameLevelGoldCoinTimesInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Vip_GameLevelGoldCoinRewardTimes);
        ShopFreeRvGoldCoinRewardInConfig = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Shop_FreeRvGoldCoinReward);
        GameLogger.Log("LoadAllShopConfig over...");
    }
}
