/*
 * Joins a garden row with its parsed rewards and nodes, and works out at construction how many
 * items each package needs; gardens are equal by ID but sorted by Index.
 */
namespace Spider.Game.Garden;

/// <summary>A garden with its valid nodes in table order and its packages; never changed after the load.</summary>
public sealed class GardenInfo : IEquatable<GardenInfo>, IComparable
{
    public GardenInfo(GardenConfig row, int[] packageReward, IEnumerable<GardenNodeInfo> nodes)
    {
        ID = row.ID;
        Index = row.Index;
        Url = row.Url;
        RewardCardBackID = row.RewardCardID;
        PackageReward = packageReward;
        nodes_dic = nodes.ToDictionary(node => node.ID);
        // Nodes that exist by default and items that can't be recorded are left out, so the shares
        // add up to what a player can actually record.
        PackageCondition = StageConditions(nodes_dic.Values.Where(node => !node.IsDefaultExistType).Sum(node => node.RecordableItemCount), packageReward.Length);
    }

    public int ID { get; }
    public int Index { get; }
    public string Url { get; }
    public int RewardCardBackID { get; }
    public int[] PackageReward { get; }
    public int[] PackageCondition { get; }
    public Dictionary<int, GardenNodeInfo> nodes_dic { get; }

    public List<GardenNodeInfo> GetNodeInfos() => [.. nodes_dic.Values];

    public int GetItemsCount() => nodes_dic.Values.Sum(node => node.ItemCount);

    /// <summary>The items of each package: an equal share, the last package taking what the division leaves.</summary>
    public static int[] StageConditions(int items, int packages)
    {
        if (packages <= 0) return [];
        // Integer division rounds down: 10 items in 3 packages give 3, 3 and 4, and 2 items in 3
        // packages give 0, 0 and 2.
        var share = items / packages;
        var stages = Enumerable.Repeat(share, packages).ToArray();
        stages[^1] = items - share * (packages - 1);
        return stages;
    }

    public int CompareTo(object? obj)
    {
        if (obj is GardenInfo other) return Index - other.Index;
        GameLogger.Log("Error In Compare Garden Info");
        return -1;
    }

    public bool Equals(GardenInfo? other) => other is not null && other.ID == ID;
    public override bool Equals(object? obj) => Equals(obj as GardenInfo);
    public override int GetHashCode() => ID;
}
