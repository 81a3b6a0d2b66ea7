/*
 * Holds the garden windows' icons as pairs of a name and a drawing method. GardenArtGenerator
 * walks the All table, runs each method on a fresh 128 by 128 canvas and saves the PNG under a
 * file name built from the pair's name. The drawing methods share just the colours and the two
 * path helpers, and work in canvas pixels. Whatever is drawn later covers what came before, so the
 * order of calls inside a method is part of the picture.
 */
using SkiaSharp;
using Spider.ContentGen.Art;

namespace Spider.ContentGen.Garden;

/// <summary>The garden windows' icons on a 128 x 128 canvas: the bubbles' node kinds, the bars' buttons, the lock, the package chest (closed, open, locked) and the fliers.</summary>
internal static class GardenIcons
{
    private static readonly SKColor Ink = new(0x5A, 0x3A, 0x20), Green = new(0x3E, 0x9A, 0x48), Gold = new(0xF6, 0xC4, 0x37), Wood = new(0xB0, 0x70, 0x3E);

    /// <summary>
    /// The name ends up in the output file, so "token" becomes Images_GardenUI_token.png; renaming
    /// an entry renames the picture, and two equal names would target one path. The node entries
    /// are named for their use, not for the method that draws them.
    /// </summary>
    public static readonly (string Name, Action<SKCanvas> Draw)[] All =
    [
        ("lock", Lock), ("switch", Switch), ("home", Home), ("map", Map), ("eye", Eye), ("leaf", Leaf), ("chest", Chest), ("chest_open", ChestOpen), ("chest_locked", ChestLocked),
        ("token", Token), ("sparkle", Sparkle), ("video", Video), ("novideo", NoVideo), ("node_clear", Rake), ("node_build", Hammer), ("node_plant", Sprout), ("node_decoration", Star),
    ];

    /// <summary>
    /// Parses the path anew on each call and releases both the path and the paint once drawn, so
    /// callers hold nothing to dispose.
    /// </summary>
    private static void FillPath(SKCanvas c, string svg, SKColor colour)
    {
        using var path = Paths.Svg(svg);
        using var paint = ArtImage.Fill(colour);
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// The stroke is centred on the path: a width of 12 reaches 6 pixels to either side, which is
    /// room the coordinates must leave at the canvas edge.
    /// </summary>
    private static void StrokePath(SKCanvas c, string svg, SKColor colour, float width)
    {
        using var path = Paths.Svg(svg);
        using var paint = ArtImage.Stroke(colour, width);
        c.DrawPath(path, paint);
    }

    private static void Lock(SKCanvas c)
    {
        // The shackle goes first because its ends at y 60 must vanish behind the body, which
        // starts at y 58.
        StrokePath(c, "M40 60 L40 44 Q40 20 64 20 Q88 20 88 44 L88 60", new SKColor(0x8A, 0x8A, 0x90), 12);
        FillPath(c, "M28 58 L100 58 L100 112 L28 112 Z", Gold);
        FillPath(c, "M58 76 L70 76 L70 98 L58 98 Z", Ink);
    }

    private static void Switch(SKCanvas c)
    {
        StrokePath(c, "M30 50 Q64 14 98 50", Green, 12);
        FillPath(c, "M88 30 L110 56 L82 62 Z", Green);
        // The gold arrow is the green one turned half round the centre (64, 64): each point (x, y)
        // becomes (128 - x, 128 - y), so the head's corner 88,30 turns into 40,98. Move a point in
        // one and its partner has to follow.
        StrokePath(c, "M98 78 Q64 114 30 78", Gold, 12);
        FillPath(c, "M40 98 L18 72 L46 66 Z", Gold);
    }

    private static void Home(SKCanvas c)
    {
        FillPath(c, "M14 64 L64 18 L114 64 L100 64 L100 110 L28 110 L28 64 Z", Wood);
        FillPath(c, "M52 76 L76 76 L76 110 L52 110 Z", new SKColor(0xFF, 0xF2, 0xD8));
    }

    private static void Map(SKCanvas c)
    {
        FillPath(c, "M14 28 L46 16 L82 28 L114 16 L114 100 L82 112 L46 100 L14 112 Z", new SKColor(0xF4, 0xE4, 0xB8));
        StrokePath(c, "M46 16 L46 100 M82 28 L82 112", new SKColor(0xC8, 0xB0, 0x80), 4);
        // T mirrors the previous control point, 50,60 about 70,74 giving 90,88, so the route bends
        // the other way without a kink.
        StrokePath(c, "M24 88 Q50 60 70 74 T104 42", new SKColor(0xE0, 0x4A, 0x3A), 6);
    }

    private static void Eye(SKCanvas c)
    {
        // A quadratic curve goes only halfway to its control point, so the lids peak at y 37 and
        // 91, and the iris, from 42 to 86, fits between them.
        FillPath(c, "M10 64 Q64 10 118 64 Q64 118 10 64 Z", Color(0xFF, 0xFF, 0xFF));
        using var iris = ArtImage.Fill(new SKColor(0x3C, 0x8D, 0xDA));
        c.DrawCircle(64, 64, 22, iris);
        using var pupil = ArtImage.Fill(Ink);
        c.DrawCircle(64, 64, 10, pupil);
    }

    private static SKColor Color(byte r, byte g, byte b) => new(r, g, b);

    private static void Leaf(SKCanvas c)
    {
        FillPath(c, "M20 108 Q16 30 108 20 Q104 104 20 108 Z", Green);
        StrokePath(c, "M26 102 Q60 64 96 32", new SKColor(0xC8, 0xEC, 0xB0), 5);
    }

    private static void Chest(SKCanvas c) => ClosedChest(c, Wood, new SKColor(0xC8, 0x84, 0x4A), Gold);

    /// <summary>
    /// The band is painted after body and lid to hide their seam at y 56. Colours are parameters so
    /// that the locked chest can reuse the shape in grey.
    /// </summary>
    private static void ClosedChest(SKCanvas c, SKColor body, SKColor lid, SKColor band)
    {
        FillPath(c, "M16 56 L112 56 L112 112 L16 112 Z", body);
        FillPath(c, "M16 56 Q16 22 64 22 Q112 22 112 56 Z", lid);
        FillPath(c, "M16 52 L112 52 L112 62 L16 62 Z", band);
        FillPath(c, "M54 56 L74 56 L74 80 L54 80 Z", band);
    }

    // The lid thrown back, the coins inside catching the light.
    private static void ChestOpen(SKCanvas c)
    {
        using var glow = ArtImage.Fill(new SKColor(0xFF, 0xF0, 0x90, 0x90));
        c.DrawCircle(64, 58, 50, glow);
        FillPath(c, "M18 58 L30 10 L98 10 L110 58 Z", new SKColor(0xC8, 0x84, 0x4A));
        FillPath(c, "M28 58 L38 20 L90 20 L100 58 Z", new SKColor(0x6A, 0x40, 0x22));
        FillPath(c, "M16 62 L112 62 L112 112 L16 112 Z", Wood);
        // The coins span y 44 to 72 and are drawn after the body but before the gold band at 62 to
        // 72, which cuts off their lower part so they seem to sit inside.
        foreach (var x in new[] { 38f, 64f, 90f })
        {
            using var coin = ArtImage.Fill(Gold);
            c.DrawCircle(x, 58, 14, coin);
        }
        FillPath(c, "M16 62 L112 62 L112 72 L16 72 Z", Gold);
        FillPath(c, "M54 72 L74 72 L74 92 L54 92 Z", Gold);
    }

    // A chest still out of reach: greyed, with a small padlock on its front.
    private static void ChestLocked(SKCanvas c)
    {
        ClosedChest(c, new SKColor(0x8C, 0x80, 0x76), new SKColor(0xA6, 0x9A, 0x90), new SKColor(0xC4, 0xBC, 0xB0));
        StrokePath(c, "M54 84 L54 76 Q54 66 64 66 Q74 66 74 76 L74 84", new SKColor(0x5C, 0x5C, 0x62), 6);
        FillPath(c, "M48 82 L80 82 L80 106 L48 106 Z", new SKColor(0x5C, 0x5C, 0x62));
    }

    private static void Token(SKCanvas c)
    {
        using var glow = ArtImage.Fill(new SKColor(0xFF, 0xF0, 0x90, 0x70));
        c.DrawCircle(64, 64, 56, glow);
        Star(c);
    }

    private static void Sparkle(SKCanvas c)
    {
        // Each side curves towards the centre, which makes a thin four-pointed star; the first
        // runs from 64,24 to 104,64. Invariant formatting keeps a decimal point in any fractional
        // value, where a culture's comma would be read as a separator.
        foreach (var (x, y, r) in new[] { (64f, 64f, 40f), (28f, 30f, 16f), (100f, 96f, 18f) })
            FillPath(c, FormattableString.Invariant($"M{x} {y - r} Q{x} {y} {x + r} {y} Q{x} {y} {x} {y + r} Q{x} {y} {x - r} {y} Q{x} {y} {x} {y - r} Z"), new SKColor(0xFF, 0xF4, 0xA0));
    }

    private static void Video(SKCanvas c)
    {
        FillPath(c, "M14 30 Q14 20 24 20 L104 20 Q114 20 114 30 L114 98 Q114 108 104 108 L24 108 Q14 108 14 98 Z", new SKColor(0x3C, 0x8D, 0xDA));
        FillPath(c, "M52 42 L90 64 L52 86 Z", new SKColor(0xFF, 0xFF, 0xFF));
    }

    private static void NoVideo(SKCanvas c)
    {
        // Plate and triangle repeat the paths of Video in grey, so a change of shape there must be
        // made here too.
        FillPath(c, "M14 30 Q14 20 24 20 L104 20 Q114 20 114 30 L114 98 Q114 108 104 108 L24 108 Q14 108 14 98 Z", new SKColor(0x9A, 0x9A, 0x9A));
        FillPath(c, "M52 42 L90 64 L52 86 Z", new SKColor(0xE0, 0xE0, 0xE0));
        StrokePath(c, "M24 104 L104 24", new SKColor(0xD0, 0x3A, 0x2E), 10);
    }

    private static void Rake(SKCanvas c)
    {
        StrokePath(c, "M30 110 L96 24", Wood, 10);
        // Four separate strokes in one path, the bar and three tines, so they share one paint and
        // width.
        StrokePath(c, "M74 14 L118 48 M82 20 L74 34 M94 28 L86 42 M106 38 L98 52", new SKColor(0x8A, 0x8A, 0x90), 8);
    }

    private static void Hammer(SKCanvas c)
    {
        StrokePath(c, "M34 110 L84 44", Wood, 12);
        FillPath(c, "M60 22 L104 56 L92 72 L48 38 Z", new SKColor(0x8A, 0x8A, 0x90));
    }

    private static void Sprout(SKCanvas c)
    {
        StrokePath(c, "M64 112 L64 56", Green, 9);
        FillPath(c, "M64 64 Q24 66 18 28 Q58 26 64 64 Z", Green);
        FillPath(c, "M64 56 Q100 58 110 22 Q70 18 64 56 Z", new SKColor(0x6C, 0xC0, 0x5A));
        // Painted last so the mound, which rises to y 104, covers the foot of the stem.
        FillPath(c, "M40 112 Q64 96 88 112 Z", Wood);
    }

    /// <summary>
    /// Token draws this star over its glow as well, so a change here alters both icons.
    /// </summary>
    private static void Star(SKCanvas c) =>
        FillPath(c, "M64 12 L78 48 L116 50 L86 74 L96 112 L64 90 L32 112 L42 74 L12 50 L50 48 Z", Gold);
}
