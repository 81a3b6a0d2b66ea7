using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>
/// The one way every feature asks for an ad: loads the three kinds, shows a rewarded video or an
/// interstitial for a position code with the caller's actions, logs the ad analytics events and
/// says whether a banner may show. The ads themselves come from <see cref="Service"/>, which the ad
/// subsystem installs at start. House ads never leave the game's window, so nothing here marks a
/// coming loss of focus.
/// </summary>
public static class AdShowCtrl
{
    public const string NoAdTextKey = "common_noad";
    public const int BannerEnableLevel = 2;
    public const int InterstitialEnableLevel = 2;
    public const int HotAirBallEnableLevel = 3;
    public const float VideoLockSeconds = 1;

    /// <summary>The ad kinds; an empty one until start-up installs the ad subsystem's, so nothing ever loads before it.</summary>
    public static IAdService Service { get; set; } = new NoAdService();

    /// <summary>The position of the video or interstitial asked for last; the service shows it.</summary>
    public static string CurrentVideoPosition { get; private set; } = "";

    public static string CurrentInterstitialPosition { get; private set; } = "";

    /// <summary>Back to the empty service and no position asked for, as before start-up.</summary>
    public static void Reset() => (Service, CurrentVideoPosition, CurrentInterstitialPosition) = (new NoAdService(), "", "");

    public static void CheckLoadAllAD()
    {
        CheckLoadBanner();
        CheckLoadInterstitial();
        Service.LoadVideo();
    }

    public static bool HasVideo => Service.HasVideo;

    public static bool HasInterstitial => Service.HasInterstitial;

    /// <summary>Follows the video's availability: <paramref name="listener"/> hears true when a video became ready.</summary>
    public static void ListenVideo(Action<bool> listener) => Service.ListenVideo(listener);

    public static void StopListeningVideo(Action<bool> listener) => Service.StopListeningVideo(listener);

    public static void CheckLoadBanner()
    {
        if (WinCount() > 1) Service.LoadBanner();
    }

    public static void CheckLoadInterstitial()
    {
        if (WinCount() > 1) Service.LoadInterstitial();
    }

    /// <summary>
    /// Shows a rewarded video at <paramref name="pos"/>. With none ready the player is told so and
    /// no action runs. A view lock, when asked, is released once: at the reward, at the close or
    /// after <see cref="VideoLockSeconds"/>, whichever comes first. A paid reward is saved at once,
    /// so a crash or a quit right after the video cannot lose what it paid.
    /// </summary>
    public static void ShowVideo(string pos, Action? openAction, Action? rewardAction, Action? closeAction, bool needLockView)
    {
        if (!Service.HasVideo) ShowNoAdTip();
        var shouldRemoveLock = false;
        void ReleaseLock(string line)
        {
            if (!shouldRemoveLock) return;
            GameLogger.Log(line);
            shouldRemoveLock = false;
            InputBlockMgr.Instance.RemoveLockFromView();
        }
        if (needLockView)
        {
            InputBlockMgr.Instance.AddLockToView();
            shouldRemoveLock = true;
            DelayCallMgr.Instance.DelayCall(VideoLockSeconds, () =>
            {
                GameLogger.Log("ShowVideo DelayCall after 1s");
                ReleaseLock("ShowVideo removeLock after 1s");
            });
        }
        CurrentVideoPosition = pos;
        Service.ShowVideo(
            () =>
            {
                LogAD("VVS", pos);
                openAction?.Invoke();
            },
            () =>
            {
                LogAD("VVR", pos);
                GameLogger.Log("ShowVideo rewardActionCalled");
                ReleaseLock("ShowVideo removeLock onRewardAction");
                rewardAction?.Invoke();
                SaveLoadMgr.Existing?.HighPrioritySave();
            },
            () =>
            {
                GameLogger.Log("ShowVideo closeActionCalled");
                ReleaseLock("ShowVideo removeLock onCloseAction");
                closeAction?.Invoke();
            },
            () =>
            {
                GameLogger.Log("ShowVideo clickActionCalled");
                LogAD("VVC", pos);
            });
    }

    /// <summary>Shows an interstitial at <paramref name="pos"/> to a player it applies to; otherwise runs <paramref name="noAdAction"/>.</summary>
    public static void ShowInterstitial(string pos, Action? openAction, Action? closeAction, Action? noAdAction)
    {
        if (IsVip() || WinCount() < InterstitialEnableLevel || !Service.HasInterstitial)
        {
            noAdAction?.Invoke();
            return;
        }
        CurrentInterstitialPosition = pos;
        Service.ShowInterstitial(
            () =>
            {
                LogAD("IIS", pos);
                openAction?.Invoke();
            },
            closeAction,
            () => LogAD("IIC", pos));
    }

    public static void LogAD(string adEventName, string pos) =>
        AnalyticsEventMgr.LogEvent(adEventName, [new AnalyticsParam("pos", pos)], false);

    public static bool CanShowBanner() => WinCount() >= BannerEnableLevel && !IsVip();

    public static void TryShowBanner()
    {
        if (CanShowBanner()) Service.ShowBanner();
    }

    public static void HideBanner() => Service.HideBanner();

    /// <summary>A deal is shown or started: the balloon hides and may fly again.</summary>
    public static void ResetBalloon() => Service.ResetBalloon();

    public static void HideBalloon() => Service.HideBalloon();

    /// <summary>The once-a-second play-time tick of a deal that has run for at least the balloon's time.</summary>
    public static void CheckBalloonFly() => Service.CheckBalloonFly();

    private static void ShowNoAdTip()
    {
        var text = TextConfigMgr.Instance.GetText(NoAdTextKey);
        if (GlobalTipItem.Instance is { } tip) tip.ShowMessageTip(text, null, 1);
        else GameLogger.Log($"AdShowCtrl: no global tip to show \"{text}\"", LogLevel.Warning);
    }

    private static bool IsVip() => LogicCenter.Instance.shopVipCtrl?.CheckIsVip() ?? false;

    private static int WinCount() => LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0;
}
