using Spider.Engine.Animation;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// The strip at the bottom of the home screen: tabs for the player bag, the home screen and the
/// challenge calendar, and the play button. It lives outside the window stack for the whole run,
/// is shown and hidden by events, and is the landing point of wands (home tab) and collection
/// items (bag tab).
/// </summary>
public sealed partial class NavigationBar : BaseBehaviour
{
    public const string TemplateAddress = "Prefabs_HomeUI_HomeNavigationBar";
    public const float BigWidthOffset = 0.0f;

    public Canvas? canvas;
    public RectTransform? rectTrans;
    public BaseButtonController? playBtn;
    public ClipPlayer? playBtnHitAnimator;
    public List<NavigationBtnItem> navigationBtnItems = [];
    public RectTransform? selectBgRectTransform;
    public RectTransform? splitImage1, splitImage2;
    public ClipPlayer? navigationAnimator;
    public RectTransform? buttonsLayer;
    public ClipPlayer? playJumpAnimation;
    public ClipPlayer? homeAnimation;
    public ClipPlayer? homeCollectMagicAnimation;
    public NavigationDisplayState displayState = NavigationDisplayState.Hide;
    public NavigationBtnType currentBtnType = NavigationBtnType.Count;
    public List<NavigationBtnType> hasEnteredNavigationViews = [];
    public HomeBagGuideContext uiData = new();
    public float bigWidth, smallWidth;
    public LogicCenter? logicCenterCtrl;
    public bool isShowInView;

    /// <summary>The bar the loading sequence set up, none before.</summary>
    public static NavigationBar? Instance { get; private set; }

    /// <summary>Forgets the bar of the window manager that is reset; the next one registers itself.</summary>
    public static void ResetInstance() => Instance = null;

    public NavigationBtnType CurrentBtnType => currentBtnType;

    public bool IsShowInView => isShowInView;

    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;

    /// <summary>One-time set-up when the window manager hands over the newly created bar.</summary>
    public void Init(HomeBagGuideContext pUIData)
    {
        Instance = this;
        uiData = pUIData;
        logicCenterCtrl = LogicCenter.Instance;
        var rect = rectTrans ?? Transform;
        rect.Stretch();
        rect.LocalScale = Vector2.One;
        GameLogger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "navigation size<{0}, {1}>", rect.Size.X, rect.Size.Y));
        LayOutWidths();
        BindButtons();
        SetCurrentSelectBtn(NavigationBtnType.Home, false);
        Bus.AddListener(GameEventType.FlyItemHitMagicWand, OnFlyItemHitMagicWand);
        navigationAnimator?.Play("Hide");
        SetCurrentSelectBtn(NavigationBtnType.Home, false);
        AddListeners();
    }

    /// <summary>Called by the home window when it initialises.</summary>
    public void InitOnEnterHome(object pHomeUI)
    {
        uiData.homeUI = pHomeUI;
        SetCurrentSelectBtn(NavigationBtnType.Home, false);
        UpdateAllRedPoint();
        ClearHasEnterViews();
    }

    /// <summary>Called by the player-bag window when it initialises.</summary>
    public void SetPlayerBagUI(object playerBagUI) => uiData.playerBagUI = playerBagUI;

    public void ShowBar(bool isShow, bool withAni)
    {
        var state = isShow ? NavigationDisplayState.Show : NavigationDisplayState.Hide;
        if (displayState == state) return;
        displayState = state;
        navigationAnimator?.Play((isShow, withAni) switch
        {
            (true, true) => "Open",
            (true, false) => "Show",
            (false, true) => "Close",
            _ => "Hide",
        });
        isShowInView = isShow;
    }

    public void OnOtherViewOpened(ViewId viewId)
    {
        if (viewId == ViewId.SolitaireGameUI) ShowBar(false, true);
        else if (viewId == ViewId.HomeUI) ShowBar(true, true);
    }

    public void LockAllButton() => SetButtonsState(false);

    public void UnLockAllButton() => SetButtonsState(true);

    /// <summary>Runs from the window manager's order refresh with the bar's place in the stack.</summary>
    public void SetCanvasOrder(int pOrder)
    {
        if (canvas is null) return;
        canvas.OverrideSorting = true;
        canvas.SortOrder = pOrder;
    }

    /// <summary>The window manager's name for <see cref="SetCanvasOrder"/>.</summary>
    public void RefreshNavigationCanvas(int order) => SetCanvasOrder(order);

    public RectTransform? GetBtnTargetPos(NavigationBtnType btnType)
    {
        if (btnType is NavigationBtnType.PlayerBag or NavigationBtnType.Home or NavigationBtnType.Challenge && (int)btnType < navigationBtnItems.Count)
            return navigationBtnItems[(int)btnType].GetTargetIconPos();
        GameLogger.Log("Error in GetBtnTargetPos in NavigationBar", LogLevel.Error);
        return null;
    }

    /// <summary>The bag tab shows its dot while the bag asks for it and the bag tab has not been entered since.</summary>
    public void UpdateAllRedPoint()
    {
        if (navigationBtnItems.Count == 0) return;
        var show = PlayerBagModel.Instance.CheckShowRedPointInHome() && !hasEnteredNavigationViews.Contains(NavigationBtnType.PlayerBag);
        navigationBtnItems[(int)NavigationBtnType.PlayerBag].ShowRedPoint(show);
    }

    public void ClearHasEnterViews() => hasEnteredNavigationViews.Clear();

    private void SetButtonsState(bool enabled)
    {
        foreach (var item in navigationBtnItems) item.SetButtonState(enabled);
        playBtn?.SetButtonState(enabled);
    }

    private void LayOutWidths()
    {
        var width = ScreenAdaptInfo.LogicScreenWidth;
        bigWidth = width / 3 + BigWidthOffset;
        smallWidth = (width - bigWidth) / 2;
        if (selectBgRectTransform is not null) selectBgRectTransform.SizeDelta = selectBgRectTransform.SizeDelta with { X = bigWidth - 6 };
    }

    private void BindButtons()
    {
        playBtn?.Init(OnPlayBtnClicked);
        if (navigationBtnItems.Count < 3) return;
        navigationBtnItems[1].Init(OnHomeBtnClicked, this);
        navigationBtnItems[0].Init(OnPlayerBagBtnClicked, this);
        navigationBtnItems[2].Init(OnChallengeBtnClicked, this);
    }

    private void AddListeners() => Listen(true);

    // The bar hears the shared bus: once destroyed it must stop, or a later broadcast reaches dead objects.
    protected override void OnDestroy() => Listen(false);

    private void Listen(bool on)
    {
        Hear<string>(on, GameEventType.AnimationFrameEvent, OnOpenFinishedFrame);
        Hear<string>(on, GameEventType.AnimationFrameEvent, OnOpenStartFrame);
        Hear(on, GameEventType.NavigationBarClose, OnNavigationBarClose);
        Hear(on, GameEventType.NavigationBarOpen, OnNavigationBarOpen);
        Hear(on, GameEventType.NavigationBarShow, OnNavigationBarShow);
        Hear(on, GameEventType.NavigationBarHide, OnNavigationBarHide);
        Hear<int>(on, GameEventType.GuideClickBag, GuideClickBag);
        Hear(on, GameEventType.CleanGameBackground, OnCleanGameBackground);
        Hear(on, GameEventType.RestoreGameBackground, OnRestoreGameBackground);
        Hear<int>(on, GameEventType.PlayJump, PlayJump);
        Hear(on, GameEventType.PlayJumpReset, PlayJumpReset);
        if (on) Bus.AddListener<NavigationBtnType, bool>(GameEventType.NavigationSetCurrentSelectBtn, SetCurrentSelectBtn);
        else Bus.RemoveListener<NavigationBtnType, bool>(GameEventType.NavigationSetCurrentSelectBtn, SetCurrentSelectBtn);
        Hear<ViewId>(on, GameEventType.ViewClose, OnViewClose);
    }

    private static void Hear(bool on, GameEventType key, Action listener)
    {
        if (on) Bus.AddListener(key, listener);
        else Bus.RemoveListener(key, listener);
    }

    private static void Hear<T>(bool on, GameEventType key, Action<T> listener)
    {
        if (on) Bus.AddListener(key, listener);
        else Bus.RemoveListener(key, listener);
    }

    private void OnNavigationBarOpen()
    {
        ShowBar(true, true);
        if (!NavigationBarHooks.JustWin()) homeAnimation?.Play("NavigationHomeBtnSelect");
        UpdateAllRedPoint();
    }

    private void OnNavigationBarClose() => ShowBar(false, true);

    private void OnNavigationBarShow()
    {
        ShowBar(true, false);
        UpdateAllRedPoint();
    }

    private void OnNavigationBarHide() => ShowBar(false, false);

    private void OnCleanGameBackground()
    {
        if (NavigationBarHooks.GameState() == SpiderGameState.None) ShowBar(false, false);
    }

    private void OnRestoreGameBackground()
    {
        if (NavigationBarHooks.GameState() == SpiderGameState.None) ShowBar(true, false);
    }

    private void OnFlyItemHitMagicWand()
    {
        playBtnHitAnimator?.Play("FlyItemHit");
        homeCollectMagicAnimation?.Play("Collect");
    }

    private void GuideClickBag(int stepIndex)
    {
        if (navigationBtnItems.Count > 0) NavigationBarHooks.GuideTryGuide(stepIndex, navigationBtnItems[0].Node, 0.1f);
    }
}
