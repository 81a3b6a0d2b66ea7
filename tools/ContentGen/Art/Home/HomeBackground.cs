/*
 * Paints a fixed 540 x 960 landscape from back to front: sky, sun glow, three hills, then the dark
 * band and the stars. The order matters, because each hill hides the lower part of what lies
 * behind it. Hill fills one outline with its own vertical gradient.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The home screen's backdrop: an evening sky over green hills, a soft sun and a felt band at the top for the bars.</summary>
internal static class HomeBackground
{
    public static void Draw(SKCanvas canvas)
    {
        // Must match the picture size HomeArtGenerator asks for.
        const float w = 540, h = 960;
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h * 0.7f),
                   [new SKColor(0x2B, 0x4C, 0x8C), new SKColor(0x7E, 0x9E, 0xD8), new SKColor(0xF6, 0xC9, 0x8E)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(sky))
            canvas.DrawRect(0, 0, w, h, paint);
        // Both stops share one colour and only the alpha falls to 0, so the rim melts into the sky
        // without a tint.
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.56f), 230, [new SKColor(0xFF, 0xF0, 0xB8, 0xD0), new SKColor(0xFF, 0xF0, 0xB8, 0)], SKShaderTileMode.Clamp))
        using (var paint = ArtImage.Shaded(glow))
            canvas.DrawCircle(w * 0.5f, h * 0.56f, 230, paint);
        // Invariant formatting keeps the decimal point in numbers such as 595.2; a decimal comma
        // would be read as a separator and break the path.
        Hill(canvas, FormattableString.Invariant($"M0 {h * 0.62f} C 120 {h * 0.55f} 260 {h * 0.6f} 540 {h * 0.52f} L540 {h} L0 {h} Z"), new SKColor(0x5F, 0xA8, 0x5C), new SKColor(0x2F, 0x6E, 0x3A));
        Hill(canvas, FormattableString.Invariant($"M0 {h * 0.7f} C 160 {h * 0.64f} 360 {h * 0.74f} 540 {h * 0.66f} L540 {h} L0 {h} Z"), new SKColor(0x3E, 0x8E, 0x4C), new SKColor(0x1C, 0x52, 0x2C));
        Hill(canvas, FormattableString.Invariant($"M0 {h * 0.8f} C 200 {h * 0.76f} 320 {h * 0.84f} 540 {h * 0.78f} L540 {h} L0 {h} Z"), new SKColor(0x2A, 0x73, 0x42), new SKColor(0x12, 0x3E, 0x24));
        using var band = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 120), [new SKColor(0x10, 0x2A, 0x1C, 0xD8), new SKColor(0x10, 0x2A, 0x1C, 0)], SKShaderTileMode.Clamp);
        using var bandPaint = ArtImage.Shaded(band);
        canvas.DrawRect(0, 0, w, 120, bandPaint);
        using var star = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0xA0));
        foreach (var (x, y, r) in new[] { (60f, 150f, 3f), (140f, 230f, 2f), (420f, 170f, 3f), (490f, 260f, 2f), (300f, 130f, 2f), (220f, 300f, 1.5f) })
            canvas.DrawCircle(x, y, r, star);
    }

    private static void Hill(SKCanvas canvas, string path, SKColor top, SKColor bottom)
    {
        using var shape = Paths.Svg(path);
        // These bounds include the curve's control points, so a gradient can start above the
        // visible crest: the second hill's starts at y = 614.4, while its ends lie at 672 and
        // 633.6.
        var bounds = shape.Bounds;
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shade);
        canvas.DrawPath(shape, paint);
    }
}
