namespace Spider.Game.Garden;

/// <summary>One row of the garden table: a garden, its place in the order and what its packages pay.</summary>
public sealed class GardenConfig
{
    public const string Address = "DictData_GardenConfigs_GardenConfig";

    public int ID;
    public int Index;
    public string Url = "";
    public int RewardCardID;
    public string PackageReward = "";
}
