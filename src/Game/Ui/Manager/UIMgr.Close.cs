namespace Spider.Game.Ui;

// Closing: animated, immediate, a closing window finished early, whole lists; cleaning and caching.
public sealed partial class UIMgr
{
    public static void Close(ViewId viewID, Action? finish = null) => instance?.CloseView(viewID, finish);

    public static void Close(UIWindowBase window, Action? finish = null) => instance?.CloseView(window, finish);

    public static void CloseImmediately(ViewId viewID) => instance?.CloseViewImmediately(viewID);

    public static void CloseImmediately(UIWindowBase window) => instance?.CloseViewImmediately(window);

    /// <summary>Animated close of the active window of the id; <paramref name="finish"/> runs at once when there is none.</summary>
    public void CloseView(ViewId viewID, Action? finish)
    {
        var window = GetViewActiveByID(viewID);
        if (window == null) finish?.Invoke();
        else CloseView(window, finish);
    }

    /// <summary>Animated close of <paramref name="window"/>; <paramref name="finish"/> runs when the close is over.</summary>
    public void CloseView(UIWindowBase? window, Action? finish)
    {
        if (window == null)
        {
            finish?.Invoke();
            return;
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewClose, window.GetViewId());
        if (!StartClosing(window, () => CloseFinish(window, finish))) CloseFinish(window, finish);
    }

    public void CloseViewImmediately(ViewId viewID)
    {
        if (inited) CloseViewImmediately(GetViewActiveByID(viewID));
    }

    /// <summary>Closes <paramref name="window"/> without animation; nothing before the manager is initialised.</summary>
    public void CloseViewImmediately(UIWindowBase? window)
    {
        if (!inited || window == null) return;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewClose, window.GetViewId());
        BeginClose(window);
        if (window.ViewLifeState == ViewLifeState.ReadyOut) FinishAtOnce(window);
    }

    /// <summary>
    /// Finishes a window that is closing (or still active) at once, as the show flow needs before
    /// it can show the window anew. A running close animation is completed now rather than left
    /// to end later on a window that may already be back on screen.
    /// </summary>
    private void CloseViewOnClosingImmediately(UIWindowBase window)
    {
        if (window.ViewLifeState == ViewLifeState.PlayOutAnimation && window.CompleteCloseNow())
        {
            RefreshActive();
            RefreshTryShow();
        }
        else if (window.ViewLifeState.IsActive() || window.ViewLifeState.IsClosing())
        {
            FinishAtOnce(window);
        }
    }

    /// <summary>Closes every entry of a list but <paramref name="kept"/> with animation, and empties the list at once.</summary>
    private void CloseAllViewByAnimationByList(List<UIWindowBase> list, UIWindowBase? kept)
    {
        var keep = kept != null && list.Contains(kept);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != kept) StartClosing(list[i], null);
        }
        list.Clear();
        if (keep) list.Add(kept!);
    }

    /// <summary>Runs the hooks of a starting close and plays the close animation; false when the window could not start closing.</summary>
    private bool StartClosing(UIWindowBase window, Action? closeFinish)
    {
        BeginClose(window);
        if (window.ViewLifeState != ViewLifeState.ReadyOut) return false;
        window.SetViewLifeState(ViewLifeState.PlayOutAnimation);
        RefreshAllCanvas();
        window.StartCloseAnimation(() =>
        {
            window.SetViewLifeState(ViewLifeState.Die);
            window.IsPlayFrameAnimation = false;
            TryCleanClosedView();
            closeFinish?.Invoke();
            window.UnLockAllButton();
            TryCacheClosedView(window);
        });
        return true;
    }

    private static void BeginClose(UIWindowBase window)
    {
        if (!window.ViewLifeState.IsActive()) return;
        window.SetViewLifeState(ViewLifeState.ReadyOut);
        window.BeforeClose();
        window.LockAllButton();
    }

    private void FinishAtOnce(UIWindowBase window)
    {
        window.StopAllAnimation();
        window.SetViewLifeState(ViewLifeState.Die);
        window.UnLockAllButton();
        window.IsPlayFrameAnimation = false;
        TryCleanClosedView();
        window.AfterClose();
        TryCacheClosedView(window);
        RefreshActive();
        RefreshTryShow();
    }

    private void CloseFinish(UIWindowBase window, Action? finish)
    {
        finish?.Invoke();
        RefreshActive();
        if (window.UIBaseData?.ViewType == ViewLayerType.Confirm && GetTopShowView(null)?.UIBaseData is { } topInfo)
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewRefresh, topInfo);
        RefreshTryShow();
    }

    /// <summary>Drops dead windows from the lists, and the main window when it is no longer active.</summary>
    private void TryCleanClosedView()
    {
        confirmTipViews.RemoveAll(w => w.ViewLifeState == ViewLifeState.Die);
        secondPopupViews.RemoveAll(w => w.ViewLifeState == ViewLifeState.Die);
        firstPopupViews.RemoveAll(w => w.ViewLifeState == ViewLifeState.Die);
        if (!ViewIsActive(windowView)) windowView = null;
    }

    /// <summary>A closed window goes back to the pool when its row says so; otherwise it is destroyed.</summary>
    private static void TryCacheClosedView(UIWindowBase window)
    {
        if (!window.IsAttached || window.Node.IsDestroyed) return;
        if (window.UIBaseData is not { IsRecycleOnClose: true })
        {
            window.Node.Destroy();
            return;
        }
        window.OnRecycle();
        var playerBag = window.GetViewId() == ViewId.PlayerBagUI;
        if (playerBag) window.Transform.LocalPosition = new(UITimeConst.FarAwayPos.X, UITimeConst.FarAwayPos.Y);
        AAGameobjectPool.RecycleGameObject(window.Node, !playerBag);
    }
}
