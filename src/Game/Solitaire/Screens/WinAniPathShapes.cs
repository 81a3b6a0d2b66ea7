namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The closed shapes the circling win animations run their cards along, one per animation, each
/// fitted into the same box about the table's centre (in path units; the player scales them to
/// the screen).
/// </summary>
public static class WinAniPathShapes
{
    /// <summary>Half the width and half the height every shape is fitted into.</summary>
    public static readonly Vector2 HalfExtent = new(5f, 6f);

    /// <summary>Thirty-one distinct shapes, in a fixed order.</summary>
    public static IReadOnlyList<ClosedPath> All { get; } = Build();

    private static List<ClosedPath> Build()
    {
        var shapes = new List<Func<float, Vector2>>
        {
            t => new Vector2(MathF.Cos(t), MathF.Sin(t)),
            Heart,
            t => new Vector2(2 * MathF.Sin(t) - MathF.Sin(2 * t), -2 * MathF.Cos(t) + MathF.Cos(2 * t)),
            t => Lemniscate(t),
            t => Swap(Lemniscate(t)),
            t => new Vector2(MathF.Cos(t), 0.55f * MathF.Sin(t)),
            t => new Vector2(SignedRoot(MathF.Cos(t)), SignedRoot(MathF.Sin(t))),
            BezierLoop(new(0, 4), new(3, 2), new(2, -3), new(-1, -2), new(-3, 1)),
            BezierLoop(new(0, 5), new(2.5f, -1), new(0, -3.5f), new(-2.5f, -1)),
            BezierLoop(new(0, 4), new(1, 1), new(4, 0), new(1, -1), new(0, -4), new(-1, -1), new(-4, 0), new(-1, 1)),
        };
        for (var points = 5; points <= 11; points++) shapes.Add(Star(points));
        for (var lobes = 3; lobes <= 9; lobes++) shapes.Add(Hypotrochoid(lobes));
        for (var lobes = 2; lobes <= 8; lobes++) shapes.Add(Epitrochoid(lobes));
        return shapes.ConvertAll(shape => Fit(ClosedPath.Sample(shape)));
    }

    private static Vector2 Heart(float t) => new(
        16 * MathF.Pow(MathF.Sin(t), 3),
        13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));

    private static Vector2 Lemniscate(float t)
    {
        var d = 1 + MathF.Sin(t) * MathF.Sin(t);
        return new Vector2(MathF.Cos(t) / d, MathF.Sin(t) * MathF.Cos(t) / d);
    }

    private static Vector2 Swap(Vector2 v) => new(v.Y, v.X);

    // A rounded square: the superellipse of exponent 4.
    private static float SignedRoot(float v) => MathF.Sign(v) * MathF.Sqrt(MathF.Abs(v));

    private static Func<float, Vector2> Star(int points) => t =>
    {
        var r = 4 + MathF.Cos(points * t);
        return new Vector2(r * MathF.Sin(t), r * MathF.Cos(t));
    };

    // A rounded polygon with a lobe per point, the rolling circle inside the fixed one.
    private static Func<float, Vector2> Hypotrochoid(int lobes) => t => new Vector2(
        (lobes - 1) * MathF.Sin(t) + 0.5f * MathF.Sin((lobes - 1) * t),
        (lobes - 1) * MathF.Cos(t) - 0.5f * MathF.Cos((lobes - 1) * t));

    // Inner loops round the outside, the rolling circle outside the fixed one.
    private static Func<float, Vector2> Epitrochoid(int lobes) => t => new Vector2(
        (lobes + 1) * MathF.Sin(t) - 1.5f * MathF.Sin((lobes + 1) * t),
        (lobes + 1) * MathF.Cos(t) - 1.5f * MathF.Cos((lobes + 1) * t));

    /// <summary>A smooth closed curve through <paramref name="anchors"/>: cubic Bézier segments with Catmull-Rom handles.</summary>
    private static Func<float, Vector2> BezierLoop(params Vector2[] anchors) => t =>
    {
        var n = anchors.Length;
        var at = t / MathF.Tau * n;
        var i = (int)MathF.Floor(at) % n;
        var u = at - MathF.Floor(at);
        var p0 = anchors[i];
        var p3 = anchors[(i + 1) % n];
        var p1 = p0 + (p3 - anchors[(i + n - 1) % n]) / 6;
        var p2 = p3 - (anchors[(i + 2) % n] - p0) / 6;
        var v = 1 - u;
        return v * v * v * p0 + 3 * v * v * u * p1 + 3 * v * u * u * p2 + u * u * u * p3;
    };

    /// <summary>The path scaled about the centre of its bounds to fill <see cref="HalfExtent"/> without distortion.</summary>
    private static ClosedPath Fit(ClosedPath raw)
    {
        var points = Enumerable.Range(0, ClosedPath.DefaultSamples).Select(i => raw.GetPointAtTime((float)i / ClosedPath.DefaultSamples)).ToList();
        var min = points.Aggregate(Vector2.Min);
        var max = points.Aggregate(Vector2.Max);
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        var factor = MathF.Min(HalfExtent.X / MathF.Max(half.X, 1e-3f), HalfExtent.Y / MathF.Max(half.Y, 1e-3f));
        return new ClosedPath(points.ConvertAll(p => (p - centre) * factor));
    }
}
