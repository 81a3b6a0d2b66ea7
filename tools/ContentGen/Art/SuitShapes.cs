using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// Suit symbols as filled outlines in a unit box (x and y from −1 to 1, y pointing down),
/// placed on a canvas by centre and height.
/// </summary>
internal static class SuitShapes
{
    public static void Draw(SKCanvas canvas, CardSuitArt suit, float centreX, float centreY, float height, SKPaint paint, bool upsideDown = false)
    {
        using var path = Outline(suit);
        canvas.Save();
        canvas.Translate(centreX, centreY);
        if (upsideDown) canvas.RotateDegrees(180);
        canvas.Scale(height / 2f);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A new outline of the suit in the unit box; the caller disposes it.</summary>
    public static SKPath Outline(CardSuitArt suit) => suit.Name switch
    {
        "diamond" => Diamond(),
        "club" => Club(),
        "heart" => Heart(),
        _ => Spade(),
    };

    private static SKPath Heart() => Paths.Svg(
        "M0 1 C-0.2 0.72 -1 0.28 -1 -0.36 C-1 -0.78 -0.72 -1 -0.47 -1 C-0.24 -1 -0.07 -0.86 0 -0.62 " +
        "C0.07 -0.86 0.24 -1 0.47 -1 C0.72 -1 1 -0.78 1 -0.36 C1 0.28 0.2 0.72 0 1 Z");

    private static SKPath Diamond() => Paths.Svg(
        "M0 -1 C0.22 -0.62 0.46 -0.3 0.78 0 C0.46 0.3 0.22 0.62 0 1 C-0.22 0.62 -0.46 0.3 -0.78 0 C-0.46 -0.3 -0.22 -0.62 0 -1 Z");

    private static SKPath Spade() => Paths.Svg(
        "M0 -1 C0.2 -0.7 1 -0.3 1 0.2 C1 0.52 0.76 0.7 0.5 0.7 C0.3 0.7 0.14 0.6 0.06 0.46 C0.08 0.7 0.2 0.9 0.4 1 " +
        "L-0.4 1 C-0.2 0.9 -0.08 0.7 -0.06 0.46 C-0.14 0.6 -0.3 0.7 -0.5 0.7 C-0.76 0.7 -1 0.52 -1 0.2 C-1 -0.3 -0.2 -0.7 0 -1 Z");

    private static SKPath Club()
    {
        using var leaves = Paths.Build(p =>
        {
            p.AddCircle(0, -0.5f, 0.44f);
            p.AddCircle(-0.5f, 0.2f, 0.44f);
            p.AddCircle(0.5f, 0.2f, 0.44f);
            p.AddCircle(0, 0.08f, 0.3f);
        });
        using var stem = Paths.Svg("M-0.07 0.2 C-0.08 0.62 -0.2 0.88 -0.4 1 L0.4 1 C0.2 0.88 0.08 0.62 0.07 0.2 Z");
        using var merged = leaves.Simplify();
        return merged.Op(stem, SKPathOp.Union) ?? throw new InvalidOperationException("SuitShapes: cannot join the club's leaves and stem");
    }
}
