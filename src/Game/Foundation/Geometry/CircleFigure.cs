namespace Spider.Game.Foundation;

public sealed class CircleFigure(Vector2 center, float radius) : ShapeBase
{
    public Vector2 center { get; set; } = center;

    public float radius { get; set; } = radius;

    public override void Translation(Vector2 offset) => center += offset;

    /// <summary>A circle looks the same after any turn.</summary>
    public override void Rotate(float angle)
    {
    }
}
