namespace Spider.Game.Solitaire;

/// <summary>The ad features a deal asks about: whether a rewarded video is ready, and the hot-air balloon over the table.</summary>
public interface IDealAds
{
    bool HasRewardedVideo();

    /// <summary>A deal is shown or started: the balloon hides and may fly again.</summary>
    void ResetBalloon();

    void HideBalloon();

    /// <summary>The once-a-second play-time tick of a deal that has run for at least the balloon's time.</summary>
    void CheckBalloonFly();
}

/// <summary>The slot the ad subsystem fills at start; until then a deal sees no video and no balloon.</summary>
public static class DealAds
{
    public static IDealAds Current { get; set; } = new None();

    public static void Reset() => Current = new None();

    private sealed class None : IDealAds
    {
        public bool HasRewardedVideo() => false;

        public void ResetBalloon()
        {
        }

        public void HideBalloon()
        {
        }

        public void CheckBalloonFly()
        {
        }
    }
}
