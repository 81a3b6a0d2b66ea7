namespace Spider.Game.Ui;

// Questions about the stack, and covering and revealing windows.
public sealed partial class UIMgr
{
    /// <summary>The first active window of the id, confirms first, then second and first popups, then the main window.</summary>
    public UIWindowBase? GetViewActiveByID(ViewId viewID) =>
        FirstActive(confirmTipViews, viewID) ?? FirstActive(secondPopupViews, viewID) ?? FirstActive(firstPopupViews, viewID)
        ?? (windowView?.GetViewId() == viewID && ViewIsActive(windowView) ? windowView : null);

    public UIWindowBase? GetTargetUICtrl(ViewId viewID) => GetViewActiveByID(viewID);

    /// <summary>False while a window of the id is on its way in or out.</summary>
    public bool IsCanShowView(ViewId viewID) => GetViewActiveByID(viewID) is not { } window || window.ViewLifeState == ViewLifeState.Normal;

    /// <summary>The topmost active window other than <paramref name="excluded"/>.</summary>
    public UIWindowBase? GetTopShowView(UIWindowBase? excluded = null) =>
        LastActiveOther(confirmTipViews, excluded) ?? LastActiveOther(secondPopupViews, excluded) ?? LastActiveOther(firstPopupViews, excluded)
        ?? ActiveOther(windowView, excluded) ?? ActiveOther(lastWindowView, excluded);

    /// <summary>As <see cref="GetTopShowView"/> but whatever the windows' states.</summary>
    public UIWindowBase? GetTopShowViewIncludeDie(UIWindowBase? excluded = null) =>
        LastOther(confirmTipViews, excluded) ?? LastOther(secondPopupViews, excluded) ?? LastOther(firstPopupViews, excluded)
        ?? (windowView != excluded ? windowView : null) ?? (lastWindowView != excluded ? lastWindowView : null);

    /// <summary>The id of the topmost window marked top, else the main window's id.</summary>
    public ViewId GetTopView() =>
        (LastMarkedTop(confirmTipViews) ?? LastMarkedTop(secondPopupViews) ?? LastMarkedTop(firstPopupViews))?.GetViewId()
        ?? windowView?.GetViewId() ?? ViewId.None;

    public bool GetViewIsTop(ViewId viewID)
    {
        var found = FindLast(confirmTipViews, viewID) ?? FindLast(secondPopupViews, viewID) ?? FindLast(firstPopupViews, viewID);
        if (found != null) return found.IsTop;
        return windowView?.GetViewId() == viewID && windowView.IsTop;
    }

    /// <summary>Every window, topmost first.</summary>
    public List<UIWindowBase> GetAllView()
    {
        var all = new List<UIWindowBase>();
        foreach (var list in new[] { confirmTipViews, secondPopupViews, firstPopupViews })
        {
            for (var i = list.Count - 1; i >= 0; i--) all.Add(list[i]);
        }
        if (ViewIsActive(windowView)) all.Add(windowView!);
        return all;
    }

    public UIWindowBase? GetWindowView() => windowView;

    public static bool ViewIsActive(UIWindowBase? window) => window != null && window.ViewLifeState.IsActive();

    /// <summary>True while any window of the lists or the main window is closing.</summary>
    public bool ViewTryClosing() =>
        confirmTipViews.Any(IsClosing) || secondPopupViews.Any(IsClosing) || firstPopupViews.Any(IsClosing) || (windowView != null && IsClosing(windowView));

    private static bool IsClosing(UIWindowBase window) => window.ViewLifeState.IsClosing();

    /// <summary>Brings a window back to the top, covering the windows it now stands over.</summary>
    private void ReactiveView(UIWindowBase? window)
    {
        if (window?.UIBaseData is not { } info || window.IsTop) return;
        var layer = info.ViewType;
        if (layer == ViewLayerType.Confirm) SetViewCoverStateByList(confirmTipViews, window);
        if (layer is ViewLayerType.Confirm or ViewLayerType.SecondPopupView) SetViewCoverStateByList(secondPopupViews, window);
        if (layer is ViewLayerType.Confirm or ViewLayerType.SecondPopupView or ViewLayerType.FirstPopupView)
        {
            SetViewCoverStateByList(firstPopupViews, window);
            if (windowView != null) SetViewCoverStateByList([windowView], window);
        }
        window.OnReveal();
        window.LockAllButton();
        window.PlayOnRevealAnimation(() =>
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewRefresh, info);
            window.UnLockAllButton();
        });
        RefreshAllCanvas();
        RefreshBannerState();
    }

    private static void SetViewCoverStateByList(List<UIWindowBase> list, UIWindowBase window)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            if (entry.GetViewId() == window.GetViewId() || !entry.IsTop || entry.UIBaseData is not { } info) continue;
            entry.OnCover();
            entry.PlayOnCoverAnimation(null);
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewRefresh, info);
        }
    }

    /// <summary>Covers the top window (its buttons locked while it is open) and then runs <paramref name="then"/>.</summary>
    private static void PlayViewNotTop(UIWindowBase top, Action? then)
    {
        if (!top.IsTop)
        {
            then?.Invoke();
            return;
        }
        if (top.ViewLifeState == ViewLifeState.Normal)
        {
            top.OnCover();
            top.LockAllButton();
        }
        top.PlayOnCoverAnimation(() =>
        {
            if (top.ViewLifeState == ViewLifeState.Normal) top.UnLockAllButton();
            then?.Invoke();
        });
    }

    /// <summary>Makes sure the topmost window is marked top.</summary>
    private void RefreshActive()
    {
        var window = GetTopShowView(null) ?? windowView;
        if (window != null && !window.IsTop) ReactiveView(window);
    }

    private static UIWindowBase? FirstActive(List<UIWindowBase> list, ViewId viewID) =>
        list.FirstOrDefault(w => w.GetViewId() == viewID && ViewIsActive(w));

    private static UIWindowBase? LastActiveOther(List<UIWindowBase> list, UIWindowBase? excluded)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != excluded && ViewIsActive(list[i])) return list[i];
        }
        return null;
    }

    private static UIWindowBase? ActiveOther(UIWindowBase? window, UIWindowBase? excluded) =>
        window != excluded && ViewIsActive(window) ? window : null;

    private static UIWindowBase? LastMarkedTop(List<UIWindowBase> list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].IsTop) return list[i];
        }
        return null;
    }
}
