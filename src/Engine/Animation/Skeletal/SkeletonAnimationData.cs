/*
 * Holds one animation's keys and works out what a slot shows at a given time. Skeleton.ApplyOver
 * evaluates the bone curves itself and asks the slot timelines for attachment and colour. Slot
 * keys must be in time order, which SkeletonData.ReadAnimation ensures by sorting them.
 */
namespace Spider.Engine.Animation.Skeletal;

/// <summary>One named animation: per-bone curves, per-slot attachment and colour keys, and events.</summary>
public sealed class SkeletonAnimationData
{
    internal SkeletonAnimationData(string name, IReadOnlyList<BoneTimeline> bones, IReadOnlyList<SlotTimeline> slots, IReadOnlyList<SkeletonEvent> events)
    {
        (Name, Bones, Slots, Events) = (name, bones, slots, events);
        var times = bones.SelectMany(t => new[] { t.Rotate, t.X, t.Y, t.ScaleX, t.ScaleY }).OfType<AnimationCurve>().Select(c => c.EndTime)
            .Concat(slots.SelectMany(s => s.Attachments.Select(a => a.Time).Concat(s.Colors.Select(c => c.Time))))
            .Concat(events.Select(e => e.Time));
        // With no keys or events this is 0, and SkeletonAnimation.Step then completes the entry on
        // its first step even if it loops.
        Duration = times.DefaultIfEmpty(0).Max();
    }

    public string Name { get; }

    /// <summary>The last key or event time.</summary>
    public float Duration { get; }

    internal IReadOnlyList<BoneTimeline> Bones { get; }

    internal IReadOnlyList<SlotTimeline> Slots { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<SkeletonEvent> Events { get; }
}

internal sealed record BoneTimeline(int Bone, AnimationCurve? Rotate, AnimationCurve? X, AnimationCurve? Y, AnimationCurve? ScaleX, AnimationCurve? ScaleY);

internal sealed record SlotTimeline(int Slot, IReadOnlyList<(float Time, string? Attachment)> Attachments, IReadOnlyList<(float Time, Color Color, bool Hold)> Colors)
{
    public string? AttachmentAt(float time, string? setup)
    {
        // The last key at or before the time wins: with keys at 1 and 3, time 2 gives the first
        // and time 0.5 the setup attachment.
        var current = setup;
        foreach (var (at, name) in Attachments)
        {
            if (at > time) break;
            current = name;
        }
        return current;
    }

    /// <summary>
    /// Null means there are no colour keys, so ApplyOver leaves the slot's colour alone.
    /// </summary>
    public Color? ColorAt(float time)
    {
        if (Colors.Count == 0) return null;
        if (time <= Colors[0].Time) return Colors[0].Color;
        for (var i = 1; i < Colors.Count; i++)
        {
            if (Colors[i].Time < time) continue;
            var (fromTime, from, hold) = Colors[i - 1];
            var (toTime, to, _) = Colors[i];
            // Between keys at 1 and 3, time 2 blends by (2 - 1) / (3 - 1) = 0.5.
            return hold || toTime <= fromTime ? from : Color.Lerp(from, to, (time - fromTime) / (toTime - fromTime));
        }
        return Colors[^1].Color;
    }
}
