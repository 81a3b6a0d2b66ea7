/*
 * Walks round a circle in equal steps, switching between the full radius and a shorter one, and
 * closes the result into a star. Draw disposes the path it gets this way, while other callers of
 * Outline own theirs.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>A star, point up: five points unless asked for more (a sun's rays).</summary>
internal static class StarShape
{
    public static void Draw(SKCanvas canvas, float centreX, float centreY, float radius, SKPaint paint, float innerRatio = 0.45f)
    {
        using var star = Outline(centreX, centreY, radius, innerRatio);
        canvas.DrawPath(star, paint);
    }

    public static SKPath Outline(float centreX, float centreY, float radius, float innerRatio = 0.45f, int points = 5) => Paths.Build(p =>
    {
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? radius : radius * innerRatio;
            // Starts at -90 degrees, which is the top since y points down; with five points each
            // step is 36 degrees, so i = 1 is an inner corner at -54.
            var angle = -MathF.PI / 2f + i * MathF.PI / points;
            var point = new SKPoint(centreX + r * MathF.Cos(angle), centreY + r * MathF.Sin(angle));
            if (i == 0) p.MoveTo(point);
            else p.LineTo(point);
        }
        p.Close();
    });
}
