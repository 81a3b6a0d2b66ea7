namespace Spider.Game.Ui;

/// <summary>
/// The one place through which every window is opened and closed, by view id. It places each
/// window in its layer, decides whether it replaces, covers or waits behind what is on screen,
/// keeps all sorting orders in one stack, plays the open and close animations and recycles or
/// destroys closed windows by their view config row.
/// </summary>
public sealed partial class UIMgr : Behaviour
{
    public const string UIMgrAddress = "Prefabs_UIFrameWork_UIMgr";

    private static UIMgr? instance;

    private readonly List<UIWindowBase> firstPopupViews = [];
    private readonly List<UIWindowBase> secondPopupViews = [];
    private readonly List<UIWindowBase> confirmTipViews = [];
    private UIWindowBase? windowView;
    private UIWindowBase? lastWindowView;
    private bool inited;

    /// <summary>The single window manager; none until <see cref="CreateInstance"/> has delivered it.</summary>
    public static UIMgr? Instance => instance;

    public Canvas? rootCanvas { get; set; }

    public RectTransform? windowRootPoint { get; set; }

    public RectTransform? firstPopupViewRootPoint { get; set; }

    public RectTransform? navigationRootPoint { get; set; }

    public RectTransform? secondPopupRootPoint { get; set; }

    public RectTransform? confirmRootPoint { get; set; }

    public RectTransform? flyItemLayer { get; set; }

    public RectTransform? commonTipRootPoint { get; set; }

    public RectTransform? loadingMaskRootPoint { get; set; }

    public RectTransform? guideRootPoint { get; set; }

    public RectTransform? globalRootPoint { get; set; }

    public UIMaskItem? maskUIItem { get; set; }

    public GameBackgroundItem? gameBackgroundItem { get; set; }

    public ViewId currentViewID { get; private set; }

    public ViewId lastViewID { get; private set; }

    public RectTransform? FlyItemLayer => flyItemLayer;

    public RectTransform? CommonTipRootPoint => commonTipRootPoint;

    public GameBackgroundItem? GameBackgroundItem => gameBackgroundItem;

    public NavigationBar? NavigationBar { get; private set; }

    public ILoadingMask? GardenLoadingMask { get; private set; }

    public FlyObjects? FlyObjects { get; private set; }

    public IGuideUI? guideUI { get; private set; }

    /// <summary>Loads the window manager's template; the instance exists once it has arrived.</summary>
    public static void CreateInstance()
    {
        if (instance != null)
        {
            GameLog.Error("error in UIMgr...");
            return;
        }
        AAGameobjectPool.GetGameObject(UIMgrAddress, node =>
        {
            instance = node.GetComponent<UIMgr>();
            node.Name = UIConst.UiMgrPrefabName;
            instance?.Init();
        });
    }

    /// <summary>Forgets the single instance; for tests and a full restart.</summary>
    public static void ResetInstance() => instance = null;

    /// <summary>Runs once when the template has arrived; from then on the back key closes the top window when it may.</summary>
    public void Init()
    {
        maskUIItem?.Init();
        if (windowRootPoint != null)
        {
            var safe = windowRootPoint.Node.GetComponent<SafeAdapt>();
            if (safe != null) ScreenAdaptInfo.SetSafeAdapt(safe, true);
            else GameLog.Error("Error in UIMgr Adapter");
        }
        ProcessDragThreshold();
        EscapeKeyListener.Instance.SetAction(AndroidBackEvent);
        inited = true;
    }

    /// <summary>10 pixels at 120 dpi and below, 30 at 480 and above, linear between.</summary>
    public static int DragThresholdForDpi(float dpi)
    {
        var d = (int)dpi;
        var s = d < ScreenAdaptInfo.DpiMin ? 0 : d < ScreenAdaptInfo.DpiMax ? d - ScreenAdaptInfo.DpiMin : ScreenAdaptInfo.DpiMax - ScreenAdaptInfo.DpiMin;
        return s * (ScreenAdaptInfo.DragThresholdMax - ScreenAdaptInfo.DragThresholdMin) / (ScreenAdaptInfo.DpiMax - ScreenAdaptInfo.DpiMin) + ScreenAdaptInfo.DragThresholdMin;
    }

    private void ProcessDragThreshold() => UiInput.DragThreshold = DragThresholdForDpi(ScreenAdaptInfo.ScreenDpi);
}
