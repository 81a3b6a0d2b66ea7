using Spider.Engine.Animation;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The garden window: the shown garden's scene with a bubble over every node, in three states
/// (normal: the tip over the next node; preview: every node's state; switch: a plant's item strip),
/// the sunshine and progress flights of a purchase, the well-done and next-garden hints, and the
/// ways home, to the map and into a deal. It opens and changes garden behind the loading mask.
/// A scene that does not arrive takes the mask down and says so.
/// </summary>
public sealed partial class GardenUI : CommonDialogWindow
{
    public GardenCtrl? gardenCtrl { get; set; }
    public ClipPlayer? gardenUIAnim { get; set; }
    public Node? nodeUIParent { get; set; }
    public Func<Node, GardenNodeUICtrl>? nodeUITemplate { get; set; }
    public GardenNormalStateUICtrl? gardenNormalStateUICtrl { get; set; }
    public GardenPackageProgressCtrl? gardenPackageProgressCtrl { get; set; }
    public GardenNodeItemsPreviewScrollCtrl? gardenItemPreviewCtrl { get; set; }
    public BaseButtonController? backHomeBtn { get; set; }
    public BaseButtonController? mapBtn { get; set; }
    public BaseButtonWithTextController? playGameBtn { get; set; }
    public BaseButtonController? panelBtn { get; set; }
    public BaseButtonController? switchGardenUIStateBtn { get; set; }
    public CanvasGroup? switchGardenUIStateBtnCanvas { get; set; }
    public Node? switchBtnNormalStateIcon { get; set; }
    public Node? switchBtnDecorationStateIcon { get; set; }
    public BaseButtonWithTextController? sunshineBtn { get; set; }
    public FlyCoinBar? coinBar { get; set; }
    public RectTransform? sunshineStartPosTrans { get; set; }
    public RectTransform? sunshineObj { get; set; }
    public RectTransform? expObj { get; set; }
    public RectTransform? expDestPosTrans { get; set; }
    public RectTransform? appearEffectObj { get; set; }
    public Node? newGardenTipsObj { get; set; }
    public Image? newGardenPreviewImg { get; set; }

    public Node? garden { get; private set; }
    public Dictionary<int, GardenNodeUICtrl> nodeID_nodeUICtrl_dic { get; } = new();
    public Dictionary<int, GardenNodeCtrl> nodeID_nodeCtrl_dic { get; } = new();
    public GardenUIState currUIState { get; private set; } = GardenUIState.Normal;
    public GardenUIState lastUIState { get; private set; } = GardenUIState.Normal;
    public bool canWellDoneShow { get; private set; }
    public int gardenLoadingCount { get; private set; }
    public bool canPlayBtnClick { get; private set; } = true;
    public int currSwitchingGardenId { get; private set; } = -1;

    private PlayerPropertyCtrl? playerPropertyCtrl;
    private GardenModel? gardenModelCtrl;
    private readonly List<Action> unbind = [];
    private int shownGardenLoad;
    // The garden shown when the running switch began; -1 when none was.
    private int switchedFrom = -1;

    /// <summary>How long a garden scene may take to arrive before the window gives up on it.</summary>
    public const float LongestSceneLoad = 6f;

    private static EventMgr<GardenEventType> Bus => EventMgr<GardenEventType>.Instance;
    private static EventMgr<GameEventType> Game => EventMgr<GameEventType>.Instance;

    /// <summary>Opens the window; the home screen calls it once the loading mask covers the screen.</summary>
    public static void Show() => UIMgr.Show(ViewId.GardenUI, null);

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        playerPropertyCtrl = LogicCenter.Instance.playerPropertyCtrl;
        gardenModelCtrl = LogicCenter.Instance.gardenCtrl;
        currUIState = lastUIState = GardenUIState.Normal;
        switchedFrom = -1;
        coinBar?.Init(ViewId.GardenUI);
        RefreshSunshine();
        panelBtn?.Init(OnClickPanel);
        sunshineBtn?.Init(OnClickSunshine);
        switchGardenUIStateBtn?.Init(OnClickSwitchState);
        backHomeBtn?.Init(OnClickBackHome);
        mapBtn?.Init(OnClickMap);
        playGameBtn?.Init(OnClickPlay);
        BindEvents();
    }

    private void BindEvents()
    {
        On<GardenNodeCtrl>(GardenEventType.RegistGardenPrefabNodeData, ApplyGardenNodeData);
        On(GardenEventType.OnHideGardenLoading, () => gardenUIAnim?.Play(OpenClip));
        On(GardenEventType.ClickGardenPlay, OnClickPlay);
        On<int>(GardenEventType.ClickGardenPlant, ShowSwitchStateUI);
        On<int>(GardenEventType.LogicUnlockGardenNode, OnUnlockNode);
        On<int>(GardenEventType.LogicSwitchGarden, OnSwitchGarden);
        On<int, int>(GardenEventType.LogicUnlockGardenItem, OnUnlockItem);
        On<Vector2>(GardenEventType.StartFlySunshine, StartFlySunshine);
        On<Vector2>(GardenEventType.PrepareFlyExp, PrepareFlyExp);
        On<int>(GardenEventType.StartFlyExpFromNode, StartFlyExpFromNode);
        On<Vector2>(GardenEventType.PlayNodeAppearAnim, PlayNodeAppearAnim);
        On(GardenEventType.ShowNextGardenTip, TryToShowNextGardenTips);
        Game.AddListener(GameEventType.PropertyUpdateSun, RefreshSunshine);
        unbind.Add(() => Game.RemoveListener(GameEventType.PropertyUpdateSun, RefreshSunshine));
    }

    private void On(GardenEventType key, Action handler)
    {
        Bus.AddListener(key, handler);
        unbind.Add(() => Bus.RemoveListener(key, handler));
    }

    private void On<T>(GardenEventType key, Action<T> handler)
    {
        Bus.AddListener(key, handler);
        unbind.Add(() => Bus.RemoveListener(key, handler));
    }

    private void On<T1, T2>(GardenEventType key, Action<T1, T2> handler)
    {
        Bus.AddListener(key, handler);
        unbind.Add(() => Bus.RemoveListener(key, handler));
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        // The home screen's entries and bar would lie over the garden, whoever opened it.
        Game.Broadcast(GameEventType.HomeUIItemsClose);
        Game.Broadcast(GameEventType.NavigationBarClose);
        gardenLoadingCount = 0;
        canPlayBtnClick = true;
        ShowBarsAtOnce();
        if (gardenModelCtrl is not null) gardenPackageProgressCtrl?.Init(gardenModelCtrl);
        ShowGarden(gardenModelCtrl?.CurShowingGarden() ?? -1);
    }

    // A window kept by the window manager since the player left still has the bars its closing faded out.
    private void ShowBarsAtOnce()
    {
        if (gardenUIAnim?.Node.GetComponent<CanvasGroup>() is not { } bars) return;
        gardenUIAnim.Stop();
        bars.Alpha = 1;
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        canPlayBtnClick = true;
        if (FlyObjects.Instance is { } layer && coinBar is not null) layer.AddTargetCoinBar(coinBar);
        LogicCenter.Instance.preloadCtrl?.Preload(PreloadPhase.InGarden);
        LoadingFinishedOne();
    }

    public void StartLoading() => gardenLoadingCount = 0;

    public bool CheckLoadingFinished() => gardenLoadingCount == 2;

    // The window open and the first scene in, in either order: the mask may go.
    private void LoadingFinishedOne()
    {
        if (++gardenLoadingCount == 2) Game.Broadcast(GameEventType.GardenLoadingDisappear);
    }

    /// <summary>Loads the garden's scene and builds it; a scene that does not come is reported and the mask taken down.</summary>
    public void ShowGarden(int gardenId)
    {
        var load = ++shownGardenLoad;
        var address = GardenConst.GetGardenPrefabAddress(gardenId);
        AddressableResMgr.LoadAssetAsync(address, (asset, _) => OnSceneArrived(load, gardenId, asset));
        DelayCallMgr.Instance.DelayCall(Node, LongestSceneLoad, () =>
        {
            if (load == shownGardenLoad && garden is null) SceneFailed(gardenId, "did not arrive in time");
        });
        TryToShowNextGardenTips();
        RemoteResDownloadMgr.TryToDownloadsMoreGardenResource();
    }

    private void OnSceneArrived(int load, int gardenId, TextAsset? asset)
    {
        if (load != shownGardenLoad || Node.IsDestroyed || gardenModelCtrl is null || gardenCtrl is null) return;
        var data = asset is null ? null : JsonUtil.DeserializeObject<GardenSceneData>(asset.text);
        if (data is null)
        {
            SceneFailed(gardenId, asset is null ? "is not on the device" : "cannot be read");
            return;
        }
        garden = new GardenSceneBuilder(GardenPictures.Sprite(gardenId), GardenPictures.Text(gardenId)).Build(data);
        garden.SetParent(gardenCtrl.Node);
        gardenPackageProgressCtrl?.Init(gardenModelCtrl);
        gardenCtrl.Show(gardenId, gardenModelCtrl);
        ShowNormalStateUI();
        LoadingFinishedOne();
        Bus.Broadcast(GardenEventType.ActualSwitchGardenFinished);
    }

    // The player is not left behind a mask that waits for a scene: it goes, and the log says why.
    // A switch from the map that cannot be shown brings back the garden the player had, behind the
    // same mask, and its arrival closes the map as a switch would.
    private void SceneFailed(int gardenId, string why)
    {
        shownGardenLoad++;
        GlobalTipItem.Instance?.ShowMessageTip(TextConfigMgr.Instance.GetText("garden_scene_failed"), null, 1);
        if (gardenId == currSwitchingGardenId && switchedFrom >= 0 && switchedFrom != gardenId && gardenModelCtrl is not null)
        {
            var back = switchedFrom;
            GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"GardenUI: the scene of garden {gardenId} {why}; garden {back} is shown again"), LogLevel.Error);
            (switchedFrom, currSwitchingGardenId) = (-1, back);
            gardenModelCtrl.ReturnToGarden(back);
            ShowGarden(back);
            return;
        }
        GameLogger.Log(string.Create(CultureInfo.InvariantCulture, $"GardenUI: the scene of garden {gardenId} {why}; the loading mask is taken down"), LogLevel.Error);
        LoadingFinishedOne();
        if (gardenLoadingCount > 2) Game.Broadcast(GameEventType.GardenLoadingDisappear);
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [backHomeBtn, playGameBtn, mapBtn, switchGardenUIStateBtn, panelBtn];

    private void RefreshSunshine() => sunshineBtn?.RefreshText((playerPropertyCtrl?.GetItemCount(ItemIds.SunShine, false) ?? 0).ToString(CultureInfo.InvariantCulture));

    public override void AfterClose()
    {
        base.AfterClose();
        Unbind();
        EndFlights();
        FlyObjects.Instance?.RemoveTargetCoinBar(coinBar);
        coinBar?.RemoveAllListener();
        gardenItemPreviewCtrl?.RecycleAllPreviewItem();
        gardenPackageProgressCtrl?.Dispose();
        DisposeCurGarden();
    }

    private void Unbind()
    {
        foreach (var remove in unbind) remove();
        unbind.Clear();
    }

    // A window dropped without closing (a reset of the window layer) leaves no listener behind either.
    protected override void OnDestroy()
    {
        Unbind();
        EndFlights();
        gardenPackageProgressCtrl?.Dispose();
        base.OnDestroy();
    }

    public void DisposeCurGarden()
    {
        foreach (var bubble in nodeID_nodeUICtrl_dic.Values) bubble.Node.Destroy();
        nodeID_nodeUICtrl_dic.Clear();
        nodeID_nodeCtrl_dic.Clear();
        gardenCtrl?.Dispose();
        if (garden is not null)
        {
            garden.Destroy();
            garden = null;
            AddressableResMgr.ManualGC();
        }
    }
}
