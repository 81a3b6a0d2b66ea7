namespace Spider.Game.Garden;

/// <summary>The "Garden" record: the unlocked gardens in the order they were unlocked, the shown garden and a node paid for but not yet applied.</summary>
public sealed class GardenSaveData
{
    public int version;
    public Dictionary<int, SingleGardenData> unlockedGardenDatas = new();
    public int showingGardenID = -1;
    public int markUnlockedNodeId = -1;
}
