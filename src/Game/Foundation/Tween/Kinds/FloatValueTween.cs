namespace Spider.Game.Foundation;

/// <summary>A tween of one float property of its target, run straight from the start to the end.</summary>
public abstract class FloatValueTween(object? self, float interval, float start, float end)
    : ValueTween<float>(self, interval, start, end)
{
    /// <summary>The animated property of the target.</summary>
    protected abstract float Value { get; set; }

    protected override float CurrentValue => Value;

    public override void DoUpdate(float progress) => Value = Lerp(startValue, endValue, progress);

    public override void Complete() => Value = endValue;
}
