using Spider.Engine.Rendering;

namespace Spider.Game.Ui;

/// <summary>
/// The game background behind every screen (home, table, bag): it loads the background in use by
/// address, swaps in another one, shows one for a preview and takes it or goes back, zooms with the
/// home screen and keeps the blurred copy the frosted windows show. A background object comes from
/// the template registered under its address (a live background brings its creatures with it), or
/// is the still picture of that address. Loading never stalls a frame and never waits forever: an
/// object that fails or takes too long gives way to the default background.
/// </summary>
public sealed partial class GameBackgroundItem : Behaviour
{
    public const float FadeDuration = 0.5f;
    public const float BgDesignWidth = 1080;
    public const float BgDesignHeight = 2048;
    public const float ZoomedScale = 1.04f;

    /// <summary>How long a background object may take to get its art before the default one is shown instead.</summary>
    public const float LoadTimeoutSeconds = 8f;

    public RectTransform? curLayer { get; private set; }
    public CanvasGroup? curCG { get; private set; }
    public RectTransform? nextLayer { get; private set; }
    public CanvasGroup? nextCG { get; private set; }
    public RectTransform? adapterScaleLayer { get; private set; }
    public RectTransform? animScaleLayer { get; private set; }
    public UIGaussianBlurLayer? gaussianBlurItem { get; set; }
    public Node? curGameObject { get; private set; }
    public Node? nextGameObject { get; private set; }
    public bool isForPreview { get; private set; }
    public bool IsFirstBgLoadOver { get; private set; }
    public int CurGameBgIdInView { get; private set; }
    public int PreviewGameBgIdInView { get; private set; }
    public bool IsFadingInView => loading is not null;
    public PlayerBagModel? playerBagCtrl { get; private set; }
    public float animalLayerScaleValue { get; private set; } = 1;

    /// <summary>The id of the background on show, for the frosted backdrops (30001 is the plain one).</summary>
    public int usingGameBackgroundId { get; set; }

    /// <summary>Whether the window manager's background view has a background on show, so the screens leave their own backdrop out.</summary>
    public static bool IsShowing => UIMgr.Instance?.GameBackgroundItem is { IsFirstBgLoadOver: true, curGameObject: not null };

    private float adapterScale = 1;
    private BaseTween? zoomTween;

    /// <summary>The view's object under <paramref name="parent"/>, drawn before everything else there; <see cref="Init"/> starts it.</summary>
    public static GameBackgroundItem Build(Node parent)
    {
        var node = parent.CreateChild("GameBackground");
        node.SetAsFirstSibling();
        node.Transform.Stretch();
        var adapter = Stretched(node, "AdapterScale");
        var anim = Stretched(adapter.Node, "AnimScale");
        var blurImage = node.CreateChild("Blur").AddComponent(new RawImage { RaycastTarget = false });
        blurImage.Transform.Stretch();
        var blur = node.AddComponent(new UIGaussianBlurLayer { rImgForBlur = blurImage });
        var cur = Stretched(anim.Node, "CurLayer");
        var next = Stretched(anim.Node, "NextLayer");
        return node.AddComponent(new GameBackgroundItem
        {
            adapterScaleLayer = adapter,
            animScaleLayer = anim,
            curLayer = cur,
            curCG = cur.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false }),
            nextLayer = next,
            nextCG = next.Node.AddComponent(new CanvasGroup { BlocksRaycasts = false }),
            gaussianBlurItem = blur,
        });
    }

    private static RectTransform Stretched(Node parent, string name)
    {
        var child = parent.CreateChild(name);
        child.Transform.Stretch();
        return child.Transform;
    }

    /// <summary>Once, when the loading window is up: fits the device, loads the background in use and starts listening.</summary>
    public void Init(PlayerBagModel bag)
    {
        playerBagCtrl = bag;
        InitScale(ScreenAdaptInfo.LogicScreenWidth, ScreenAdaptInfo.LogicScreenHeight);
        var id = bag.profileData.usingGameBackground;
        if (!bag.CheckIsValidGameBackgroundById(id) || !bag.CheckGameBgDownloaded(id))
        {
            bag.UseDefaultGameBackground();
            id = bag.profileData.usingGameBackground;
        }
        LoadNextGameBackground(id);
        Listen();
        gaussianBlurItem?.Init();
        gaussianBlurItem?.ShowBlurImageDirectly(false);
    }

    /// <summary>The device scale: wider than the design fits the width, taller fits the height.</summary>
    public static float DeviceScale(float logicWidth, float logicHeight) =>
        logicWidth > BgDesignWidth ? logicWidth / BgDesignWidth : logicHeight > BgDesignHeight ? logicHeight / BgDesignHeight : 1;

    private void InitScale(float logicWidth, float logicHeight) => adapterScale = DeviceScale(logicWidth, logicHeight);

    public float GetBgAdapterScale() => adapterScale;

    public ITexture? GetBlurGameBackgroundTexture() => gaussianBlurItem?.GetBlurTexture();

    public ITexture? GetClearGameBackgroundTexture() => Content(curGameObject)?.Picture;

    public static string GetPrefabAddress(int id) => string.Create(CultureInfo.InvariantCulture, $"ListGameBackground_Bg_{id}_Prefab_GameBackground");

    public static string GetThumbAddress(int id) => GameBackgroundInfo.GetThumbAddressById(id);

    public static string GetWebpAddress(int id) => WebpBgItem.WebpAddress(id);

    public static string GetWebpAddress(int id, bool isTop) => GetWebpAddress(id) + (isTop ? "_1" : "_2");

    /// <summary>The id in a thumbnail address of a five-digit background; 0 for any other text.</summary>
    public static int GetGameBgIdByAddress(string address) =>
        address.Length == 47 && int.TryParse(address.AsSpan(22, 5), NumberStyles.None, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public void OnEventZoomIn() => Zoom(ZoomedScale, 0.2f);

    public void OnEventZoomOut() => Zoom(1, 0.27f);

    private void Zoom(float scale, float seconds)
    {
        animalLayerScaleValue = scale;
        if (animScaleLayer is null) return;
        if (zoomTween is not null) TweenShortcuts.DoKill(zoomTween);
        zoomTween = TweenShortcuts.DoScale(animScaleLayer, new Vector3(scale, scale, 1), seconds).SetEase(EaseUtil.EaseInOutSine);
    }

    public void OnEnterPreviewUI() => SetZoomAtOnce(1);

    public void OnExitPreviewUI() => SetZoomAtOnce(animalLayerScaleValue);

    private void SetZoomAtOnce(float scale)
    {
        if (animScaleLayer is null) return;
        if (zoomTween is not null) TweenShortcuts.DoKill(zoomTween);
        zoomTween = null;
        animScaleLayer.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>Slides the background with the navigation bar's pages: bag 0, home 1, challenge 2.</summary>
    public void SlideUIByNavigationBtn(int btnType)
    {
        if (curLayer is null || btnType is < 0 or > 2) return;
        var x = btnType switch { 0 => BgDesignWidth, 1 => 0f, _ => -BgDesignWidth };
        TweenShortcuts.DoAnchorXMove(curLayer, x, 0.4f);
    }

    private static IGameBackgroundContent? Content(Node? node) => node?.Components.OfType<IGameBackgroundContent>().FirstOrDefault();
}
