namespace Spider.Game.Home;

/// <summary>What the login reward window works with: the cycle's controller, and the home screen whose popup queue opened it.</summary>
public sealed class DailyLoginRewardUIData
{
    public DailyLoginRewardCtrl? dailyLoginRewardCtrl;
    public HomeUI? homeUI;
}
