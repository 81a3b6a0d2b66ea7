namespace Spider.Game.Garden;

// The commands that unlock gardens, nodes and items and switch what is shown.
public sealed partial class GardenModel
{
    /// <summary>Holds a node whose sunshine was just taken, so a restart before its unlock still applies it.</summary>
    public void MarkUnlockNode(int nodeId)
    {
        profileData.markUnlockedNodeId = nodeId;
        Changed();
    }

    /// <summary>Unlocks the next garden when the one before it is restored (the first garden at once); at most one per call.</summary>
    public void TryUnlockNextGarden()
    {
        if (GetNextLockedGardenInfo(true) is not { } garden) return;
        var data = profileData.unlockedGardenDatas[garden.ID] = new SingleGardenData();
        foreach (var node in garden.GetNodeInfos().Where(node => node.IsDefaultExistType)) data.showingItems[node.ID] = node.DefaultItemID;
        Bus.Broadcast(GardenEventType.LogicUnlockGarden, garden.ID);
        if (CheckIsEnabled()) RetentionDotHelper.Unlock_Garden?.Invoke(profileData.unlockedGardenDatas.Keys.Count(CheckGardenUnlocked));
        Changed();
    }

    /// <summary>Unlocks a paid node: it shows its default item, which is recorded; a replace node hides the node it replaces.</summary>
    public void UnlockGardenNode(int nodeId)
    {
        if (GetGardenNode(nodeId) is not { } node) return;
        if (profileData.markUnlockedNodeId == nodeId)
        {
            profileData.markUnlockedNodeId = -1;
            Changed();
        }
        if (DataOfNode(node) is not { } data || data.showingItems.ContainsKey(nodeId) || data.unlockedReplaceNode.Contains(nodeId)) return;
        data.showingItems[nodeId] = node.DefaultItemID;
        if (node.IsReplaceType)
        {
            data.unlockedReplaceNode.Add(nodeId);
            data.showingItems.Remove(node.ReplaceNodeID);
        }
        if (node.IsPlantType) RetentionDotHelper.Unlock_Flower?.Invoke(FlowerCount(data));
        Bus.Broadcast(GardenEventType.LogicUnlockGardenNode, nodeId);
        UnlockGardenNodeItem(node.DefaultItemID);
        TryUnlockNextGarden();
        Changed();
    }

    private int FlowerCount(SingleGardenData data) =>
        6 * (profileData.unlockedGardenDatas.Keys.Count(CheckGardenUnlocked) - 1) + data.showingItems.Keys.Count(id => GetGardenNode(id)?.IsPlantType == true);

    /// <summary>Records an item of an unlocked node once: one package progress step and one analytics event.</summary>
    public void UnlockGardenNodeItem(int itemId)
    {
        if (configMgr.GetGardenItemInfo(itemId) is not { } item || GetGardenNode(item.NodeID) is not { } node || !IsNodeUnlocked(node)) return;
        var data = DataOfNode(node)!;
        if (data.unlockedItems.Contains(itemId)) return;
        data.unlockedItems.Add(itemId);
        Bus.Broadcast(GardenEventType.LogicUnlockGardenItem, node.ID, itemId);
        AppendPackageProgress(node.GardenID);
        Changed();
        if (UnlockEventCode(node) is { } code)
            AnalyticsEventMgr.LogEvent(code,
            [
                new AnalyticsParam("NodeId", node.ID), new AnalyticsParam("NodeIndex", node.Index), new AnalyticsParam("ItemId", itemId),
                new AnalyticsParam("GardenId", node.GardenID), new AnalyticsParam("UnlockTime", NetworkTimeHelper.GetNetworkDateTime().Ticks),
            ], false);
    }

    private static string? UnlockEventCode(GardenNodeInfo node) => (GardenNodeType)node.Type switch
    {
        GardenNodeType.Clear => "G_C_L",
        GardenNodeType.Build => "U_B",
        GardenNodeType.Decorate => "U_D",
        GardenNodeType.Plant => "U_F",
        _ => null,
    };

    /// <summary>Shows another unlocked item of the node.</summary>
    public void SwitchItem(int nodeId, int itemId)
    {
        if (!CheckGardenItemUnlocked(itemId) || configMgr.GetGardenItemInfo(itemId)!.NodeID != nodeId) return;
        var data = DataOfNode(GetGardenNode(nodeId)!)!;
        if (data.showingItems.TryGetValue(nodeId, out var shown) && shown == itemId) return;
        data.showingItems[nodeId] = itemId;
        Bus.Broadcast(GardenEventType.LogicSwitchGardenItem, nodeId, itemId);
        Changed();
    }

    public void SwitchGarden(int gardenId)
    {
        if (!CheckGardenUnlocked(gardenId)) return;
        if (profileData.showingGardenID != gardenId)
        {
            profileData.showingGardenID = gardenId;
            Bus.Broadcast(GardenEventType.LogicSwitchGarden, gardenId);
        }
        Changed();
    }

    /// <summary>
    /// Shows <paramref name="gardenId"/> again after a switch away from it could not be shown: no
    /// switch is announced, as the window is already building that garden again.
    /// </summary>
    public void ReturnToGarden(int gardenId)
    {
        if (!CheckGardenUnlocked(gardenId)) return;
        profileData.showingGardenID = gardenId;
        Changed();
    }

    /// <summary>Marks the garden shown in the window and reports the showing.</summary>
    public void SetGardenEntered(int gardenId)
    {
        if (Data(gardenId) is not { } data) return;
        data.isEntered = true;
        Changed();
        AnalyticsEventMgr.LogEvent("E_G",
        [
            new AnalyticsParam("GardenId", gardenId), new AnalyticsParam("NextUnlockNode", GetGardenNextLockedNode(gardenId)),
            new AnalyticsParam("EnterTime", NetworkTimeHelper.GetNetworkDateTime().Ticks),
        ], false);
    }

    /// <summary>Default-exist nodes missing from the shown items get their default again, until a replace node has been unlocked.</summary>
    public void CheckDefaultNodeExist(int gardenId)
    {
        if (Data(gardenId) is not { } data) return;
        if (data.unlockedReplaceNode.Count == 0)
            foreach (var node in GetGardenNodes(gardenId).Where(node => node.IsDefaultExistType))
                data.showingItems.TryAdd(node.ID, node.DefaultItemID);
        Changed();
    }

    public void ResetGardenDataById(int gardenId)
    {
        profileData.unlockedGardenDatas[gardenId] = new SingleGardenData();
        Changed();
    }

    /// <summary>Restores a whole garden at once, without sunshine or rewards but its card back.</summary>
    public void UnlockGardenById(int gardenId)
    {
        if (GetGarden(gardenId) is not { } garden) return;
        var data = profileData.unlockedGardenDatas[gardenId] = new SingleGardenData();
        foreach (var node in garden.GetNodeInfos())
        {
            data.showingItems[node.ID] = node.DefaultItemID;
            if (node.IsReplaceType)
            {
                data.showingItems.Remove(node.ReplaceNodeID);
                data.unlockedReplaceNode.Add(node.ID);
            }
            data.unlockedItems.AddRange(node.ItemsDic.Keys.Where(id => !data.unlockedItems.Contains(id)));
        }
        PlayerBagModel.Instance.UnlockCardBackground(garden.RewardCardBackID, null);
        TryUnlockNextGarden();
        CheckData();
        Changed();
    }

    public void UnlockAllGarden()
    {
        foreach (var id in GetSortedGardenId()) UnlockGardenById(id);
    }
}
