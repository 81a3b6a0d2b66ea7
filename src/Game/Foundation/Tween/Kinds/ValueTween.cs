namespace Spider.Game.Foundation;

/// <summary>
/// A tween of one value of its target: the origin (the start at creation), the start of the current
/// run and the end. The end is read anew every frame, so changing it retargets the run.
/// </summary>
public abstract class ValueTween<T> : BaseTween
{
    protected ValueTween(object? self, float interval, T start, T end) : base(self, interval)
    {
        originValue = start;
        startValue = start;
        endValue = end;
    }

    public T endValue { get; set; }

    public T originValue { get; }

    public T startValue { get; protected set; }

    /// <summary>The target's value of the animated quantity now.</summary>
    protected abstract T CurrentValue { get; }

    /// <summary>Takes the current value as the start (or brings back the origin), only when the flag changes.</summary>
    public override void SetFromCurValueStart(bool on)
    {
        if (on == isFromCurValueStart) return;
        startValue = on ? CurrentValue : originValue;
        isFromCurValueStart = on;
    }

    /// <summary>a + (b − a) · p with p clamped into 0..1.</summary>
    protected static float Lerp(float a, float b, float progress) => a + (b - a) * Math.Clamp(progress, 0, 1);
}
