namespace Spider.Game.Services;

/// <summary>Interstitial ads, as the windows ask about them.</summary>
public static class InterstitialAdMgr
{
    public static bool HasValidAD() => AdShowCtrl.Provider.IsInterstitialReady;
}
