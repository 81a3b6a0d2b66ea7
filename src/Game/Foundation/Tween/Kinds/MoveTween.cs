namespace Spider.Game.Foundation;

/// <summary>
/// The world position, stepping by whole units until the last frame lands on the exact end. Nodes
/// are flat, so the z of the value is carried but not shown.
/// </summary>
public sealed class MoveTween(RectTransform trans, Vector3 end, float interval)
    : ValueTween<Vector3>(trans, interval, new Vector3(trans.Position, 0), end)
{
    public RectTransform trans { get; } = trans;

    protected override Vector3 CurrentValue => new(trans.Position, startValue.Z);

    public override void DoUpdate(float progress) =>
        trans.Position = new Vector2(MathF.Truncate(Lerp(startValue.X, endValue.X, progress)), MathF.Truncate(Lerp(startValue.Y, endValue.Y, progress)));

    public override void Complete() => trans.Position = new Vector2(endValue.X, endValue.Y);
}
