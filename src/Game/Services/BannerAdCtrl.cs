/*
 * Forwards banner hiding to whichever provider AdShowCtrl holds at the moment of the call.
 */
namespace Spider.Game.Services;

/// <summary>The banner ad.</summary>
public static class BannerAdCtrl
{
    public static void HideAD() => AdShowCtrl.Provider.HideBanner();
}
