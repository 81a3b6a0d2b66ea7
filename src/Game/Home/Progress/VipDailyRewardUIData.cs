namespace Spider.Game.Home;

/// <summary>What the VIP daily reward window claims with: grants the day's wands and records the claim.</summary>
public sealed class VipDailyRewardUIData
{
    public Action? claimVipDailyReward;
}
