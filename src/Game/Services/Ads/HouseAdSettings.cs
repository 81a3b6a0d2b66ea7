namespace Spider.Game.Services;

/// <summary>
/// How the house ads behave: whether rewarded videos are offered at all, how long an ad takes to
/// "load", how long a video runs before it pays and how long an interstitial stays.
/// </summary>
public sealed record HouseAdSettings(bool VideosOff = false, float LoadSeconds = 2, float VideoSeconds = 16, float InterstitialSeconds = 4);
