namespace Spider.Game.Data;

/// <summary>One option of the daily video gift: its two rewards' item ids and the coins paid for a reward that cannot be given.</summary>
public sealed class DailyGiftByRvConfig
{
    public const string Address = "DictData_ItemConfigs_DailyGiftByRvConfig";

    public int ID;
    public int FirstRewardId;
    public int SecondRewardId;
    public int CompensationCoins;
}
