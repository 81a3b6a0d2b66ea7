/*
 * Holds the colours of each passport theme and scatters its motif, stars or rings, over any
 * rectangle. Positions come from arithmetic on the index and Id, not from a random source, so
 * repeated runs place them alike.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art.Passport;

/// <summary>One passport theme's palette and motif: the ocean's waves and bubbles, the tarot's stars and moons.</summary>
internal sealed record PassportTheme(int Id, SKColor Deep, SKColor Light, SKColor Accent, SKColor Glow, bool Stars)
{
    public static readonly PassportTheme[] All =
    [
        new(90001, new SKColor(0x0B, 0x3A, 0x6B), new SKColor(0x3F, 0xB6, 0xD9), new SKColor(0xF4, 0xE3, 0xB0), new SKColor(0x7F, 0xF0, 0xFF), Stars: false),
        new(90002, new SKColor(0x2A, 0x12, 0x4F), new SKColor(0x8B, 0x4F, 0xC9), new SKColor(0xF2, 0xC9, 0x4C), new SKColor(0xFF, 0xD8, 0x7A), Stars: true),
    ];

    /// <summary>A scattering of the theme's motif over <paramref name="area"/>, placed the same every time.</summary>
    public void Motif(SKCanvas canvas, SKRect area, int count, float size, byte alpha)
    {
        using var paint = ArtImage.Fill(Accent.WithAlpha(alpha));
        // The ring's line is an eighth of the size but not below 1.5, so small bubbles stay
        // visible: size 14 gives 1.75, size 7 gives 1.5.
        using var ring = ArtImage.Stroke(Glow.WithAlpha(alpha), Math.Max(1.5f, size / 8));
        for (var i = 0; i < count; i++)
        {
            // Stepping by such fractions and keeping the remainder spreads points without a
            // visible grid. Id shifts the themes apart: 90001 % 7 is 2, so index 1 falls at about
            // 0.818 of the width.
            var x = area.Left + area.Width * Frac(i * 0.618034f + Id % 7 * 0.1f);
            var y = area.Top + area.Height * Frac(i * 0.414214f + 0.3f);
            // The radius runs from 0.5 to just under 1.3 times size; only centres are kept inside
            // the area, so shapes may cross its border.
            var r = size * (0.5f + Frac(i * 0.732f) * 0.8f);
            if (Stars) canvas.DrawPath(Star(x, y, r), paint);
            else canvas.DrawCircle(x, y, r, ring);
        }
    }

    public static SKPath Star(float x, float y, float radius) => Paths.Build(p =>
    {
        for (var k = 0; k < 10; k++)
        {
            // Ten corners 36 degrees apart, beginning straight up because y grows downwards; even
            // ones are the tips, odd ones the notches.
            var angle = MathF.PI / 5 * k - MathF.PI / 2;
            var r = k % 2 == 0 ? radius : radius * 0.45f;
            var point = new SKPoint(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
            if (k == 0) p.MoveTo(point);
            else p.LineTo(point);
        }
        p.Close();
    });

    /// <summary>
    /// Floor keeps the result from 0 up to 1 for negatives too: -0.25 gives 0.75.
    /// </summary>
    private static float Frac(float value) => value - MathF.Floor(value);
}
