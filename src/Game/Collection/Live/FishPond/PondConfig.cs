namespace Spider.Game.Collection;

/// <summary>One pond: its id, which is also its game background's, and the fish it is stocked with (ids separated by commas).</summary>
public sealed class PondConfig
{
    public const string Address = "DictData_FishPondConfigs_PondConfig";

    public int ID;
    public string FishList = "";
    public string Name = "";
    public string Url = "";
    public int MaxFishCount;
    public string RewardList = "";
}
