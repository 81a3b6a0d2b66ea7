namespace Spider.Game.Ui;

// The back key, the banner hooks and the pass-through operations.
public sealed partial class UIMgr
{
    /// <summary>The back key: the top window closes itself when it is open, its buttons are free and its row answers the key.</summary>
    public void AndroidBackEvent()
    {
        var window = GetTopShowViewIncludeDie(null);
        if (window != null && ViewIsActive(window)) window.AndroidBack();
    }

    /// <summary>Asks every window, main window first, to place itself around the ad banner.</summary>
    public void RefreshBannerState()
    {
        windowView?.RefreshBannerState();
        foreach (var window in firstPopupViews.Concat(secondPopupViews).Concat(confirmTipViews)) window.RefreshBannerState();
    }

    /// <summary>Slides the main window and first-popup roots so the tab's screen is in view: the bag left of home, the calendar right.</summary>
    public void SlideUIByNavigationBtn(NavigationBtnType tab)
    {
        float? x = tab switch
        {
            NavigationBtnType.PlayerBag => ScreenAdaptInfo.DesignScreenWidth,
            NavigationBtnType.Home => 0,
            NavigationBtnType.Challenge => -ScreenAdaptInfo.DesignScreenWidth,
            _ => null,
        };
        if (x is not { } target) return;
        foreach (var root in new[] { windowRootPoint, firstPopupViewRootPoint })
        {
            if (root != null) TweenShortcuts.DoAnchorXMove(root, target, UITimeConst.NavigationBarMoveTime);
        }
    }

    public static void LockAllButton(UIWindowBase window) => window.LockAllButton();

    public static void UnLockAllButton(UIWindowBase window) => window.UnLockAllButton();

    /// <summary>Runs at the end of every open; nothing to do in this game.</summary>
    public void RefreshCleanThemeState()
    {
    }

    public void ResetSpeedUpState(ViewId viewID)
    {
    }

    public void RefreshWindowCanvas()
    {
    }

    public void RefreshfirstPopupCanvas()
    {
    }

    public void RefreshMostCanvas()
    {
    }
}
