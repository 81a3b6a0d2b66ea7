namespace Spider.Game.Services;

/// <summary>The shop and VIP record; times are whole seconds since 2020-01-01 00:00:00.</summary>
public sealed class ShopVipSaveData
{
    public int version;
    public int totalPaid;
    public int vipFirstStartTime;
    public int vipStartTime;
    public int vipEndTime;
    public bool isAutoRenewing;
    public bool isSubscribeCanceled;
    public bool isVip;
    public int lastClaimVipDailyRewardDayId;
    public bool isShowVipExpiredTip;

    /// <summary>Store transactions already granted, so a purchase delivered again after a crash is not granted twice.</summary>
    public List<string> grantedTransactions = [];
}
