namespace Spider.Game.Foundation;

/// <summary>A 2D value from a given start to an end, handed to the target's <see cref="BaseHasVector2Action.SetPos"/>.</summary>
public sealed class Vector2ActionTween(BaseHasVector2Action t, Vector2 start, Vector2 end, float interval)
    : ValueTween<Vector2>(t, interval, start, end)
{
    public BaseHasVector2Action t { get; } = t;

    /// <summary>The last value produced; (0, 0) before the first frame.</summary>
    public Vector2 curValue { get; private set; }

    protected override Vector2 CurrentValue => curValue;

    /// <summary>On: starts from the last value produced; off: from the start given at creation.</summary>
    public override void SetFromCurValueStart(bool on)
    {
        startValue = on ? curValue : originValue;
        isFromCurValueStart = on;
    }

    public override void DoUpdate(float progress)
    {
        curValue = new Vector2(Lerp(startValue.X, endValue.X, progress), Lerp(startValue.Y, endValue.Y, progress));
        t.SetPos(curValue);
    }

    public override void Complete() => t.SetPos(endValue);
}
