namespace Spider.Game.Data;

/// <summary>One reward chest of the daily tasks: the row at position i is opened by the day's (i + 1)-th claim.</summary>
public sealed class DailyTaskConfig
{
    public const string Address = "DictData_ItemConfigs_DailyTaskConfig";

    public int ID;

    /// <summary>The task points shown on the chest.</summary>
    public int Cost;

    public int Coins;

    public int OthersReward;
}
