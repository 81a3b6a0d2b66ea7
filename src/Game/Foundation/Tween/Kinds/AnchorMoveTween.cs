namespace Spider.Game.Foundation;

/// <summary>The world position x and y of a rectangle, stepping by whole units until the last frame.</summary>
public sealed class AnchorMoveTween(RectTransform rectTrans, Vector2 end, float interval)
    : ValueTween<Vector2>(rectTrans, interval, rectTrans.Position, end)
{
    public RectTransform rectTrans { get; set; } = rectTrans;

    protected override Vector2 CurrentValue => rectTrans.Position;

    public override void DoUpdate(float progress) =>
        rectTrans.Position = new Vector2(MathF.Truncate(Lerp(startValue.X, endValue.X, progress)), MathF.Truncate(Lerp(startValue.Y, endValue.Y, progress)));

    public override void Complete() => rectTrans.Position = endValue;
}
