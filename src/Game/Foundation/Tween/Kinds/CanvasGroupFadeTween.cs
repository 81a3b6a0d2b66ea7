namespace Spider.Game.Foundation;

/// <summary>The alpha of a canvas group, toward an end clamped into 0..1.</summary>
public sealed class CanvasGroupFadeTween(CanvasGroup canvasGroup, float end, float interval)
    : FloatValueTween(canvasGroup, interval, canvasGroup.Alpha, Math.Clamp(end, 0, 1))
{
    public CanvasGroup canvasGroup { get; } = canvasGroup;

    protected override float Value
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    /// <summary>Every call with on reads the current alpha again.</summary>
    public override void SetFromCurValueStart(bool on)
    {
        startValue = on ? CurrentValue : originValue;
        isFromCurValueStart = on;
    }
}
