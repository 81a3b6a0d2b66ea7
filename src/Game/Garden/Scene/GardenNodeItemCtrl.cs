namespace Spider.Game.Garden;

/// <summary>One look of a node: shown or hidden, with a short appear animation when it is bought.</summary>
public class GardenNodeItemCtrl : Component
{
    public const float AppearSeconds = 0.45f;

    public int itemID { get; set; } = -1;
    public int ItemID => itemID;

    /// <summary>Other objects that come and go with the item.</summary>
    public List<Node> subItems { get; } = [];

    public virtual void ShowItem(bool active, bool withAnim)
    {
        Node.SetActive(active);
        foreach (var sub in subItems) sub.SetActive(active);
        if (active && withAnim) PlayShowAni();
    }

    /// <summary>The set-up check of the garden asset: an item is set well when it is off and has its id; a fault is logged.</summary>
    public virtual bool CheckSetWell() => SetWell(true);

    protected bool SetWell(bool ownPartsSet)
    {
        var well = ownPartsSet && !Node.ActiveSelf && itemID != -1;
        if (!well) GameLogger.Log("item not set well: " + Node.Name, LogLevel.Error);
        return well;
    }

    /// <summary>Grows the item out of its foot.</summary>
    public virtual void PlayShowAni()
    {
        Transform.LocalScale = new Vector2(0.2f, 0.05f);
        TweenShortcuts.DoScale(Transform, Vector3.One, AppearSeconds).SetEase(EaseUtil.EaseOutBack);
    }
}
