using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

/// <summary>Adverts whose rewarded video, when ready, pays at once; the positions asked are kept.</summary>
internal sealed class PayingAds(bool ready = true) : IHomeAds
{
    public List<string> Positions { get; } = [];
    public bool HasRewardedVideo => ready;
    public void ShowVideo(string position, Action reward)
    {
        Positions.Add(position);
        reward();
    }
    public bool HasInterstitial => false;
    public void ShowInterstitial(string placement, Action ended) => ended();
}
