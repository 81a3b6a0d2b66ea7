using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// A table background: a soft radial glow from a lighter centre to darker edges, a vignette,
/// a faint grain that reads as felt, and a faint motif over it (the pond's light shafts and
/// ripples, rays, stars and the like). It is painted at the design height of the tallest windows,
/// so they are covered too. The grain is low and fine on purpose, so the picture stays small as PNG.
/// </summary>
internal sealed record TableBackgroundDesign(int Id, SKColor Centre, SKColor Edge, float Grain, BackgroundMotifs.Motif? Motif = null, float Resolution = 1)
{
    public const int Width = 1080;
    public const int Height = 2048;
    public const int ThumbWidth = 216;
    public const int ThumbHeight = 410;

    private static readonly SKColor Clear = new(0, 0, 0, 0);

    /// <summary>The picture at its resolution: a live background's still, which its creatures cover, is painted at half size to keep the shipped art small.</summary>
    public byte[] Png() => Render((int)(Width * Resolution), (int)(Height * Resolution));

    public byte[] ThumbPng() => Render(ThumbWidth, ThumbHeight);

    private byte[] Render(int width, int height)
    {
        var scale = (float)width / Width;
        using var grain = GrainLayer(width, height, scale);
        return ArtImage.OpaquePng(width, height, canvas =>
        {
            canvas.Scale(scale);
            DrawGlow(canvas);
            canvas.ResetMatrix();
            DrawVeil(canvas, grain, SKColors.White, Grain, -0.5f * Grain);
            DrawVeil(canvas, grain, SKColors.Black, -Grain, 0.5f * Grain);
            canvas.Scale(scale);
            (Motif ?? BackgroundMotifs.Plain)(canvas, Width, Height, (uint)Id);
        });
    }

    private void DrawGlow(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height * 0.42f);
        using var glow = SKShader.CreateRadialGradient(centre, Height * 0.75f, [Centre, Edge], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(glow);
        canvas.DrawRect(0, 0, Width, Height, paint);
        using var vignette = SKShader.CreateRadialGradient(centre, Height * 0.7f,
            [Clear, Clear, new SKColor(0, 0, 0, 0x60)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var shade = ArtImage.Shaded(vignette);
        canvas.DrawRect(0, 0, Width, Height, shade);
    }

    /// <summary>Fractal noise, made once per picture and laid on twice: lightening above its middle, darkening below.</summary>
    private SKImage GrainLayer(int width, int height, float scale)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(scale);
            using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.07f, 0.05f, 3, Id);
            using var paint = new SKPaint { Shader = noise };
            canvas.DrawRect(0, 0, Width, Height, paint);
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Covers the picture with <paramref name="ink"/> whose opacity is gain × the grain's red + bias (clamped to 0..1).</summary>
    private static void DrawVeil(SKCanvas canvas, SKImage grain, SKColor ink, float gain, float bias)
    {
        float r = ink.Red / 255f, g = ink.Green / 255f, b = ink.Blue / 255f;
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, r,
            0, 0, 0, 0, g,
            0, 0, 0, 0, b,
            gain, 0, 0, 0, bias,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(grain, 0, 0, SKSamplingOptions.Default, paint);
    }
}
