namespace Spider.Engine.Animation;

/// <summary>Keyframes of one property of one node (found by its path of child names below the animated node; "" for the node itself).</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(string path, AnimatedProperty property, IEnumerable<Keyframe> keys)
    {
        Path = path;
        Property = property;
        _keys = [.. keys.OrderBy(k => k.Time)];
        if (_keys.Length == 0) throw new ArgumentException($"AnimationCurve: '{path}' {property} needs at least one key", nameof(keys));
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float EndTime => _keys[^1].Time;

    /// <summary>The value at <paramref name="time"/>: the first key's before it, the last key's after it.</summary>
    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        var next = 1;
        while (_keys[next].Time < time) next++;
        var from = _keys[next - 1];
        var to = _keys[next];
        if (from.Hold || to.Time <= from.Time) return from.Value;
        return from.Value + (to.Value - from.Value) * ((time - from.Time) / (to.Time - from.Time));
    }
}
