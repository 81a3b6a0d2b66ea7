/*
 * Names the stages of InterstitialAdMgr's cycle; Closed lasts until DoUpdate handles it.
 */
namespace Spider.Game.Services;

public enum InterstitialAdState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
    Closed = 4,
}
