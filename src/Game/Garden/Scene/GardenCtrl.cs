using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>The root the window places the garden scene under: it builds the shown garden's nodes from the model and follows its unlocks and switches.</summary>
public sealed class GardenCtrl : Component
{
    public int gardenID { get; private set; } = -1;
    public Dictionary<int, GardenNodeCtrl> nodeID_nodeCtrls_dic { get; } = new();
    private GardenModel? model;

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;

    public void Show(int id, GardenModel garden)
    {
        gardenID = id;
        model = garden;
        var items = garden.GetGardenUsingItems(id);
        var nodes = new List<GardenNodeCtrl>();
        Node.GetComponentsInChildren(nodes, true);
        garden.SetGardenEntered(id);
        foreach (var node in nodes)
        {
            if (garden.GetGardenNode(node.nodeID) is not { } info || info.GardenID != id) continue;
            node.Init(info, garden);
            nodeID_nodeCtrls_dic[node.nodeID] = node;
            if (items.TryGetValue(node.nodeID, out var item)) node.ShowItem(item, false);
            else node.Hide();
        }
        Bus.AddListener<int, int>(GardenEventType.LogicSwitchGardenItem, OnSwitchItem);
        Bus.AddListener<int>(GardenEventType.LogicUnlockGardenNode, OnUnlockNode);
    }

    private void OnSwitchItem(int node, int item) => nodeID_nodeCtrls_dic.GetValueOrDefault(node)?.ShowItem(item, true);

    // A replace node's new look takes the place of the old one at once, not only when the scene is built again.
    private void OnUnlockNode(int node)
    {
        if (nodeID_nodeCtrls_dic.GetValueOrDefault(node) is { } ctrl && model?.GetGardenUsingItems(gardenID).TryGetValue(node, out var item) == true)
            ctrl.ShowItem(item, true);
        if (model?.GetGardenNode(node) is { IsReplaceType: true } replace) nodeID_nodeCtrls_dic.GetValueOrDefault(replace.ReplaceNodeID)?.Hide();
    }

    public Sprite? GetNodeItemPreview(int nodeID, int itemID) => nodeID_nodeCtrls_dic.GetValueOrDefault(nodeID)?.GetItemPreview(itemID);

    /// <summary>Where a node's bubble sits, in canvas space; the middle of the screen for a node not in the scene.</summary>
    public Vector2 GetNodePos(int nodeId) =>
        nodeID_nodeCtrls_dic.GetValueOrDefault(nodeId)?.NodeUIPos?.Position ?? new Vector2(ScreenAdaptInfo.LogicScreenWidth / 2, ScreenAdaptInfo.LogicScreenHeight / 2);

    // The window may be dropped without closing (a reset of the window layer): the scene stops listening all the same.
    protected override void OnDestroy()
    {
        Dispose();
        base.OnDestroy();
    }

    public void Dispose()
    {
        foreach (var node in nodeID_nodeCtrls_dic.Values) node.Dispose();
        nodeID_nodeCtrls_dic.Clear();
        Bus.RemoveListener<int, int>(GardenEventType.LogicSwitchGardenItem, OnSwitchItem);
        Bus.RemoveListener<int>(GardenEventType.LogicUnlockGardenNode, OnUnlockNode);
    }
}
