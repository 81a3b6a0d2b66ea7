using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>Intersections, reflections, distances and turns in the plane.</summary>
public static class GeometryUtil
{
    /// <summary>Whether the two lines are parallel (or the same line): their normals have no cross product.</summary>
    public static bool Parallel(Line2D a, Line2D b) => Determinant(a, b) == 0;

    /// <summary>Where the lines cross; (0, 0) with an error line for parallel lines.</summary>
    public static Vector2 IntersectionPoint(Line2D a, Line2D b)
    {
        if (Parallel(a, b))
        {
            EngineLog.Error("两线平行");
            return Vector2.Zero;
        }
        var det = Determinant(a, b);
        return new Vector2(
            (a.coefficient_Y * b.coefficient_C - a.coefficient_C * b.coefficient_Y) / det,
            (a.coefficient_C * b.coefficient_X - a.coefficient_X * b.coefficient_C) / det);
    }

    /// <summary>
    /// The parallel line at |distance|: for lines through two points, toward larger x when
    /// <paramref name="right"/> (toward larger y for a horizontal line), else the other way.
    /// </summary>
    public static Line2D LineTranslation(Line2D line, float distance, bool right)
    {
        var (x, y) = (line.coefficient_X, line.coefficient_Y);
        var s = MathF.Abs(distance) * MathF.Sqrt(x * x + y * y);
        var negative = x == 0 ? y < 0 : y == 0 ? x < 0 : y < 0;
        var shift = negative != right ? -s : s;
        if (x != 0 && y != 0 && x * y < 0) shift = -shift;
        return new Line2D(x, y, line.coefficient_C + shift);
    }

    /// <summary>The line through the point at right angles to the given line.</summary>
    public static Line2D PerpendicularLine(Line2D line, Vector2 point)
    {
        var (x, y) = (line.coefficient_Y, -line.coefficient_X);
        return new Line2D(x, y, -(x * point.X + y * point.Y));
    }

    /// <summary>Both points strictly on one side; a point on the line is on neither.</summary>
    public static bool PointsOnTheSameSide(Line2D line, Vector2 p, Vector2 q) => line.GetValue(p) * line.GetValue(q) > 0;

    /// <summary>The line meets the segment, an endpoint on the line included.</summary>
    public static bool LineIntersectingLineSegment(Line2D line, Segment2D segment) =>
        line.GetValue(segment.a) * line.GetValue(segment.b) <= 0;

    /// <summary>
    /// A box test for a point already on the segment's line. Without endpoints both axes are strict,
    /// so no point of a horizontal or vertical segment passes.
    /// </summary>
    public static bool PointOnLineSegment(Vector2 point, Segment2D segment, bool containEndpoint)
    {
        var (low, high) = (Vector2.Min(segment.a, segment.b), Vector2.Max(segment.a, segment.b));
        return containEndpoint
            ? point.X >= low.X && point.X <= high.X && point.Y >= low.Y && point.Y <= high.Y
            : point.X > low.X && point.X < high.X && point.Y > low.Y && point.Y < high.Y;
    }

    public static bool RayIntersectingLineSegment(RayLine2D ray, Segment2D segment, bool containEndpoint) =>
        RayIntersectingLineSegment(ray, segment, containEndpoint, out _);

    /// <summary>The ray meets the segment at or ahead of its origin; false for parallel lines, with the point (0, 0).</summary>
    public static bool RayIntersectingLineSegment(RayLine2D ray, Segment2D segment, bool containEndpoint, out Vector2 point)
    {
        if (Parallel(ray.line, segment.line))
        {
            point = Vector2.Zero;
            return false;
        }
        point = IntersectionPoint(ray.line, segment.line);
        return PointOnLineSegment(point, segment, containEndpoint) && Vector2.Dot(point - ray.origin, ray.direction) >= 0;
    }

    /// <summary>The ray mirrored where it meets the segment; a ray of all zeros when it does not meet it.</summary>
    public static RayLine2D ReflexRay(RayLine2D ray, Segment2D segment) =>
        RayIntersectingLineSegment(ray, segment, true, out var point) ? Mirror(ray, point, segment.line.Normal) : default;

    /// <summary>The ray mirrored where its line meets the line, even behind the origin.</summary>
    public static RayLine2D ReflexRay(RayLine2D ray, Line2D line) =>
        Mirror(ray, IntersectionPoint(ray.line, line), line.Normal);

    public static float PointToLineDistance(Vector2 point, Line2D line) =>
        MathF.Abs(line.GetValue(point)) / line.Normal.Length();

    /// <summary>The vector turned by the angle in degrees, counter-clockwise in a y-up frame.</summary>
    public static Vector2 RotateVector(Vector2 vector, float angle)
    {
        var theta = angle * MathF.PI / 180;
        var (sin, cos) = MathF.SinCos(theta);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    public static bool Clockwise(Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X < 0;

    private static float Determinant(Line2D a, Line2D b) => a.coefficient_X * b.coefficient_Y - a.coefficient_Y * b.coefficient_X;

    private static RayLine2D Mirror(RayLine2D ray, Vector2 point, Vector2 normal)
    {
        var n = Vector2.Normalize(normal);
        var d = ray.direction;
        if (Vector2.Dot(n, d) > 0) n = -n;
        return new RayLine2D(point, d - 2 * Vector2.Dot(d, n) * n);
    }
}
