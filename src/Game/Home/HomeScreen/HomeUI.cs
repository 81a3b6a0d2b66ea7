/*
 * Runs the life of the home window, from the static Show that gathers the open data to the
 * unbinding of its events. Show hands the data to the window manager, InitExternalData stores it
 * and then binds and refreshes the entries, and AfterOpen runs the caller's callback. While the
 * window lives, bus events show or hide the entries, start a deal or move the popup queue on.
 * Cover and reveal hand the coin-flight target away and take it back, and a reveal also refreshes
 * the entries and restarts the queue. The delay and block fields carry state between these steps,
 * so their order matters.
 */
using Spider.Game.Boot;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The window between deals: the entries of the meta-game, the coin and experience bars, and the
/// popup queue that runs each time it becomes the top window. Its buttons are bound at every
/// opening and every listener it adds goes with its close or destruction.
/// </summary>
public sealed partial class HomeUI : UIWindowBase
{
    public const float HomeOpenAniDuraton = 0.25f;
    public const float OpenQueueDelay = 0.235f;
    public const float FromLoadingQueueDelay = 0.3f;
    public const float EnterLevelDelay = 0.25f;
    public const float GuideEntryDelay = 0.2f;

    public HomeOpenData? uiData;
    public LogicCenter? logicCenterCtrl;
    /// <summary>
    /// Set once a deal is being entered and cleared only by the next InitExternalData; while it is
    /// true CanContinueWithOneByOne refuses, so a queue run already scheduled does nothing when its
    /// delay ends.
    /// </summary>
    public bool willEnterLevel;
    public bool isUIItemVisible;
    /// <summary>
    /// Seconds to wait before the next queue run. ContinueWithOneByOne reads it when called, uses
    /// its small default for zero or less, and resets it when the run starts.
    /// </summary>
    public float delayBeforeOneByOneEvent;
    /// <summary>
    /// Skips the queue for one reveal only, as OnReveal clears it after reading it; the flag for
    /// showing the entries works the same way.
    /// </summary>
    public bool blockOneByOneOnReveal;
    public bool blockShowItemsOnReveal;
    public bool isGuidingDailyTask, isGuidingGarden;

    /// <summary>The play-button hint judge, one for every home window of the run.</summary>
    public static readonly PlayJumpStep oneByOneLevelPlayBtnCtr = new();

    /// <summary>
    /// The order of this list is the priority of the popups, since a queue run stops at the first
    /// judge that acts.
    /// </summary>
    public readonly List<IHomePopupJudge> judgeList;

    /// <summary>
    /// Created at the first Init and kept, so a window that is opened again binds the same set
    /// instead of building a second one.
    /// </summary>
    private EventBindings? events;

    public HomeUI() => judgeList = HomePopupJudges.Create(oneByOneLevelPlayBtnCtr);

    public const string ColdStartInterstitial = "I_CS";
    public const string HomeShownEvent = "P_I";

    /// <summary>
    /// True the first time it is asked after the launch sequence marked a cold start, then false
    /// until the next one; registered by the boot, which owns the mark.
    /// </summary>
    public static Func<bool> TakeColdStart { get; set; } = NoColdStart;

    private static bool NoColdStart() => false;

    public static void ResetColdStart() => TakeColdStart = NoColdStart;

    /// <summary>True until the first queue run after launch that reaches the permission request.</summary>
    public bool ColdRebootForNotifyOneByOne { get; set; } = true;

    public bool IsUIItemVisible => isUIItemVisible;

    public HomeOpenData? GetUIData() => uiData;

    /// <summary>Opens the home screen, taking the just-won deal's reward from the player record.</summary>
    public static void Show(ViewId fromViewId, Action? afterOpen)
    {
        var player = LogicCenter.Instance.playerInfoCtrl;
        var data = new HomeOpenData
        {
            fromView = fromViewId,
            isJustLevelPass = player?.IsJustLevelPass ?? false,
            gameLevelReward = player?.GameLevelReward ?? new LevelRewardData(),
            afterOpen = afterOpen,
        };
        // With a win just recorded, a total of 1 gives false and a total of 2 gives true, so a
        // player's first win is excluded.
        data.isLessUpdate = data.isJustLevelPass && (player?.GetAllWinCount() ?? 0) > 1;
        // Cleared only after its value was copied into the open data, so one win is reported to
        // one opening of the home screen.
        if (player != null) player.IsJustLevelPass = false;
        // The bar has to exist before the window opens, because InitExternalData calls
        // InitOnEnterHome on it and would silently skip that without a bar.
        CreateNavigationBar();
        UIMgr.Show(ViewId.HomeUI, data);
        if (TakeColdStart()) AdShowCtrl.ShowInterstitial(ColdStartInterstitial, null, null, null);
        Bus.Broadcast(GameEventType.HideBlurGameBgDirectly);
    }

    public override int GetOwnLayer() => 100;

    // The bar below the home screen; the launch sequence makes it during loading, the home screen
    // makes it when it is the first to need it.
    private static void CreateNavigationBar()
    {
        // The pattern matches only when there is a manager that has no bar yet, so a repeated call
        // creates nothing.
        if (UIMgr.Instance is { NavigationBar: null } manager) manager.CreateNavigationItem(bar => bar.Init(new HomeBagGuideContext()));
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        // Data of another type becomes null here. The window still opens, but without the
        // after-open callback and without the steps in Init that depend on where the player came
        // from.
        uiData = data as HomeOpenData;
        if (uiData is null) GameLogger.Log("error in InitExternalData", LogLevel.Error);
        else uiData.homeUI = this;
        logicCenterCtrl = LogicCenter.Instance;
        willEnterLevel = false;
        // Must come before Init, which may set a longer delay for an opening from the loading
        // screen; resetting afterwards would lose it.
        delayBeforeOneByOneEvent = 0;
        NavigationBar.Instance?.InitOnEnterHome(this);
        Init();
        BindEvent();
        UpdateAllButtonsOnInit();
    }

    public override void AfterOpen()
    {
        base.AfterOpen();
        if (uiData is null) GameLogger.Log("Error in HomeUI AfterOpen 2", LogLevel.Error);
        else uiData.afterOpen?.Invoke();
        GlobalTipItem.Instance?.CloseDailyTaskTip();
        AimCoinFlightsHere();
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        GameLogger.Log("HomeUI BeforeClose");
    }

    public override void CloseView()
    {
        base.CloseView();
        GameLogger.Log("HomeUI CloseView");
    }

    public override void AfterClose()
    {
        base.AfterClose();
        events?.Unbind();
        FlyObjects.Instance?.RemoveTargetCoinBar(flyCoinBar);
        GameLogger.Log("HomeUI AfterClose");
    }

    public override void OnCover()
    {
        base.OnCover();
        // While covered, this bar must not stay a target for flying coins; OnReveal registers it
        // again through AimCoinFlightsHere.
        FlyObjects.Instance?.RemoveTargetCoinBar(flyCoinBar);
        if (NavigationBar.Instance?.CurrentBtnType is NavigationBtnType.Challenge or NavigationBtnType.PlayerBag) Bus.Broadcast(GameEventType.HomeUIItemsHide);
        Bus.Broadcast(GameEventType.HomeUIOnCover);
    }

    public override void OnReveal()
    {
        base.OnReveal();
        // Asked before the entries are shown below, since ShowUIItemsWithAni sets isUIItemVisible
        // at once. When a popup is due and the entries are still hidden, the queue waits for their
        // open animation and input is locked for the same 0.25 seconds.
        if (CheckWillTriggerEventOneByOne() && !isUIItemVisible)
        {
            delayBeforeOneByOneEvent = HomeOpenAniDuraton;
            InputBlockMgr.Instance.LockFewSeconds(HomeOpenAniDuraton);
        }
        AimCoinFlightsHere();
        RefreshEntries();
        // The last argument marks a reveal, so the animated show neither locks input nor continues
        // the queue itself; that is left to the call below, which keeps it from being started
        // twice.
        if (!isUIItemVisible && !blockShowItemsOnReveal) ShowUIItemsWithAni(true, true, true);
        blockShowItemsOnReveal = false;
        if (NavigationBar.Instance is { IsShowInView: false }) Bus.Broadcast(GameEventType.NavigationBarOpen);
        if (!blockOneByOneOnReveal) ContinueWithOneByOne();
        blockOneByOneOnReveal = false;
        Bus.Broadcast(GameEventType.HomeUIOnReveal);
    }

    protected override void OnDestroy()
    {
        // Covers a window destroyed without AfterClose having run. The video listener is dropped
        // here and not at close; BindEvent removes and adds it again at each opening.
        events?.Unbind();
        AdShowCtrl.StopListeningVideo(ShowVideoEntry);
        base.OnDestroy();
    }

    private static EventMgr<GameEventType> Bus => EventMgr<GameEventType>.Instance;

    private void Init()
    {
        SaveLoadMgr.Instance.OnEnterHome();
        flyCoinBar?.Init(ViewId.HomeUI);
        flyExpBar?.Init();
        FlyObjects.Instance?.SetFlyExpEndPos(flyExpBar?.TargetIconPoint);
        LogHomeShown();
        (events ??= Listeners()).Bind();
        // Locks input and calls ContinueWithOneByOne after OpenQueueDelay, so the queue starts
        // from here and needs no call of its own in Init.
        ShowUIItemsWithAni(true, true, false);
        Bus.Broadcast(GameEventType.NavigationBarOpen);
        if (uiData?.fromView == ViewId.SolitaireGameUI) Bus.Broadcast(GameEventType.GameBackgroundZoomOut);
        // Can follow the show above because the delay is read only when its callback fires: from
        // loading the queue runs after about 0.235 + 0.3 = 0.535 seconds, otherwise after 0.235 +
        // 0.015 = 0.25.
        if (uiData?.fromView == ViewId.LaunchLoadingUI) delayBeforeOneByOneEvent = FromLoadingQueueDelay;
    }

    private void LogHomeShown()
    {
        var items = logicCenterCtrl?.playerPropertyCtrl;
        AnalyticsEventMgr.LogEvent(HomeShownEvent,
        [
            new AnalyticsParam("Level", logicCenterCtrl?.playerLevelCtrl?.GetPlayerLevel() ?? 0),
            new AnalyticsParam("Coins", items?.GetItemCount(ItemIds.GoldID, true) ?? 0),
            new AnalyticsParam("Sun", items?.GetItemCount(ItemIds.SunShine, true) ?? 0),
        ], false);
    }

    /// <summary>
    /// Events that show the entries also continue the queue, through ShowUIItemsWithAni; those that
    /// hide them do not. Restoring the background shows them only if this window is on top, so a
    /// covered home screen stays as it was.
    /// </summary>
    private EventBindings Listeners() => new EventBindings()
        .On<Spider.Engine.Input.Key>(GameEventType.KeyBoardKeyUp, HomeDebugKeys.OnKeyUp)
        .On(GameEventType.HomeUIItemsClose, () => ShowUIItemsWithAni(false, true, false))
        .On(GameEventType.HomeUIItemsOpen, () => ShowUIItemsWithAni(true, true, false))
        .On(GameEventType.HomeUIItemsShow, () => ShowUIItemsWithAni(true, false, false))
        .On(GameEventType.HomeUIItemsHide, () => ShowUIItemsWithAni(false, false, false))
        .On(GameEventType.AppResumeShowSlashAd, () => blockOneByOneOnReveal = true)
        .On<EnterGameLevelParam>(GameEventType.EnterGameLevel, EnterGameLevel)
        .On<EnterGameLevelParam>(GameEventType.EnterGameLevelImmediately, EnterGameLevelImmediately)
        .On(GameEventType.CleanGameBackground, () => ShowUIItemsWithAni(false, false, false))
        .On(GameEventType.RestoreGameBackground, () => { if (IsTop) ShowUIItemsWithAni(true, false, false); })
        .On(GameEventType.FlyGameLevelRewardOver, ContinueWithOneByOne)
        .On(GameEventType.GuideClickDailyTask, GuideClickDailyTask)
        .On(GameEventType.GuideClickGarden, GuideClickGarden)
        .On(GameEventType.UpdateHomeUIPassportBtn, UpdateHomeUIPassportBtn)
        .On(GameEventType.RefreshPassPort, OnRefreshPassport)
        .On(GameEventType.SettingLanguageChanged, RefreshEntries);

    private void AimCoinFlightsHere()
    {
        if (FlyObjects.Instance is not { } layer || flyCoinBar is null) return;
        // Other targets are cleared first, so that this bar is the only one coins fly to.
        layer.ClearTargetCoinBar();
        layer.AddTargetCoinBar(flyCoinBar);
    }

    private void EnterGameLevel(EnterGameLevelParam param)
    {
        // Set before the broadcasts, so that nothing they trigger can get the popup queue going
        // during the 0.25 seconds before the deal opens.
        willEnterLevel = true;
        Bus.Broadcast(GameEventType.HomeUIItemsClose);
        Bus.Broadcast(GameEventType.NavigationBarClose);
        Bus.Broadcast(GameEventType.GameBackgroundZoomIn);
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(EnterLevelDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            Solitaire.LevelSeedMgr.Instance.ShowGame(param, false);
        });
    }

    private void EnterGameLevelImmediately(EnterGameLevelParam param)
    {
        // Same steps as EnterGameLevel without animation: the entries and the bar are hidden at
        // once, and with no delay to bridge there is no input lock.
        willEnterLevel = true;
        Bus.Broadcast(GameEventType.HomeUIItemsHide);
        Bus.Broadcast(GameEventType.NavigationBarHide);
        Bus.Broadcast(GameEventType.GameBackgroundZoomIn);
        Solitaire.LevelSeedMgr.Instance.ShowGame(param, false);
    }

    public void GuideClickDailyTask()
    {
        // With the entry missing, the method leaves before setting the flag, so a later event can
        // still start the guide; once set, nothing in this class clears it.
        if (isGuidingDailyTask || dailyTaskItem is null) return;
        isGuidingDailyTask = true;
        logicCenterCtrl?.newPlayerGuideCtrl?.TryGuide(GuideStep.OpenTaskStep, dailyTaskItem.Node, GuideEntryDelay);
    }

    public void GuideClickGarden()
    {
        if (isGuidingGarden || gardenItem is null) return;
        isGuidingGarden = true;
        logicCenterCtrl?.newPlayerGuideCtrl?.TryGuide(GuideStep.OpenGardenStep, gardenItem.Node, GuideEntryDelay);
    }
}
