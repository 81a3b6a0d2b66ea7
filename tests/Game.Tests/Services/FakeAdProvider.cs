using Spider.Game.Services;

namespace Spider.Game.Tests.Services;

/// <summary>An ad network with a video and an interstitial ready; the test ends the ad it holds.</summary>
internal sealed class FakeAdProvider : IAdProvider
{
    public bool IsVideoReady { get; set; } = true;

    public bool IsInterstitialReady { get; set; } = true;

    public bool ThrowOnPlay { get; set; }

    public Action? Open { get; private set; }

    public Action<bool>? EndVideo { get; private set; }

    public Action? EndInterstitial { get; private set; }

    public List<string> Calls { get; } = [];

    public void LoadAll() => Calls.Add("load");

    public void PlayVideo(string position, Action onOpen, Action<bool> onEnd)
    {
        Calls.Add("video " + position);
        if (ThrowOnPlay) throw new InvalidOperationException("network gone");
        (Open, EndVideo) = (onOpen, onEnd);
    }

    public void PlayInterstitial(string placement, Action onOpen, Action onEnd)
    {
        Calls.Add("interstitial " + placement);
        if (ThrowOnPlay) throw new InvalidOperationException("network gone");
        (Open, EndInterstitial) = (onOpen, onEnd);
    }

    public void ShowBanner() => Calls.Add("banner");

    public void HideBanner() => Calls.Add("hide banner");
}
