using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The rewarded video of the ad service. The service's callbacks only set flags; the per-frame
/// <see cref="DoUpdate"/> runs the reward and close actions and announces availability changes.
/// A video counts as rewarded when the service says so or when it closed more than
/// <see cref="RewardAfterSeconds"/> after it started.
/// </summary>
public static class RewardedVideoAd
{
    public const float RewardAfterSeconds = 15;
    public static readonly string StuckCountMark = UploadCrashMono.MarkCrashForCount(CrashCountKind.AdsRv);

    private static double? playedTime;
    private static bool last_loaded;
    private static bool loaded;
    private static bool showing;
    private static bool rewarded;
    private static bool closed;
    private static bool inited;
    private static AdClickGate clicks = new();
    private static Action? RewardAction;
    private static Action? CloseAction;
    private static Action? ClickAction;

    /// <summary>Availability announcements: true when a video became ready.</summary>
    public static readonly AdStatusListeners ADStatusChanged = [];

    public static string Cur_AD_Network { get; private set; } = "";

    public static bool HasValidAD => inited && loaded;

    public static bool IsShowing => showing;

    private static IAdProvider Service => MgrAD.Provider;

    public static void Init()
    {
        var events = Service.Events;
        events.RewardedVideoLoaded += OnRewardedVideoLoadedEvent;
        events.RewardedVideoLoadFailed += OnRewardedVideoLoadFailedEvent;
        events.RewardedVideoShown += OnRewardedVideoShownEvent;
        events.RewardedVideoFailedToPlay += OnRewardedVideoFailedToPlayEvent;
        events.RewardedVideoClicked += OnRewardedVideoClickedEvent;
        events.RewardedVideoClosed += OnRewardedVideoClosedEvent;
        events.RewardedVideoRewarded += OnRewardedVideoReceivedRewardEvent;
        RetentionDotHelper.BeginDeal += ForceFixErrorState;
        inited = true;
    }

    /// <summary>Does nothing: the service keeps rewarded videos loaded on its own.</summary>
    public static void LoadAD(bool force)
    {
    }

    /// <summary>Starts the ready video; false, with nothing changed, when none is ready.</summary>
    public static bool ShowAD(Action? openAction, Action? rewardAction, Action? closeAction, Action? clickAction)
    {
        if (!HasValidAD) return false;
        openAction?.Invoke();
        (RewardAction, CloseAction, ClickAction) = (rewardAction, closeAction, clickAction);
        (loaded, last_loaded, rewarded, showing) = (false, false, false, true);
        ADStatusChanged.Announce(false);
        AdsLog.Log("Video Notify NoAd");
        playedTime = EngineTime.UnscaledTime;
        AdsLog.Log("Video Show Start");
        Service.ShowRewardedVideo(AdShowCtrl.CurrentVideoPosition);
        return true;
    }

    /// <summary>The per-frame step: the reward before the close, then an availability change.</summary>
    public static void DoUpdate()
    {
        if (!inited) return;
        if (closed)
        {
            closed = false;
            if (rewarded)
            {
                rewarded = false;
                Take(ref RewardAction)?.Invoke();
            }
            Take(ref CloseAction)?.Invoke();
        }
        if (loaded == last_loaded) return;
        last_loaded = loaded;
        AdsLog.Log(loaded ? "Video Notify Loaded" : "Video Notify NoAd");
        ADStatusChanged.Announce(loaded);
    }

    /// <summary>Run at every deal start: a show that never reported its end is dropped without running its actions.</summary>
    public static void ForceFixErrorState()
    {
        loaded = Service.IsRewardedVideoAvailable;
        if (!showing) return;
        showing = false;
        GameLogger.Log("Error in Video ForceFixErrorState: " + Cur_AD_Network + " " + StuckCountMark, LogLevel.Error, LogTag.Ads);
    }

    /// <summary>Forgets every flag and listener, as before <see cref="Init"/>.</summary>
    public static void Reset()
    {
        RetentionDotHelper.BeginDeal -= ForceFixErrorState;
        (playedTime, last_loaded, loaded, showing, rewarded, closed, inited, clicks) = (null, false, false, false, false, false, false, new());
        (RewardAction, CloseAction, ClickAction, Cur_AD_Network) = (null, null, null, "");
        ADStatusChanged.Clear();
    }

    private static void OnRewardedVideoLoadedEvent(string network)
    {
        AdsLog.Log("Video Loaded Successed: " + network);
        loaded = Service.IsRewardedVideoAvailable;
        if (!loaded) AdsLog.Log("Video Loaded Successed FAKE: " + network);
    }

    private static void OnRewardedVideoLoadFailedEvent()
    {
        AdsLog.Log("Video Load Failed");
        loaded = false;
    }

    private static void OnRewardedVideoShownEvent(string network)
    {
        AdsLog.Log("Video Impression: " + network);
        Cur_AD_Network = network;
    }

    private static void OnRewardedVideoFailedToPlayEvent(string? error)
    {
        AdsLog.Log("Video Play Failed, because :" + (error ?? "null"));
        (showing, closed) = (false, true);
        GameLogger.Log("vpf: " + Cur_AD_Network + ". msg: " + (error ?? "null"), LogLevel.Error, LogTag.Ads);
    }

    private static void OnRewardedVideoClickedEvent()
    {
        if (!clicks.Accept()) return;
        AdsLog.Log("Video Clicked");
        Take(ref ClickAction)?.Invoke();
    }

    private static void OnRewardedVideoClosedEvent()
    {
        AdsLog.Log("Video Closed");
        if (playedTime is { } started && EngineTime.UnscaledTime - started > RewardAfterSeconds) rewarded = true;
        (showing, closed) = (false, true);
    }

    private static void OnRewardedVideoReceivedRewardEvent()
    {
        AdsLog.Log("Video Reward");
        rewarded = true;
    }


    private static Action? Take(ref Action? slot)
    {
        var action = slot;
        slot = null;
        return action;
    }
}
