namespace Spider.Engine.Animation.Skeletal;

/// <summary>One animation playing (or queued) on a track of a <see cref="SkeletonAnimation"/>.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(int track, SkeletonAnimationData animation, bool loop, float mixDuration, float delay) =>
        (Track, Animation, Loop, MixDuration, Delay) = (track, animation, loop, mixDuration, delay);

    public int Track { get; }

    public SkeletonAnimationData Animation { get; }

    public string Name => Animation.Name;

    public bool Loop { get; }

    /// <summary>Seconds over which this entry blends in from the one it replaces (0: at once).</summary>
    public float MixDuration { get; set; }

    /// <summary>For a queued entry: seconds after the previous entry's end before this one starts.</summary>
    public float Delay { get; }

    /// <summary>Seconds into the animation, within the current loop.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>True once an animation that does not loop has reached its end.</summary>
    public bool IsComplete { get; internal set; }

    internal TrackEntry? MixingFrom { get; set; }

    internal float MixTime { get; set; }

    /// <summary>Seconds left before a queued entry starts, counted once the entry before it has ended.</summary>
    internal float? StartsIn { get; set; }

    internal float MixAlpha => MixingFrom is null || MixDuration <= 0 ? 1f : Math.Clamp(MixTime / MixDuration, 0f, 1f);
}
