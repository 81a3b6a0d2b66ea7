/*
 * Draws each reward icon with vector shapes at fixed coordinates on the 256-unit square of
 * IconPaint. The table pairs a key with a drawing, and two keys may share one, as the experience
 * and wand icons do. Coin and Star take a centre and radius, so they serve both as whole icons and
 * as parts of the stack, chest and wand. Later shapes cover earlier ones, so the order of calls
 * inside a method is part of the picture.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The reward icons: coins, experience, stars, the star chest, magic wands and sunshine.</summary>
internal static class ItemIcons
{
    /// <summary>
    /// Gold and GoldDeep are usually the top and bottom of a gradient with GoldRim as its outline;
    /// the sides of the stacked coins shift one step darker.
    /// </summary>
    private static readonly SKColor Gold = new(0xFF, 0xD3, 0x4A);
    private static readonly SKColor GoldDeep = new(0xE8, 0x9A, 0x12);
    private static readonly SKColor GoldRim = new(0xA8, 0x62, 0x08);

    /// <summary>Icon key (the part of the address after "Images_ItemIcon_") and its drawing.</summary>
    public static IReadOnlyList<(string Key, Action<SKCanvas> Draw)> All { get; } =
    [
        ("item_icon_coin_stack", CoinStack),
        ("fly_icon_coin", c => Coin(c, 128, 128, 92)),
        ("item_icon_exp", Experience),
        ("fly_icon_exp", Experience),
        ("item_icon_star", c => Star(c, 128, 134, 108)),
        ("fly_icon_starbox", StarChest),
        ("item_icon_magic", Wand),
        ("fly_icon_magic", Wand),
        ("item_icon_sun", Sun),
    ];

    /// <summary>
    /// Every width and offset is a share of the radius, so the coin keeps its proportions at any
    /// size: at radius 92 the rim is about 6.4 wide and the inner ring lies about 70 from the
    /// centre.
    /// </summary>
    private static void Coin(SKCanvas canvas, float x, float y, float radius)
    {
        using var disc = IconPaint.Circle(x, y, radius);
        IconPaint.Solid(canvas, disc, Gold, GoldDeep, GoldRim, radius * 0.07f);
        using var ring = ArtImage.Stroke(GoldRim.WithAlpha(0x90), radius * 0.05f);
        canvas.DrawCircle(x, y, radius * 0.76f, ring);
        using var emboss = ArtImage.Fill(new SKColor(0xFF, 0xF2, 0xB0));
        StarShape.Draw(canvas, x, y + radius * 0.04f, radius * 0.5f, emboss);
        // The shine is translucent and comes last, so that it lightens the ring and the embossed
        // star as well as the disc.
        IconPaint.Shine(canvas, new SKRect(x - radius, y - radius, x + radius, y + radius));
    }

    private static void CoinStack(SKCanvas canvas)
    {
        // Builds from the bottom up: each coin sits 24 higher than the last but is 34 tall, so
        // neighbours overlap by 10 and leave no gap. The side's top edge goes from 176 for the
        // first coin to 104 for the fourth.
        for (var i = 0; i < 4; i++)
        {
            var edge = new SKRect(44, 176 - i * 24, 172, 210 - i * 24);
            // A corner radius of 17 is half the side's height of 34, which makes the ends fully
            // round.
            using var side = IconPaint.RoundRect(edge, 17);
            IconPaint.Solid(canvas, side, GoldDeep, GoldRim, GoldRim, 4f);
            using var top = ArtImage.Fill(Gold);
            canvas.DrawOval(new SKRect(edge.Left, edge.Top - 6, edge.Right, edge.Top + 24), top);
        }
        // The upright coin is drawn after the stack so that it stands in front of its right-hand
        // end.
        Coin(canvas, 172, 164, 64);
    }

    private static void Star(SKCanvas canvas, float x, float y, float radius)
    {
        using var star = StarShape.Outline(x, y, radius, 0.5f);
        IconPaint.Solid(canvas, star, Gold, GoldDeep, GoldRim, radius * 0.08f);
        using var glint = ArtImage.Fill(new SKColor(0xFF, 0xFF, 0xFF, 0x90));
        // The glint sits up and to the left of the centre; for the full-size star at (128, 134)
        // with radius 108 it spans about x 93 to 123 and y 80 to 115.
        canvas.DrawOval(new SKRect(x - radius * 0.32f, y - radius * 0.5f, x - radius * 0.05f, y - radius * 0.18f), glint);
    }

    private static void Experience(SKCanvas canvas)
    {
        using var badge = Paths.Svg("M128 20 L222 64 L222 140 C222 190 180 222 128 240 C76 222 34 190 34 140 L34 64 Z");
        IconPaint.Solid(canvas, badge, new SKColor(0x7C, 0xD9, 0xFF), new SKColor(0x2A, 0x7F, 0xD8), new SKColor(0x16, 0x4C, 0x96), 7f);
        using var chevron = ArtImage.Stroke(SKColors.White, 26f);
        // The lower chevron is drawn first, then the upper. For y = 150 the points are (78, 180),
        // (128, 134) and (178, 180); 98 gives the same shape 52 higher.
        foreach (var y in new[] { 150f, 98f })
        {
            // Whole-number values keep the path text free of a decimal separator, which this
            // interpolation would take from the current culture.
            using var arrow = Paths.Svg($"M78 {y + 30} L128 {y - 16} L178 {y + 30}");
            canvas.DrawPath(arrow, chevron);
        }
    }

    private static void StarChest(SKCanvas canvas)
    {
        var wood = new SKColor(0xC0, 0x6A, 0x2C);
        var woodDark = new SKColor(0x8A, 0x44, 0x16);
        using var body = IconPaint.RoundRect(new SKRect(34, 118, 222, 224), 16);
        IconPaint.Solid(canvas, body, wood, woodDark, new SKColor(0x5E, 0x2C, 0x0A), 6f);
        // The lid reaches down to 124 while the body starts at 118, so they overlap, and the
        // horizontal band from 116 to 132 hides the seam.
        using var lid = Paths.Svg("M34 124 L34 96 C34 56 74 40 128 40 C182 40 222 56 222 96 L222 124 Z");
        IconPaint.Solid(canvas, lid, new SKColor(0xE0, 0x86, 0x3C), wood, new SKColor(0x5E, 0x2C, 0x0A), 6f);
        using var band = ArtImage.Fill(Gold);
        canvas.DrawRect(new SKRect(34, 116, 222, 132), band);
        canvas.DrawRect(new SKRect(62, 46, 82, 224), band);
        canvas.DrawRect(new SKRect(174, 46, 194, 224), band);
        // Comes after the bands so that the star covers the middle of the horizontal one like a
        // clasp.
        Star(canvas, 128, 138, 50);
    }

    private static void Wand(SKCanvas canvas)
    {
        canvas.Save();
        // Lets the rod be described upright and then tilted clockwise about the icon's centre: its
        // lower end at (128, 250) lands near (42, 214).
        canvas.RotateDegrees(45, 128, 128);
        using var rod = IconPaint.RoundRect(new SKRect(112, 92, 144, 250), 14);
        IconPaint.Solid(canvas, rod, new SKColor(0x5A, 0x3E, 0x9E), new SKColor(0x2E, 0x1E, 0x5E), new SKColor(0x1C, 0x10, 0x3C), 5f);
        using var tip = ArtImage.Fill(SKColors.White);
        canvas.DrawRoundRect(new SKRect(112, 92, 144, 126), 12, 12, tip);
        // Ends the tilt, so the star and sparkles below use plain icon coordinates and stand
        // upright.
        canvas.Restore();
        Star(canvas, 88, 86, 60);
        using var sparkle = ArtImage.Fill(new SKColor(0xFF, 0xF4, 0xB8));
        StarShape.Draw(canvas, 182, 52, 18, sparkle, 0.35f);
        StarShape.Draw(canvas, 36, 178, 14, sparkle, 0.35f);
        StarShape.Draw(canvas, 196, 138, 11, sparkle, 0.35f);
    }

    private static void Sun(SKCanvas canvas)
    {
        using var rays = StarShape.Outline(128, 128, 118, 0.72f, points: 12);
        IconPaint.Solid(canvas, rays, new SKColor(0xFF, 0xC2, 0x3A), new SKColor(0xFF, 0x8A, 0x1C), new SKColor(0xC8, 0x5A, 0x08), 5f);
        // The disc's radius of 70 against 118 for the rays leaves their points showing all round;
        // drawn earlier, it would be hidden by them.
        using var disc = IconPaint.Circle(128, 128, 70);
        IconPaint.Solid(canvas, disc, new SKColor(0xFF, 0xEE, 0x7A), new SKColor(0xFF, 0xC0, 0x2C), new SKColor(0xD8, 0x7A, 0x0A), 5f);
        using var eye = ArtImage.Fill(new SKColor(0x7A, 0x42, 0x10));
        canvas.DrawCircle(104, 120, 8, eye);
        canvas.DrawCircle(152, 120, 8, eye);
        using var smile = ArtImage.Stroke(new SKColor(0x7A, 0x42, 0x10), 8f);
        // The curve's control point is at y 170, but the mouth itself dips only to 158 at its
        // middle.
        using var mouth = Paths.Svg("M100 146 Q128 170 156 146");
        canvas.DrawPath(mouth, smile);
        using var cheek = ArtImage.Fill(new SKColor(0xFF, 0x7A, 0x5A, 0x80));
        canvas.DrawCircle(88, 144, 10, cheek);
        canvas.DrawCircle(168, 144, 10, cheek);
    }
}
