namespace Spider.Engine.Core;

/// <summary>
/// The clocks the running game reads. The engine loop installs its own; a test installs
/// a fresh <see cref="FrameClock"/> and a <see cref="ManualClock"/> and steps them.
/// </summary>
public static class EngineTime
{
    public static FrameClock Frame { get; set; } = new();

    public static IClock Wall { get; set; } = new SystemClock();

    public static float DeltaTime => Frame.DeltaTime;

    public static float UnscaledDeltaTime => Frame.UnscaledDeltaTime;

    public static double Time => Frame.Time;

    public static double UnscaledTime => Frame.UnscaledTime;

    public static long FrameCount => Frame.FrameCount;

    public static float TimeScale
    {
        get => Frame.TimeScale;
        set => Frame.TimeScale = value;
    }
}
