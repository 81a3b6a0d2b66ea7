using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// A segment whose <see cref="a"/> is the endpoint with the smaller x (or the smaller y when the x
/// are equal). Setting a field does not recompute the others.
/// </summary>
public struct Segment2D : IEquatable<Segment2D>
{
    public Segment2D(Vector2 a, Vector2 b)
    {
        if (Vector2.DistanceSquared(a, b) < Line2D.SamePointSquared) EngineLog.Error("相同的两点无法连成线段");
        if (a.X > b.X || (a.X == b.X && a.Y > b.Y)) (a, b) = (b, a);
        this.a = a;
        this.b = b;
        line = new Line2D(a, b);
        length = Vector2.Distance(a, b);
    }

    public Vector2 a { get; set; }

    public Vector2 b { get; set; }

    public Line2D line { get; set; }

    public float length { get; set; }

    public readonly bool Equals(Segment2D other) =>
        a == other.a && b == other.b && line.Equals(other.line) && length == other.length;

    public override readonly bool Equals(object? obj) => obj is Segment2D other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(a, b, length);

    public override readonly string ToString() => $"端点：{a}，{b}";
}
