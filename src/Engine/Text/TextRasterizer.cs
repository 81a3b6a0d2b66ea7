/*
 * Paints laid-out runs line by line onto a temporary bitmap, then copies it into the byte array a
 * TextImage carries. Rasterize sizes the bitmap and hands each run to DrawRun, which draws glyphs
 * itself and passes inline pictures to DrawSprite. The canvas blends in premultiplied alpha, so
 * ReadStraightAlpha converts only after everything is drawn. No state is kept between calls.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spider.Engine.Text;

/// <summary>Draws a <see cref="TextLayout"/> into RGBA pixels with Skia; needs no GPU.</summary>
internal static class TextRasterizer
{
    public const int Padding = 2;

    public static TextImage Rasterize(TextLayout layout)
    {
        // Rounds up to keep a fractional last pixel, then pads both sides: 100.3 gives 101 + 4 =
        // 105. An empty layout still gives a 4 by 4 image.
        var width = (int)MathF.Ceiling(layout.Width) + 2 * Padding;
        var height = (int)MathF.Ceiling(layout.Height) + 2 * Padding;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var line in layout.Lines)
            {
                // A run's X counts from its line and the line's X from the text, so both are
                // added; the baseline already counts from the text's top.
                foreach (var run in line.Runs) DrawRun(canvas, run, Padding + line.X + run.X, Padding + line.Baseline);
            }
        }
        return new TextImage(width, height, ReadStraightAlpha(bitmap), Padding);
    }

    private static void DrawRun(SKCanvas canvas, GlyphRun run, float x, float baseline)
    {
        if (run.Sprite is { } sprite)
        {
            DrawSprite(canvas, sprite, SKRect.Create(x, baseline - run.Style.Size, run.Width, run.Style.Size));
            return;
        }
        if (run.GlyphCount == 0) return;
        using var font = run.Face.CreateFont(run.Style.Size, run.Style.Bold);
        using var builder = new SKTextBlobBuilder();
        var buffer = builder.AllocatePositionedRun(font, run.GlyphCount);
        buffer.SetGlyphs(run.Glyphs);
        buffer.SetPositions(run.Positions);
        using var blob = builder.Build();
        if (blob is null) return;
        var color = run.Style.Color;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)),
        };
        canvas.DrawText(blob, x, baseline, paint);
    }

    /// <summary>An inline picture standing on the baseline, one font size tall, in its own colours.</summary>
    private static void DrawSprite(SKCanvas canvas, TextSprite sprite, SKRect dest)
    {
        var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, sprite.Pixels);
        if (image is null) return;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>
    /// Clamps before the cast, so a channel of 1.2 (306) ends at 255 instead of wrapping.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);

    private static byte[] ReadStraightAlpha(SKBitmap bitmap)
    {
        var pixels = new byte[bitmap.Width * bitmap.Height * 4];
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia writes through a raw address, so the collector must not move the array until the
        // read ends.
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            bitmap.PeekPixels().ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes);
        }
        finally
        {
            handle.Free();
        }
        return pixels;
    }
}
