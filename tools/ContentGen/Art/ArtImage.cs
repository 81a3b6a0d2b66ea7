using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Draws into an off-screen raster and encodes it as PNG; the same drawing gives the same bytes.</summary>
internal static class ArtImage
{
    public static byte[] Png(int width, int height, Action<SKCanvas> draw) => Png(width, height, draw, null);

    /// <summary>Like <see cref="Png(int,int,Action{SKCanvas})"/>, with a last pass over the finished pixels (RGBA, row by row).</summary>
    public static byte[] Png(int width, int height, Action<SKCanvas> draw, Action<Span<byte>, int, int>? pixels)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        pixels?.Invoke(bitmap.GetPixelSpan(), width, height);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true, Color = color, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill };
}
