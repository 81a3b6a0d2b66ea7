using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// One node site of the scene: its locked look, its unlocked look with one item, and its unlock
/// animation, played when the node's bubble asks for it. The animation ends on the frame message
/// "Garden_Node_Anim_Finished"; it is bounded, so a message that never comes cannot hold the
/// bubble's input lock for good.
/// </summary>
public class GardenNodeCtrl : Component
{
    public const float UnlockSeconds = 0.6f;
    public const float LongestUnlock = 3f;

    public CanvasGroup? nodeCanvas { get; set; }
    public RectTransform? nodeUIPos { get; set; }
    public RectTransform? NodeUIPos => nodeUIPos;
    public int nodeID { get; set; } = -1;
    public int NodeID => nodeID;

    /// <summary>True: the item shows once unlocked (a bed); false: it shows while locked and goes (weeds).</summary>
    public bool unlockStateItemActive { get; set; } = true;

    /// <summary>"grow", "drop" or "" for none.</summary>
    public string unlockAnim { get; set; } = "";

    public GardenNodeItemCtrl? showingItem { get; private set; }
    public Dictionary<int, GardenNodeItemCtrl> itemID_itemCtrl_dic { get; } = new();

    private bool animating;

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;
    private static EventMgr<GameEventType> Game => EventMgr<GameEventType>.Instance;

    public void Init(GardenNodeInfo info, GardenModel model)
    {
        // The asset keeps its nodes off; one shown and hidden by its fade group must be live for its alpha to count.
        if (nodeCanvas is not null) Node.SetActive(true);
        var items = new List<GardenNodeItemCtrl>();
        Node.GetComponentsInChildren(items, true);
        foreach (var item in items.Where(i => info.ItemsDic.ContainsKey(i.itemID))) itemID_itemCtrl_dic[item.itemID] = item;
        var first = model.GetGardenNodeItems(info.ID).FirstOrDefault();
        if (first is not null) showingItem = itemID_itemCtrl_dic.GetValueOrDefault(first.ID);
        Bus.Broadcast(GardenEventType.RegistGardenPrefabNodeData, this);
        Bus.AddListener<int>(GardenEventType.PlayNodeUnlockAnim, OnPlayNodeUnlockAnim);
    }

    public virtual void ShowItem(int itemID, bool withAnim)
    {
        if (!itemID_itemCtrl_dic.TryGetValue(itemID, out var item)) return;
        SetLook(unlockStateItemActive);
        if (showingItem is not null && showingItem != item) showingItem.ShowItem(!unlockStateItemActive, false);
        item.ShowItem(unlockStateItemActive, withAnim);
        showingItem = item;
    }

    public virtual void Hide()
    {
        SetLook(!unlockStateItemActive);
        showingItem?.ShowItem(!unlockStateItemActive, false);
    }

    private void SetLook(bool visible)
    {
        if (nodeCanvas is not null) nodeCanvas.Alpha = visible ? 1 : 0;
        else Node.SetActive(visible);
    }

    public Sprite? GetItemPreview(int itemID) => (itemID_itemCtrl_dic.GetValueOrDefault(itemID) as GardenNodeItemPlantTypeCtrl)?.ItemPreview;

    private void OnPlayNodeUnlockAnim(int nodeId)
    {
        if (nodeId != nodeID) return;
        Bus.RemoveListener<int>(GardenEventType.PlayNodeUnlockAnim, OnPlayNodeUnlockAnim);
        if (unlockAnim.Length == 0 || showingItem is null)
        {
            if (nodeCanvas is not null) nodeCanvas.Alpha = 1;
            Bus.Broadcast(GardenEventType.NodeUnlockAnimFinished);
            return;
        }
        InputBlockMgr.Instance.AddLockToView();
        animating = true;
        Game.AddListener<string>(GameEventType.AnimationFrameEvent, OnNodeAnimFinished);
        PlayClip(showingItem.Transform);
        DelayCallMgr.Instance.DelayCall(UnlockSeconds, () => Game.Broadcast(GameEventType.AnimationFrameEvent, GardenConst.GARDEN_NODE_ANIM_FINISHED));
        DelayCallMgr.Instance.DelayCall(LongestUnlock, () => OnNodeAnimFinished(GardenConst.GARDEN_NODE_ANIM_FINISHED));
    }

    // The clip of the node's kind on the item it shows (a building rises, a decoration drops in).
    private void PlayClip(RectTransform item)
    {
        if (nodeCanvas is not null) nodeCanvas.Alpha = 1;
        switch (unlockAnim)
        {
            case "drop":
                var rest = item.AnchoredPosition;
                item.AnchoredPosition = rest + new Vector2(0, 260);
                TweenShortcuts.DoAnchorMove(item, rest, UnlockSeconds).SetEase(EaseUtil.EaseOutBounce);
                break;
            default:
                item.LocalScale = new Vector2(1, 0.05f);
                TweenShortcuts.DoScale(item, Vector3.One, UnlockSeconds).SetEase(EaseUtil.EaseOutBack);
                break;
        }
    }

    public void OnNodeAnimFinished(string message)
    {
        if (message != GardenConst.GARDEN_NODE_ANIM_FINISHED || !animating) return;
        animating = false;
        Game.RemoveListener<string>(GameEventType.AnimationFrameEvent, OnNodeAnimFinished);
        Bus.Broadcast(GardenEventType.NodeUnlockAnimFinished);
        InputBlockMgr.Instance.RemoveLockFromView();
    }

    /// <summary>
    /// The set-up check of the garden asset: a node is set well when it is off, has its id and its
    /// bubble anchor, and every item below it is set well; each fault is logged.
    /// </summary>
    public virtual bool CheckSetWell() => SetWell(true);

    protected bool SetWell(bool ownPartsSet)
    {
        var items = new List<GardenNodeItemCtrl>();
        Node.GetComponentsInChildren(items, true);
        // Every item is checked, so each fault of the asset is logged in one pass.
        var itemsWell = items.Select(item => item.CheckSetWell()).ToList().TrueForAll(well => well);
        var well = itemsWell && ownPartsSet && !Node.ActiveSelf && nodeID != -1 && nodeUIPos is not null;
        if (!well) GameLogger.Log("node not set well: " + Node.Name, LogLevel.Error);
        return well;
    }

    public virtual void Dispose()
    {
        Bus.RemoveListener<int>(GardenEventType.PlayNodeUnlockAnim, OnPlayNodeUnlockAnim);
        Game.RemoveListener<string>(GameEventType.AnimationFrameEvent, OnNodeAnimFinished);
        if (!animating) return;
        animating = false;
        InputBlockMgr.Instance.RemoveLockFromView();
    }
}
