namespace Spider.Game.Garden;

/// <summary>An item of a node as the tables give it; never changed after the load.</summary>
public sealed class GardenNodeItemInfo(GardenNodeItemConfig row) : IEquatable<GardenNodeItemInfo>
{
    public int ID { get; } = row.ID;
    public int NodeID { get; } = row.NodeID;
    public int Index { get; } = row.Index;
    public int Type { get; } = row.Type;
    public float Cost { get; } = row.Cost;

    public bool IsFree => Type == 1;
    public bool IsCoin => Type == 2;
    public bool IsVideo => Type == 3;
    public bool IsIap => Type == 4;

    public bool Equals(GardenNodeItemInfo? other) => other is not null && other.ID == ID;
    public override bool Equals(object? obj) => Equals(obj as GardenNodeItemInfo);
    public override int GetHashCode() => ID;
}
