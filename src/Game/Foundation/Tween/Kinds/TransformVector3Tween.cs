namespace Spider.Game.Foundation;

/// <summary>The local scale; nodes are flat, so the z of the value is carried but not shown.</summary>
public sealed class TransformVector3Tween(RectTransform trans, Vector3 end, float interval)
    : ValueTween<Vector3>(trans, interval, new Vector3(trans.LocalScale, 1), end)
{
    public RectTransform trans { get; } = trans;

    protected override Vector3 CurrentValue => new(trans.LocalScale, startValue.Z);

    public override void DoUpdate(float progress) =>
        trans.LocalScale = new Vector2(Lerp(startValue.X, endValue.X, progress), Lerp(startValue.Y, endValue.Y, progress));

    public override void Complete() => trans.LocalScale = new Vector2(endValue.X, endValue.Y);
}
