namespace Spider.Engine.Core;

/// <summary>
/// Frame time: the engine loop advances it once per frame with the real elapsed seconds;
/// tests advance it by hand. Scaled time stops while <see cref="TimeScale"/> is zero.
/// </summary>
public sealed class FrameClock
{
    /// <summary>Longest step one frame may take, so a stall (debugger, window drag) does not jump animations.</summary>
    public const float MaxStep = 1f / 10f;

    private float timeScale = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public long FrameCount { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "FrameClock: time scale must be zero or positive");
            timeScale = value;
        }
    }

    /// <summary>Starts the next frame, <paramref name="unscaledSeconds"/> after the last one.</summary>
    public void Advance(double unscaledSeconds)
    {
        var step = (float)Math.Clamp(unscaledSeconds, 0, MaxStep);
        UnscaledDeltaTime = step;
        DeltaTime = step * timeScale;
        UnscaledTime += step;
        Time += DeltaTime;
        FrameCount++;
    }
}
