namespace Spider.Game.Services;

/// <summary>The desktop game's provider: there is no ad network, so no ad is ever ready.</summary>
public sealed class NoAdProvider : IAdProvider
{
    public bool IsVideoReady => false;

    public bool IsInterstitialReady => false;

    public void LoadAll()
    {
    }

    public void PlayVideo(string position, Action onOpen, Action<bool> onEnd) =>
        throw new InvalidOperationException($"{nameof(NoAdProvider)}: cannot play video \"{position}\": no ad is ever ready");

    public void PlayInterstitial(string placement, Action onOpen, Action onEnd) =>
        throw new InvalidOperationException($"{nameof(NoAdProvider)}: cannot play interstitial \"{placement}\": no ad is ever ready");

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
