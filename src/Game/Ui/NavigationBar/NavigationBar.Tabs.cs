/*
 * Switches the home screen between the bag, home and challenge tabs and slides the bar to match. A
 * click handler selects the tab through SetCurrentSelectBtn, which records the visit, closes the
 * page of the tab being left and redraws the bar, and then opens the new page through
 * NavigationBarHooks. Leaving a bag whose cards need a redraw goes through a timed coroutine
 * first. A page that closes by itself comes back through OnViewClose and selects home. Both routes
 * share currentBtnType, which must hold the old tab until its page has been dealt with.
 */
using System.Collections;
using Spider.Game.Collection;

namespace Spider.Game.Ui;

// Tab selection, the sliding layout of the tabs and the click handlers.
public sealed partial class NavigationBar
{
    public const float MoveSeconds = 0.4f;
    /// <summary>
    /// The two waits of the bag exit, 0.5 s before the card refresh and 0.1 s after it, make up the
    /// 0.6 s input lock.
    /// </summary>
    public const float ExitLoadingSeconds = 0.5f;
    public const float ExitRefreshSeconds = 0.1f;

    // Set while the bar itself closes the page of the tab it leaves.
    private bool leavingTab;

    public void SetCurrentSelectBtn(NavigationBtnType targetType, bool withAni)
    {
        // Selecting the current tab again does nothing, so repeated calls neither close its page
        // nor restart the slide.
        if (targetType == currentBtnType) return;
        NoteEntered(targetType);
        // Runs before ShowSelected, which overwrites currentBtnType and with it the page to close.
        // On the first selection the old value is Count, which has no page, so nothing is closed.
        CloseLeftTab(currentBtnType, targetType);
        ShowSelected(targetType, withAni);
    }

    /// <summary>
    /// Keeps each tab at most once in the visited list, then refreshes the bag's dot, which stays
    /// off while the bag is in that list.
    /// </summary>
    private void NoteEntered(NavigationBtnType targetType)
    {
        if (!hasEnteredNavigationViews.Contains(targetType)) hasEnteredNavigationViews.Add(targetType);
        UpdateAllRedPoint();
    }

    /// <summary>
    /// The tab follows the page shown: a tab's page closed by its own close button or the back key
    /// hands the selection back to the home tab (its page being already on its way out).
    /// </summary>
    private void OnViewClose(ViewId viewId)
    {
        // The None test matters on the home tab: PageOf gives None there, so a close event
        // carrying None would otherwise count as its page closing.
        if (leavingTab || viewId == ViewId.None || viewId != PageOf(currentBtnType)) return;
        NoteEntered(NavigationBtnType.Home);
        ShowSelected(NavigationBtnType.Home, true);
    }

    private void ShowSelected(NavigationBtnType targetType, bool withAni)
    {
        // Set first, because UpdateNavigationBarBg takes its layout from this field and not from a
        // parameter.
        currentBtnType = targetType;
        for (var i = 0; i < navigationBtnItems.Count; i++)
        {
            if (i != (int)targetType) navigationBtnItems[i].SetSelect(false, withAni);
        }
        UpdateNavigationBarBg(withAni);
        // The bound check keeps an enum value beyond the built tabs, such as Count, from indexing
        // past the list.
        if ((int)targetType < navigationBtnItems.Count) navigationBtnItems[(int)targetType].SetSelect(true, true);
    }

    public void OnPlayerBagBtnClicked()
    {
        if (currentBtnType == NavigationBtnType.PlayerBag) return;
        // Without the bag the tab stays as it is: a highlighted tab over a page that is not there
        // would say the bag is open.
        if (NavigationBarHooks.ShowPlayerBag is not { } showBag)
        {
            UIMgr.Show(ViewId.PlayerBagUI, null);
            return;
        }
        // Selecting comes first, so a calendar left behind is closed before the bag opens.
        SetCurrentSelectBtn(NavigationBtnType.PlayerBag, true);
        showBag(ViewId.HomeUI);
        PlayerBagModel.Instance.SetHideRedPointInHome();
        FinishGuideIfAt(GuideStep.FirstOpenBag, GuideStep.SecondOpenBagStep);
    }

    public void OnHomeBtnClicked()
    {
        if (currentBtnType == NavigationBtnType.Home) return;
        // With cards to redraw, the coroutine calls EnterHome at its end. The guide check below
        // does not wait for that.
        if (BagNeedsCardRefresh()) StartExitAniFromPlayerBagUI(ViewId.HomeUI);
        else EnterHome();
        FinishGuideIfAt(GuideStep.WinAniTitleStep);
    }

    public void OnChallengeBtnClicked() => EnterChallenge(ViewId.HomeUI);

    /// <summary>Switches to the challenge calendar, which is told the view it was opened from.</summary>
    public void EnterChallenge(ViewId fromView)
    {
        if (currentBtnType == NavigationBtnType.Challenge) return;
        // The tab stays on the bag during the delayed exit; the coroutine selects the challenge
        // tab and opens the calendar itself.
        if (BagNeedsCardRefresh())
        {
            StartExitAniFromPlayerBagUI(ViewId.ChallengeCalendarUI);
            return;
        }
        SetCurrentSelectBtn(NavigationBtnType.Challenge, true);
        NavigationBarHooks.ShowChallengeCalendar(fromView);
    }

    public void OnPlayBtnClicked()
    {
        Bus.Broadcast(GameEventType.EnterGameLevel, new EnterGameLevelParam(GameMode.Normal, GameFrom.Play));
        if (NavigationBarHooks.GuideCurStep == (int)GuideStep.SecondOpenBagStep) Bus.Broadcast(GameEventType.FinishGuidePlay);
    }

    /// <summary>Leaves the bag after its cards are redrawn: 0.6 s under an input lock with the card-back loading effect shown.</summary>
    public StepTask StartExitAniFromPlayerBagUI(ViewId targetViewId) => TaskRunner.SharedHost.Start(ExitFromPlayerBag(targetViewId));

    /// <summary>Moves the tabs, the highlight and the dividers to the current selection.</summary>
    public void UpdateNavigationBarBg(bool withAni)
    {
        // Positions depend only on the selected tab and the two widths, so repeating the call for
        // the same tab aims at the same places.
        var layout = NavigationTabLayout.For(currentBtnType, bigWidth, smallWidth);
        if (navigationBtnItems.Count >= 3)
        {
            for (var i = 0; i < 3; i++) Move(navigationBtnItems[i].Transform, layout.TabX[i], withAni);
        }
        if (splitImage1 is not null) Move(splitImage1, layout.Divider1X, withAni);
        if (splitImage2 is not null) Move(splitImage2, layout.Divider2X, withAni);
        if (currentBtnType == NavigationBtnType.PlayerBag) UpdateSplitImage(splitImage1, true, false);
        // A divider not marked late takes its new direction at once; a late one waits until the
        // highlight has arrived, unless the move is not animated.
        if (!layout.Divider1Late) UpdateSplitImage(splitImage1, layout.Divider1Flipped, false);
        if (!layout.Divider2Late) UpdateSplitImage(splitImage2, layout.Divider2Flipped, false);
        if (selectBgRectTransform is null) return;
        if (!withAni)
        {
            // With no slide there is no completion callback, so both dividers, late ones included,
            // get their final direction here.
            selectBgRectTransform.AnchoredPosition = new Vector2(layout.HighlightX, 0);
            UpdateSplitImage(splitImage1, layout.Divider1Flipped, false);
            UpdateSplitImage(splitImage2, layout.Divider2Flipped, false);
            return;
        }
        var slide = StartMove(selectBgRectTransform, layout.HighlightX);
        // The callback uses the layout captured for this slide, even if another tab has been
        // selected by the time it runs.
        slide.onComplete = () =>
        {
            if (layout.Divider1Late) UpdateSplitImage(splitImage1, layout.Divider1Flipped, false);
            if (layout.Divider2Late) UpdateSplitImage(splitImage2, layout.Divider2Flipped, false);
        };
    }

    /// <summary>Mirrors a divider (horizontal scale −1) or not, tweened over 0.4 s when asked.</summary>
    public void UpdateSplitImage(RectTransform? splitImage, bool isFliped, bool withAni)
    {
        if (splitImage is null) return;
        // Only X changes sign: a flipped divider has scale (-1, 1), an unflipped one (1, 1).
        var scale = new Vector2(isFliped ? -1 : 1, 1);
        if (withAni) TweenShortcuts.DoScale(splitImage, new Vector3(scale, 1), MoveSeconds);
        else splitImage.LocalScale = scale;
    }

    private static void Move(RectTransform target, float x, bool withAni)
    {
        if (withAni) StartMove(target, x);
        else target.AnchoredPosition = new Vector2(x, 0);
    }

    /// <summary>
    /// LocalMoveTween reads its start from the target's position when constructed, so a slide begun
    /// halfway through another starts from where the tab then stands. The end always has Y 0.
    /// </summary>
    private static BaseTween StartMove(RectTransform target, float x) =>
        TweenShortcuts.StartTween(new LocalMoveTween(target, new Vector2(x, 0), MoveSeconds).SetEase(EaseUtil.GetEase(EaseType.OutCubic)));

    /// <summary>
    /// Home and Count map to None: leaving them closes no page.
    /// </summary>
    private static ViewId PageOf(NavigationBtnType tab) => tab switch
    {
        NavigationBtnType.PlayerBag => ViewId.PlayerBagUI,
        NavigationBtnType.Challenge => ViewId.ChallengeCalendarUI,
        _ => ViewId.None,
    };

    private void CloseLeftTab(NavigationBtnType from, NavigationBtnType to)
    {
        var closed = PageOf(from);
        // Going from home to the bag stops here, so the blur events below are sent only when a
        // page was left.
        if (closed == ViewId.None || to == from) return;
        // Closing the page can raise ViewClose while currentBtnType still names the old tab.
        // Without the flag, going from bag to challenge would make OnViewClose select home midway.
        // The finally block clears it even if the close throws, or later closes would be ignored.
        leavingTab = true;
        try
        {
            NavigationBarHooks.CloseViewImmediately(closed);
        }
        finally
        {
            leavingTab = false;
        }
        Bus.Broadcast(to == NavigationBtnType.Home ? GameEventType.HideBlurGameBgDirectly : GameEventType.ShowBlurGameBgDirectly);
    }

    /// <summary>
    /// False until the bag window has registered through SetPlayerBagUI, so an early exit skips the
    /// refresh.
    /// </summary>
    private bool BagNeedsCardRefresh() =>
        currentBtnType == NavigationBtnType.PlayerBag && uiData.playerBagUI is { } bag && NavigationBarHooks.IsNeedToRefreshCard(bag);

    private void EnterHome()
    {
        Bus.Broadcast(GameEventType.PlayJumpReset);
        SetCurrentSelectBtn(NavigationBtnType.Home, true);
        SoundConfigMgr.Instance.PlayAudio(SoundName.au_popin);
    }

    private static void FinishGuideIfAt(params GuideStep[] steps)
    {
        // Read once, so a finish that advances the guide cannot match a second step in the same
        // call. With no guide controller the value is int.MaxValue.
        var current = NavigationBarHooks.GuideCurStep;
        foreach (var step in steps)
        {
            if (current == (int)step) NavigationBarHooks.GuideTryFinish(current);
        }
    }

    private IEnumerator ExitFromPlayerBag(ViewId targetViewId)
    {
        // The lock covers both waits; a second tab click in that time could start another exit
        // while the bag is still selected.
        InputBlockMgr.Instance.AddLockToView();
        Bus.Broadcast(GameEventType.RotateCardBackLoadingAppear);
        yield return DelayCallMgr.Instance.GetWaitTimer(ExitLoadingSeconds);
        EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnRefreshCardFace);
        yield return DelayCallMgr.Instance.GetWaitTimer(ExitRefreshSeconds);
        Bus.Broadcast(GameEventType.RotateCardBackLoadingDisappear);
        // Released before the switch, so an unexpected target, which only logs an error, does not
        // leave input locked.
        InputBlockMgr.Instance.RemoveLockFromView();
        switch (targetViewId)
        {
            case ViewId.ChallengeCalendarUI:
                SetCurrentSelectBtn(NavigationBtnType.Challenge, true);
                // The coroutine receives only the target, so the calendar is told it was opened
                // from the bag.
                NavigationBarHooks.ShowChallengeCalendar(ViewId.PlayerBagUI);
                break;
            case ViewId.HomeUI:
                EnterHome();
                break;
            default:
                GameLogger.Log(string.Format("Error in StartExitAniFromPlayerBagUI targetViewId: {0}", targetViewId), LogLevel.Error);
                break;
        }
    }
}
