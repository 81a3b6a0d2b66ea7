namespace Spider.Game.Services;

/// <summary>Interstitial ads. So far no ad provider exists, so no ad is ever ready.</summary>
public static class InterstitialAdMgr
{
    public static bool HasValidAD() => false;
}
