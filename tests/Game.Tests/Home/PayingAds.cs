using Spider.Game.Home;

namespace Spider.Game.Tests.Home;

/// <summary>Adverts whose rewarded video, when ready, pays at once, and whose interstitials end at once; the positions and placements asked are kept.</summary>
internal sealed class PayingAds(bool ready = true) : IHomeAds
{
    public List<string> Positions { get; } = [];
    public bool HasRewardedVideo => ready;
    public void ShowVideo(string position, Action reward)
    {
        Positions.Add(position);
        reward();
    }
    public List<string> Interstitials { get; } = [];
    public bool HasInterstitial => false;
    public void ShowInterstitial(string placement, Action ended)
    {
        Interstitials.Add(placement);
        ended();
    }
}
