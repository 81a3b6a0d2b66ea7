/*
 * Takes a view id from request to open window. ShowView reuses a window already in its layer or
 * loads one; OnViewLoaded then places and initialises it and leaves it inactive in ReadyIn.
 * DecideOpening opens it at once, after a cover animation or after a replaced window has closed,
 * or leaves it waiting. PlayUIShowAnimation takes a window from ReadyIn to Normal, and
 * RefreshTryShow picks up one that was left waiting. The three popup lists hold the newest window
 * last, so searches run from the end.
 */
namespace Spider.Game.Ui;

// Showing: reuse or load, place, decide whether to open, replace, cover or wait.
public sealed partial class UIMgr
{
    /// <summary>
    /// Does nothing while the manager's template has not arrived, because instance is still null;
    /// the request is not kept for later.
    /// </summary>
    public static void Show(ViewId viewID) => instance?.ShowView(viewID, null);

    public static void Show(ViewId viewID, object? data) => instance?.ShowView(viewID, data);

    /// <summary>
    /// Opens the window of <paramref name="viewID"/>, or brings its open window to the top; a view
    /// whose window is not built yet gets the coming-soon notice instead.
    /// </summary>
    public void ShowView(ViewId viewID, object? data)
    {
        var info = UIConst.GetUIMgrData(viewID);
        if (info == null)
        {
            GameLog.Error($"UIMgr: view {viewID} has no view config row and cannot be shown");
            return;
        }
        if (ViewsNotBuiltYet.All.Contains(viewID) && !ComingSoonUI.IsBuilt(viewID))
        {
            GameLog.Log($"UIMgr: the window {viewID} is not built yet; the coming-soon notice shows in its place");
            ComingSoonUI.ShowNotice();
            return;
        }
        var found = Reactive(viewID, info.ViewType);
        // A closing window cannot be reused, so its close is finished at once and the search
        // repeats, since an older window of the same id may lie beneath it. The loop ends only
        // because each pass gets rid of the closing window it found.
        while (found != null && found.ViewLifeState.IsClosing())
        {
            CloseViewOnClosingImmediately(found);
            found = Reactive(viewID, info.ViewType);
        }
        // The guide is not part of the window stack: Reactive finds nothing for this layer, and
        // the request goes to the overlay's own queue.
        if (info.ViewType == ViewLayerType.Guide)
        {
            ShowGuide(data);
            return;
        }
        if (found != null)
        {
            ReactiveView(found);
            // Only the game window takes the new data when it is already open; for other views the
            // data is dropped here and the window just returns to the top.
            if (viewID == ViewId.SolitaireGameUI) InitAgain(found, data);
            return;
        }
        if (IsCanShowView(viewID)) InsertActiveViewNotPlayAnimation(info, data);
    }

    /// <summary>The window of the id already in its own layer; the layers above it close around it.</summary>
    private UIWindowBase? Reactive(ViewId viewID, ViewLayerType layer)
    {
        var found = layer switch
        {
            ViewLayerType.Window => windowView?.GetViewId() == viewID ? windowView : null,
            ViewLayerType.FirstPopupView => FindLast(firstPopupViews, viewID),
            ViewLayerType.SecondPopupView => FindLast(secondPopupViews, viewID),
            ViewLayerType.Confirm => FindLast(confirmTipViews, viewID),
            _ => null,
        };
        if (found == null) return null;
        // Only a hit closes anything. A main window or first popup clears confirms and second
        // popups, a second popup clears confirms, and a confirm clears nothing; first popups stay
        // even when the main window is the one found.
        if (layer is ViewLayerType.Window or ViewLayerType.FirstPopupView)
        {
            CloseAllViewByAnimationByList(confirmTipViews, found);
            CloseAllViewByAnimationByList(secondPopupViews, found);
        }
        else if (layer == ViewLayerType.SecondPopupView)
        {
            CloseAllViewByAnimationByList(confirmTipViews, found);
        }
        return found;
    }

    /// <summary>
    /// Matches by id whatever the state, so it can return a closing window; ShowView's loop depends
    /// on that.
    /// </summary>
    private static UIWindowBase? FindLast(List<UIWindowBase> list, ViewId viewID)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].GetViewId() == viewID) return list[i];
        }
        return null;
    }

    /// <summary>
    /// Repeats the initialisation of an open window with new data, without UIAwake or an opening
    /// animation, and ends directly in Normal.
    /// </summary>
    private static void InitAgain(UIWindowBase window, object? data)
    {
        window.SetViewLifeState(ViewLifeState.Init);
        window.InitExternalData(data);
        window.UIInit();
        window.SetViewLifeState(ViewLifeState.Normal);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewOpen, window.GetViewId());
    }

    private void InsertActiveViewNotPlayAnimation(UIViewInfo info, object? data)
    {
        // OnViewLoaded releases this lock as its first step, before its early return, so a
        // template without a window component does not leave input blocked.
        InputBlockMgr.Instance.AddLockToView();
        var address = ResAddressTable.GetAddressByKey(info.UIId.ToString());
        var parent = GetParent(info.ViewType)?.Node;
        AAGameobjectPool.GetGameObject(address, node => OnViewLoaded(node, info, data), AddressableResMgr.FarAwayInstantParamWithParent(parent));
    }

    private void OnViewLoaded(Node node, UIViewInfo info, object? data)
    {
        InputBlockMgr.Instance.RemoveLockFromView();
        var window = node.GetComponent<UIWindowBase>();
        if (window == null)
        {
            GameLog.Error("uiWindowBase is null!");
            node.Destroy();
            return;
        }
        // Must run before Place: RefreshNotTop falls back to windowView, which AddView would by
        // then have pointed at the new window itself, for a main window.
        if (info.NeedNotifationNotTop) RefreshNotTop(window);
        UITransformUtil.SetParentAndResetZero(node.Transform, GetParent(info.ViewType)!);
        Place(window, info);
        // UIAwake is for a window that has never been set up; one arriving in any other state
        // skips it and only goes through the Init steps.
        if (window.ViewLifeState == ViewLifeState.None) window.UIAwake();
        window.SetViewLifeState(ViewLifeState.Init);
        window.InitExternalData(data);
        window.UIInit();
        window.RefreshCanvasOrder();
        // ReadyIn has to be set before DecideOpening, because PlayUIShowAnimation ignores a window
        // in any other state.
        window.SetViewLifeState(ViewLifeState.ReadyIn);
        window.SetViewActive(false);
        DecideOpening(window, info);
    }

    private void Place(UIWindowBase window, UIViewInfo info)
    {
        // The config row goes in first, since PlayUIShowAnimation does nothing for a window
        // without it. The buttons locked here are freed when the opening animation ends.
        window.SetViewBaseData(info);
        window.SetCanvasOrder(GetCanvasOrder(info));
        window.LockAllButton();
        AddView(window, info.ViewType);
        RefreshAllCanvas();
    }

    private void AddView(UIWindowBase window, ViewLayerType layer)
    {
        switch (layer)
        {
            case ViewLayerType.Window:
                // The outgoing main window is kept here because CloseAllViewByShow later closes it
                // through lastWindowView.
                lastWindowView = windowView;
                windowView = window;
                break;
            case ViewLayerType.FirstPopupView:
                firstPopupViews.Add(window);
                break;
            case ViewLayerType.SecondPopupView:
                secondPopupViews.Add(window);
                break;
            case ViewLayerType.Confirm:
                confirmTipViews.Add(window);
                break;
        }
        // The ids move on at placement, so currentViewID can name a window that is still waiting
        // to open.
        lastViewID = currentViewID;
        currentViewID = window.GetViewId();
    }

    /// <summary>Covers the topmost window of the stack, whatever its state, before a new one is placed.</summary>
    private void RefreshNotTop(UIWindowBase newWindow)
    {
        var top = LastOther(confirmTipViews, newWindow) ?? LastOther(secondPopupViews, newWindow)
            ?? LastOther(firstPopupViews, newWindow) ?? windowView;
        if (top != null) PlayViewNotTop(top, null);
    }

    private static UIWindowBase? LastOther(List<UIWindowBase> list, UIWindowBase? excluded)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] != excluded) return list[i];
        }
        return null;
    }

    /// <summary>
    /// With no other active window the new one opens directly. Otherwise it replaces the top, or
    /// covers it and opens when the cover animation ends, or opens over it. If something is closing
    /// in that last case, it stays in ReadyIn until RefreshTryShow.
    /// </summary>
    private void DecideOpening(UIWindowBase window, UIViewInfo info)
    {
        var top = GetTopShowView(window);
        if (top == null) PlayUIShowAnimation(window);
        else if (HasNeedClose(info.ViewType, top)) CloseAllViewByShow(window, info.ViewType);
        else if (top.IsTop && info.NeedNotifationNotTop) PlayViewNotTop(top, () => PlayUIShowAnimation(window));
        else if (!ViewTryClosing()) PlayUIShowAnimation(window);
        // Sent on every path, even when the window is still waiting, so ViewOpen does not mean
        // that it is visible yet.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewOpen, info.UIId);
    }

    /// <summary>A main window replaces everything; a first popup replaces a popup on top; a second popup replaces a confirm.</summary>
    private static bool HasNeedClose(ViewLayerType layer, UIWindowBase top)
    {
        // A top window without a config row gives null here, which only a main window replaces.
        var topLayer = top.UIBaseData?.ViewType;
        return layer switch
        {
            ViewLayerType.Window => true,
            ViewLayerType.FirstPopupView => topLayer is ViewLayerType.FirstPopupView or ViewLayerType.SecondPopupView or ViewLayerType.Confirm,
            ViewLayerType.SecondPopupView => topLayer == ViewLayerType.Confirm,
            _ => false,
        };
    }

    /// <summary>
    /// With first popup A open, opening first popup B finds A as replaced and wait is true: B stays
    /// in ReadyIn until A's close callback opens it. With nothing to replace, wait is false and the
    /// window opens at once.
    /// </summary>
    private void CloseAllViewByShow(UIWindowBase window, ViewLayerType layer)
    {
        var replaced = layer == ViewLayerType.Window ? lastWindowView : GetNeedCloseTopView(window, layer);
        var wait = replaced != null && IsNeedWait(replaced, window);
        if (replaced != null)
        {
            if (layer == ViewLayerType.Window) CloseAllViewByAnimationByList(firstPopupViews, replaced);
            if (layer is ViewLayerType.Window or ViewLayerType.FirstPopupView) CloseAllViewByAnimationByList(secondPopupViews, replaced);
            CloseAllViewByAnimationByList(confirmTipViews, replaced);
            CloseView(replaced, () =>
            {
                TryCleanClosedView();
                if (wait) PlayUIShowAnimation(window);
            });
        }
        if (!wait) PlayUIShowAnimation(window);
    }

    private UIWindowBase? GetNeedCloseTopView(UIWindowBase window, ViewLayerType layer)
    {
        var found = LastActiveOther(confirmTipViews, window);
        if (found == null && layer is ViewLayerType.Window or ViewLayerType.FirstPopupView)
        {
            found = LastActiveOther(firstPopupViews, window);
            // Dropping the match keeps the other tab's window from being closed here and lets the
            // new one open without waiting.
            if (found != null && AreBagAndCalendar(found, window)) found = null;
        }
        if (found == null && layer == ViewLayerType.Window && windowView != window && ViewIsActive(windowView))
            found = windowView;
        return found;
    }

    /// <summary>The player bag and the challenge calendar are tabs of one bar: neither waits for the other.</summary>
    private static bool AreBagAndCalendar(UIWindowBase a, UIWindowBase b) =>
        (a.GetViewId(), b.GetViewId()) is (ViewId.PlayerBagUI, ViewId.ChallengeCalendarUI) or (ViewId.ChallengeCalendarUI, ViewId.PlayerBagUI);

    private static bool IsNeedWait(UIWindowBase replaced, UIWindowBase window) => !AreBagAndCalendar(replaced, window);

    /// <summary>Opens a placed window that is waiting; nothing for any other state.</summary>
    private void PlayUIShowAnimation(UIWindowBase? window)
    {
        // Both a finished cover or close and RefreshTryShow may ask for the same window; the
        // ReadyIn test makes a second request harmless.
        if (window?.UIBaseData is not { } info || window.ViewLifeState != ViewLifeState.ReadyIn) return;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ViewRefresh, info);
        window.SetViewLifeState(ViewLifeState.PlayInAnimation);
        window.SetViewActive(true);
        RefreshAllCanvas();
        window.BeforeOpen();
        // A window that hides the banner has the layout refreshed before it animates in; for other
        // windows that waits until the animation has ended.
        if (info.BannerDealState == BannerDealState.Hide) RefreshBannerState();
        window.StartOpenAnimation(() =>
        {
            RefreshAllCanvas();
            window.SetViewLifeState(ViewLifeState.Normal);
            if (info.BannerDealState != BannerDealState.Hide) RefreshBannerState();
            window.UnLockAllButton();
        });
    }

    /// <summary>After a close: opens one waiting window, highest layer and latest arrival first, unless something is still closing.</summary>
    private void RefreshTryShow()
    {
        if (ViewTryClosing()) return;
        var waiting = LastInState(confirmTipViews, ViewLifeState.ReadyIn) ?? LastInState(secondPopupViews, ViewLifeState.ReadyIn)
            ?? LastInState(firstPopupViews, ViewLifeState.ReadyIn)
            ?? (windowView?.ViewLifeState == ViewLifeState.ReadyIn ? windowView : null);
        // Nothing waiting is a normal case: null is accepted and only the canvases are refreshed.
        // Further waiting windows stay in ReadyIn until a later call.
        PlayUIShowAnimation(waiting);
        RefreshAllCanvas();
    }

    private static UIWindowBase? LastInState(List<UIWindowBase> list, ViewLifeState state)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].ViewLifeState == state) return list[i];
        }
        return null;
    }
}
