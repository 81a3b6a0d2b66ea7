namespace Spider.Game.Foundation;

/// <summary>A polygon that keeps its sides, the sides at each vertex and a centre.</summary>
public sealed class PolygonWithSides : PolygonShape
{
    private readonly List<Segment2D> sides = [];
    private readonly Dictionary<Vector2, List<Segment2D>> dic = [];

    public PolygonWithSides(Vector2[] points) : base(points) => UpdateInfo();

    /// <summary>With three vertices the midpoint of the longest side; otherwise the mean of the vertices.</summary>
    public Vector2 GeometricCenter { get; set; }

    public IReadOnlyList<Segment2D> Sides => sides;

    public override void Translation(Vector2 offset)
    {
        base.Translation(offset);
        UpdateInfo();
    }

    /// <summary>Turns every vertex about the centre as it was before the turn.</summary>
    public override void Rotate(float angle)
    {
        var center = GeometricCenter;
        for (var i = 0; i < Points.Length; i++) Points[i] = center + GeometryUtil.RotateVector(Points[i] - center, angle);
        UpdateInfo();
    }

    /// <summary>The sides at exactly that vertex, or none when it is not a vertex.</summary>
    public List<Segment2D>? GetSidesByVertex(Vector2 vertex) => dic.GetValueOrDefault(vertex);

    public void UpdateInfo()
    {
        sides.Clear();
        dic.Clear();
        if (Points.Length >= 2) CollectSides();
        if (Points.Length > 0) GeometricCenter = Points.Length == 3 ? LongestSideMiddle() : Mean();
    }

    private void CollectSides()
    {
        for (var i = 0; i < Points.Length; i++)
        {
            var side = new Segment2D(Points[i], Points[(i + 1) % Points.Length]);
            dic.TryAdd(Points[i], []);
            if (!sides.Contains(side)) sides.Add(side);
        }
        foreach (var side in sides)
        {
            SidesAt(side.a).Add(side);
            SidesAt(side.b).Add(side);
        }
    }

    private List<Segment2D> SidesAt(Vector2 vertex)
    {
        if (!dic.TryGetValue(vertex, out var list)) dic[vertex] = list = [];
        return list;
    }

    private Vector2 LongestSideMiddle()
    {
        Segment2D? longest = null;
        foreach (var side in sides)
        {
            if (side.length > (longest?.length ?? 0)) longest = side;
        }
        return longest is { } found ? (found.a + found.b) / 2 : Vector2.Zero;
    }

    private Vector2 Mean()
    {
        var sum = Vector2.Zero;
        foreach (var point in Points) sum += point;
        return sum / Points.Length;
    }
}
