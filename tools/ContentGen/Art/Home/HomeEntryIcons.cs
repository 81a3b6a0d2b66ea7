/*
 * Draws the home screen's icons and dial pieces in a 256-unit square. The entry icons, and the VIP
 * and no-ads items, pass through Round, which lays a shaded disc, calls an emblem method and adds
 * the shine; the card face, dial, needle, frame and tick paint themselves whole. HomeArtGenerator
 * walks the two lists and calls the single drawings by name. Emblems are not clipped, so each must
 * keep its shape within the disc.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The round entry icons of the home screen, each a coloured disc with a white emblem, and the dial, frame and tick.</summary>
internal static class HomeEntryIcons
{
    /// <summary>
    /// HomeArtGenerator appends the key to the picture's address, so renaming a key renames the
    /// picture.
    /// </summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> All { get; } =
    [
        ("daily_task", c => Round(c, new SKColor(0x5C, 0xC8, 0x6E), new SKColor(0x22, 0x86, 0x3C), Checklist)),
        ("vip", c => Round(c, new SKColor(0xFF, 0xD3, 0x4A), new SKColor(0xC8, 0x84, 0x10), Crown)),
        ("video", c => Round(c, new SKColor(0xFF, 0x7A, 0x6A), new SKColor(0xC8, 0x30, 0x3A), Play)),
        ("spin", c => Round(c, new SKColor(0xB0, 0x7C, 0xF0), new SKColor(0x6A, 0x3C, 0xB8), Wheel)),
        ("passport", c => Round(c, new SKColor(0x5C, 0xC4, 0xF0), new SKColor(0x1E, 0x7C, 0xC0), Ticket)),
        ("jigsaw", c => Round(c, new SKColor(0xFF, 0xA8, 0x4C), new SKColor(0xD0, 0x62, 0x14), Piece)),
        ("garden", c => Round(c, new SKColor(0x8E, 0xD8, 0x5C), new SKColor(0x3C, 0x92, 0x2C), Flower)),
    ];

    /// <summary>Item icons (keys after "Images_ItemIcon_") of the rewards that had none.</summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> ItemIcons { get; } =
    [
        ("item_icon_vip", c => Round(c, new SKColor(0xFF, 0xD3, 0x4A), new SKColor(0xC8, 0x84, 0x10), Crown)),
        ("item_icon_no_ads", c => Round(c, new SKColor(0xFF, 0x7A, 0x6A), new SKColor(0xC8, 0x30, 0x3A), NoAds)),
        ("item_icon_card_face", CardFace),
    ];

    /// <summary>
    /// Initialised after the two lists above, which works because their lambdas read it only when
    /// drawing. A list entry that read it directly would get a transparent colour.
    /// </summary>
    private static readonly SKColor White = SKColors.White;

    /// <summary>The passport entry in a theme's colours.</summary>
    public static void ThemedPassport(SKCanvas canvas, SKColor top, SKColor bottom) => Round(canvas, top, bottom, Ticket);

    private static void Round(SKCanvas canvas, SKColor top, SKColor bottom, Action<SKCanvas> emblem)
    {
        using var disc = IconPaint.Circle(128, 126, 110);
        IconPaint.Solid(canvas, disc, top, bottom, new SKColor(0xFF, 0xFF, 0xFF, 0xE0), 8f);
        emblem(canvas);
        // The rectangle is the disc's own bounds, 128 and 126 plus or minus 110, so it has to move
        // with the disc. The shine comes after the emblem and lies over it too.
        IconPaint.Shine(canvas, new SKRect(18, 16, 238, 236));
    }

    private static void Checklist(SKCanvas c)
    {
        using var sheet = IconPaint.RoundRect(new SKRect(74, 58, 182, 196), 14);
        using var fill = ArtImage.Fill(White);
        c.DrawPath(sheet, fill);
        using var line = ArtImage.Stroke(new SKColor(0x22, 0x86, 0x3C), 12f);
        foreach (var y in new[] { 94f, 128f, 162f })
        {
            // Each tick is placed relative to its row: y = 94 gives points (88, 94), (98, 104) and
            // (114, 86), left of the line that starts at x = 126.
            using var tick = Paths.Svg(FormattableString.Invariant($"M88 {y} L98 {y + 10} L114 {y - 8}"));
            c.DrawPath(tick, line);
            c.DrawLine(126, y, 166, y, line);
        }
    }

    private static void Crown(SKCanvas c)
    {
        using var crown = Paths.Svg("M60 170 L70 90 L104 126 L128 74 L152 126 L186 90 L196 170 Z");
        using var fill = ArtImage.Fill(White);
        c.DrawPath(crown, fill);
        using var gem = ArtImage.Fill(new SKColor(0xE8, 0x3A, 0x3A));
        c.DrawCircle(128, 146, 12, gem);
    }

    /// <summary>
    /// Also serves as the base of NoAds, so a change here shows in both icons.
    /// </summary>
    private static void Play(SKCanvas c)
    {
        using var screen = IconPaint.RoundRect(new SKRect(58, 76, 198, 176), 18);
        using var fill = ArtImage.Fill(White);
        c.DrawPath(screen, fill);
        using var arrow = Paths.Svg("M112 100 L112 152 L156 126 Z");
        using var red = ArtImage.Fill(new SKColor(0xC8, 0x30, 0x3A));
        c.DrawPath(arrow, red);
    }

    private static void NoAds(SKCanvas c)
    {
        Play(c);
        using var bar = ArtImage.Stroke(new SKColor(0x3A, 0x10, 0x10), 14f);
        bar.StrokeCap = SKStrokeCap.Round;
        // Runs corner to corner across the screen and a little beyond, so it reads as a
        // strike-through.
        c.DrawLine(70, 70, 186, 182, bar);
    }

    /// <summary>
    /// Used without Round, because the card itself is the icon's outline.
    /// </summary>
    private static void CardFace(SKCanvas c)
    {
        using var card = IconPaint.RoundRect(new SKRect(58, 24, 198, 232), 18);
        IconPaint.Solid(c, card, White, new SKColor(0xEE, 0xEA, 0xE0), new SKColor(0x9A, 0x8A, 0x70), 5f);
        using var spade = Paths.Svg("M128 78 C150 112 176 124 176 148 C176 168 152 176 136 160 L146 190 L110 190 L120 160 C104 176 80 168 80 148 C80 124 106 112 128 78 Z");
        using var ink = ArtImage.Fill(new SKColor(0x22, 0x22, 0x2A));
        c.DrawPath(spade, ink);
    }

    private static void Wheel(SKCanvas c)
    {
        using var rim = ArtImage.Stroke(White, 12f);
        c.DrawCircle(128, 126, 62, rim);
        using var spoke = ArtImage.Stroke(White, 8f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Spokes end 58 from the centre, inside the rim's stroke, which covers 56 to 68, so no
            // gap shows. The hub then hides where they meet.
            c.DrawLine(128, 126, 128 + 58 * MathF.Cos(a), 126 + 58 * MathF.Sin(a), spoke);
        }
        using var hub = ArtImage.Fill(new SKColor(0xFF, 0xD3, 0x4A));
        c.DrawCircle(128, 126, 16, hub);
    }

    /// <summary>
    /// The star's blue is fixed, so ThemedPassport recolours the disc but not the star.
    /// </summary>
    private static void Ticket(SKCanvas c)
    {
        using var ticket = Paths.Svg("M58 92 L198 92 L198 112 C186 114 186 138 198 140 L198 160 L58 160 L58 140 C70 138 70 114 58 112 Z");
        using var fill = ArtImage.Fill(White);
        c.DrawPath(ticket, fill);
        using var star = ArtImage.Fill(new SKColor(0x1E, 0x7C, 0xC0));
        StarShape.Draw(c, 128, 127, 24, star);
    }

    private static void Piece(SKCanvas c)
    {
        // One closed outline: the curves bulge out at the top and right as tabs and cut in at the
        // left as a socket.
        using var piece = Paths.Svg("M76 90 L112 90 C108 60 148 60 144 90 L180 90 L180 126 C210 122 210 162 180 158 L180 190 L76 190 L76 158 C106 162 106 122 76 126 Z");
        using var fill = ArtImage.Fill(White);
        c.DrawPath(piece, fill);
    }

    private static void Flower(SKCanvas c)
    {
        using var petal = ArtImage.Fill(White);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            // Six petals 60 degrees apart have centres 34 units apart and a radius of 24, so they
            // overlap into one bloom.
            c.DrawCircle(128 + 34 * MathF.Cos(a), 116 + 34 * MathF.Sin(a), 24, petal);
        }
        using var heart = ArtImage.Fill(new SKColor(0xFF, 0xC8, 0x3A));
        c.DrawCircle(128, 116, 22, heart);
        using var stem = ArtImage.Stroke(White, 10f);
        // Starts at y = 150, still under the two lower petals, so the stem joins the bloom without
        // a gap.
        c.DrawLine(128, 150, 128, 200, stem);
    }

    /// <summary>The star chest's dial: a half ring from empty (left) to full (right) with a star in its middle.</summary>
    public static void StarChestDial(SKCanvas c)
    {
        using var disc = IconPaint.Circle(128, 128, 112);
        IconPaint.Solid(c, disc, new SKColor(0x6A, 0x3C, 0xB8), new SKColor(0x3A, 0x1C, 0x78), new SKColor(0xFF, 0xD3, 0x4A), 8f);
        using var track = ArtImage.Stroke(new SKColor(0x20, 0x10, 0x40), 20f);
        track.StrokeCap = SKStrokeCap.Round;
        // With y pointing down, a 180-degree sweep from 180 runs from the left over the top to the
        // right. The radius is 88 and the stroke 20, so the track covers 78 to 98, inside the
        // disc's 112.
        using var arc = Paths.Build(p => p.ArcTo(new SKRect(40, 40, 216, 216), 180, 180, true));
        c.DrawPath(arc, track);
        using var star = ArtImage.Fill(new SKColor(0xFF, 0xD3, 0x4A));
        StarShape.Draw(c, 128, 150, 48, star);
    }

    /// <summary>The needle of the dial, pointing right at rest; the screen turns it from -180 to 0 degrees.</summary>
    public static void StarChestNeedle(SKCanvas c)
    {
        // Drawn about (128, 128), the centre of both the picture and the dial's arc, so turning
        // the picture about its middle keeps the needle on its pivot. The tip is 86 units out and
        // ends on the track.
        using var needle = Paths.Svg("M128 120 L214 128 L128 136 Z");
        using var fill = ArtImage.Fill(SKColors.White);
        c.DrawPath(needle, fill);
        using var hub = ArtImage.Fill(new SKColor(0xFF, 0xD3, 0x4A));
        c.DrawCircle(128, 128, 14, hub);
    }

    /// <summary>
    /// Only rings are stroked and the middle stays clear. The thin rims at 118 and 98 cover the
    /// edges of the gold ring, which spans 99 to 117.
    /// </summary>
    public static void ProfileFrame(SKCanvas c)
    {
        using var ring = ArtImage.Stroke(new SKColor(0xFF, 0xD3, 0x4A), 18f);
        c.DrawCircle(128, 128, 108, ring);
        using var rim = ArtImage.Stroke(new SKColor(0xA8, 0x62, 0x08), 5f);
        c.DrawCircle(128, 128, 118, rim);
        c.DrawCircle(128, 128, 98, rim);
    }

    public static void Tick(SKCanvas c)
    {
        using var disc = IconPaint.Circle(128, 128, 100);
        IconPaint.Solid(c, disc, new SKColor(0x5C, 0xC8, 0x6E), new SKColor(0x22, 0x86, 0x3C), SKColors.White, 14f);
        using var mark = ArtImage.Stroke(SKColors.White, 28f);
        mark.StrokeCap = SKStrokeCap.Round;
        using var path = Paths.Svg("M78 130 L114 166 L180 94");
        c.DrawPath(path, mark);
    }
}
