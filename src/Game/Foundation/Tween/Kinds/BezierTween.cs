namespace Spider.Game.Foundation;

/// <summary>
/// The world position along a Bezier curve from the start through the control points to the target,
/// B(p) = Σ C(n, i) · (1 − p)^(n − i) · p^i · Pi. The progress is not clamped, so overshooting eases
/// run on along the curve. The caller's list of control points becomes the curve's own list, with
/// the start put in front and the target at the end; curves of more than 13 points overflow the
/// integer coefficients.
/// </summary>
public abstract class BezierTween<TPoint> : BaseTween where TPoint : struct
{
    protected BezierTween(RectTransform movePoint, TPoint start, TPoint target, List<TPoint> controlPoints, float interval)
        : base(movePoint, interval)
    {
        this.movePoint = movePoint;
        originStartPoint = start;
        endPoint = target;
        controlPoints.Insert(0, start);
        controlPoints.Add(target);
        pointList = controlPoints;
    }

    public List<TPoint> pointList { get; }

    public TPoint originStartPoint { get; }

    public TPoint endPoint { get; }

    public RectTransform movePoint { get; }

    /// <summary>The moved object's position now, as a point of the curve.</summary>
    protected abstract TPoint CurrentPoint { get; }

    public override void DoUpdate(float progress) => Show(PointAt(progress));

    public override void Complete() => Show(endPoint);

    public override void SetFromCurValueStart(bool on)
    {
        if (on == isFromCurValueStart) return;
        pointList[0] = on ? CurrentPoint : originStartPoint;
        isFromCurValueStart = on;
    }

    public TPoint PointAt(float progress)
    {
        var n = pointList.Count - 1;
        var point = default(TPoint);
        for (var i = 0; i <= n; i++)
        {
            var weight = CombinatoricsUtil.GetCmn(i, n) * MathF.Pow(1 - progress, n - i) * MathF.Pow(progress, i);
            point = Add(point, pointList[i], weight);
        }
        return point;
    }

    /// <summary>Puts the moved object at the point.</summary>
    protected abstract void Show(TPoint point);

    /// <summary>sum + weight · point.</summary>
    protected abstract TPoint Add(TPoint sum, TPoint point, float weight);
}
