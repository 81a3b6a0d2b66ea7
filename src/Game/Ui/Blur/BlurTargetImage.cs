namespace Spider.Game.Ui;

/// <summary>
/// A window's backdrop: the current blurred game background stretched to the screen's edges, or a
/// plain backdrop when there is no blur or the plain background is in use. It follows every new blur.
/// </summary>
public sealed class BlurTargetImage : Component
{
    public const int PlainBackgroundId = 30001;

    private bool listening;

    public RawImage? rawImage { get; set; }

    public Node? rawImageGameObject => rawImage?.Node;

    public Node? SepImageGameObject { get; set; }

    public RectTransform? rectTransform { get; private set; }

    /// <summary>
    /// Adds a backdrop under everything else of a window: the blur, and a plain dim image for when
    /// there is none. It reaches the window's edges past the safe area and the centred column, and
    /// follows every resize, as its dim image is also what keeps taps from the screen under the window.
    /// </summary>
    public static BlurTargetImage AddBackdrop(Node windowRoot)
    {
        var node = windowRoot.CreateChild("Backdrop");
        node.Transform.Stretch();
        node.AddComponent(new SafeAdaptInverse());
        var blur = UiBuilder.Stretch(node, "Blur").AddComponent(new RawImage { RaycastTarget = false });
        var plain = UiBuilder.Stretch(node, "Plain");
        plain.AddComponent(new FillGraphic { Color = UiStyle.MaskColor });
        UiBuilder.Stretch(node, "Dim").AddComponent(new FillGraphic { Color = UiStyle.MaskColor.WithAlpha(0.25f) });
        return node.AddComponent(new BlurTargetImage { rawImage = blur, SepImageGameObject = plain });
    }

    /// <summary>A backdrop painted over whole in <paramref name="colour"/>, for a window that covers the whole screen in a colour of its own.</summary>
    public static void AddOpaqueBackdrop(Node windowRoot, Color colour) =>
        UiBuilder.Stretch(AddBackdrop(windowRoot).Node, "Opaque").AddComponent(new FillGraphic { Color = colour });

    protected override void OnEnable()
    {
        InitPosAndScale();
        SwitchNewBlurTexture();
    }

    protected override void OnDestroy()
    {
        if (listening) EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.GameBackgroundChangeEnd, SwitchNewBlurTexture);
    }

    /// <summary>The first time, takes its rectangle and starts following new blurs; every time, a white tint.</summary>
    public void InitPosAndScale()
    {
        if (rectTransform == null)
        {
            rectTransform = Transform;
            EventMgr<GameEventType>.Instance.AddListener(GameEventType.GameBackgroundChangeEnd, SwitchNewBlurTexture);
            listening = true;
        }
        if (rawImage != null) rawImage.Color = Color.White;
    }

    /// <summary>Shows the current blur, or the plain backdrop when there is none or the plain background is in use.</summary>
    public void SwitchNewBlurTexture()
    {
        var background = UIMgr.Instance?.GameBackgroundItem;
        var texture = background?.GetBlurGameBackgroundTexture();
        if (texture != null && rawImage != null) rawImage.Texture = texture;
        var plain = background?.usingGameBackgroundId == PlainBackgroundId || texture == null;
        rawImageGameObject?.SetActive(!plain);
        SepImageGameObject?.SetActive(plain);
    }
}
