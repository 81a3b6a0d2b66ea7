namespace Spider.Game.Garden;

/// <summary>A node of a garden with its items in table order; never changed after the load.</summary>
public sealed class GardenNodeInfo(GardenNodeConfig row, IEnumerable<GardenNodeItemInfo> items) : IEquatable<GardenNodeInfo>
{
    public int ID { get; } = row.ID;
    public int GardenID { get; } = row.GardenID;
    public int Index { get; } = row.Index;
    public int Type { get; } = row.Type;
    public int Cost { get; } = row.Cost;
    public int DefaultItemID { get; } = row.DefaultItemID;
    public int ReplaceNodeID { get; } = row.ReplaceNodeID;
    public int SoundId { get; } = row.SoundId;
    public Dictionary<int, GardenNodeItemInfo> ItemsDic { get; } = items.ToDictionary(item => item.ID);

    public int ItemCount => ItemsDic.Count;
    public List<GardenNodeItemInfo> GetItemInfos() => [.. ItemsDic.Values];

    public bool IsDefaultExistType => Type == (int)GardenNodeType.DefaultExist;
    public bool IsClearType => Type == (int)GardenNodeType.Clear;
    public bool IsBuildType => Type == (int)GardenNodeType.Build;
    public bool IsPlantType => Type == (int)GardenNodeType.Plant;
    public bool IsDecorateType => Type == (int)GardenNodeType.Decorate;
    public bool IsReplaceType => Type == (int)GardenNodeType.Replace;

    /// <summary>Items that can ever be recorded: a free item other than the default is usable at once but never recorded.</summary>
    public int RecordableItemCount => ItemsDic.Values.Count(item => !item.IsFree || item.ID == DefaultItemID);

    public bool Equals(GardenNodeInfo? other) => other is not null && other.ID == ID;
    public override bool Equals(object? obj) => Equals(obj as GardenNodeInfo);
    public override int GetHashCode() => ID;
}
