using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// Faint patterns laid over a table background's glow, all low in contrast so the cards stay the
/// brightest thing on the table. Each draws in design units (1080 wide) from a seed, so the same
/// id always paints the same picture.
/// </summary>
internal static class BackgroundMotifs
{
    public delegate void Motif(SKCanvas canvas, float width, float height, uint seed);

    public static readonly Motif Plain = static (_, _, _, _) => { };

    public static readonly Motif Pond = PondLight.Draw;

    /// <summary>Soft rays fanning from above the top edge.</summary>
    public static readonly Motif Rays = static (canvas, width, height, _) =>
    {
        var origin = new SKPoint(width / 2f, -height * 0.1f);
        using var ray = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x12));
        ray.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
        for (var i = 0; i < 14; i++)
        {
            var a = (float)(Math.PI * (0.08 + 0.84 * i / 13.0));
            var b = a + 0.035f;
            var far = height * 1.4f;
            using var path = Paths.Svg(FormattableString.Invariant(
                $"M{origin.X} {origin.Y} L{origin.X + far * MathF.Cos(a)} {origin.Y + far * MathF.Sin(a)} L{origin.X + far * MathF.Cos(b)} {origin.Y + far * MathF.Sin(b)} Z"));
            canvas.DrawPath(path, ray);
        }
    };

    /// <summary>A scatter of small soft stars, thinning towards the bottom.</summary>
    public static readonly Motif Stars = static (canvas, width, height, seed) =>
    {
        var noise = new HashNoise(seed);
        for (var i = 0; i < 90; i++)
        {
            var y = height * noise.Unit(i, 1) * noise.Unit(i, 4);
            using var glow = ArtImage.Fill(new SKColor(0xFF, 0xF6, 0xD8, (byte)(0x30 + 0x50 * noise.Unit(i, 2))));
            StarShape.Draw(canvas, width * noise.Unit(i, 0), y, 4f + 9f * noise.Unit(i, 3), glow);
        }
    };

    /// <summary>Rolling bands of wave crests across the whole height.</summary>
    public static readonly Motif Waves = static (canvas, width, height, _) =>
    {
        using var crest = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x16), 5f);
        for (var y = 60f; y < height + 60; y += 90f)
        {
            using var path = Paths.Build(builder =>
            {
                builder.MoveTo(-40, y);
                for (var x = -40f; x < width + 80; x += 120f)
                {
                    builder.QuadTo(x + 30, y - 34, x + 60, y);
                    builder.QuadTo(x + 90, y + 34, x + 120, y);
                }
            });
            canvas.DrawPath(path, crest);
        }
    };

    /// <summary>A large diamond lattice, like quilted cloth.</summary>
    public static readonly Motif Quilt = static (canvas, width, height, _) =>
    {
        using var seam = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x1A), 3f);
        seam.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0);
        for (var d = -height; d < width + height; d += 150f)
        {
            canvas.DrawLine(d, 0, d + height, height, seam);
            canvas.DrawLine(d, 0, d - height, height, seam);
        }
    };

    /// <summary>Large faint suit signs in a staggered grid.</summary>
    public static readonly Motif Suits = static (canvas, width, height, _) =>
    {
        using var ink = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x10));
        var row = 0;
        for (var y = 80f; y < height + 100; y += 190f, row++)
        for (var x = row % 2 == 0 ? 90f : 190f; x < width + 100; x += 200f)
            SuitShapes.Draw(canvas, CardSuitArt.All[(row + (int)(x / 200f)) % 4], x, y, 90f, ink);
    };

    /// <summary>Concentric rings spreading from the table's middle.</summary>
    public static readonly Motif Rings = static (canvas, width, height, _) =>
    {
        using var ring = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, 0x12), 4f);
        for (var r = 120f; r < height; r += 110f) canvas.DrawCircle(width / 2f, height * 0.42f, r, ring);
    };

    /// <summary>Bubbles of many sizes rising from the bottom, thinning towards the top.</summary>
    public static readonly Motif Bubbles = static (canvas, width, height, seed) =>
    {
        var noise = new HashNoise(seed);
        for (var i = 0; i < 60; i++)
        {
            var y = height * (1f - noise.Unit(i, 1) * noise.Unit(i, 4));
            using var rim = ArtImage.Stroke(new SKColor(0xFF, 0xFF, 0xFF, (byte)(0x18 + 0x28 * noise.Unit(i, 2))), 3f);
            canvas.DrawCircle(width * noise.Unit(i, 0), y, 10f + 38f * noise.Unit(i, 3), rim);
        }
    };

    /// <summary>Falling leaves, each a soft pointed oval turned at random.</summary>
    public static readonly Motif Leaves = static (canvas, width, height, seed) =>
    {
        var noise = new HashNoise(seed);
        for (var i = 0; i < 40; i++)
        {
            using var leaf = ArtImage.Fill(new SKColor(0xFF, 0xE2, 0xA0, (byte)(0x14 + 0x20 * noise.Unit(i, 2))));
            canvas.Save();
            canvas.Translate(width * noise.Unit(i, 0), height * noise.Unit(i, 1));
            canvas.RotateDegrees(360f * noise.Unit(i, 3));
            var size = 26f + 30f * noise.Unit(i, 4);
            using var path = Paths.Svg(FormattableString.Invariant($"M{-size} 0 Q0 {-size * 0.7f} {size} 0 Q0 {size * 0.7f} {-size} 0 Z"));
            canvas.DrawPath(path, leaf);
            canvas.Restore();
        }
    };
}
