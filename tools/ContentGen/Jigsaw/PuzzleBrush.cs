using SkiaSharp;
using Spider.ContentGen.Art;

namespace Spider.ContentGen.Jigsaw;

/// <summary>The strokes the puzzle pictures are painted with: gradients, glows, ridges, star fields and soft shadows.</summary>
internal static class PuzzleBrush
{
    public const int Width = 720, Height = 960;

    /// <summary>Fills <paramref name="rect"/> with colours running down from its top.</summary>
    public static void Vertical(SKCanvas canvas, SKRect rect, SKColor[] colours, float[]? stops = null)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colours, stops, SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawRect(rect, paint);
    }

    /// <summary>A soft round light fading out from <paramref name="colour"/> at its centre.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A disc lit from its upper left: <paramref name="light"/> there, <paramref name="dark"/> at its far side.</summary>
    public static void Ball(SKCanvas canvas, float x, float y, float radius, SKColor light, SKColor dark)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(x - radius * 0.35f, y - radius * 0.35f), radius * 1.4f, [light, dark], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A soft dark ellipse where a thing stands.</summary>
    public static void Shadow(SKCanvas canvas, SKRect oval, byte alpha = 0x50)
    {
        using var paint = ArtImage.Fill(new SKColor(0, 0, 0, alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, oval.Height * 0.25f);
        canvas.DrawOval(oval, paint);
    }

    /// <summary>A range of hills or mountains: its crest waves about <paramref name="baseline"/>, filled down to the bottom.</summary>
    public static void Ridge(SKCanvas canvas, float baseline, float height, uint seed, float roughness, SKColor top, SKColor bottom)
    {
        var noise = new HashNoise(seed);
        using var path = Paths.Build(p =>
        {
            p.MoveTo(0, Height);
            for (var x = 0; x <= Width; x += 6)
            {
                var wave = noise.Smooth(x, 0, 220) * 0.7f + noise.Smooth(x, 50, 60) * roughness;
                p.LineTo(x, baseline - wave * height);
            }
            p.LineTo(Width, Height);
            p.Close();
        });
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - height), new SKPoint(0, Height), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Small stars scattered over <paramref name="area"/>, some brighter, all repeatable from the seed.</summary>
    public static void Stars(SKCanvas canvas, SKRect area, int count, uint seed)
    {
        var noise = new HashNoise(seed);
        using var paint = ArtImage.Fill(SKColors.White);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + noise.Unit(i, 1) * area.Width;
            var y = area.Top + noise.Unit(i, 2) * area.Height;
            var bright = noise.Unit(i, 3);
            paint.Color = new SKColor(0xFF, 0xF8, (byte)(0xD8 + 0x27 * noise.Unit(i, 4)), (byte)(70 + 185 * bright));
            canvas.DrawCircle(x, y, 0.6f + bright * bright * 2.2f, paint);
        }
    }

    /// <summary>A shape filled with a colour and outlined a shade darker.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, SKColor? outline = null, float width = 5)
    {
        using var paint = ArtImage.Fill(fill);
        canvas.DrawPath(path, paint);
        if (outline is not { } edge) return;
        using var stroke = ArtImage.Stroke(edge, width);
        canvas.DrawPath(path, stroke);
    }

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>A soft light vignette darkening the picture's corners.</summary>
    public static void Vignette(SKCanvas canvas)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height / 2f), Height * 0.75f,
            [SKColors.Transparent, new SKColor(0, 0, 0, 0x55)], [0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawRect(0, 0, Width, Height, paint);
    }
}
