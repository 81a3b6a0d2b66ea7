namespace Spider.Engine.Animation;

/// <summary>Keyframes of one property of one node (found by its path of child names below the animated node; "" for the node itself).</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;

    public AnimationCurve(string path, AnimatedProperty property, IEnumerable<Keyframe> keys)
    {
        Path = path;
        Property = property;
        this.keys = [.. keys.OrderBy(k => k.Time)];
        if (this.keys.Length == 0) throw new ArgumentException($"AnimationCurve: '{path}' {property} needs at least one key", nameof(keys));
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float EndTime => keys[^1].Time;

    /// <summary>The value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var from = keys[next - 1];
        var to = keys[next];
        if (from.Hold || to.Time <= from.Time) return from.Value;
        return from.Value + (to.Value - from.Value) * ((time - from.Time) / (to.Time - from.Time));
    }
}
