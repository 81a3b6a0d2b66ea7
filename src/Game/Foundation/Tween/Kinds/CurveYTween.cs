namespace Spider.Game.Foundation;

/// <summary>The world y along y = start + distance · p², p not clamped; x stays whatever it is each frame.</summary>
public class CurveYTween(RectTransform t, float start, float end, float interval)
    : ValueTween<float>(t, interval, start, end)
{
    public RectTransform t { get; } = t;

    public float distance { get; } = end - start;

    /// <summary>The last y produced.</summary>
    public float curValue { get; protected set; }

    protected override float CurrentValue => t.Position.Y;

    /// <summary>Notes the flag; the run always starts from the start given at creation.</summary>
    public override void SetFromCurValueStart(bool on)
    {
        startValue = on ? CurrentValue : originValue;
        isFromCurValueStart = on;
    }

    public override void DoUpdate(float progress) => SetY(originValue + distance * progress * progress);

    public override void Complete() => t.Position = t.Position with { Y = endValue };

    protected void SetY(float y)
    {
        curValue = y;
        t.Position = t.Position with { Y = y };
    }
}
