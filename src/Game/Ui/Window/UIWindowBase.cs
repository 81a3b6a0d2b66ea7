namespace Spider.Game.Ui;

/// <summary>
/// The base of every window the window manager opens. It carries the window's view info, life
/// state, root canvas and flags, and the hooks the manager calls in a fixed order while it
/// places, opens, covers, reveals and closes the window. A hidden window is moved away, never
/// deactivated.
/// </summary>
public abstract partial class UIWindowBase : Behaviour
{
    private UIViewInfo? uiBaseData;
    private ViewLifeState viewLifeState = ViewLifeState.None;

    public UIViewInfo? UIBaseData => uiBaseData;

    public ViewLifeState ViewLifeState => viewLifeState;

    public Canvas? viewRootCanvas { get; private set; }

    public bool IsPlayFrameAnimation { get; set; }

    /// <summary>Marked top: set by the data and init steps and by a reveal, cleared by a cover.</summary>
    public bool IsTop { get; set; }

    /// <summary>Whether the window is shown on screen rather than parked away.</summary>
    public bool hasFinishInit { get; private set; }

    /// <summary>While set, the window ignores its buttons.</summary>
    public bool CurrentButtonLockState { get; private set; }

    public UIWindowBaseAnimation? windowAnimation { get; private set; }

    public int minOffset { get; private set; }

    public int maxOffset { get; private set; }

    public void SetViewBaseData(UIViewInfo info) => uiBaseData = info;

    public void SetViewLifeState(ViewLifeState state) => viewLifeState = state;

    public ViewId GetViewId() => uiBaseData?.UIId ?? ViewId.None;

    /// <summary>Runs at placement after <see cref="UIAwake"/> with the open data; the base marks the window top.</summary>
    public virtual void InitExternalData(object? data) => IsTop = true;

    /// <summary>Runs once per window object, at its first placement.</summary>
    public virtual void UIAwake()
    {
    }

    /// <summary>Runs at placement after <see cref="InitExternalData"/>; the base marks the window top and finds its animation.</summary>
    public virtual void UIInit()
    {
        IsTop = true;
        windowAnimation = FindAnimation();
    }

    /// <summary>Runs when the window is back on screen, before its open animation.</summary>
    public virtual void BeforeOpen()
    {
    }

    /// <summary>Runs at the end of the open animation, once the window is open and its buttons unlocked.</summary>
    public virtual void AfterOpen()
    {
    }

    /// <summary>Runs at the start of every close.</summary>
    public virtual void BeforeClose()
    {
    }

    /// <summary>Runs once the window has died.</summary>
    public virtual void AfterClose()
    {
    }

    /// <summary>Runs when the window goes back to the pool after a close.</summary>
    public virtual void OnRecycle() => viewLifeState = ViewLifeState.Recycled;

    /// <summary>Runs when another window covers this one.</summary>
    public virtual void OnCover() => IsTop = false;

    /// <summary>Runs when this window becomes the top again.</summary>
    public virtual void OnReveal() => IsTop = true;

    /// <summary>Runs after <see cref="OnCover"/>; <paramref name="finish"/> must run when the cover look is done.</summary>
    public virtual void PlayOnCoverAnimation(Action? finish) => finish?.Invoke();

    /// <summary>Runs after <see cref="OnReveal"/>; <paramref name="finish"/> must run when the reveal look is done.</summary>
    public virtual void PlayOnRevealAnimation(Action? finish) => finish?.Invoke();

    /// <summary>Closes this window with its animation; the window's own close buttons call it.</summary>
    public virtual void CloseView() => UIMgr.Instance?.CloseView(this, null);

    /// <summary>Closes this window without animation.</summary>
    public virtual void CloseViewImmediately() => UIMgr.Instance?.CloseViewImmediately(this);

    /// <summary>Runs whenever the root sorting order changes, so child canvases can follow.</summary>
    public virtual void RefreshCanvasOrder()
    {
    }

    /// <summary>Runs when the window comes back from the parked position; fades it in when it has a canvas group.</summary>
    public virtual void FadeInFromInActive()
    {
        var group = Node.GetComponent<CanvasGroup>();
        if (group != null) WindowFader.FadeIn(group, UITimeConst.TimeDurationNormal);
    }

    /// <summary>How many sorting orders the window and its child canvases take.</summary>
    public virtual int GetOwnLayer() => UIConst.UI_DEFAULT_OWN_LAYER;

    public virtual int GetMostLayer() => GetBaseCanvas() + GetOwnLayer();

    public virtual void ShowBanner(BannerAnchor anchor, float height)
    {
    }

    public virtual void RefreshBannerState()
    {
    }

    /// <summary>The back key on the top window: closes it when its buttons are free and its row answers the back key.</summary>
    public virtual void DoAndroidBack()
    {
        if (CheckAndroidBackAvailable()) CloseView();
    }

    public virtual void LockAllButton() => CurrentButtonLockState = true;

    public virtual void UnLockAllButton() => CurrentButtonLockState = false;

    public bool GetCurrentButtonLockState() => CurrentButtonLockState;

    public bool CheckAndroidBackAvailable() => !CurrentButtonLockState && uiBaseData is { canResponseToAndroidBack: true };

    public void AndroidBack()
    {
        if (viewLifeState is ViewLifeState.PlayInAnimation or ViewLifeState.Normal) DoAndroidBack();
    }

    public int GetBannerSize() => UITimeConst.AdsBannerHeightMin;

    public static bool CheckAutoRefreshParticleOrder(ViewId viewID) => viewID != ViewId.SolitaireGameUI;

    /// <summary>Gives the window's own canvas (added when missing) its own sorting at <paramref name="baseOrder"/>.</summary>
    public void SetCanvasOrder(int baseOrder)
    {
        viewRootCanvas ??= Node.GetOrAddComponent<Canvas>();
        viewRootCanvas.OverrideSorting = true;
        viewRootCanvas.SortOrder = baseOrder;
        RefreshCanvasOrder();
    }

    public int GetBaseCanvas() => viewRootCanvas?.SortOrder ?? 0;

    /// <summary>Puts every fixed-offset child canvas at its offset above the root order.</summary>
    public void UpdateSelfAllCanvasOrder()
    {
        minOffset = int.MaxValue;
        maxOffset = int.MinValue;
        var children = new List<SetSelfAllCanvasOrder>();
        Node.GetComponentsInChildren(children, includeInactive: true);
        foreach (var child in children)
        {
            var order = child.Set(GetBaseCanvas());
            minOffset = Math.Min(minOffset, order);
            maxOffset = Math.Max(maxOffset, order);
        }
    }

    private UIWindowBaseAnimation? FindAnimation()
    {
        var found = new List<UIWindowBaseAnimation>(1);
        Node.GetComponentsInChildren(found, includeInactive: true);
        return found.Count > 0 ? found[0] : null;
    }
}
