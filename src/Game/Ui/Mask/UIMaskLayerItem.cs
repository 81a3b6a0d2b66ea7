namespace Spider.Game.Ui;

/// <summary>One dimming layer of the black mask, with its own canvas; it takes the touches while shown.</summary>
public sealed class UIMaskLayerItem : Component
{
    public const float FadeTime = 0.2f;

    private BaseTween? fade;

    public Canvas? baseCanvas { get; set; }

    public Graphic? raycaster { get; set; }

    public MaskType CurMaskState { get; private set; }

    public void Init()
    {
        CurMaskState = MaskType.None;
        if (raycaster != null) raycaster.RaycastTarget = false;
        Node.GetOrAddComponent<CanvasGroup>().Alpha = 0;
    }

    public void SetMaskState(MaskType type)
    {
        if (type == CurMaskState) return;
        if (type == MaskType.Normal) PlayShowAnimation();
        else if (type == MaskType.None) PlayHideAnimation();
        CurMaskState = type;
    }

    /// <summary>Takes the touches and fades the dimming in ("GlobalMaskOpen").</summary>
    public void PlayShowAnimation()
    {
        if (raycaster != null) raycaster.RaycastTarget = true;
        FadeTo(1);
    }

    /// <summary>Fades the dimming out ("GlobalMaskClose") and lets the touches through.</summary>
    public void PlayHideAnimation()
    {
        FadeTo(0);
        if (raycaster != null) raycaster.RaycastTarget = false;
    }

    private void FadeTo(float alpha)
    {
        if (fade != null) TweenShortcuts.DoKill(fade);
        fade = TweenShortcuts.DoFade(Node.GetOrAddComponent<CanvasGroup>(), alpha, FadeTime);
    }

    public void SetLayerOrder(int order)
    {
        if (baseCanvas == null) return;
        baseCanvas.OverrideSorting = true;
        baseCanvas.SortOrder = order;
    }

    public int GetLayerOrder() => baseCanvas?.SortOrder ?? 0;
}
