namespace Spider.Game.Garden;

// The questions the windows, the home entry and the download manager ask; none changes the garden.
public sealed partial class GardenModel
{
    /// <summary>Unlocked gardens first in the order they were unlocked, then the locked ones by their index.</summary>
    public List<GardenInfo> GetSortedGardens()
    {
        var sorted = profileData.unlockedGardenDatas.Keys.Select(configMgr.GetSingleGardenInfo).OfType<GardenInfo>().ToList();
        var locked = configMgr.GetAllGardenInfos();
        locked.Sort();
        sorted.AddRange(locked.Where(garden => !sorted.Contains(garden)));
        return sorted;
    }

    public List<int> GetSortedGardenId() => [.. GetSortedGardens().Select(garden => garden.ID)];

    public GardenInfo? GetGarden(int gardenId) => configMgr.GetSingleGardenInfo(gardenId);

    public GardenInfo? GetGardenInfoByNodeId(int nodeId) => configMgr.GetGardenInfoByNodeId(nodeId);

    public GardenNodeInfo? GetGardenNode(int nodeId) => configMgr.GetSingleGardenNodeInfo(nodeId);

    public List<GardenNodeInfo> GetGardenNodes(int gardenId) => configMgr.GetNodeInfosByGardenId(gardenId);

    public List<GardenNodeItemInfo> GetGardenNodeItems(int nodeId) => configMgr.GetItemInfosByNodeId(nodeId);

    public bool CheckGardenUnlocked(int gardenId) => configMgr.CheckGardenValid(gardenId) && profileData.unlockedGardenDatas.ContainsKey(gardenId);

    private SingleGardenData? Data(int gardenId) => CheckGardenUnlocked(gardenId) ? profileData.unlockedGardenDatas[gardenId] : null;

    private SingleGardenData? DataOfNode(GardenNodeInfo node) => Data(node.GardenID);

    public bool CheckGardenNodeUnlocked(int nodeId) => GetGardenNode(nodeId) is { } node && IsNodeUnlocked(node);

    private bool IsNodeUnlocked(GardenNodeInfo node) =>
        DataOfNode(node) is { } data && (node.IsDefaultExistType || data.showingItems.ContainsKey(node.ID) || data.unlockedReplaceNode.Contains(node.ID));

    public bool CheckGardenItemUnlocked(int itemId)
    {
        if (configMgr.GetGardenItemInfo(itemId) is not { } item || GetGardenNode(item.NodeID) is not { } node || DataOfNode(node) is not { } data) return false;
        var shown = data.showingItems.ContainsKey(node.ID) || data.unlockedReplaceNode.Contains(node.ID);
        return IsNodeUnlocked(node) && shown && (item.IsFree || data.unlockedItems.Contains(itemId));
    }

    public bool CheckGardenNodeUnlockComplete(int gardenId) => Data(gardenId) is not null && GetGardenNodes(gardenId).All(IsNodeUnlocked);

    public bool CheckItemsOfGardenNodeUnlockComplete(int nodeId) =>
        GetGardenNode(nodeId) is { } node && DataOfNode(node) is { } data && node.ItemsDic.Keys.All(data.unlockedItems.Contains);

    public bool CheckGardenItemUnlockComplete(int gardenId) =>
        CheckGardenNodeUnlockComplete(gardenId) && GetGardenNodes(gardenId).All(node => node.ItemsDic.Keys.All(profileData.unlockedGardenDatas[gardenId].unlockedItems.Contains));

    public bool IsGardenEntered(int gardenId) => Data(gardenId)?.isEntered ?? false;

    public int GetGardenUnlockedNodesCount(int gardenId) => Data(gardenId)?.showingItems.Count ?? 0;

    public int GetGardenTotalItemsCount(int gardenId) => configMgr.GetItemCountByGardenId(gardenId);

    public int GetNodeUnlockedItemsCount(int nodeId)
    {
        if (GetGardenNode(nodeId) is not { IsDefaultExistType: false } node || !IsNodeUnlocked(node)) return 0;
        var recorded = DataOfNode(node)!.unlockedItems;
        return node.ItemsDic.Keys.Count(id => recorded.Contains(id) || id == node.DefaultItemID);
    }

    public int GetGardenUnlockedItemsCount(int gardenId) =>
        Data(gardenId) is null ? 0 : GetGardenNodes(gardenId).Where(node => !node.IsDefaultExistType).Sum(node => GetNodeUnlockedItemsCount(node.ID));

    public Dictionary<int, int> GetGardenUsingItems(int gardenId) => new(Data(gardenId)?.showingItems ?? []);

    /// <summary>The first node of the garden, in table order, still locked; -1 for a locked or restored garden.</summary>
    public int GetGardenNextLockedNode(int gardenId) =>
        Data(gardenId) is null ? -1 : GetGardenNodes(gardenId).FirstOrDefault(node => !IsNodeUnlocked(node))?.ID ?? -1;

    public GardenInfo? GetNextGardenInfo(int gardenId)
    {
        var order = GetSortedGardens();
        var at = order.FindIndex(garden => garden.ID == gardenId);
        return at < 0 || at + 1 >= order.Count ? null : order[at + 1];
    }

    /// <summary>
    /// The next garden to unlock: the first of the order while it is locked, else the first locked
    /// one after an unlocked one; with <paramref name="isCheckCurComplete"/> only after a restored one.
    /// </summary>
    public GardenInfo? GetNextLockedGardenInfo(bool isCheckCurComplete)
    {
        var order = GetSortedGardens();
        if (order.Count == 0) return null;
        if (!CheckGardenUnlocked(order[0].ID)) return order[0];
        for (var i = 0; i + 1 < order.Count; i++)
        {
            if (isCheckCurComplete && !CheckGardenNodeUnlockComplete(order[i].ID)) continue;
            if (!CheckGardenUnlocked(order[i + 1].ID)) return order[i + 1];
        }
        return null;
    }

    /// <summary>The id of <see cref="GetNextLockedGardenInfo"/> without the restored check, -1 for none: the garden whose scene to fetch ahead.</summary>
    public int GetNextLockedGardenId() => GetNextLockedGardenInfo(false)?.ID ?? -1;

    /// <summary>The sunshine the next node to restore costs; -1 when every garden is restored.</summary>
    public int GetNextNodeCostSun()
    {
        var garden = GetSortedGardens().FirstOrDefault(g => !CheckGardenNodeUnlockComplete(g.ID));
        return garden is null ? -1 : GetGardenNode(GetGardenNextLockedNode(garden.ID))?.Cost ?? -1;
    }

    /// <summary>How many of the next nodes, in order, the player's sunshine pays for; 0 once every garden is restored.</summary>
    public int GetRedPointCount()
    {
        var sun = Sunshine;
        var gardens = GetSortedGardens().SkipWhile(g => CheckGardenNodeUnlockComplete(g.ID)).ToList();
        if (gardens.Count == 0 || sun <= 0) return 0;
        var count = 0;
        foreach (var garden in gardens)
        {
            var data = Data(garden.ID);
            foreach (var node in GetGardenNodes(garden.ID))
            {
                if (node.IsDefaultExistType || data is not null && (data.showingItems.ContainsKey(node.ID) || data.unlockedReplaceNode.Contains(node.ID))) continue;
                if (sun < node.Cost) return count;
                count++;
                sun -= node.Cost;
            }
            if (sun <= 0) break;
        }
        return count;
    }

    public int[] GetGardenPackageCondition(int gardenId) => [.. GetGarden(gardenId)?.PackageCondition ?? []];

    public (int X, int Y) GetGardenPackageProgress(int gardenId) => Data(gardenId)?.rewardProgress.Pair() ?? (0, 0);
}
