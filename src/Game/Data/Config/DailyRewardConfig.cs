namespace Spider.Game.Data;

/// <summary>One day of the seven-day login cycle: its coins and an extra item (0 for none).</summary>
public sealed class DailyRewardConfig
{
    public const string Address = "DictData_ItemConfigs_DailyRewardConfig";

    public int ID;
    public int Coins;
    public int OthersReward;
}
