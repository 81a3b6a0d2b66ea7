namespace Spider.Game.Foundation;

/// <summary>Frame rates from frame times: over the last ten frames, and on average since the first frame counted.</summary>
public sealed class FrameRateMeter
{
    public const int KeptFrames = 10;

    private readonly float[] lastTimes = new float[KeptFrames];
    private int next;
    private int kept;
    private long framesCounted;
    private double secondsCounted;

    public void Add(float frameSeconds)
    {
        lastTimes[next] = frameSeconds;
        next = (next + 1) % KeptFrames;
        kept = Math.Min(kept + 1, KeptFrames);
        framesCounted++;
        secondsCounted += frameSeconds;
    }

    /// <summary>The frames kept (ten once ten have run) divided by their time, raised to a whole number; 0 before any time has passed.</summary>
    public int GetFps()
    {
        var seconds = lastTimes.Sum();
        return seconds > 0 ? (int)Math.Ceiling(kept / seconds) : 0;
    }

    /// <summary>Frames counted divided by seconds counted, to the nearest whole number; 0 before any time has passed.</summary>
    public int GetAverageFps() => secondsCounted > 0 ? (int)Math.Round(framesCounted / secondsCounted, MidpointRounding.AwayFromZero) : 0;
}
