/*
 * Draws the repeating motifs of a family of card backs. Each class hands an id and three colours
 * to CardBackDesign and overrides DrawPattern, tinting its motif with Light, Dark or Accent at
 * lowered alpha so that what lies beneath shows through. The grids are laid out from the panel's
 * edges, so they follow whatever panel size is passed in. The classes share no state, which lets
 * one design change without touching another.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Teal pinstripes crossed by a thin gold band every few stripes.</summary>
internal sealed class PinstripeCardBack() : CardBackDesign(40005, new SKColor(0x2A, 0x9C, 0x9A), new SKColor(0x0E, 0x52, 0x56), new SKColor(0xF2, 0xD3, 0x7A))
{
    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var stripe = ArtImage.Stroke(Light.WithAlpha(0x90), 2f);
        using var band = ArtImage.Stroke(Accent.WithAlpha(0xA0), 1.2f);
        var i = 0;
        // The counter picks the gold band for the first line and then for every fourth: offsets 4,
        // 40 and 76 from the left are gold, with three stripes between neighbours, 9 units apart.
        for (var x = panel.Left + 4; x < panel.Right; x += 9f, i++)
            canvas.DrawLine(x, panel.Top, x, panel.Bottom, i % 4 == 0 ? band : stripe);
    }
}

/// <summary>Orange polka dots in offset rows.</summary>
internal sealed class PolkaCardBack() : CardBackDesign(40006, new SKColor(0xE8, 0x82, 0x2E), new SKColor(0x9A, 0x3E, 0x0E), new SKColor(0xFF, 0xF1, 0xD6))
{
    private const float Step = 18f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var dot = ArtImage.Fill(Accent.WithAlpha(0x70));
        var row = 0;
        // Rows are 18 * 0.87 = 15.66 units apart and odd rows shift by 9, so a dot is about 18.06
        // from its diagonal neighbours and 18 from those beside it: a nearly even triangular grid.
        // Running one Step past the edges keeps the far sides filled.
        for (var y = panel.Top; y < panel.Bottom + Step; y += Step * 0.87f, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 0 : Step / 2f); x < panel.Right + Step; x += Step)
            canvas.DrawCircle(x, y, 4.2f, dot);
    }
}

/// <summary>Slate checks, a small chessboard with a fine line through every square.</summary>
internal sealed class CheckCardBack() : CardBackDesign(40007, new SKColor(0x56, 0x62, 0x7A), new SKColor(0x22, 0x2A, 0x3C), new SKColor(0xE6, 0xE9, 0xF0))
{
    private const float Square = 16f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var dark = ArtImage.Fill(Dark.WithAlpha(0xB0));
        using var line = ArtImage.Stroke(Accent.WithAlpha(0x40), 0.8f);
        // Places are multiplied out from the row and column, so no rounding error builds up. A
        // square is drawn if its top left corner is inside the panel, so the last one may reach up
        // to 16 units past the edge.
        for (var row = 0; panel.Top + row * Square < panel.Bottom; row++)
        for (var column = 0; panel.Left + column * Square < panel.Right; column++)
        {
            var square = SKRect.Create(panel.Left + column * Square, panel.Top + row * Square, Square, Square);
            // Squares with an even sum are darkened and the others keep the background; the line
            // comes second so that it stays visible on both.
            if ((row + column) % 2 == 0) canvas.DrawRect(square, dark);
            canvas.DrawLine(square.Left, square.MidY, square.Right, square.MidY, line);
        }
    }
}

/// <summary>Night blue with gold stars of two sizes.</summary>
internal sealed class StarryCardBack() : CardBackDesign(40008, new SKColor(0x2C, 0x3A, 0x8C), new SKColor(0x0C, 0x12, 0x40), new SKColor(0xF6, 0xD0, 0x58))
{
    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var star = ArtImage.Fill(Accent.WithAlpha(0xC0));
        // The seed is fixed and the lookups below use just the grid position, so nothing that
        // varies between runs enters here.
        var noise = new HashNoise(40008);
        var row = 0;
        // Odd rows start 11 units further right, half the spacing of 22. Noise moves a star
        // sideways around its grid point (0.5 leaves it in place, 0.75 moves it right by 1), and a
        // second lookup with the arguments swapped picks the size.
        for (var y = panel.Top + 8; y < panel.Bottom; y += 22f, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 8 : 19); x < panel.Right; x += 22f)
            StarShape.Draw(canvas, x + 4f * (noise.Unit((int)x, row) - 0.5f), y, noise.Unit(row, (int)x) > 0.7f ? 6f : 3.4f, star);
    }
}

/// <summary>Rose hearts in a diagonal grid, every other one hollow.</summary>
internal sealed class HeartsCardBack() : CardBackDesign(40009, new SKColor(0xE0, 0x5A, 0x82), new SKColor(0x8E, 0x1E, 0x44), new SKColor(0xFF, 0xE4, 0xEC))
{
    private const float Step = 24f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var solid = ArtImage.Fill(Accent.WithAlpha(0x60));
        using var hollow = ArtImage.Stroke(Accent.WithAlpha(0x90), 1.2f);
        var row = 0;
        // The style changes by pairs of rows: 0 and 1 are solid, 2 and 3 hollow, 4 solid again.
        // Hearts in one column are two rows apart, so solid and hollow alternate down it.
        for (var y = panel.Top; y < panel.Bottom + Step; y += Step / 2f, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 0 : Step / 2f); x < panel.Right + Step; x += Step)
            SuitShapes.Draw(canvas, CardSuitArt.Heart, x, y, 10f, row % 4 < 2 ? solid : hollow);
    }
}

/// <summary>Forest-green chevrons stacked up the card.</summary>
internal sealed class ChevronCardBack() : CardBackDesign(40010, new SKColor(0x3E, 0x8A, 0x3A), new SKColor(0x16, 0x46, 0x18), new SKColor(0xF0, 0xE6, 0xB4))
{
    private const float Step = 14f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var light = ArtImage.Stroke(Accent.WithAlpha(0x80), 3f);
        var mid = panel.MidX;
        // Each chevron peaks at y and its arms end half a panel width lower, so drawing must start
        // above the panel to fill its top corners. With a width of 100, the chevron peaking 50
        // above the top is the one whose arms end near those corners.
        for (var y = panel.Top - panel.Width; y < panel.Bottom + Step; y += Step)
        {
            using var path = Paths.Build(p =>
            {
                p.MoveTo(panel.Left - 4, y + panel.Width / 2f);
                p.LineTo(mid, y);
                p.LineTo(panel.Right + 4, y + panel.Width / 2f);
            });
            canvas.DrawPath(path, light);
        }
    }
}

/// <summary>Copper rings interlocking in rows, like chain mail.</summary>
internal sealed class RingsCardBack() : CardBackDesign(40011, new SKColor(0xB8, 0x6A, 0x3A), new SKColor(0x5C, 0x2A, 0x12), new SKColor(0xFF, 0xDE, 0xB0))
{
    private const float Radius = 9f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var ring = ArtImage.Stroke(Accent.WithAlpha(0x80), 1.6f);
        var row = 0;
        // Rings in a row are one diameter apart and just touch. The next row is 10.8 lower and
        // shifted by 9, so its centres are about 14 away, less than the diameter of 18, and the
        // rings overlap.
        for (var y = panel.Top; y < panel.Bottom + Radius; y += Radius * 1.2f, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 0 : Radius); x < panel.Right + Radius; x += Radius * 2)
            canvas.DrawCircle(x, y, Radius, ring);
    }
}

/// <summary>Charcoal with clubs and spades alternating, bordered by a gold chain of dots.</summary>
internal sealed class ClubsCardBack() : CardBackDesign(40012, new SKColor(0x4A, 0x4A, 0x52), new SKColor(0x16, 0x16, 0x1C), new SKColor(0xE8, 0xC0, 0x62))
{
    private const float Step = 26f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var mark = ArtImage.Fill(Light.WithAlpha(0xA0));
        var row = 0;
        // x grows by exactly Step, so x / Step rises by one per mark and the suits alternate along
        // a row. With the panel's left at 0, row 0 starts with a club at 12, and row 1 with a
        // spade at 25.
        for (var y = panel.Top + 10; y < panel.Bottom; y += Step, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 12 : 25); x < panel.Right; x += Step)
            SuitShapes.Draw(canvas, (row + (int)(x / Step)) % 2 == 0 ? CardSuitArt.Club : CardSuitArt.Spade, x, y, 11f, mark);
        using var bead = ArtImage.Fill(Accent.WithAlpha(0xC0));
        // Beads run along the top and bottom edges, not the sides, and come last so that they lie
        // over the suit marks.
        for (var x = panel.Left + 6; x < panel.Right; x += 8f)
        {
            canvas.DrawCircle(x, panel.Top + 5, 1.6f, bead);
            canvas.DrawCircle(x, panel.Bottom - 5, 1.6f, bead);
        }
    }
}
