using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The shared look of icons: a soft drop shadow, a top-lit fill and a darker rim, on a 256-pixel square.</summary>
internal static class IconPaint
{
    public const int Size = 256;

    /// <summary>Draws <paramref name="shape"/> with shadow, a vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>, and a rim.</summary>
    public static void Solid(SKCanvas canvas, SKPath shape, SKColor top, SKColor bottom, SKColor rim, float rimWidth = 6f)
    {
        Shadow(canvas, shape);
        var bounds = shape.Bounds;
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var fill = ArtImage.Shaded(shade);
        canvas.DrawPath(shape, fill);
        using var edge = ArtImage.Stroke(rim, rimWidth);
        canvas.DrawPath(shape, edge);
    }

    /// <summary>A soft shadow of <paramref name="shape"/>, a little below it.</summary>
    public static void Shadow(SKCanvas canvas, SKPath shape)
    {
        using var shadow = ArtImage.Fill(new SKColor(0, 0, 0, 0x48));
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        canvas.Save();
        canvas.Translate(0, 6);
        canvas.DrawPath(shape, shadow);
        canvas.Restore();
    }

    /// <summary>A white crescent of light across the upper part of a round shape.</summary>
    public static void Shine(SKCanvas canvas, SKRect oval)
    {
        using var shine = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x70));
        canvas.Save();
        canvas.ClipRect(new SKRect(oval.Left, oval.Top, oval.Right, oval.Top + oval.Height * 0.42f));
        var inner = oval;
        inner.Inflate(-oval.Width * 0.12f, -oval.Height * 0.1f);
        canvas.DrawOval(inner, shine);
        canvas.Restore();
    }

    public static SKPath Circle(float x, float y, float radius) => Paths.Build(p => p.AddCircle(x, y, radius));

    public static SKPath RoundRect(SKRect rect, float radius) => Paths.Build(p => p.AddRoundRect(rect, radius, radius));

    /// <summary>The union of several shapes, disposing them.</summary>
    public static SKPath Union(params SKPath[] shapes) => Combine(SKPathOp.Union, shapes);

    /// <summary>The first shape less all the others, disposing them.</summary>
    public static SKPath Cut(params SKPath[] shapes) => Combine(SKPathOp.Difference, shapes);

    private static SKPath Combine(SKPathOp op, SKPath[] shapes)
    {
        var result = shapes[0];
        foreach (var next in shapes.Skip(1))
        {
            var combined = result.Op(next, op) ?? throw new InvalidOperationException($"IconPaint: cannot {op} two shapes");
            result.Dispose();
            next.Dispose();
            result = combined;
        }
        return result;
    }
}
