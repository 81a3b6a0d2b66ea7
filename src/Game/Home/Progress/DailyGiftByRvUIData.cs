namespace Spider.Game.Home;

/// <summary>What the daily video gift window shows: its controller and the options built for this opening.</summary>
public sealed class DailyGiftByRvUIData
{
    public DailyGiftPackCtrl? dailyGiftByRvCtrl;
    public List<DailyGiftByRvRewardPair> rewards = [];
}
