/*
 * Pairs each icon's key with a delegate that paints it on the canvas it is given, in coordinates
 * laid out around the middle point 128, 128. Most entries go through Glyph, which asks a shape
 * method for a single path and paints it in the shared ink; Collect and Hand paint several layers,
 * so they are listed directly. Shape methods nest the path helpers: Stroked and Rounded consume
 * their argument and return a new path, while Turned changes its argument in place.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// White glyphs for the game's bars and buttons (hint, undo, pause, magic wand, collect,
/// settings, home, bag, calendar) and the guide's pointing hand, each with a soft shadow so it reads on any button colour.
/// </summary>
internal static class ToolbarIcons
{
    private static readonly SKColor Ink = new(0xFF, 0xFE, 0xF8);
    private static readonly SKColor InkShade = new(0xE6, 0xE2, 0xD6);
    private static readonly SKColor Rim = new(0x00, 0x00, 0x00, 0x38);

    private static readonly SKColor CardRim = new(0x5A, 0x60, 0x70, 0xC0);

    /// <summary>
    /// Only delegates are stored here and nothing is drawn yet. That matters because static fields
    /// are set in textual order: HandRim comes later and would still be transparent if Hand ran
    /// during this initialiser.
    /// </summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> All { get; } =
    [
        ("hint", Glyph(Bulb)), ("undo", Glyph(Undo)), ("pause", Glyph(Pause)), ("magic", Glyph(Wand)), ("collect", Collect),
        ("settings", Glyph(Gear)), ("home", Glyph(Home)), ("bag", Glyph(Bag)), ("calendar", Glyph(Calendar)),
        ("hand", Hand),
    ];

    private static readonly SKColor HandRim = new(0x2A, 0x2E, 0x38, 0xF0);

    /// <summary>
    /// Takes a function, not a path, because the path is disposed after each drawing; a shape built
    /// once and shared would be dead by the second call.
    /// </summary>
    private static Action<SKCanvas> Glyph(Func<SKPath> shape) => canvas =>
    {
        using var path = shape();
        IconPaint.Solid(canvas, path, Ink, InkShade, Rim, 4f);
    };

    private static SKPath Bulb() => IconPaint.Union(
        Paths.Svg("M128 28 C178 28 208 64 208 104 C208 136 188 152 174 170 L170 184 L86 184 L82 170 C68 152 48 136 48 104 C48 64 78 28 128 28 Z"),
        IconPaint.RoundRect(new SKRect(88, 192, 168, 212), 9),
        IconPaint.RoundRect(new SKRect(100, 218, 156, 236), 9));

    /// <summary>
    /// The shaft's centre line ends at x = 86, inside the arrowhead that spans 30 to 104, so the
    /// two overlap and join without a gap.
    /// </summary>
    private static SKPath Undo() => IconPaint.Union(
        Stroked(Paths.Svg("M200 206 C214 136 176 92 118 92 L86 92"), 34f),
        Paths.Svg("M104 34 L30 92 L104 150 Z"));

    private static SKPath Pause() => IconPaint.Union(
        IconPaint.RoundRect(new SKRect(66, 44, 114, 212), 16),
        IconPaint.RoundRect(new SKRect(142, 44, 190, 212), 16));

    private static SKPath Wand() => IconPaint.Union(Rounded(Paths.Svg("M40 196 L150 86 L170 106 L60 216 Z")), StarShape.Outline(178, 72, 52, 0.48f), StarShape.Outline(72, 66, 20, 0.4f), StarShape.Outline(206, 176, 16, 0.4f));

    private static void Collect(SKCanvas canvas)
    {
        // The cards fan out around a point 30 units below their lower edge, and each later one
        // covers part of the one before, leaving the right-hand card on top.
        foreach (var angle in new[] { -18f, 0f, 18f })
        {
            using var card = Turned(IconPaint.RoundRect(new SKRect(80, 44, 176, 184), 14), angle, 128, 214);
            IconPaint.Solid(canvas, card, Ink, InkShade, CardRim, 5f);
        }
        using var mark = ArtImage.Fill(CardRim);
        // Drawn last so that no card hides it, at the middle of the unturned card: x from 80 to
        // 176 gives 128, y from 44 to 184 gives 114.
        SuitShapes.Draw(canvas, CardSuitArt.Spade, 128, 114, 56, mark);
    }

    private static SKPath Gear()
    {
        var parts = new List<SKPath> { IconPaint.Circle(128, 128, 74) };
        // Each tooth starts as an upright bar from y = 20 to 80. The disc's top is at y = 54, so
        // at its middle 34 units stick out and 26 lie inside, which anchors the tooth.
        for (var i = 0; i < 8; i++)
            parts.Add(Turned(IconPaint.RoundRect(new SKRect(110, 20, 146, 80), 8), i * 45f, 128, 128));
        return IconPaint.Cut(IconPaint.Union([.. parts]), IconPaint.Circle(128, 128, 30));
    }

    private static SKPath Home() => IconPaint.Cut(
        Rounded(Paths.Svg("M128 30 L232 122 L202 122 L202 220 L54 220 L54 122 L24 122 Z")),
        IconPaint.RoundRect(new SKRect(106, 152, 150, 222), 8));

    private static SKPath Bag() => IconPaint.Union(
        Rounded(Paths.Svg("M52 96 L204 96 L218 222 L38 222 Z")),
        Stroked(Paths.Svg("M90 104 L90 82 C90 34 166 34 166 82 L166 104"), 18f));

    private static SKPath Calendar()
    {
        // The page must stay the first entry: Cut takes the later ones, the day cells and the
        // header line, out of it.
        var holes = new List<SKPath> { IconPaint.RoundRect(new SKRect(40, 56, 216, 222), 22) };
        for (var row = 0; row < 2; row++)
        for (var column = 0; column < 3; column++)
            holes.Add(IconPaint.RoundRect(SKRect.Create(66 + column * 46, 120 + row * 44, 32, 30), 6));
        holes.Add(IconPaint.RoundRect(new SKRect(54, 98, 202, 104), 3));
        // The two binding rings are joined on after the cutting; in the list they would become
        // holes.
        return IconPaint.Union(IconPaint.Cut([.. holes]), IconPaint.RoundRect(new SKRect(74, 30, 96, 80), 10), IconPaint.RoundRect(new SKRect(160, 30, 182, 80), 10));
    }

    // A hand pointing up with its index finger; the fingertip is at the top, a little left of the
    // middle, where the guide puts the point it shows. The dark rim keeps it clear on a dimmed screen.
    private static void Hand(SKCanvas canvas)
    {
        // Joining the parts before painting lets the rim follow the outer silhouette only. It also
        // swallows the gaps between the fingers, which the creases below bring back.
        using var hand = IconPaint.Union(
            IconPaint.RoundRect(new SKRect(84, 14, 130, 150), 23),
            IconPaint.RoundRect(new SKRect(124, 96, 164, 170), 20),
            IconPaint.RoundRect(new SKRect(158, 106, 196, 176), 19),
            IconPaint.RoundRect(new SKRect(190, 120, 224, 184), 17),
            Turned(IconPaint.RoundRect(new SKRect(40, 120, 100, 160), 20), 38f, 96, 150),
            IconPaint.RoundRect(new SKRect(84, 130, 224, 244), 36));
        IconPaint.Solid(canvas, hand, Ink, InkShade, HandRim, 7f);
        using var crease = ArtImage.Stroke(new SKColor(0x2A, 0x2E, 0x38, 0x90), 4f);
        // Each crease stands in the middle of the overlap of two fingers (124 to 130 gives 127)
        // and starts lower towards the right, at 118, 131.6 and 144.4, as the fingertips do.
        foreach (var x in new[] { 127f, 161f, 193f }) canvas.DrawLine(x, 118 + (x - 127) * 0.4f, x, 150 + (x - 127) * 0.3f, crease);
        using var nail = ArtImage.Fill(new SKColor(0xF2, 0xD4, 0xC4));
        canvas.DrawRoundRect(new SKRect(95, 24, 119, 50), 10, 10, nail);
    }

    /// <summary>The outline of a thick round-capped line along <paramref name="path"/>, disposing it.</summary>
    private static SKPath Stroked(SKPath path, float width)
    {
        using var pen = ArtImage.Stroke(SKColors.White, width);
        var outline = pen.GetFillPath(path) ?? throw new InvalidOperationException("ToolbarIcons: cannot stroke a path");
        path.Dispose();
        return outline;
    }

    /// <summary>The shape grown by a round-joined rim, which softens its corners.</summary>
    private static SKPath Rounded(SKPath path)
    {
        using var pen = ArtImage.Stroke(SKColors.White, 16f);
        // A stroke alone would leave a hollow band; with the fill added, the shape stays solid and
        // grows by half the pen, 8 units, on each side.
        pen.Style = SKPaintStyle.StrokeAndFill;
        var outline = pen.GetFillPath(path) ?? throw new InvalidOperationException("ToolbarIcons: cannot round a path");
        path.Dispose();
        return outline;
    }

    /// <summary>
    /// Rotates the given path itself about (x, y), clockwise for positive degrees, and returns the
    /// same object, so there is still just one path to dispose.
    /// </summary>
    private static SKPath Turned(SKPath path, float degrees, float x, float y)
    {
        path.Transform(SKMatrix.CreateRotationDegrees(degrees, x, y));
        return path;
    }
}
