/*
 * Decides whether a house ad stays open after its countdown or closes itself.
 */
namespace Spider.Game.Services;

public enum HouseAdKind
{
    RewardedVideo = 0,
    Interstitial = 1,
}
