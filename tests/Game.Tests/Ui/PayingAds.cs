namespace Spider.Game.Tests.Ui;

/// <summary>
/// An ad service whose rewarded video, when ready, opens, pays and closes at once, and whose
/// interstitial, when ready, opens and ends at once; the positions asked and the balloon's asks are
/// kept. <see cref="Install"/> puts it behind the facade until disposed.
/// </summary>
internal sealed class PayingAds(bool ready = true) : IAdService
{
    private readonly List<Action<bool>> listeners = [];

    public List<string> Positions { get; } = [];

    public List<string> Interstitials { get; } = [];

    public bool HasInterstitial { get; set; }

    /// <summary>How many times an interstitial calls its close action (a real one may call it more than once).</summary>
    public int InterstitialEndings { get; set; } = 1;

    public int BalloonAsks { get; set; }

    public bool HasVideo => ready;

    public IDisposable Install()
    {
        var before = AdShowCtrl.Service;
        AdShowCtrl.Service = this;
        return new Restore(() => AdShowCtrl.Service = before);
    }

    public bool ShowVideo(Action? openAction, Action? rewardAction, Action? closeAction, Action? clickAction)
    {
        if (!ready) return false;
        Positions.Add(AdShowCtrl.CurrentVideoPosition);
        openAction?.Invoke();
        rewardAction?.Invoke();
        closeAction?.Invoke();
        return true;
    }

    public bool ShowInterstitial(Action? openAction, Action? closeAction, Action? clickAction)
    {
        Interstitials.Add(AdShowCtrl.CurrentInterstitialPosition);
        openAction?.Invoke();
        for (var i = 0; i < InterstitialEndings; i++) closeAction?.Invoke();
        return true;
    }

    public void ListenVideo(Action<bool> listener) => listeners.Add(listener);

    public void StopListeningVideo(Action<bool> listener) => listeners.Remove(listener);

    public void LoadVideo()
    {
    }

    public void LoadInterstitial()
    {
    }

    public void LoadBanner()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ResetBalloon()
    {
    }

    public void HideBalloon()
    {
    }

    public void CheckBalloonFly() => BalloonAsks++;

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
