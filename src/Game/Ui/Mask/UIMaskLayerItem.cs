using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Game.Ui;

/// <summary>One dimming layer of the black mask, with its own canvas; it takes the touches while shown.</summary>
public sealed class UIMaskLayerItem : Component
{
    public Canvas? baseCanvas { get; set; }

    public Graphic? raycaster { get; set; }

    public MaskType CurMaskState { get; private set; }

    public void Init()
    {
        CurMaskState = MaskType.None;
        if (raycaster != null) raycaster.RaycastTarget = false;
    }

    public void SetMaskState(MaskType type)
    {
        if (type == CurMaskState) return;
        if (type == MaskType.Normal) PlayShowAnimation();
        else if (type == MaskType.None) PlayHideAnimation();
        CurMaskState = type;
    }

    public void PlayShowAnimation()
    {
        if (raycaster != null) raycaster.RaycastTarget = true;
    }

    public void PlayHideAnimation()
    {
        if (raycaster != null) raycaster.RaycastTarget = false;
    }

    public void SetLayerOrder(int order)
    {
        if (baseCanvas == null) return;
        baseCanvas.OverrideSorting = true;
        baseCanvas.SortOrder = order;
    }

    public int GetLayerOrder() => baseCanvas?.SortOrder ?? 0;
}
