namespace Spider.Game.Foundation;

/// <summary>A Bezier flight through 3D points; nodes are flat, so the curve's z is carried but not shown.</summary>
public sealed class BezierTween3D(RectTransform movePoint, Vector3 start, Vector3 target, List<Vector3> controlPoints, float interval)
    : BezierTween<Vector3>(movePoint, start, target, controlPoints, interval)
{
    protected override Vector3 CurrentPoint => new(movePoint.Position, pointList[0].Z);

    protected override void Show(Vector3 point) => movePoint.Position = new Vector2(point.X, point.Y);

    protected override Vector3 Add(Vector3 sum, Vector3 point, float weight) => sum + weight * point;
}
