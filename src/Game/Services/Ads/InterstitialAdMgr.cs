/*
 * Runs the life of an interstitial as a state machine held in lifeStatus. Provider events and
 * ShowAD move the state, and DoUpdate, called each frame by MgrAD, reacts to it: it finishes
 * closed shows, tells listeners about availability, times retries and expiry, and ticks the
 * pre-bid. A load goes from LoadAD through LoadWithPreBid to PreBidLoader, which ends in the
 * provider's LoadInterstitial. Init must come first, and nothing loads until LoadAD has switched
 * the loop on.
 */
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// Keeps one interstitial loaded and shows it on request. Each load but the first of the run waits
/// for a pre-bid; failed loads are retried after a growing wait (<see cref="AdRetry"/>); a loaded
/// ad is dropped after <see cref="overtime_in_min"/> minutes. The service's callbacks only set the
/// state; <see cref="DoUpdate"/> runs the close action and the retries.
/// </summary>
public static class InterstitialAdMgr
{
    public const float overtime_check_duration_in_sec = 30f;
    public const double overtime_in_min = 30.0;
    public const float Long_Interval_Second = 1000;
    public static readonly string StuckCountMark = UploadCrashMono.MarkCrashForCount(CrashCountKind.AdsInterstitial);
    public const string preBidInterstitialSlotId = "5d0f3c52-8a41-4c8e-9b6e-2f7a1d904c3e";

    /// <summary>Seconds a pre-bid may take before the ad loads without it; the app config may change it.</summary>
    public static float PreBidTimeOut { get; set; } = PreBidLoader.DefaultTimeOut;

    private static DateTime? loadedTime;
    /// <summary>
    /// The state AnnounceChange saw on its last run, kept to detect when an ad becomes or stops
    /// being ready.
    /// </summary>
    private static InterstitialAdState lastADLifeState;
    private static bool inited;
    /// <summary>
    /// True until the first load, which goes out without a pre-bid; separate from First_Request,
    /// which concerns only the retry wait.
    /// </summary>
    private static bool first_time = true;
    private static bool First_Request;
    private static AdClickGate clicks = new();
    private static Action? CloseAction;
    private static Action? ClickAction;
    /// <summary>
    /// Unscaled seconds spent idle; it advances only in state None.
    /// </summary>
    private static float request_timer;
    private static float over_timer;
    /// <summary>
    /// The lambda reads MgrAD.Provider when the load starts, not when this field is created.
    /// </summary>
    private static readonly PreBidLoader preBid = new("Interstitial", "A_I_F", bid => MgrAD.Provider.LoadInterstitial(bid));

    public static InterstitialAdState lifeStatus { get; private set; }

    public static bool EnableLoadLoop { get; private set; }

    /// <summary>
    /// Load failures since the last successful load; it sets the retry wait. Failures while an ad
    /// is showing do not count.
    /// </summary>
    public static int continue_failed_count { get; private set; }

    public static string Cur_AD_Network { get; private set; } = "";

    /// <summary>Availability announcements; nothing listens so far.</summary>
    public static readonly AdStatusListeners ADStatusChanged = [];

    /// <summary>A loaded ad that has not expired; asking may itself expire it.</summary>
    public static bool HasValidAD => lifeStatus == InterstitialAdState.Loaded && !CheckAdOverTime();

    /// <summary>
    /// Null until a pre-bid has been sent, so still null during the first load.
    /// </summary>
    public static PreBidRequestState? preBidStatus => preBid.preBidStatus;

    /// <summary>
    /// Subscribes to the provider installed at this moment, so the real one must be set before.
    /// Call it once: a second call would attach each handler twice, and one failed load would count
    /// as two.
    /// </summary>
    public static void Init()
    {
        var events = MgrAD.Provider.Events;
        events.InterstitialLoaded += OnInterstitialLoadedEvent;
        events.InterstitialLoadFailed += OnInterstitialLoadFailedEvent;
        events.InterstitialShown += OnInterstitialShownEvent;
        events.InterstitialFailedToDisplay += OnInterstitialAdFailedToDisplayEvent;
        events.InterstitialClicked += OnInterstitialClickedEvent;
        events.InterstitialClosed += OnInterstitialDismissedEvent;
        RetentionDotHelper.BeginDeal += ForceFixErrorState;
        inited = true;
    }

    /// <summary>Enables the load loop; when idle, loads now or (forced) on the next tick.</summary>
    public static void LoadAD(bool force)
    {
        EnableLoadLoop = true;
        if (!inited || lifeStatus != InterstitialAdState.None) return;
        if (force)
        {
            // Puts the idle timer at 1000 s, beyond any shorter retry wait, so the next DoUpdate
            // loads without waiting out the failures.
            request_timer = Long_Interval_Second;
            return;
        }
        LoadWithPreBid();
        // Set after the request goes out, which relies on the provider reporting results later and
        // not from inside the load call.
        lifeStatus = InterstitialAdState.Loading;
    }

    /// <summary>
    /// Returns false without running any action when no valid ad is ready. The open action runs
    /// while the state is still Loaded; the other two are stored for the click and close reports.
    /// </summary>
    public static bool ShowAD(Action? openAction, Action? closeAction, Action? clickAction)
    {
        if (!HasValidAD) return false;
        openAction?.Invoke();
        (CloseAction, ClickAction) = (closeAction, clickAction);
        lifeStatus = InterstitialAdState.Showing;
        ADStatusChanged.Announce(false);
        AdsLog.Log("Interstitial Show Start");
        MgrAD.Provider.ShowInterstitial(AdShowCtrl.CurrentInterstitialPosition);
        return true;
    }

    /// <summary>
    /// Stops all of DoUpdate, not just loading: a pending close action waits until LoadAD enables
    /// the loop again. A loaded ad stays loaded and can still be shown.
    /// </summary>
    public static void RemoveAD()
    {
        EnableLoadLoop = false;
        AdsLog.Log("Interstitial Stop Loop");
    }

    /// <summary>The wait before the next request while idle: none on the very first pass, then <see cref="AdRetry.Wait"/>.</summary>
    public static float RetryWait(bool firstRequestDone, int failures) => firstRequestDone ? AdRetry.Wait(failures) : 0;

    public static void DoUpdate()
    {
        if (!inited || !EnableLoadLoop) return;
        var dt = EngineTime.UnscaledDeltaTime;
        if (lifeStatus == InterstitialAdState.Closed)
        {
            lifeStatus = InterstitialAdState.None;
            var close = CloseAction;
            // Cleared before the call so that the action runs once, even if it starts another show
            // that stores a new one.
            CloseAction = null;
            close?.Invoke();
        }
        // Runs before the switch, so an expiry found below is announced on the next frame.
        AnnounceChange();
        switch (lifeStatus)
        {
            case InterstitialAdState.None:
                request_timer += dt;
                var wait = RetryWait(First_Request, continue_failed_count);
                // Set on the first idle pass whether or not it loads. With a frame time of 0.02 s
                // that pass has 0.02 > 0 and loads at once; with 0 it does not, and later passes
                // use AdRetry.Wait.
                First_Request = true;
                if (request_timer <= wait) break;
                request_timer = 0;
                LoadAD(false);
                break;
            case InterstitialAdState.Loaded:
                over_timer += dt;
                if (over_timer <= overtime_check_duration_in_sec) break;
                over_timer = 0;
                CheckAdOverTime();
                break;
            case InterstitialAdState.Loading:
                // Checked about once a second, so with the default 8 s limit the load without a
                // bid starts shortly after 8 s, not exactly then.
                preBid.Tick(dt, PreBidTimeOut);
                break;
        }
    }

    /// <summary>Drops a loaded ad older than <see cref="overtime_in_min"/> minutes; true when it did.</summary>
    public static bool CheckAdOverTime()
    {
        over_timer = 0;
        if (lifeStatus != InterstitialAdState.Loaded || loadedTime is not { } loaded) return false;
        // An ad exactly 30 minutes old is still kept; only an older one is dropped.
        if ((TimeUtil.UtcNow - loaded).TotalMinutes <= overtime_in_min) return false;
        AdsLog.Log("Interstitial OverTime!");
        AdsLog.Log("Interstitial OverTime: the service cannot destroy a loaded interstitial; the next load replaces it");
        lifeStatus = InterstitialAdState.None;
        return true;
    }

    /// <summary>Run at every deal start: a show that never reported its end is dropped without running its close action.</summary>
    public static void ForceFixErrorState()
    {
        if (lifeStatus != InterstitialAdState.Showing) return;
        // None rather than Closed is what keeps DoUpdate from running the close action; idle
        // loading then resumes.
        lifeStatus = InterstitialAdState.None;
        GameLogger.Log("Error in Interstitial ForceFixErrorState: " + Cur_AD_Network + " " + StuckCountMark, LogLevel.Error, LogTag.Ads);
    }

    public static void Reset()
    {
        RetentionDotHelper.BeginDeal -= ForceFixErrorState;
        PreBidTimeOut = PreBidLoader.DefaultTimeOut;
        (loadedTime, lifeStatus, lastADLifeState, inited, EnableLoadLoop) = (null, InterstitialAdState.None, InterstitialAdState.None, false, false);
        (first_time, First_Request, continue_failed_count, clicks) = (true, false, 0, new());
        (request_timer, over_timer, CloseAction, ClickAction, Cur_AD_Network) = (0, 0, null, null, "");
        ADStatusChanged.Clear();
        // Marks a pre-bid still out as ignored, so its late answer cannot start a load.
        preBid.Reset();
    }

    /// <summary>
    /// Picks one of three ways to load. After a time-out the old request stays ignored until its
    /// answer arrives, and loads in between go without a bid; once it has answered, the next load
    /// asks again.
    /// </summary>
    private static void LoadWithPreBid()
    {
        if (first_time)
        {
            first_time = false;
            preBid.LoadWithoutBid("the first request of the run skips the pre-bid");
        }
        else if (preBid.IsIgnored) preBid.LoadWithoutBid("an earlier pre-bid timed out and has not answered");
        else preBid.Request(preBidInterstitialSlotId, 0, 0);
    }

    /// <summary>
    /// Compares only loaded against not loaded, so None to Loading is silent while Loading to
    /// Loaded announces true.
    /// </summary>
    private static void AnnounceChange()
    {
        var nowLoaded = lifeStatus == InterstitialAdState.Loaded;
        var wasLoaded = lastADLifeState == InterstitialAdState.Loaded;
        if (nowLoaded && !wasLoaded)
        {
            AdsLog.Log("Interstitial Notify Loaded");
            ADStatusChanged.Announce(true);
        }
        else if (wasLoaded && !nowLoaded)
        {
            AdsLog.Log("Interstitial Notify NoAd");
            ADStatusChanged.Announce(false);
        }
        lastADLifeState = lifeStatus;
    }


    private static void OnInterstitialLoadedEvent(string network)
    {
        AdsLog.Log("Interstitial Loaded Successed: " + network);
        lifeStatus = InterstitialAdState.Loaded;
        loadedTime = TimeUtil.UtcNow;
        continue_failed_count = 0;
        over_timer = 0;
    }

    private static void OnInterstitialLoadFailedEvent(string? error)
    {
        // A load failure during a show counts as the end of that show: Closed lets DoUpdate run
        // the close action, and the failure count stays as it was.
        if (lifeStatus == InterstitialAdState.Showing)
        {
            AdsLog.Log("Interstitial Load Failed From Playing Bad AD, because : " + (error ?? "null"));
            lifeStatus = InterstitialAdState.Closed;
        }
        else
        {
            AdsLog.Log("Interstitial Load Failed, because : " + (error ?? "null"));
            lifeStatus = InterstitialAdState.None;
            continue_failed_count++;
        }
        // The retry wait starts from the failure. A third failure in a row, for example, waits the
        // full AdRetry.Wait(3).
        request_timer = 0;
    }

    private static void OnInterstitialShownEvent(string network)
    {
        AdsLog.Log("Interstitial Shown: " + network);
        Cur_AD_Network = network;
    }

    private static void OnInterstitialAdFailedToDisplayEvent(string? error)
    {
        AdsLog.Log("Interstitial Display Failed: " + Cur_AD_Network + ", because :" + (error ?? "null"));
        // A failed display ends like a normal close, so the caller's close action still runs.
        lifeStatus = InterstitialAdState.Closed;
        GameLogger.Log("ipf: " + Cur_AD_Network + ". msg: " + (error ?? "null"), LogLevel.Error, LogTag.Ads);
    }

    private static void OnInterstitialClickedEvent()
    {
        if (!clicks.Accept()) return;
        AdsLog.Log("Interstitial Clicked");
        var click = ClickAction;
        // Emptied first, so further clicks in the same show run nothing. Unlike the close action,
        // this one runs inside the provider's callback.
        ClickAction = null;
        click?.Invoke();
    }

    private static void OnInterstitialDismissedEvent()
    {
        AdsLog.Log("Interstitial Closed");
        lifeStatus = InterstitialAdState.Closed;
    }
}
