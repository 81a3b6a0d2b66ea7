namespace Spider.Game.Garden;

/// <summary>One row of the node table: a spot of a garden, its kind, price and default item.</summary>
public sealed class GardenNodeConfig
{
    public const string Address = "DictData_GardenConfigs_GardenNodeConfig";

    public int ID;
    public int GardenID;
    public int Index;
    public int Type;
    public int Cost;
    public int DefaultItemID;
    public int ReplaceNodeID;
    public int SoundId;
}
