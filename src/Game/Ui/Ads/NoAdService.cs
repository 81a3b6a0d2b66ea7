namespace Spider.Game.Ui;

/// <summary>
/// The ad service before start-up installs one, and in runs without it: no ad is ever ready and
/// nothing loads or shows. The first use says so once, so a forgotten installation is visible in
/// the log rather than silent.
/// </summary>
public sealed class NoAdService : IAdService
{
    private bool told;

    public bool HasVideo => Tell(false);

    public bool HasInterstitial => Tell(false);

    public bool ShowVideo(Action? openAction, Action? rewardAction, Action? closeAction, Action? clickAction) => Tell(false);

    public bool ShowInterstitial(Action? openAction, Action? closeAction, Action? clickAction) => Tell(false);

    public void ListenVideo(Action<bool> listener) => Tell(false);

    public void StopListeningVideo(Action<bool> listener) => Tell(false);

    public void LoadVideo() => Tell(false);

    public void LoadInterstitial() => Tell(false);

    public void LoadBanner() => Tell(false);

    public void ShowBanner() => Tell(false);

    public void HideBanner() => Tell(false);

    public void ResetBalloon() => Tell(false);

    public void HideBalloon() => Tell(false);

    public void CheckBalloonFly() => Tell(false);

    private bool Tell(bool answer)
    {
        if (told) return answer;
        told = true;
        GameLogger.Log("AdShowCtrl: no ad service installed, so no ad loads or shows", LogLevel.Warning, LogTag.Ads);
        return answer;
    }
}
