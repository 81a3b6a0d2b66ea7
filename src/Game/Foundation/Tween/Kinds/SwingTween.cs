namespace Spider.Game.Foundation;

/// <summary>
/// The world y along a damped sine swing over the straight run from start to end:
/// y = start + amplitude · sin(2πp) / p^(p^0.3) + distance · p, with amplitude = distance / 5.
/// The progress must not go below 0 (ease it linearly).
/// </summary>
public sealed class SwingTween(RectTransform t, float start, float end, float interval)
    : CurveYTween(t, start, end, interval)
{
    public float amplitude { get; } = (end - start) / 5;

    public override void DoUpdate(float progress) =>
        SetY(originValue + amplitude * MathF.Sin(2 * MathF.PI * progress) / MathF.Pow(progress, MathF.Pow(progress, 0.3f)) + Lerp(0, distance, progress));
}
