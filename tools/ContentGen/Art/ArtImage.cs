using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Draws into an off-screen raster and encodes it as PNG; the same drawing gives the same bytes.</summary>
internal static class ArtImage
{
    public static byte[] Png(int width, int height, Action<SKCanvas> draw) => Encode(width, height, SKAlphaType.Premul, draw);

    /// <summary>For pictures that cover every pixel: no alpha channel is stored.</summary>
    public static byte[] OpaquePng(int width, int height, Action<SKCanvas> draw) => Encode(width, height, SKAlphaType.Opaque, draw);

    /// <summary>A lossless WebP picture, for content that is downloaded (smaller than PNG).</summary>
    public static byte[] Webp(int width, int height, Action<SKCanvas> draw) => Encode(width, height, SKAlphaType.Opaque, draw, SKEncodedImageFormat.Webp);

    /// <summary>A lossy WebP picture at <paramref name="quality"/> (0 to 99), for large painted pictures.</summary>
    public static byte[] LossyWebp(int width, int height, int quality, Action<SKCanvas> draw) =>
        Encode(width, height, SKAlphaType.Opaque, draw, SKEncodedImageFormat.Webp, Math.Clamp(quality, 0, 99));

    private static byte[] Encode(int width, int height, SKAlphaType alpha, Action<SKCanvas> draw, SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 100)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(0, 0, 0, 0));
            draw(canvas);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, quality);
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
