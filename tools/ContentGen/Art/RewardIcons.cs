/*
 * Draws the reward pictures and lists them in All by key. The chest rows are built from the Chests
 * table, once closed and once open, so a new colour there yields both pictures; the other rows
 * point at their own methods. Chests must stay declared above All, because static initialisers run
 * in textual order and All reads the table while it is being built. The drawings use fixed
 * coordinates around x = 128, and later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// The reward pictures of the daily features: chests in the colours of their ids (closed and
/// opened), the calendar medal, the month trophy and the done tick.
/// </summary>
internal static class RewardIcons
{
    private static readonly SKColor Gold = new(0xFF, 0xD3, 0x4A);
    private static readonly SKColor GoldDeep = new(0xE0, 0x92, 0x10);
    private static readonly SKColor GoldRim = new(0x9A, 0x5A, 0x06);

    // Chest colours by chest id: green, blue, red, purple.
    private static readonly (string Name, SKColor Light, SKColor Dark)[] Chests =
    [
        ("green", new SKColor(0x6C, 0xD0, 0x5C), new SKColor(0x2C, 0x8A, 0x36)),
        ("blue", new SKColor(0x5C, 0xB4, 0xF2), new SKColor(0x1E, 0x62, 0xC0)),
        ("red", new SKColor(0xF2, 0x6A, 0x5C), new SKColor(0xB0, 0x24, 0x2C)),
        ("purple", new SKColor(0xB8, 0x7C, 0xF0), new SKColor(0x6A, 0x36, 0xB4)),
    ];

    /// <summary>Icon key (after "Images_ItemIcon_") and its drawing.</summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> All { get; } =
    [
        .. Chests.Select(c => ($"chest_{c.Name}", (Action<SKCanvas>)(canvas => Chest(canvas, c.Light, c.Dark, false)))),
        .. Chests.Select(c => ($"chest_{c.Name}_open", (Action<SKCanvas>)(canvas => Chest(canvas, c.Light, c.Dark, true)))),
        ("calendar_medal", Medal),
        ("calendar_trophy", Trophy),
        ("done_tick", Tick),
    ];

    /// <summary>
    /// One method draws both states: body, seam band and lock are shared, while open swaps the lid
    /// outline, adds the glow and drops the lid's own band.
    /// </summary>
    private static void Chest(SKCanvas canvas, SKColor light, SKColor dark, bool open)
    {
        // The rim is the dark colour at half strength; green's (2C, 8A, 36) becomes (16, 45, 1B).
        var rim = new SKColor((byte)(dark.Red / 2), (byte)(dark.Green / 2), (byte)(dark.Blue / 2));
        // The glow has to come first, or it would wash over the chest instead of shining from
        // behind it.
        if (open) Glow(canvas);
        using var body = IconPaint.RoundRect(new SKRect(40, 122, 216, 222), 20);
        IconPaint.Solid(canvas, body, light, dark, rim, 6f);
        // The open lid is a tilted slab, the closed one a dome. The dome's lower edge at 128
        // overlaps the body's top at 122, so no gap shows between them.
        using var lid = open
            ? Paths.Svg("M44 112 L60 46 C64 34 76 28 90 30 L214 52 C226 54 230 64 228 76 L218 118 Z")
            : Paths.Svg("M40 128 L40 100 C40 66 76 50 128 50 C180 50 216 66 216 100 L216 128 Z");
        // The lid's colours sit one step paler than the body's, running from the lightened tone to
        // light where the body runs from light to dark.
        IconPaint.Solid(canvas, lid, Lighter(light), light, rim, 6f);
        using var band = ArtImage.Fill(Gold);
        canvas.DrawRect(new SKRect(40, 124, 216, 140), band);
        // This second band follows the closed lid's straight lower part and would not fit the
        // tilted one.
        if (!open) canvas.DrawRect(new SKRect(40, 104, 216, 116), band);
        using var lockShape = IconPaint.RoundRect(new SKRect(110, 118, 146, 164), 10);
        IconPaint.Solid(canvas, lockShape, Gold, GoldDeep, GoldRim, 4f);
        using var hole = ArtImage.Fill(GoldRim);
        canvas.DrawCircle(128, 138, 6, hole);
    }

    /// <summary>
    /// Moves each channel halfway to white: 0x6C is 108 and gives (108 + 255) / 2 = 181. The sum is
    /// an int and the result is at most 255, so the cast loses nothing. The result is opaque
    /// whatever the input's alpha.
    /// </summary>
    private static SKColor Lighter(SKColor c) => new((byte)((c.Red + 255) / 2), (byte)((c.Green + 255) / 2), (byte)((c.Blue + 255) / 2));

    private static void Glow(SKCanvas canvas)
    {
        // The gradient has the same centre and radius as the circle below, so it reaches zero
        // alpha exactly at the circle's edge.
        using var shade = SKShader.CreateRadialGradient(new SKPoint(128, 100), 110, [new SKColor(0xFF, 0xF0, 0x9A, 0xE0), new SKColor(0xFF, 0xF0, 0x9A, 0)], SKShaderTileMode.Clamp);
        using var glow = ArtImage.Shaded(shade);
        canvas.DrawCircle(128, 100, 110, glow);
        using var sparkle = ArtImage.Fill(SKColors.White);
        StarShape.Draw(canvas, 70, 40, 16, sparkle, 0.35f);
        StarShape.Draw(canvas, 196, 30, 12, sparkle, 0.35f);
    }

    /// <summary>
    /// The ribbons go first, red over blue where they cross. They end at y = 118 and the disc
    /// begins at 78, so it hides their cut ends.
    /// </summary>
    private static void Medal(SKCanvas canvas)
    {
        using var left = Paths.Svg("M84 20 L124 20 L150 118 L110 118 Z");
        IconPaint.Solid(canvas, left, new SKColor(0x4C, 0x9E, 0xF0), new SKColor(0x22, 0x5E, 0xB8), new SKColor(0x14, 0x3C, 0x7C), 4f);
        using var right = Paths.Svg("M132 20 L172 20 L146 118 L106 118 Z");
        IconPaint.Solid(canvas, right, new SKColor(0xF0, 0x5C, 0x5C), new SKColor(0xB8, 0x26, 0x2A), new SKColor(0x7C, 0x14, 0x18), 4f);
        using var disc = IconPaint.Circle(128, 156, 78);
        IconPaint.Solid(canvas, disc, Gold, GoldDeep, GoldRim, 7f);
        using var ring = ArtImage.Stroke(GoldRim.WithAlpha(0xA0), 5f);
        canvas.DrawCircle(128, 156, 58, ring);
        using var star = ArtImage.Fill(new SKColor(0xFF, 0xF4, 0xC0));
        StarShape.Draw(canvas, 128, 160, 40, star);
        IconPaint.Shine(canvas, new SKRect(50, 78, 206, 234));
    }

    /// <summary>
    /// The handles are full ovals drawn first; the cup then covers their inner sides, leaving a
    /// loop on each side.
    /// </summary>
    private static void Trophy(SKCanvas canvas)
    {
        using var handles = ArtImage.Stroke(GoldDeep, 14f);
        canvas.DrawOval(new SKRect(26, 50, 92, 130), handles);
        canvas.DrawOval(new SKRect(164, 50, 230, 130), handles);
        using var cup = Paths.Svg("M62 34 L194 34 L190 92 C186 140 158 166 128 168 C98 166 70 140 66 92 Z");
        IconPaint.Solid(canvas, cup, Gold, GoldDeep, GoldRim, 6f);
        // The stem runs from 164 to 200 and overlaps the cup, which ends at 168, and the foot,
        // which starts at 198. Moving one part means keeping those overlaps.
        using var stem = IconPaint.RoundRect(new SKRect(114, 164, 142, 200), 6);
        IconPaint.Solid(canvas, stem, GoldDeep, GoldRim, GoldRim, 4f);
        using var foot = IconPaint.RoundRect(new SKRect(70, 198, 186, 232), 10);
        IconPaint.Solid(canvas, foot, new SKColor(0x8A, 0x4A, 0x1E), new SKColor(0x5A, 0x2C, 0x0E), new SKColor(0x3A, 0x1A, 0x06), 4f);
        using var star = ArtImage.Fill(new SKColor(0xFF, 0xF4, 0xC0));
        StarShape.Draw(canvas, 128, 92, 30, star);
        IconPaint.Shine(canvas, new SKRect(66, 34, 190, 168));
    }

    private static void Tick(SKCanvas canvas)
    {
        using var disc = IconPaint.Circle(128, 128, 104);
        IconPaint.Solid(canvas, disc, new SKColor(0x6C, 0xD8, 0x6A), new SKColor(0x2E, 0x9A, 0x3E), new SKColor(0x1C, 0x64, 0x26), 6f);
        using var mark = ArtImage.Stroke(SKColors.White, 30f);
        // Round caps add 15 units past each end. The tick's far end is about 65 from the disc's
        // centre, so its ink reaches about 80 and stays inside the radius of 104.
        mark.StrokeCap = SKStrokeCap.Round;
        mark.StrokeJoin = SKStrokeJoin.Round;
        using var path = Paths.Svg("M78 132 L114 168 L182 92");
        canvas.DrawPath(path, mark);
    }
}
