using Spider.Engine.Core;

namespace Spider.Game.Tests.Foundation;

/// <summary>A managed singleton that notes the frames on which each of its ticks ran.</summary>
public abstract class TickProbe<T> : ManagedSingleton<T> where T : TickProbe<T>, new()
{
    public List<long> Updates { get; } = [];

    public List<long> FrameTicks { get; } = [];

    public List<long> TimeTicks { get; } = [];

    /// <summary>Runs inside the next <see cref="Update"/> only.</summary>
    public Action? OnNextUpdate { get; set; }

    public override void Update()
    {
        Updates.Add(EngineTime.FrameCount);
        var once = OnNextUpdate;
        OnNextUpdate = null;
        once?.Invoke();
    }

    public override void Update_FrameInterval() => FrameTicks.Add(EngineTime.FrameCount);

    public override void Update_TimeInterval() => TimeTicks.Add(EngineTime.FrameCount);
}
