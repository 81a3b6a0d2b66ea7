using Spider.Game.Services;
using Spider.Game.Ui;

namespace Spider.Game.Tests.Services;

/// <summary>
/// An ad service the test drives: <see cref="Install"/> starts the ad managers on it with a video,
/// an interstitial and a banner loaded; the test ends the ad on screen by raising the service's events.
/// </summary>
internal sealed class FakeAdProvider : IAdProvider
{
    public string Name => "fake";

    public AdServiceEvents Events { get; } = new();

    public bool IsRewardedVideoAvailable { get; set; } = true;

    public List<string> Calls { get; } = [];

    /// <summary>Makes this the outside ad service behind the facade, starts the managers and loads one ad of each kind.</summary>
    public FakeAdProvider Install(bool videoReady = true, bool interstitialReady = true)
    {
        AdShowCtrl.Service = new AdService();
        MgrAD.Provider = this;
        MgrAD.InitAD();
        IsRewardedVideoAvailable = videoReady;
        if (videoReady) Events.RewardedVideoLoaded?.Invoke("fake");
        if (interstitialReady)
        {
            InterstitialAdMgr.LoadAD(false);
            Events.InterstitialLoaded?.Invoke("fake");
        }
        MgrAD.Instance.Update();
        Calls.Clear();
        return this;
    }

    public void Start()
    {
    }

    public void ShowRewardedVideo(string position)
    {
        Calls.Add("video " + position);
        IsRewardedVideoAvailable = false;
    }

    /// <summary>The video on screen ends, with or without its reward event.</summary>
    public void EndVideo(bool rewarded)
    {
        if (rewarded) Events.RewardedVideoRewarded?.Invoke();
        Events.RewardedVideoClosed?.Invoke();
    }

    public void LoadInterstitial(string? bid) => Calls.Add("load interstitial");

    public void ShowInterstitial(string position) => Calls.Add("interstitial " + position);

    public void EndInterstitial() => Events.InterstitialClosed?.Invoke();

    public void LoadBanner(string? bid) => Calls.Add("load banner");

    public void DisplayBanner() => Calls.Add("banner");

    public void HideBanner() => Calls.Add("hide banner");

    public void DestroyBanner() => Calls.Add("destroy banner");
}
