using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// Where crossing creatures live: the outer rectangle they enter and leave by (corners LU, LD, RU,
/// RD) and the inner one their waypoints lie in, both centred on the screen in design units.
/// Edges are numbered 0 left, 1 bottom, 2 right, 3 top.
/// </summary>
public sealed class CreatureBounds
{
    public float MaxX, MinX, MaxY, MinY;
    public float InScreenMaxX, InScreenMinX, InScreenMaxY, InScreenMinY;

    public CreatureBounds(float halfWidth, float halfHeight, float innerHalfWidth, float innerHalfHeight)
    {
        (MaxX, MinX, MaxY, MinY) = (halfWidth, -halfWidth, halfHeight, -halfHeight);
        (InScreenMaxX, InScreenMinX, InScreenMaxY, InScreenMinY) = (innerHalfWidth, -innerHalfWidth, innerHalfHeight, -innerHalfHeight);
    }

    public Vector2 LU => new(MinX, MaxY);

    public Vector2 LD => new(MinX, MinY);

    public Vector2 RU => new(MaxX, MaxY);

    public Vector2 RD => new(MaxX, MinY);

    /// <summary>Fits both rectangles to the screen: their heights on short screens, their widths on the others.</summary>
    public CreatureBounds FitToScreen()
    {
        if (ScreenAdaptInfo.IsShortScreen())
        {
            var s = ScreenAdaptInfo.ScreenWidthScale;
            (MaxY, MinY, InScreenMaxY, InScreenMinY) = (MaxY / s, MinY / s, InScreenMaxY / s, InScreenMinY / s);
        }
        else
        {
            var s = ScreenAdaptInfo.ScreenHeightScale;
            (MaxX, MinX, InScreenMaxX, InScreenMinX) = (MaxX / s, MinX / s, InScreenMaxX / s, InScreenMinX / s);
        }
        return this;
    }

    /// <summary>On or beyond the outer rectangle.</summary>
    public bool OutScreen(Vector2 p) => p.X <= MinX || p.X >= MaxX || p.Y <= MinY || p.Y >= MaxY;

    public bool Inside(Vector2 p) => p.X > MinX && p.X < MaxX && p.Y > MinY && p.Y < MaxY;

    /// <summary>A random point of the inner rectangle.</summary>
    public Vector2 GetInScreenPoint() => new(
        LiveScreen.Lerp(InScreenMinX, InScreenMaxX, RandomUtil.GetPercentage(false, 2)),
        LiveScreen.Lerp(InScreenMinY, InScreenMaxY, RandomUtil.GetPercentage(false, 2)));

    /// <summary>A random point on an edge of the outer rectangle other than <paramref name="curArea"/> (−1 excludes none).</summary>
    public Vector2 GetOutScreenPoint(int curArea)
    {
        int edge;
        do edge = RandomUtil.GetInt(4);
        while (edge == curArea);
        var t = RandomUtil.GetPercentage(true, 2);
        return edge switch
        {
            0 => new Vector2(MinX, LiveScreen.Lerp(MinY, MaxY, t)),
            1 => new Vector2(LiveScreen.Lerp(MinX, MaxX, t), MinY),
            2 => new Vector2(MaxX, LiveScreen.Lerp(MinY, MaxY, t)),
            _ => new Vector2(LiveScreen.Lerp(MinX, MaxX, t), MaxY),
        };
    }

    /// <summary>The point at <paramref name="t"/> along an edge: left LD→LU, bottom LD→RD, right RD→RU, top LU→RU.</summary>
    public Vector2 EdgePoint(int edge, float t) => edge switch
    {
        0 => Vector2.Lerp(LD, LU, t),
        1 => Vector2.Lerp(LD, RD, t),
        2 => Vector2.Lerp(RD, RU, t),
        _ => Vector2.Lerp(LU, RU, t),
    };

    /// <summary>Where a ray from <paramref name="start"/> leaves the outer rectangle (edges tried left, bottom, right, top); (0, 0) when it meets none.</summary>
    public Vector2 Exit(Vector2 start, Vector2 direction)
    {
        var ray = new RayLine2D(start, direction);
        foreach (var (a, b) in new[] { (LU, LD), (LD, RD), (RU, RD), (LU, RU) })
        {
            if (GeometryUtil.RayIntersectingLineSegment(ray, new Segment2D(a, b), true, out var hit) && Vector2.DistanceSquared(hit, start) >= 1e-10f) return hit;
        }
        return Vector2.Zero;
    }
}
