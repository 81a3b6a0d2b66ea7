namespace Spider.Game.Boot;

// Frame-rate bookkeeping for the developer display: a frame of 0.1 s or longer is not counted.
public sealed partial class GameLaunchMgr
{
    private const float SlowFrameSeconds = 0.1f;

    public float totalTime;
    public float totalFrames;
    public List<float> lastDeltaTimes = [];
    public int lastDeltaTimeIndex;

    private void ClearFrameRing()
    {
        lastDeltaTimes = [.. new float[TotalLastFrames]];
        lastDeltaTimeIndex = 0;
    }

    public void CountFrame(float frameTime)
    {
        if (frameTime >= SlowFrameSeconds) return;
        totalTime += frameTime;
        totalFrames++;
        if (lastDeltaTimes.Count < TotalLastFrames) ClearFrameRing();
        lastDeltaTimes[lastDeltaTimeIndex] = frameTime;
        lastDeltaTimeIndex = (lastDeltaTimeIndex + 1) % TotalLastFrames;
    }

    public int GetFps() => lastDeltaTimes.Count == 0 ? 0 : ToInt(MathF.Ceiling(1 / (lastDeltaTimes.Sum() / TotalLastFrames)));

    public int GetGetAverageFps() => ToInt(totalFrames / totalTime);

    public long GetMemorySize() => GC.GetTotalMemory(false);

    // The platform's float-to-int: an infinite quotient (nothing counted yet) gives the smallest integer, NaN gives 0.
    private static int ToInt(float value) => float.IsNaN(value) ? 0 : float.IsInfinity(value) ? int.MinValue : (int)value;
}
