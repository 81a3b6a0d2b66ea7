/*
 * Checks plane geometry: lines stored as the coefficients of aX + bY + c = 0, segments and rays,
 * the GeometryUtil operations on them, and polygons and circles moved by FigureUtil. The tests
 * share no state, so they need neither GameScope nor the non-parallel collection. Results are
 * compared exactly where the arithmetic comes out even, and to a few decimals where roots,
 * normalising or rotation bring rounding.
 */
using System.Numerics;

namespace Spider.Game.Tests.Foundation;

public sealed class GeometryTests
{
    private static Vector2 V(float x, float y) => new(x, y);

    [Theory]
    [InlineData(0, 1, 2, 3, -1, 1, -1, "-1X + 1Y + -1 = 0")]
    [InlineData(3, 0, 3, 5, 1, 0, -3, "1X + 0Y + -3 = 0")]
    [InlineData(0, 2, 5, 2, 0, 1, -2, "0X + 1Y + -2 = 0")]
    public void Lines_through_two_points(float ax, float ay, float bx, float by, float x, float y, float c, string text)
    {
        // The coefficients are scaled so that Y has 1, or X has 1 for a vertical line. The points
        // (0, 1) and (2, 3) lie on y = x + 1, which is stored as -1, 1, -1.
        var line = new Line2D(V(ax, ay), V(bx, by));
        Assert.Equal((x, y, c), (line.coefficient_X, line.coefficient_Y, line.coefficient_C));
        // A horizontal line can have negative zero as its X coefficient, which prints as "-0"; the
        // replacement accepts either sign.
        Assert.Equal(text, line.ToString().Replace("-0X", "0X"));
        Assert.Equal(0, line.GetValue(ax, ay), 5);
    }

    [Fact]
    public void Segments_keep_the_left_endpoint_first()
    {
        var segment = new Segment2D(V(5, 1), V(2, 7));
        // The endpoints are ordered by x whatever order they are given in. In the vertical case
        // below x ties, and the point with the smaller y becomes a.
        Assert.Equal((V(2, 7), V(5, 1)), (segment.a, segment.b));
        Assert.Equal(MathF.Sqrt(45), segment.length, 5);
        Assert.Equal(V(3, 1), new Segment2D(V(3, 4), V(3, 1)).a);
    }

    [Fact]
    public void Crossing_lines()
    {
        var diagonal = new Line2D(V(0, 0), V(2, 2));
        var vertical = new Line2D(V(3, 0), V(3, 1));
        // The vertical line has a zero Y coefficient and no slope, so it is tried in both argument
        // positions.
        Assert.Equal(V(3, 3), GeometryUtil.IntersectionPoint(diagonal, vertical));
        Assert.Equal(V(3, 3), GeometryUtil.IntersectionPoint(vertical, diagonal));
    }

    /// <summary>
    /// Only the ratio of the X and Y coefficients matters: 1, 1 and 2, 2 are parallel whatever
    /// their constants, and a line counts as parallel to itself.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2, 2, 5, true)]
    [InlineData(1, 1, 0, 1, 1, 0, true)]
    [InlineData(0, 1, 0, 0, 2, 3, true)]
    [InlineData(1, 0, 0, 3, 0, 1, true)]
    [InlineData(1, 1, 0, 1, -1, 0, false)]
    public void Parallel_lines_whatever_their_scale(float ax, float ay, float ac, float bx, float by, float bc, bool parallel) =>
        Assert.Equal(parallel, GeometryUtil.Parallel(new Line2D(ax, ay, ac), new Line2D(bx, by, bc)));

    [Theory]
    [InlineData(1, 1, true, 2.5f, 2.5f)]
    [InlineData(-1, -1, false, 2.5f, 2.5f)]
    [InlineData(1, -1, false, 0, 0)]
    public void Rays_meet_segments_only_ahead(float dx, float dy, bool meets, float px, float py)
    {
        var ray = new RayLine2D(Vector2.Zero, V(dx, dy));
        var segment = new Segment2D(V(5, 0), V(0, 5));
        Assert.Equal(meets, GeometryUtil.RayIntersectingLineSegment(ray, segment, true, out var point));
        // The point is filled even when the answer is false: direction (-1, -1) gives (2.5, 2.5),
        // where the ray's line crosses behind its origin. A parallel ray gives (0, 0). Callers
        // must therefore test the result before using the point.
        Assert.Equal(V(px, py), point);
    }

    [Fact]
    public void An_endpoint_counts_only_when_asked()
    {
        var ray = new RayLine2D(Vector2.Zero, V(1, 0));
        // The ray runs along the x axis and touches this segment only at its endpoint (4, 0), so
        // the flag alone decides the answer.
        var segment = new Segment2D(V(4, 0), V(6, 2));
        Assert.True(GeometryUtil.RayIntersectingLineSegment(ray, segment, true));
        Assert.False(GeometryUtil.RayIntersectingLineSegment(ray, segment, false));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 5)]
    [InlineData(2, 0)]
    public void Points_of_straight_segments_never_pass_without_endpoints(float x, float y)
    {
        var horizontal = new Segment2D(V(0, 0), V(3, 0));
        var vertical = new Segment2D(V(0, 0), V(0, 9));
        // For horizontal and vertical segments, leaving out the endpoints rules out inner points
        // as well: (1, 0) lies between 0 and 3 yet gives false, and passes only with the flag set.
        Assert.False(GeometryUtil.PointOnLineSegment(V(x, y), horizontal, false));
        Assert.False(GeometryUtil.PointOnLineSegment(V(x, y), vertical, false));
        Assert.True(GeometryUtil.PointOnLineSegment(V(x, y), x == 0 ? vertical : horizontal, true));
    }

    [Fact]
    public void Reflections()
    {
        var ray = new RayLine2D(Vector2.Zero, V(1, 0));
        var wall = new Segment2D(V(5, -1), V(5, 1));
        var back = GeometryUtil.ReflexRay(ray, wall);
        Assert.Equal((V(5, 0), V(-1, 0)), (back.origin, back.direction));
        // A ray that misses the wall gives back an all-zero ray, so a zero direction marks the
        // miss.
        var missed = GeometryUtil.ReflexRay(new RayLine2D(Vector2.Zero, V(-1, 0)), wall);
        Assert.Equal((Vector2.Zero, Vector2.Zero, 0f), (missed.origin, missed.direction, missed.line.coefficient_Y));
        // The ray from (0, 1) falls onto the line y = 0 at (1, 0). Its y direction flips, and the
        // result has unit length, about (0.707, 0.707).
        var slanted = GeometryUtil.ReflexRay(new RayLine2D(V(0, 1), V(1, -1)), new Line2D(0, 1, 0));
        Assert.Equal(V(1, 0), slanted.origin);
        Assert.Equal(Vector2.Normalize(V(1, 1)).X, slanted.direction.X, 5);
        Assert.Equal(Vector2.Normalize(V(1, 1)).Y, slanted.direction.Y, 5);
    }

    [Theory]
    [InlineData(1, 0, 90, 0, 1)]
    [InlineData(1, 0, -90, 0, -1)]
    [InlineData(0, 2, 180, 0, -2)]
    public void Turning_vectors(float x, float y, float angle, float ex, float ey)
    {
        // Angles are in degrees and positive ones turn counterclockwise: (1, 0) turned by 90
        // becomes (0, 1).
        var turned = GeometryUtil.RotateVector(V(x, y), angle);
        Assert.Equal(ex, turned.X, 5);
        Assert.Equal(ey, turned.Y, 5);
        // Only quarter turns are checked, because a half turn is neither clockwise nor
        // counterclockwise.
        if (MathF.Abs(angle) == 90) Assert.Equal(angle < 0, GeometryUtil.Clockwise(V(x, y), turned));
    }

    [Theory]
    [InlineData(0, 0, 1, 1, true)]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(0, 0, 1, -2, true)]
    [InlineData(0, 0, 1, -2, false)]
    [InlineData(0, 0, 0, 1, true)]
    [InlineData(0, 0, 0, 1, false)]
    [InlineData(0, 0, 1, 0, true)]
    [InlineData(0, 0, 1, 0, false)]
    public void Shifted_lines_move_toward_larger_x_or_y_when_right(float ax, float ay, float bx, float by, bool right)
    {
        var line = new Line2D(V(ax, ay), V(bx, by));
        // The distance is negative on purpose: only its size counts, and the flag alone picks the
        // side, as the distance of 2 and the sign check below confirm.
        var moved = GeometryUtil.LineTranslation(line, -2, right);
        Assert.True(GeometryUtil.Parallel(line, moved));
        Assert.Equal(2, GeometryUtil.PointToLineDistance(V(ax, ay), moved), 4);
        var horizontal = ay == by;
        // A horizontal line has no single x for a given y, so its shift is measured along y, and
        // right then means upward. For the others it is the change in x at the same y.
        var shift = horizontal ? moved.GetPointByX(ax).Y - ay : moved.GetPointByY(ay).X - ax;
        Assert.Equal(right, shift > 0);
    }

    [Fact]
    public void A_perpendicular_line_crosses_at_a_right_angle_through_the_point()
    {
        var line = new Line2D(V(0, 0), V(2, 1));
        // The line across is 2X + Y - 5 = 0, and (1, 3) gives 2 + 3 - 5 = 0.
        var across = GeometryUtil.PerpendicularLine(line, V(1, 3));
        Assert.Equal(0, across.GetValue(V(1, 3)), 5);
        Assert.Equal(0, Vector2.Dot(line.Normal, across.Normal), 5);
    }

    [Fact]
    public void Polygon_centres_and_sides()
    {
        var triangle = new PolygonWithSides([V(0, 0), V(4, 0), V(0, 3)]);
        // The centre is the middle of the x range 0 to 4 and the y range 0 to 3, not the mean of
        // the vertices, which would be about (1.33, 1).
        Assert.Equal(V(2, 1.5f), triangle.GeometricCenter);
        var square = new PolygonWithSides([V(0, 0), V(2, 0), V(2, 2), V(0, 2)]);
        Assert.Equal(V(1, 1), square.GeometricCenter);
        Assert.All(square.Points, vertex => Assert.Equal(2, square.GetSidesByVertex(vertex)!.Count));
        Assert.Null(square.GetSidesByVertex(V(1, 1)));
        // Two points give one side; the closing side back to the first point is not added.
        Assert.Single(new PolygonWithSides([V(0, 0), V(1, 0)]).Sides);
    }

    [Fact]
    public void Polygons_move_and_turn_their_own_vertices()
    {
        Vector2[] points = [V(0, 0), V(2, 0), V(2, 2), V(0, 2)];
        var square = FigureUtil.Rotate(FigureUtil.Translation(new PolygonWithSides(points), V(1, 1)), 90);
        Assert.Equal(V(2, 2), square.GeometricCenter);
        // The caller's array itself has changed, so the polygon works on it without copying. The
        // vertex (0, 0) moves to (1, 1), and a quarter turn about the centre (2, 2) takes it to
        // (3, 1).
        Assert.Equal(3, points[0].X, 5);
        Assert.Equal(1, points[0].Y, 5);
        var circle = FigureUtil.Rotate(FigureUtil.Translation(new CircleFigure(V(1, 1), 2), V(1, 0)), 45);
        Assert.Equal((V(2, 1), 2f), (circle.center, circle.radius));
    }
}
