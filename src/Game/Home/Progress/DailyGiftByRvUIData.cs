namespace Spider.Game.Home;

/// <summary>
/// What the daily video gift window shows: its controller and the options built for this opening;
/// with the home screen whose popup queue opened it, which waits after the window closes.
/// </summary>
public sealed class DailyGiftByRvUIData
{
    public DailyGiftPackCtrl? dailyGiftByRvCtrl;
    public List<DailyGiftByRvRewardPair> rewards = [];
    public HomeUI? homeUI;
}
