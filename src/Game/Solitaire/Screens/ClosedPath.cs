namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// A closed curve kept as points sampled along it. A point is found by the fraction of the way
/// round, measured along the curve's length, so cards spaced evenly in time stay evenly spaced
/// on the curve even where the shape bends sharply.
/// </summary>
public sealed class ClosedPath
{
    public const int DefaultSamples = 240;

    private readonly Vector2[] points;
    private readonly float[] distances;

    /// <summary>The path through <paramref name="points"/> in order, closed from the last back to the first.</summary>
    public ClosedPath(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 3) throw new ArgumentException("ClosedPath: a closed path needs at least three points", nameof(points));
        this.points = [.. points];
        distances = new float[this.points.Length + 1];
        for (var i = 0; i < this.points.Length; i++)
            distances[i + 1] = distances[i] + Vector2.Distance(this.points[i], this.points[(i + 1) % this.points.Length]);
        if (Length <= 0) throw new ArgumentException("ClosedPath: the points of a closed path must not all coincide", nameof(points));
    }

    /// <summary>The length once round.</summary>
    public float Length => distances[^1];

    /// <summary>Samples <paramref name="shape"/> (an angle from 0 to 2π to a point) at evenly spaced angles.</summary>
    public static ClosedPath Sample(Func<float, Vector2> shape, int samples = DefaultSamples) =>
        new(Enumerable.Range(0, samples).Select(i => shape(MathF.Tau * i / samples)).ToList());

    /// <summary>The point <paramref name="time"/> of the way round from the first point; any real number, since the path loops.</summary>
    public Vector2 GetPointAtTime(float time)
    {
        var wrapped = time - MathF.Floor(time);
        var distance = wrapped * Length;
        var segment = Array.BinarySearch(distances, distance);
        if (segment < 0) segment = ~segment - 1;
        segment = Math.Clamp(segment, 0, points.Length - 1);
        var span = distances[segment + 1] - distances[segment];
        var along = span > 0 ? (distance - distances[segment]) / span : 0;
        return Vector2.Lerp(points[segment], points[(segment + 1) % points.Length], along);
    }
}
