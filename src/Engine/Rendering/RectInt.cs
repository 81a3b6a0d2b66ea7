namespace Spider.Engine.Rendering;

/// <summary>A rectangle of whole pixels; origin top-left, y down.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle of whole pixels that holds <paramref name="rect"/>.</summary>
    public static RectInt Around(Rect rect)
    {
        var left = (int)MathF.Floor(rect.Left);
        var top = (int)MathF.Floor(rect.Top);
        return new RectInt(left, top, (int)MathF.Ceiling(rect.Right) - left, (int)MathF.Ceiling(rect.Bottom) - top);
    }

    /// <summary>The pixels in both; an empty rectangle (of zero size) when they do not overlap.</summary>
    public RectInt Intersect(RectInt other)
    {
        var left = Math.Max(X, other.X);
        var top = Math.Max(Y, other.Y);
        return new RectInt(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public RectInt Union(RectInt other)
    {
        if (other.IsEmpty) return this;
        if (IsEmpty) return other;
        var left = Math.Min(X, other.X);
        var top = Math.Min(Y, other.Y);
        return new RectInt(left, top, Math.Max(Right, other.Right) - left, Math.Max(Bottom, other.Bottom) - top);
    }

    /// <summary>This rectangle grown by <paramref name="pixels"/> on every side.</summary>
    public RectInt Grow(int pixels) => new(X - pixels, Y - pixels, Width + 2 * pixels, Height + 2 * pixels);
}
