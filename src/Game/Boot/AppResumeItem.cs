/*
 * Acts on the app's pause and resume events, which reach OnAppPauseOrResume once Init has
 * subscribed it. A pause stamps the time, sends the local notifications and logs the play time; a
 * resume cancels those notifications, restarts the timers and may then make an offer. The two
 * halves share lastExitDateTime, lastEnterDateTime, gameTime and the static loseFocusType. Init
 * must have stored a hub with its data ready, or a return gets no further than stamping its time.
 */
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Boot;

/// <summary>
/// The return-from-background handling on the window manager's root: housekeeping when the player
/// leaves and comes back, and after an absence of at least 10 seconds one offer on return (the VIP
/// shop, a splash ad or the notification request). A pause the game caused itself is not a return.
/// </summary>
public sealed class AppResumeItem : Behaviour
{
    public const float Exit_Limit_Time = 10.0f;
    public const float Enter_Limit_Time = 0.8f;
    /// <summary>
    /// The test divides by 8 + 1, so the shop's turns are 0, 9, 18 and so on, with eight others
    /// between.
    /// </summary>
    public const int VIP_SplashAD_Interval = 8;
    private const double GcIntervalSeconds = 1800;

    private static readonly ViewId[] BlockingViews =
        [ViewId.LaunchLoadingUI, ViewId.VIPShopUI, ViewId.RateUsPopUpUI, ViewId.NotificationRequestPopUpUI, ViewId.SplashUI];

    /// <summary>
    /// Limits the VIP shop alone: over another window that does not block, the return still goes on
    /// to the ad or the notification request.
    /// </summary>
    private static readonly ViewId[] VipOfferViews = [ViewId.HomeUI, ViewId.SolitaireGameUI, ViewId.ChallengeCalendarUI, ViewId.PlayerBagUI];

    /// <summary>Why the next pause happens; the ad facade and the in-app review set it before they take the screen.</summary>
    public static LoseFocusType loseFocusType = LoseFocusType.None;

    public LogicCenter? logicCenterCtrl;
    public DateTime? lastExitDateTime;
    public DateTime? lastEnterDateTime;
    public DateTime lastGCDateTime;
    public int enterTimer;
    public long gameTime;

    /// <summary>The window on top; the window manager's answer, replaceable in tests.</summary>
    internal Func<ViewId> topView = () => UIMgr.Instance?.GetTopView() ?? ViewId.None;

    /// <summary>Runs once after the boot's loading, when the window manager exists.</summary>
    public void Init(LogicCenter? pLogicCenter)
    {
        logicCenterCtrl = pLogicCenter;
        lastGCDateTime = Now;
        AppServiceHelper.AddAppPauseEvent(OnAppPauseOrResume);
    }

    public static void SetLoseFocusType(LoseFocusType pLoseFocusType) => loseFocusType = pLoseFocusType;

    public void OnAppPauseOrResume(bool isPause)
    {
        if (isPause) CheckExitLogic();
        else CheckEnterLogic();
        GameLogger.Log(string.Format("application {0}.", isPause ? "paused." : "open or resumed."), LogLevel.Warning, LogTag.Default);
    }

    public void CheckExitLogic()
    {
        var now = Now;
        lastExitDateTime = now;
        // Resumed at 5.0 and paused at 5.5 gives 0.5 seconds, under the 0.8 limit: the pause is
        // marked as the game's own, and the next resume makes no offer.
        if (lastEnterDateTime is { } entered && (now - entered).TotalSeconds < Enter_Limit_Time) loseFocusType = LoseFocusType.Ads;
        LocalNotificationMgr.Instance.JoinBaseNotifications();
        LocalNotificationMgr.Instance.SendAll();
        LogGameDuration();
        AnalyticsEventMgr.SendCacheEventToServer();
    }

    public void CheckEnterLogic()
    {
        lastEnterDateTime = Now;
        // Without a ready hub the return ends here and leaves loseFocusType and gameTime as they
        // were.
        if (logicCenterCtrl is not { isInitData: true })
        {
            GameLogger.Log("Error in CheckEnterLogic", LogLevel.Error, LogTag.Default);
            return;
        }
        // Play time and garden time both start afresh, so the seconds in the background stay out
        // of the next duration event.
        gameTime = RunningSeconds();
        logicCenterCtrl.gardenCtrl?.GetGardenTimeAndReset();
        LocalNotificationMgr.Instance.CancelAllNotifications();
        logicCenterCtrl.passportActivityCtrl?.CheckTime();
        CollectMemoryNowAndThen();
        // The mark covers one return and is cleared here. It is tested after the housekeeping,
        // which therefore also runs when the game caused the pause.
        if (loseFocusType != LoseFocusType.None)
        {
            loseFocusType = LoseFocusType.None;
            return;
        }
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AppResume);
        AnalyticsEventMgr.LogEvent("G_HP", null, false);
        CheckShowVIPorSplashAD();
    }

    public void CheckShowVIPorSplashAD()
    {
        // With no pause stamped there is no absence to measure; 9.9 seconds is too short, exactly
        // 10 goes on.
        if (lastExitDateTime is not { } exited || (Now - exited).TotalSeconds < Exit_Limit_Time) return;
        // A missing hub or player controller counts as being in the guide levels, so it means no
        // offer.
        if (InputBlockMgr.Instance.CheckIsBlocked() || (logicCenterCtrl?.playerInfoCtrl?.CheckInGuideLevels() ?? true) || IsVip()) return;
        var top = topView();
        if (CheckBlockShowAnyUI(top))
        {
            GameLogger.Log("AppResume CheckBlockShowAnyUI", LogLevel.Log, LogTag.Default);
            return;
        }
        GameLogger.Log("AppResume Pass", LogLevel.Log, LogTag.Default);
        // Counted after the checks above, so a return they stop uses up no turn. A shop turn over
        // a window outside VipOfferViews is used up all the same: if turn 0 falls there, the
        // shop's next chance is turn 9.
        var n = enterTimer++;
        if (CheckCanShowVipShopUI(top) && n % (VIP_SplashAD_Interval + 1) == 0)
        {
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AppResumeShowVip);
            VIPShopUI.Show(VipEnterType.hotStart, 0);
        }
        else if (AdShowCtrl.HasInterstitial) TryShowSplashAndAd();
        else TryShowNotifyRequestUI();
    }

    public bool CheckBlockShowAnyUI(ViewId fromViewId) => BlockingViews.Contains(fromViewId);

    public bool CheckCanShowVipShopUI(ViewId fromViewId) => VipOfferViews.Contains(fromViewId) && !IsVip();

    public void TryShowSplashAndAd()
    {
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AppResumeShowSlashAd);
        SplashUI.Show();
    }

    public void TryShowNotifyRequestUI()
    {
        if (logicCenterCtrl?.playerInfoCtrl?.CheckCanShowNotifyUI(NotifyRequestPos.Hot) == true)
            NotificationRequestPopUpUI.Show((int)NotifyRequestPos.Hot, false);
    }

    /// <summary>
    /// Moves gameTime on after logging, so no second is logged twice: resumed at 100 and paused at
    /// 160 sends 60.
    /// </summary>
    public void LogGameDuration()
    {
        var now = RunningSeconds();
        var garden = logicCenterCtrl?.gardenCtrl?.GetGardenTimeAndReset() ?? 0;
        AnalyticsEventMgr.LogEvent("G_T", [new AnalyticsParam("GameTime", now - gameTime), new AnalyticsParam("GardenTime", garden)], false);
        gameTime = now;
    }

    private void CollectMemoryNowAndThen()
    {
        // Checked only on a resume, so collections can lie much further apart than 1800 seconds.
        if ((Now - lastGCDateTime).TotalSeconds <= GcIntervalSeconds) return;
        AddressableResMgr.ManualGC();
        lastGCDateTime = Now;
    }

    private bool IsVip() => logicCenterCtrl?.shopVipCtrl?.CheckIsVip() ?? false;

    private static long RunningSeconds() => (long)EngineTime.UnscaledTime;

    private static DateTime Now => EngineTime.Wall.Now;
}
