/*
 * Scatters seven leafy bushes around the edges of a canvas, each with leaf ovals first and small
 * five-petalled flowers on top. Paint fixes the places and sizes; Bush and Flower do the drawing.
 * Positions come from seeded hash noise, so every run paints the same bushes.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// Bushes of flowers at the sides and foot of the meadow, painted at half the background's size on
/// a clear ground, so butterflies can pass behind them or in front.
/// </summary>
internal static class FlowerBushes
{
    public const int Width = 540, Height = 1024;

    private static readonly SKColor[] Petals =
    [
        new(0xFF, 0x8F, 0xB8), new(0xFF, 0xF0, 0xF4), new(0xFF, 0xD0, 0x4A), new(0xC8, 0x8C, 0xFF), new(0xFF, 0x7A, 0x5C),
    ];

    public static void Paint(SKCanvas canvas)
    {
        var noise = new HashNoise(30017);
        foreach (var (x, y, r) in new[] { (10f, 980f, 130f), (530f, 960f, 140f), (270f, 1040f, 150f), (0f, 560f, 80f), (540f, 420f, 90f), (0f, 120f, 70f), (540f, 90f, 60f) })
            Bush(canvas, noise, x, y, r);
    }

    private static void Bush(SKCanvas canvas, HashNoise noise, float cx, float cy, float radius)
    {
        // Gives each bush its own noise rows, seed to seed + 4: the bush at (10, 980) gets 1050 to
        // 1054. The seed must not be negative, because it also picks the petal colour by
        // remainder.
        var seed = (int)(cx * 7 + cy);
        using var leaf = ArtImage.Fill(new SKColor(0x2E, 0x6E, 0x2A, 0xF0));
        using var dark = ArtImage.Fill(new SKColor(0x1C, 0x4A, 0x1C, 0xF0));
        for (var i = 0; i < 18; i++)
        {
            var a = noise.Unit(seed, i) * MathF.Tau;
            var d = radius * noise.Unit(seed + 1, i);
            canvas.DrawOval(cx + d * MathF.Cos(a), cy + d * MathF.Sin(a), radius * 0.32f, radius * 0.2f, i % 3 == 0 ? dark : leaf);
        }
        for (var i = 0; i < 14; i++)
        {
            var a = noise.Unit(seed + 2, i) * MathF.Tau;
            var d = radius * 0.9f * noise.Unit(seed + 3, i);
            Flower(canvas, cx + d * MathF.Cos(a), cy + d * MathF.Sin(a), 9 + 7 * noise.Unit(seed + 4, i), Petals[(seed + i) % Petals.Length]);
        }
    }

    /// <summary>
    /// Petal centres lie 72 degrees apart at 0.7 of the size, close enough to overlap; the heart
    /// goes last to cover their join.
    /// </summary>
    private static void Flower(SKCanvas canvas, float x, float y, float size, SKColor petal)
    {
        using var fill = ArtImage.Fill(petal);
        for (var p = 0; p < 5; p++)
        {
            var a = p * MathF.Tau / 5;
            canvas.DrawCircle(x + size * 0.7f * MathF.Cos(a), y + size * 0.7f * MathF.Sin(a), size * 0.55f, fill);
        }
        using var heart = ArtImage.Fill(new SKColor(0xFF, 0xC8, 0x2A));
        canvas.DrawCircle(x, y, size * 0.38f, heart);
    }
}
