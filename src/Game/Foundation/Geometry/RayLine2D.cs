namespace Spider.Game.Foundation;

/// <summary>A ray from an origin along a unit direction, with its line.</summary>
public struct RayLine2D
{
    public RayLine2D(Vector2 origin, Vector2 direction)
    {
        this.origin = origin;
        this.direction = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
        line = new Line2D(origin, origin + direction);
    }

    public Vector2 origin { get; set; }

    public Vector2 direction { get; set; }

    public Line2D line { get; set; }

    public override readonly string ToString() => $"原点：{origin}，方向：{direction}";
}
