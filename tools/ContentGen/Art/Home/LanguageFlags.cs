/*
 * Draws small language flags from a few shared shapes: rows, columns, a disc and diagonals. Each
 * entry in All wraps a design in Card, which lays a shadow, clips to a rounded rectangle, runs the
 * design and strokes the rim. Designs can therefore paint over the full width and height and leave
 * the corners to Card.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The flag of each display language, simplified to its bands, discs and stars, on a rounded card.</summary>
internal static class LanguageFlags
{
    /// <summary>
    /// Sets both the size of the picture HomeArtGenerator writes and the space the designs divide
    /// up.
    /// </summary>
    public const int Width = 192, Height = 128;

    private static readonly SKColor Red = new(0xD8, 0x2A, 0x2A), White = SKColors.White, Blue = new(0x1E, 0x3C, 0x9A),
        Green = new(0x1E, 0x8A, 0x44), Yellow = new(0xFF, 0xCC, 0x22), Black = new(0x1A, 0x1A, 0x1A);

    /// <summary>
    /// Repeating a colour widens its band, since bands are equal: "es" has four rows of 32, so its
    /// yellow is 64 high, and "pt" has columns of 64, so its red is 128 wide.
    /// </summary>
    public static IReadOnlyList<(string Code, Action<SKCanvas> Draw)> All { get; } =
    [
        ("en", c => Card(c, UnionFlag)),
        ("ar", c => Card(c, HoistBandAndRows)),
        ("de", c => Card(c, k => Rows(k, Black, Red, Yellow))),
        ("es", c => Card(c, k => Rows(k, Red, Yellow, Yellow, Red))),
        ("fr", c => Card(c, k => Columns(k, Blue, White, Red))),
        ("hu", c => Card(c, k => Rows(k, Red, White, Green))),
        ("id", c => Card(c, k => Rows(k, Red, White))),
        ("it", c => Card(c, k => Columns(k, Green, White, Red))),
        ("ja", c => Card(c, k => Disc(k, White, Red))),
        ("ko", c => Card(c, TwoColourDisc)),
        ("pt", c => Card(c, k => Columns(k, Green, Red, Red))),
        ("ro", c => Card(c, k => Columns(k, Blue, Yellow, Red))),
        ("ru", c => Card(c, k => Rows(k, White, Blue, Red))),
        ("th", c => Card(c, k => Rows(k, Red, White, Blue, Blue, White, Red))),
        ("vi", c => Card(c, k => { Rows(k, Red); using var star = ArtImage.Fill(Yellow); StarShape.Draw(k, Width / 2f, Height / 2f + 4, 38, star, 0.4f); })),
    ];

    private static void Card(SKCanvas canvas, Action<SKCanvas> design)
    {
        using var shape = IconPaint.RoundRect(new SKRect(4, 4, Width - 4, Height - 4), 14);
        IconPaint.Shadow(canvas, shape);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        design(canvas);
        // The clip has to end before the rim is stroked, or the outer half of the line would be
        // cut away.
        canvas.Restore();
        using var rim = ArtImage.Stroke(new SKColor(0, 0, 0, 0x40), 3f);
        canvas.DrawPath(shape, rim);
    }

    private static void Rows(SKCanvas c, params SKColor[] colours)
    {
        // The cast keeps the fraction: three rows are 42.67 high each, where integer division
        // would give 42 and fall short of the bottom edge.
        var band = (float)Height / colours.Length;
        for (var i = 0; i < colours.Length; i++)
        {
            using var paint = ArtImage.Fill(colours[i]);
            // The extra unit runs under the next band, which paints over it, so no seam shows at
            // fractional edges.
            c.DrawRect(0, i * band, Width, band + 1, paint);
        }
    }

    private static void Columns(SKCanvas c, params SKColor[] colours)
    {
        var band = (float)Width / colours.Length;
        for (var i = 0; i < colours.Length; i++)
        {
            using var paint = ArtImage.Fill(colours[i]);
            c.DrawRect(i * band, 0, band + 1, Height, paint);
        }
    }

    private static void Disc(SKCanvas c, SKColor field, SKColor disc)
    {
        // A single colour makes one band that fills the whole field.
        Rows(c, field);
        using var paint = ArtImage.Fill(disc);
        c.DrawCircle(Width / 2f, Height / 2f, 34, paint);
    }

    private static void TwoColourDisc(SKCanvas c)
    {
        Rows(c, White);
        using var top = ArtImage.Fill(Red);
        using var bottom = ArtImage.Fill(Blue);
        var oval = new SKRect(Width / 2f - 34, Height / 2f - 34, Width / 2f + 34, Height / 2f + 34);
        // Angles run clockwise from the right, so a sweep from 180 fills the upper half and a
        // sweep from 0 the lower.
        c.DrawArc(oval, 180, 180, true, top);
        c.DrawArc(oval, 0, 180, true, bottom);
    }

    // The English flag of the list: the blue field with the white and red diagonals under the
    // white-edged red cross; the diagonals are what tell it from a plain cross.
    private static void UnionFlag(SKCanvas c)
    {
        // Each layer must cover the one before. The red diagonal, 9 wide on 26, leaves 8.5 of
        // white on each side; the red cross, 24 on 44, leaves 10.
        Rows(c, Blue);
        Diagonals(c, White, 26);
        Diagonals(c, Red, 9);
        using var white = ArtImage.Fill(White);
        c.DrawRect(Width / 2f - 22, 0, 44, Height, white);
        c.DrawRect(0, Height / 2f - 22, Width, 44, white);
        using var red = ArtImage.Fill(Red);
        c.DrawRect(Width / 2f - 12, 0, 24, Height, red);
        c.DrawRect(0, Height / 2f - 12, Width, 24, red);
    }

    private static void Diagonals(SKCanvas c, SKColor colour, float width)
    {
        using var paint = ArtImage.Stroke(colour, width);
        // Lines run between the picture's corners, beyond the card, so the clip trims their ends.
        c.DrawLine(0, 0, Width, Height, paint);
        c.DrawLine(0, Height, Width, 0, paint);
    }

    // The Arabic flag of the list: a red band at the hoist beside green, white and black rows.
    private static void HoistBandAndRows(SKCanvas c)
    {
        Rows(c, Green, White, Black);
        using var red = ArtImage.Fill(Red);
        // Goes last to cover the left quarter of the rows, 48 units, of which the card's inset
        // leaves 44 visible.
        c.DrawRect(0, 0, Width / 4f, Height, red);
    }
}
