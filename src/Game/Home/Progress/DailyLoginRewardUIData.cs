namespace Spider.Game.Home;

/// <summary>What the login reward window works with: the cycle's controller.</summary>
public sealed class DailyLoginRewardUIData
{
    public DailyLoginRewardCtrl? dailyLoginRewardCtrl;
}
