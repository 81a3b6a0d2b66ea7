namespace Spider.Game.Ui;

// Sorting orders: one running stack from the main window up to the guide overlay, and the black mask.
public sealed partial class UIMgr
{
    /// <summary>The first sorting order of a new window of this view.</summary>
    private int GetCanvasOrder(UIViewInfo info) =>
        info.ViewType is ViewLayerType.FirstPopupView or ViewLayerType.SecondPopupView or ViewLayerType.Confirm
            ? GetMostCanvas()
            : UIConst.UI_START_CANVAS;

    /// <summary>The highest order any placed window takes, child canvases included; 0 with no windows.</summary>
    private int GetMostCanvas()
    {
        var most = windowView?.GetMostLayer() ?? 0;
        foreach (var window in firstPopupViews.Concat(secondPopupViews).Concat(confirmTipViews))
            most = Math.Max(most, window.GetMostLayer());
        return most;
    }

    /// <summary>
    /// Recomputes every order: the main window at 20, first popups above it, the navigation bar,
    /// a gap of 202, second popups, confirms, the fly-to layer and the guide overlay. Confirms are
    /// stacked twice; the second pass, starting 11 above the first, is the one that stays.
    /// </summary>
    public void RefreshAllCanvas()
    {
        var c = UIConst.UI_START_CANVAS;
        if (windowView != null)
        {
            windowView.SetCanvasOrder(UIConst.UI_START_CANVAS);
            c = windowView.GetMostLayer();
        }
        c = Stack(firstPopupViews, c + 1, 1);
        NavigationBar?.RefreshNavigationCanvas(c + 1);
        c = Stack(secondPopupViews, c + 202, 1);
        c = Stack(confirmTipViews, c, 1);
        c = Stack(confirmTipViews, c + 1, 1, UIConst.INTER_LAYER_CANVAS + 1);
        FlyObjects?.SetCanvasOrder(c + 1);
        guideUI?.SetCanvasLayer(c + 102);
        RefreshMaskLayer();
    }

    /// <summary>Stacks the windows from <paramref name="c"/> up, the first <paramref name="firstStep"/> above it, each next one above the last one's span.</summary>
    private static int Stack(List<UIWindowBase> list, int c, int step, int? firstStep = null)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i].SetCanvasOrder(c + (i == 0 ? firstStep ?? step : step));
            c = list[i].GetMostLayer() + UIConst.INTER_LAYER_CANVAS;
        }
        return c;
    }

    public static MaskType GetMaskType(UIViewInfo info) => info.WithBlackMask ? MaskType.Normal : MaskType.None;

    /// <summary>
    /// Puts the black mask just below the topmost masked popup on screen, shown while any masked
    /// popup is opening or open; while one is still loading and none is open, the mask stays as it is.
    /// </summary>
    public void RefreshMaskLayer()
    {
        if (maskUIItem == null) return;
        UIWindowBase? anchor = null;
        var type = MaskType.None;
        var loading = false;
        foreach (var window in MaskedWindows())
        {
            var state = window.ViewLifeState;
            if (anchor == null && state is ViewLifeState.PlayInAnimation or ViewLifeState.Normal or ViewLifeState.ReadyOut or ViewLifeState.PlayOutAnimation)
                anchor = window;
            if (state is ViewLifeState.PlayInAnimation or ViewLifeState.Normal) type = MaskType.Normal;
            if (state is ViewLifeState.Init or ViewLifeState.ReadyIn) loading = true;
        }
        if (anchor != null) maskUIItem.SetLayerOrder(anchor.GetBaseCanvas() - 5);
        if (type == MaskType.Normal || !loading) maskUIItem.SetMaskState(type);
    }

    private IEnumerable<UIWindowBase> MaskedWindows()
    {
        foreach (var list in new[] { confirmTipViews, secondPopupViews, firstPopupViews })
        {
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var window = list[i];
                if (window.ViewLifeState != ViewLifeState.Die && window.UIBaseData is { WithBlackMask: true }) yield return window;
            }
        }
    }
}
