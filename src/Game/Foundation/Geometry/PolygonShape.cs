namespace Spider.Game.Foundation;

/// <summary>A polygon over the caller's array of vertices, which it changes in place.</summary>
public abstract class PolygonShape(Vector2[] points) : ShapeBase
{
    public Vector2[] Points { get; } = points;

    public override void Translation(Vector2 offset)
    {
        for (var i = 0; i < Points.Length; i++) Points[i] += offset;
    }
}
