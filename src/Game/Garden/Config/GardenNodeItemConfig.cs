namespace Spider.Game.Garden;

/// <summary>One row of the item table: one look of a node and what it costs.</summary>
public sealed class GardenNodeItemConfig
{
    public const string Address = "DictData_GardenConfigs_GardenNodeItemConfig";

    public int ID;
    public int NodeID;
    public int Index;
    public int Type;
    public float Cost;
}
