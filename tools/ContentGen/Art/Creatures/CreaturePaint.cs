using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>Brushes shared by the creature painters, in creature space (y up).</summary>
internal static class CreaturePaint
{
    public static SKPath Path(FormattableString svg) => Paths.Svg(FormattableString.Invariant(svg));

    /// <summary>Fills <paramref name="path"/> with a straight gradient from <paramref name="from"/> (at <paramref name="a"/>) to <paramref name="to"/> (at <paramref name="b"/>).</summary>
    public static void Gradient(SKCanvas canvas, SKPath path, SKPoint a, SKPoint b, SKColor from, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(a, b, [from, to], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawPath(path, paint);
    }

    public static void Glow(SKCanvas canvas, SKPath path, SKPoint centre, float radius, SKColor inner, SKColor outer)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = ArtImage.Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Line(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var paint = ArtImage.Stroke(color, width);
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var paint = ArtImage.Fill(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A soft blurred blob, for patches and glints.</summary>
    public static void Soft(SKCanvas canvas, SKPath path, SKColor color, float blur)
    {
        using var paint = ArtImage.Fill(color);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>An eye: a dark iris with a ring and a glint, seen from the side or above.</summary>
    public static void Eye(SKCanvas canvas, float x, float y, float radius)
    {
        Dot(canvas, x, y, radius * 1.25f, new SKColor(0xF4, 0xF1, 0xE6));
        Dot(canvas, x, y, radius, new SKColor(0x1A, 0x14, 0x10));
        Dot(canvas, x - radius * 0.35f, y + radius * 0.35f, radius * 0.32f, new SKColor(0xFF, 0xFF, 0xFF, 0xE0));
    }

    public static SKColor Alpha(SKColor color, byte alpha) => color.WithAlpha(alpha);
}
