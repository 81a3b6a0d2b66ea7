/*
 * Supplies the 2D arithmetic for the base curve, which sums weighted points through Add and passes
 * the result to Show, writing it unrounded to the object's position.
 */
namespace Spider.Game.Foundation;

/// <summary>A Bezier flight through 2D points.</summary>
public sealed class BezierTween2D(RectTransform movePoint, Vector2 start, Vector2 target, List<Vector2> controlPoints, float interval)
    : BezierTween<Vector2>(movePoint, start, target, controlPoints, interval)
{
    protected override Vector2 CurrentPoint => movePoint.Position;

    protected override void Show(Vector2 point) => movePoint.Position = point;

    protected override Vector2 Add(Vector2 sum, Vector2 point, float weight) => sum + weight * point;
}
