namespace Spider.Game.Ui;

/// <summary>
/// The ad kinds as <see cref="AdShowCtrl"/> drives them: the rewarded video, the interstitial, the
/// banner and the deal's balloon. The ad subsystem installs its own at start; features never call
/// it directly, they go through <see cref="AdShowCtrl"/>.
/// </summary>
public interface IAdService
{
    /// <summary>True when a rewarded video is ready to play.</summary>
    bool HasVideo { get; }

    /// <summary>Starts the ready video with its actions; false, with nothing run, when none is ready.</summary>
    bool ShowVideo(Action? openAction, Action? rewardAction, Action? closeAction, Action? clickAction);

    /// <summary>Adds a listener to the video's availability announcements (true: a video became ready).</summary>
    void ListenVideo(Action<bool> listener);

    void StopListeningVideo(Action<bool> listener);

    void LoadVideo();

    bool HasInterstitial { get; }

    /// <summary>Starts the ready interstitial with its actions; false when none could start.</summary>
    bool ShowInterstitial(Action? openAction, Action? closeAction, Action? clickAction);

    void LoadInterstitial();

    void LoadBanner();

    void ShowBanner();

    void HideBanner();

    /// <summary>A deal is shown or started: the balloon hides and may fly again.</summary>
    void ResetBalloon();

    void HideBalloon();

    /// <summary>The once-a-second play-time tick of a deal that has run for at least the balloon's time.</summary>
    void CheckBalloonFly();
}
