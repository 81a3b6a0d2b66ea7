namespace Spider.Game.Ui;

/// <summary>Whether a rewarded video is ready, and the announcements when that changes, as the video buttons follow them.</summary>
public interface IVideoAvailability
{
    bool HasValidAD { get; }

    void Listen(Action<bool> listener);

    void StopListening(Action<bool> listener);
}

/// <summary>The slot the ad subsystem fills at start; until then no video is ever ready.</summary>
public static class VideoAvailability
{
    public static IVideoAvailability Current { get; set; } = new None();

    public static void Reset() => Current = new None();

    private sealed class None : IVideoAvailability
    {
        public bool HasValidAD => false;

        public void Listen(Action<bool> listener)
        {
        }

        public void StopListening(Action<bool> listener)
        {
        }
    }
}
