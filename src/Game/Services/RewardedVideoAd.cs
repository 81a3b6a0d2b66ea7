namespace Spider.Game.Services;

/// <summary>Rewarded videos, as the windows ask about them.</summary>
public static class RewardedVideoAd
{
    public static bool HasValidAD() => AdShowCtrl.Provider.IsVideoReady;
}
