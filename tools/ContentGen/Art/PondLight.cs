/*
 * Paints translucent white light over a canvas that already holds its background. Draw makes one
 * noise source from the seed and passes it to the shafts, then to the ripples, which therefore lie
 * on top. The second lookup index separates the uses: 0 to 3 for shafts, 10 and 11 for ripples.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Light on a pond seen from above: soft shafts falling from the top and a few rings of ripples.</summary>
internal static class PondLight
{
    private const int Shafts = 5;
    private const int RippleSpots = 4;

    public static void Draw(SKCanvas canvas, float width, float height, uint seed)
    {
        var noise = new HashNoise(seed);
        DrawShafts(canvas, width, height, noise);
        DrawRipples(canvas, width, height, noise);
    }

    private static void DrawShafts(SKCanvas canvas, float width, float height, HashNoise noise)
    {
        for (var i = 0; i < Shafts; i++)
        {
            // Each shaft starts in its own slot, 0.14 of the width, and noise shifts it within. At
            // width 1000, i = 2 and noise 0.5 give 1000 * (0.02 + 0.7 * 2.3 / 5) = 342.
            var top = width * (0.02f + 0.7f * (i + noise.Unit(i, 0) * 0.6f) / Shafts);
            var spread = 70f + 110f * noise.Unit(i, 1);
            var drift = 160f + 120f * noise.Unit(i, 2);
            var reach = height * (0.55f + 0.35f * noise.Unit(i, 3));
            using var shaft = Paths.Svg($"M{top - 18} -40 L{top + 18} -40 L{top + drift + spread} {reach} L{top + drift - spread} {reach} Z");
            // The fade ends at reach, the shaft's lower edge, so no cut shows there.
            using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, reach),
                [new SKColor(0xFF, 0xFF, 0xFF, 0x2A), new SKColor(0xFF, 0xFF, 0xFF, 0)], SKShaderTileMode.Clamp);
            using var light = ArtImage.Shaded(fade);
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30f);
            canvas.DrawPath(shaft, light);
        }
    }

    private static void DrawRipples(SKCanvas canvas, float width, float height, HashNoise noise)
    {
        for (var i = 0; i < RippleSpots; i++)
        {
            var centre = new SKPoint(width * (0.15f + 0.7f * noise.Unit(i, 10)), height * (0.12f + 0.76f * (i + noise.Unit(i, 11)) / RippleSpots));
            for (var ring = 0; ring < 3; ring++)
            {
                var radius = 46f + ring * 44f;
                // Outer rings get fainter and thinner: alpha 58, 42, 26 and width 3, 2.4, 1.8. A
                // fifth ring would push the alpha below zero, outside a byte.
                using var line = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, (byte)(0x3A - ring * 0x10)), 3f - ring * 0.6f);
                canvas.DrawOval(centre, new SKSize(radius, radius * 0.42f), line);
            }
        }
    }
}
