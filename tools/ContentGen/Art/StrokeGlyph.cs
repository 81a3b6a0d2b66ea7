using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>A sign drawn as a centre line in a box 100 units high and <see cref="Width"/> units wide, stroked by the caller's paint.</summary>
internal sealed record StrokeGlyph(float Width, Action<SKPathBuilder> Build)
{
    /// <summary>
    /// Strokes the sign centred on (centreX, centreY) with its box <paramref name="height"/> pixels tall,
    /// narrowed by <paramref name="squeeze"/>; the paint's stroke width and shader are in glyph units.
    /// </summary>
    public void DrawCentred(SKCanvas canvas, float centreX, float centreY, float height, SKPaint paint, float squeeze = 1f)
    {
        using var path = Paths.Build(Build);
        canvas.Save();
        canvas.Translate(centreX, centreY);
        canvas.Scale(height / 100f * squeeze, height / 100f);
        canvas.Translate(-Width / 2f, -50f);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>Adds a polyline through the points.</summary>
    public static void Line(SKPathBuilder path, params (float X, float Y)[] points)
    {
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1)) path.LineTo(x, y);
    }
}
