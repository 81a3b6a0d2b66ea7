namespace Spider.Game.Foundation;

/// <summary>The area a log line belongs to; written in brackets in front of the line.</summary>
public enum LogTag
{
    Default = 0,
    Address = 1,
    Network = 2,
    Ads = 3,
    Iap = 4,
    Building = 5,
    InAppReview = 6,
}
