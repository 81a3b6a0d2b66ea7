namespace Spider.Engine.Rendering;

/// <summary>A rectangle of whole pixels; origin top-left, y down.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;
}
