namespace Spider.Game.Services;

/// <summary>
/// What a house ad window shows and whom it tells: <paramref name="onFinished"/> when its countdown
/// ran out, <paramref name="onClosed"/> when it went away, <paramref name="onClicked"/> when the
/// player tapped the advert; <paramref name="coverBanner"/> covers the house banner while the window
/// shows and uncovers it after.
/// </summary>
public sealed record HouseAdUIData(HouseAdKind Kind, HouseAdFeature Feature, float Seconds, Action onFinished, Action onClosed, Action onClicked, Action<bool> coverBanner);
