namespace Spider.Game.Services;

/// <summary>One pre-bid request: when it left, whether it is still out, and whether the loader stopped waiting for it.</summary>
public sealed class PreBidRequestState
{
    public double start_time = EngineTime.UnscaledTime;
    public bool loading = true;
    public bool ignored;
    public int randomX = Random.Shared.Next(10);

    /// <summary>One request in ten, on average, is sampled for the duration log.</summary>
    public bool IsMarkOne() => randomX == 1;

    public double Seconds => EngineTime.UnscaledTime - start_time;
}
