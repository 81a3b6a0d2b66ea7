namespace Spider.Game.Ui;

/// <summary>The black mask of the window stack: a list of dimming layers, of which the first is driven.</summary>
public sealed class UIMaskItem : Component
{
    public List<UIMaskLayerItem> maskItemLayers { get; } = [];

    public void Init()
    {
        foreach (var layer in maskItemLayers) layer.Init();
    }

    public void SetMaskState(MaskType type)
    {
        if (maskItemLayers.Count > 0) maskItemLayers[0].SetMaskState(type);
    }

    public void SetLayerOrder(int order)
    {
        if (maskItemLayers.Count > 0) maskItemLayers[0].SetLayerOrder(order);
    }

    /// <summary>Hides every shown layer at or above <paramref name="baseOrder"/>.</summary>
    public void CloseMaskAboveOrder(int baseOrder)
    {
        foreach (var layer in maskItemLayers)
        {
            if (layer.CurMaskState == MaskType.Normal && layer.GetLayerOrder() >= baseOrder) layer.SetMaskState(MaskType.None);
        }
    }

    public static bool IsNormalMask(MaskType type) => type == MaskType.Normal;

    public static bool IsNoneMask(MaskType type) => type == MaskType.None;
}
