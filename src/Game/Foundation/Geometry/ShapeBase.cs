namespace Spider.Game.Foundation;

/// <summary>A plane figure that can be moved and turned.</summary>
public abstract class ShapeBase
{
    public abstract void Translation(Vector2 offset);

    /// <summary>Turns the figure by the angle in degrees.</summary>
    public abstract void Rotate(float angle);
}
