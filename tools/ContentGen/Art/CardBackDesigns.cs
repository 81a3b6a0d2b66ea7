/*
 * Four card back patterns, each a subclass that gives its id and three colours to CardBackDesign
 * and fills in DrawPattern. The base Draw paints the blank card and the shaded panel, clips to the
 * panel, calls DrawPattern, then lifts the clip and adds the accent line and the medallion.
 * Patterns may therefore run past the panel's edges, and whatever they put in the middle ends up
 * under the medallion.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>Blue diagonal lattice with small diamonds at the crossings.</summary>
internal sealed class LatticeCardBack() : CardBackDesign(40001, new SKColor(0x2F, 0x6C, 0xC4), new SKColor(0x17, 0x3A, 0x7A), new SKColor(0xF2, 0xD3, 0x7A))
{
    private const float Step = 20f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var line = ArtImage.Stroke(Light.WithAlpha(0xC0), 1.6f);
        using var knot = ArtImage.Fill(Accent.WithAlpha(0xB0));
        // Each d starts one line leaning left and one leaning right, both at 45 degrees because
        // they shift sideways by the panel's height. The panel is 186 by 288, so d has to begin at
        // -288 and run past the right edge by as much, or the lower corners would stay bare.
        for (var d = -panel.Height; d < panel.Width + panel.Height; d += Step)
        {
            canvas.DrawLine(panel.Left + d, panel.Top, panel.Left + d - panel.Height, panel.Bottom, line);
            canvas.DrawLine(panel.Left + d, panel.Top, panel.Left + d + panel.Height, panel.Bottom, line);
        }
        // Rows lie 10 apart and every second row is shifted by 10, which staggers the diamonds:
        // the row at y 9 starts at x 9, the row at y 19 at x 19.
        for (var y = panel.Top; y < panel.Bottom + Step; y += Step / 2f)
        for (var x = panel.Left + ((int)((y - panel.Top) / (Step / 2f)) % 2 == 0 ? 0 : Step / 2f); x < panel.Right + Step; x += Step)
            SuitShapes.Draw(canvas, CardSuitArt.Diamond, x, y, 6f, knot);
    }
}

/// <summary>Wine-red overlapping wave scales.</summary>
internal sealed class WavesCardBack() : CardBackDesign(40002, new SKColor(0xB8, 0x34, 0x4E), new SKColor(0x6E, 0x14, 0x2A), new SKColor(0xF6, 0xD9, 0xA8))
{
    private const float Radius = 16f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var face = ArtImage.Fill(Dark.WithAlpha(0x90));
        using var ring = ArtImage.Stroke(Light.WithAlpha(0xE0), 1.5f);
        var row = 0;
        // Rows go from top to bottom, 8 apart with discs of radius 16, so each row covers the
        // lower part of the ones above and leaves crescents like scales. Reversing the order would
        // turn the scales upside down. Odd rows shift by one radius to sit between their
        // neighbours.
        for (var y = panel.Top - Radius; y < panel.Bottom + Radius * 2; y += Radius / 2f, row++)
        for (var x = panel.Left + (row % 2 == 0 ? 0 : Radius); x < panel.Right + Radius * 2; x += Radius * 2)
        {
            canvas.DrawCircle(x, y, Radius, face);
            foreach (var r in new[] { Radius, Radius * 0.68f, Radius * 0.36f }) canvas.DrawCircle(x, y, r, ring);
        }
    }
}

/// <summary>Green argyle: alternating diamonds crossed by fine dashed threads.</summary>
internal sealed class DiamondsCardBack() : CardBackDesign(40003, new SKColor(0x2E, 0x9A, 0x68), new SKColor(0x14, 0x5C, 0x3C), new SKColor(0xF4, 0xF0, 0xE0))
{
    private const float Width = 30f;
    private const float Height = 44f;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var tile = ArtImage.Fill(Dark.WithAlpha(0xB0));
        var column = 0;
        // Columns are half a diamond apart, and odd ones drop by half a height so that edges meet.
        // Only two columns in four are filled: 0 and 1 are drawn, 2 and 3 left open, 4 and 5 drawn
        // again.
        for (var x = panel.Left; x < panel.Right + Width; x += Width / 2f, column++)
        for (var y = panel.Top + (column % 2 == 0 ? 0 : Height / 2f); y < panel.Bottom + Height; y += Height)
            if (column % 4 < 2) DrawDiamond(canvas, x, y, tile);
        using var thread = ArtImage.Stroke(Accent.WithAlpha(0x90), 1f);
        thread.PathEffect = SKPathEffect.CreateDash([4f, 4f], 0);
        // Over the panel's height a thread moves sideways by height × 30 / 44, about 196 for 288,
        // which is the slope of the diamonds' own edges. Changing Width or Height keeps the two
        // parallel.
        for (var d = -panel.Height; d < panel.Width + panel.Height; d += Width)
        {
            canvas.DrawLine(panel.Left + d, panel.Top, panel.Left + d + panel.Height * Width / Height, panel.Bottom, thread);
            canvas.DrawLine(panel.Left + d, panel.Top, panel.Left + d - panel.Height * Width / Height, panel.Bottom, thread);
        }
    }

    private static void DrawDiamond(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        using var shape = Paths.Svg($"M{x} {y - Height / 2} L{x + Width / 2} {y} L{x} {y + Height / 2} L{x - Width / 2} {y} Z");
        canvas.DrawPath(shape, paint);
    }
}

/// <summary>Midnight blue with golden rays from the centre and a scatter of small stars.</summary>
internal sealed class SunburstCardBack() : CardBackDesign(40004, new SKColor(0x3B, 0x3F, 0x9A), new SKColor(0x1C, 0x1E, 0x52), new SKColor(0xF2, 0xC9, 0x5B))
{
    private const int Rays = 36;

    protected override void DrawPattern(SKCanvas canvas, SKRect panel)
    {
        using var ray = ArtImage.Fill(Accent.WithAlpha(0x30));
        var centre = new SKPoint(panel.MidX, panel.MidY);
        // The circle is cut into 36 slices of 10 degrees and every second one is painted, giving
        // 18 wedges with equal gaps. Rays must stay even, or two painted wedges would touch where
        // the circle closes.
        for (var i = 0; i < Rays; i += 2)
        {
            var a0 = i * MathF.Tau / Rays;
            var a1 = (i + 1) * MathF.Tau / Rays;
            // Longer than the 171 or so from the centre to a panel corner, so the wedges' outer
            // ends fall outside the clip.
            const float reach = 400f;
            using var wedge = Paths.Svg($"M{centre.X} {centre.Y} L{centre.X + reach * MathF.Cos(a0)} {centre.Y + reach * MathF.Sin(a0)} L{centre.X + reach * MathF.Cos(a1)} {centre.Y + reach * MathF.Sin(a1)} Z");
            canvas.DrawPath(wedge, ray);
        }
        using var star = ArtImage.Fill(Accent.WithAlpha(0xC0));
        var noise = new HashNoise(40004);
        for (var i = 0; i < 26; i++)
        {
            var x = panel.Left + noise.Unit(i, 0) * panel.Width;
            var y = panel.Top + noise.Unit(i, 1) * panel.Height;
            // Stars too near the centre are dropped, not moved, so fewer than 26 may appear. The
            // limit of 44 leaves a margin around the medallion's disc of radius 33.
            if (SKPoint.Distance(new SKPoint(x, y), centre) < 44) continue;
            StarShape.Draw(canvas, x, y, 3f + 3f * noise.Unit(i, 2), star);
        }
    }
}
