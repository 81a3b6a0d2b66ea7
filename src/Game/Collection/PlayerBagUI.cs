/*
 * Runs one opening of the bag, from receiving its data to disposing of its pages. InitExternalData
 * stores the data, fills the content, binds the buttons and registers the event handlers;
 * AfterOpen finishes the pages left over and announces the window. While open, the handlers
 * refresh the coin display and the dots or move the window aside. Faces recorded at opening are
 * compared on closing to decide between a plain close and CloseAfterRefresh. AfterClose undoes the
 * registrations and clears the shown page, so the window can be initialised again.
 */
using System.Collections;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The player bag: four tabs (game backgrounds, card backs, card faces, winning animations) in
/// which the player chooses what the table looks like. It opens from the navigation bar's bag tab
/// (a page over home, closed by the bar) and from the card game's theme button (with a close
/// button). Closing after the faces in use changed redraws the table's cards first, under the
/// card-back loading look.
/// </summary>
public sealed partial class PlayerBagUI : UIWindowBase
{
    /// <summary>
    /// PanelRise lifts the panel in Build and is taken off the home bottom distance in InitContent,
    /// so both uses must change together.
    /// </summary>
    public const float PanelWidth = 1020, PanelHeight = 1660, PanelRise = 110;
    public const float TabWidth = 235, TabBarHeight = 110;
    /// <summary>
    /// The waits before and after the card redraw in CloseAfterRefresh, 0.6 seconds together.
    /// </summary>
    public const float RefreshAppearSeconds = 0.5f, RefreshSeconds = 0.1f;

    public FlyCoinBar coinBar { get; private set; } = null!;
    public BaseButtonController closeBtn { get; private set; } = null!;
    public BaseButtonWithTextController gameBackgroundTabBtn { get; private set; } = null!;
    public BaseButtonWithTextController cardBackgroundTabBtn { get; private set; } = null!;
    public BaseButtonWithTextController cardSurfaceTabBtn { get; private set; } = null!;
    public BaseButtonWithTextController winningAnimationTabBtn { get; private set; } = null!;
    public Node cardBackRedPoint { get; private set; } = null!;
    public Node cardFaceRedPoint { get; private set; } = null!;
    public Node winAnimRedPoint { get; private set; } = null!;
    public PlayerBagGameBgTabCtrl gameBackgroundTabCtrl { get; private set; } = null!;
    public PlayerBagCardBackTabCtrl cardBackgroundTabCtrl { get; private set; } = null!;
    public PlayerBagCardSurfaceTabCtrl cardSurfaceTabCtrl { get; private set; } = null!;
    public PlayerBagWinAnimTabCtrl winningAnimationTabCtrl { get; private set; } = null!;
    public RectTransform bodyLayerTransform { get; private set; } = null!;
    public RectTransform selectIcon { get; private set; } = null!;
    public PlayerBagUIData? uiData { get; private set; }
    public PlayerBagModel playerBagCtrl { get; private set; } = PlayerBagModel.Instance;
    /// <summary>
    /// Null before the first selection and again after AfterClose; OnSelectedNewTab shows a page
    /// only when it differs from this one.
    /// </summary>
    public BasePlayerBagTabCtrl? curShowingTabCtrl { get; private set; }
    /// <summary>
    /// Set by the first accepted close and cleared only by InitContent, so repeated presses cannot
    /// start a second close.
    /// </summary>
    public bool closeBtnLocked { get; private set; }
    public PlayerBagTab curTab { get; private set; }
    /// <summary>
    /// The faces in use when the window opened, kept as the baseline for IsNeedToRefreshCard;
    /// updating them while the bag is open would hide a change from it.
    /// </summary>
    public CardSurfaceInfo? usingCompleteCard { get; private set; }
    public CardSurfaceInfo? usingCollectingCard { get; private set; }
    public int collectingCardUnlockedNum { get; private set; } = -1;

    /// <summary>
    /// Keeps the very delegates that were registered, since a lambda can be removed only through
    /// the same instance.
    /// </summary>
    private readonly List<(GameEventType Key, Action Handler)> listening = [];

    public static void Show(PlayerBagUIData data) => UIMgr.Show(ViewId.PlayerBagUI, data);

    public bool IsOpenInHome => uiData?.IsOpenInHome() ?? false;

    /// <summary>
    /// Leaves out the close button, which the lock methods append themselves.
    /// </summary>
    private IEnumerable<BaseButtonController> TabButtons => [gameBackgroundTabBtn, cardBackgroundTabBtn, cardSurfaceTabBtn, winningAnimationTabBtn];

    /// <summary>
    /// The order matters: InitContent reads the origin through uiData. Data of another type becomes
    /// null, is logged as an error, and the window carries on as if opened outside home, with its
    /// close button visible.
    /// </summary>
    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        uiData = data as PlayerBagUIData;
        if (uiData is null) GameLogger.Log("error in InitExternalData, UI enum: " + nameof(PlayerBagUI), LogLevel.Error);
        // Reports 2 when opened from the card game and 1 for any other origin, missing data
        // included.
        AnalyticsEventMgr.LogEvent("E_E", [new AnalyticsParam("From", uiData?.origin == ViewId.SolitaireGameUI ? 2 : 1)], false);
        if (IsOpenInHome) UIMgr.Instance?.NavigationBar?.SetPlayerBagUI(this);
        InitContent();
        BindButtons();
        ListenGameEvents();
    }

    private void InitContent()
    {
        playerBagCtrl = PlayerBagModel.Instance;
        closeBtnLocked = false;
        closeBtn.Node.SetActive(!IsOpenInHome);
        usingCompleteCard = playerBagCtrl.GetUsingCompleteCardFaceInfo();
        usingCollectingCard = playerBagCtrl.GetUsingCollectingCardFaceInfoIfExist();
        collectingCardUnlockedNum = playerBagCtrl.GetCollectingCardUnlockedCardCountIfExist();
        // In home the panel's rise is subtracted, because the body is measured from a panel
        // already lifted by that amount.
        bodyLayerTransform.OffsetMin = new Vector2(bodyLayerTransform.OffsetMin.X, IsOpenInHome ? PlayerBagUIConst.BOTTOM_DISTANCE_IN_HOME - PanelRise : PlayerBagUIConst.BOTTOM_DISTANCE_IN_GAME);
        coinBar.Init(ViewId.PlayerBagUI);
        // Must come before the last call of this method, which shows this page.
        gameBackgroundTabCtrl.Init(uiData);
        foreach (var tab in new BasePlayerBagTabCtrl[] { cardBackgroundTabCtrl, cardSurfaceTabCtrl, winningAnimationTabCtrl }) HideTab(tab);
        // The dot takes its answer before the model is told to hide it, so this opening still
        // shows it.
        cardBackRedPoint.SetActive(playerBagCtrl.CheckShowRedPointInCardBack());
        if (playerBagCtrl.CheckShowRedPointInCardBack()) playerBagCtrl.SetHideRedPointInCardBack();
        UpdateCardFaceAndWinAnimTabRedPointState();
        RemoteResDownloadMgr.TryToDownloadsMoreGameBackgroundThumbs();
        ShowGameBackgroundTabWithoutAnim();
    }

    // A tab hidden before it was ever shown is still hidden once; showing it later brings it back.
    private static void HideTab(BasePlayerBagTabCtrl tab)
    {
        if (tab.addTime == 0) tab.Hide();
    }

    private void BindButtons()
    {
        closeBtn.Init(OnCloseBtnClick, true);
        gameBackgroundTabBtn.Init(ShowGameBackgroundTab, false);
        cardBackgroundTabBtn.Init(ShowCardBackgroundTab, false);
        cardSurfaceTabBtn.Init(ShowCardSurfaceTab, false);
        winningAnimationTabBtn.Init(ShowWinningAnimationTab, false);
    }

    private void ListenGameEvents()
    {
        // Drops earlier registrations first; otherwise a second initialisation would make each
        // event run its handler twice.
        StopListening();
        // Both dots depend on what the player can afford, so a change in gold updates them along
        // with the coin bar.
        On(GameEventType.PropertyUpdateGold, () =>
        {
            coinBar.RefreshCountWithoutCache();
            UpdateCardFaceAndWinAnimTabRedPointState();
        });
        On(GameEventType.CleanGameBackground, MoveUIFarAway);
        On(GameEventType.RestoreGameBackground, MoveUIBack);
        On(GameEventType.GuideClickWinAni, GuideClickWinAni);
        // The shop handlers act only while the window is active in the hierarchy, unlike the
        // background handlers above, which move it regardless.
        On(GameEventType.ShopUIAfterOpen, () => { if (Node.ActiveInHierarchy) MoveUIFarAway(); });
        On(GameEventType.ShopUIBeforeClose, () => { if (Node.ActiveInHierarchy) MoveUIBack(); });
        On(GameEventType.GardenLoadingMaskFinished, () => Node.SetActive(false));
    }

    /// <summary>
    /// Register through this method only: a listener added directly would be missing from the list
    /// and outlive StopListening.
    /// </summary>
    private void On(GameEventType key, Action handler)
    {
        EventMgr<GameEventType>.Instance.AddListener(key, handler);
        listening.Add((key, handler));
    }

    /// <summary>
    /// May be called repeatedly: the list is emptied, so a second call, as when OnDestroy follows
    /// AfterClose, does nothing.
    /// </summary>
    private void StopListening()
    {
        foreach (var (key, handler) in listening) EventMgr<GameEventType>.Instance.RemoveListener(key, handler);
        listening.Clear();
    }

    /// <summary>The card-face dot: the next card is affordable; the winning-animation dot: the cheapest locked one is.</summary>
    public void UpdateCardFaceAndWinAnimTabRedPointState()
    {
        // Without a property controller the player counts as having 0 coins.
        var coins = LogicCenter.Instance.playerPropertyCtrl?.GetItemCount(ItemIds.GoldID, true) ?? 0;
        var nextCard = playerBagCtrl.GetCardSurfaceNextCost();
        // A next cost of 0 or less keeps the dot off, even though any balance would cover it.
        cardFaceRedPoint.SetActive(nextCard > 0 && coins >= nextCard);
        // With nothing left to unlock the cost is int.MaxValue, which keeps the dot off for any
        // smaller balance.
        winAnimRedPoint.SetActive(coins >= LowestLockedWinAnimCost(playerBagCtrl));
    }

    /// <summary>The lowest price among the winning animations not owned; the largest int with none left.</summary>
    public static int LowestLockedWinAnimCost(PlayerBagModel bag) =>
        bag.GetSortedWinningAnimations().Where(info => !bag.CheckWinningAnimationUnlocked(info.ID)).Select(info => info.Cost).DefaultIfEmpty(int.MaxValue).Min();

    public override void AfterOpen()
    {
        base.AfterOpen();
        // These two pages wait until the window is open, while the background page is ready
        // earlier because it is shown first.
        cardBackgroundTabCtrl.Init(uiData);
        winningAnimationTabCtrl.Init(uiData);
        FlyObjects.Instance?.AddTargetCoinBar(coinBar);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.HideBlurGameBgDirectly);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PlayerBagUIAfterOpen);
        GuideClickCardface();
    }

    public override void BeforeClose()
    {
        // Blocks input for the length of the close; AfterClose removes this lock, so the two calls
        // must stay paired.
        InputBlockMgr.Instance.AddLockToView();
        curShowingTabCtrl?.PlayFadeOutAni();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PlayerBagUIBeforeClose);
        base.BeforeClose();
    }

    public override void AfterClose()
    {
        FlyObjects.Instance?.RemoveTargetCoinBar(coinBar);
        StopListening();
        curShowingTabCtrl?.Hide();
        // Cleared so that the next opening shows its first page again; a leftover reference to
        // that page would make OnSelectedNewTab skip Show.
        curShowingTabCtrl = null;
        foreach (var tab in new BasePlayerBagTabCtrl[] { gameBackgroundTabCtrl, cardBackgroundTabCtrl, cardSurfaceTabCtrl, winningAnimationTabCtrl }) tab.Dispose();
        InputBlockMgr.Instance.RemoveLockFromView();
        base.AfterClose();
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without passing through AfterClose, whose handlers would
        // otherwise remain registered.
        StopListening();
        base.OnDestroy();
    }

    public override void LockAllButton()
    {
        base.LockAllButton();
        foreach (var button in TabButtons.Append(closeBtn)) button.SetButtonState(false);
    }

    public override void UnLockAllButton()
    {
        base.UnLockAllButton();
        foreach (var button in TabButtons.Append(closeBtn)) button.SetButtonState(true);
        // The current tab's button goes back to false, as OnSelectedNewTab leaves it after a
        // press.
        GetTabButton(curTab).SetButtonState(false);
    }

    // The back key leaves the bag as its close button does, with the cards redrawn when their faces changed.
    public override void DoAndroidBack()
    {
        if (CheckAndroidBackAvailable()) OnCloseBtnClick();
    }

    /// <summary>
    /// Moves the window without deactivating it, so ShopUIBeforeClose still finds it active and can
    /// bring it back.
    /// </summary>
    public void MoveUIFarAway() => Transform.LocalPosition = new Vector2(UITimeConst.FarAwayPos.X, UITimeConst.FarAwayPos.Y);

    /// <summary>
    /// Returns to the origin, not to a remembered position.
    /// </summary>
    public void MoveUIBack() => Transform.LocalPosition = Vector2.Zero;

    public void OnCloseBtnClick()
    {
        if (closeBtnLocked) return;
        closeBtnLocked = true;
        if (NavigationBarHooks.GameState() != SpiderGameState.None) EventMgr<GameEventType>.Instance.Broadcast(GameEventType.CorePlayOpenOrCloseTheme, false);
        // The refresh runs on the shared host, not on this window, and closes the window as its
        // last step.
        if (IsNeedToRefreshCard()) TaskRunner.SharedHost.Start(CloseAfterRefresh());
        else CloseView();
    }

    /// <summary>Whether the table's cards must be redrawn: the complete face changed, the collecting face in use changed, or it got more than two cards.</summary>
    public bool IsNeedToRefreshCard()
    {
        if (playerBagCtrl.GetUsingCompleteCardFaceInfo() != usingCompleteCard) return true;
        var collecting = playerBagCtrl.GetUsingCollectingCardFaceInfoIfExist();
        // Compares with the count at opening, in either direction: from 5 to 7 the difference is 2
        // and no redraw follows, from 5 to 8 it is 3 and one does.
        if (collecting is not null && collecting == usingCollectingCard)
            return Math.Abs(playerBagCtrl.GetCollectingCardUnlockedCardCountIfExist() - collectingCardUnlockedNum) > 2;
        // Reached when no collecting face is in use or it is a different one: none before and none
        // now gives false, while putting one on or taking it off gives true.
        return collecting != usingCollectingCard;
    }

    /// <summary>
    /// Covers the cards with the loading look, waits 0.5 seconds for it to appear, then asks for
    /// the redraw, so the change of faces happens underneath. Input stays locked until the look is
    /// told to disappear.
    /// </summary>
    private IEnumerator CloseAfterRefresh()
    {
        InputBlockMgr.Instance.AddLockToView();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RotateCardBackLoadingAppear);
        yield return DelayCallMgr.Instance.GetWaitTimer(RefreshAppearSeconds);
        EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnRefreshCardFace);
        AddressableResMgr.ManualGC();
        yield return DelayCallMgr.Instance.GetWaitTimer(RefreshSeconds);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RotateCardBackLoadingDisappear);
        // Releases the lock taken at the start of this coroutine; an exit added before this point
        // would have to release it too.
        InputBlockMgr.Instance.RemoveLockFromView();
        CloseViewImmediately();
    }
}
