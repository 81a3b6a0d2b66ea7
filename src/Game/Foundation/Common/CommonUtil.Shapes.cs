namespace Spider.Game.Foundation;

// Fly-path control points and the point-in-polygon test.
public static partial class CommonUtil
{
    /// <summary>The points of a curved fly path from start to target, bent by <paramref name="offset"/>; inner points have z 0.</summary>
    public static List<Vector3> GetBezierVector3(Vector3 start, Vector3 target, float offset, BezierPathType type)
    {
        var sx = target.X > start.X ? 1 : -1;
        var sy = target.Y > start.Y ? 1 : -1;
        var bend = new Vector3(start.X + sx * offset, start.Y - sy * offset, 0);
        return type switch
        {
            BezierPathType.ScoreCenter => [start, new Vector3(start.X + sx * offset, start.Y + GetRandom(0f, 1f) * offset, 0), target],
            BezierPathType.ScoreRight or BezierPathType.Bonus => [start, bend, new Vector3(target.X - sx * offset, target.Y + sy * offset, 0), target],
            _ => [start, bend, target],
        };
    }

    /// <summary>Whether the point lies inside the polygon, by the even-odd crossing rule.</summary>
    public static bool CheckPositionInPolygon(IReadOnlyList<Vector2> vertices, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = vertices.Count - 1; i < vertices.Count; j = i++)
        {
            var (a, b) = (vertices[i], vertices[j]);
            if ((point.Y < b.Y) != (point.Y < a.Y) && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }
}
