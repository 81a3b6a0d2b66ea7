/*
 * Paints simple portraits from a table of colours, one row per avatar, on a 256-unit icon. Draw
 * picks the row by a number that starts at 1 and layers disc, hair, skin and features inside a
 * circular clip. HomeArtGenerator loops from 1 to Count, so a new row yields a new picture, while
 * reordering rows changes which face a number shows.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>The avatars: a round face on a coloured disc, each with its own colours and hair.</summary>
internal static class Avatars
{
    private static readonly (SKColor Back, SKColor Skin, SKColor Hair, bool LongHair)[] Looks =
    [
        (new SKColor(0x5C, 0xC4, 0xF0), new SKColor(0xF6, 0xD0, 0xAE), new SKColor(0x5A, 0x36, 0x1E), false),
        (new SKColor(0xFF, 0x9A, 0xB8), new SKColor(0xFF, 0xDC, 0xC0), new SKColor(0xC0, 0x62, 0x2A), true),
        (new SKColor(0x8E, 0xD8, 0x5C), new SKColor(0xD0, 0x9A, 0x6E), new SKColor(0x22, 0x1A, 0x14), false),
        (new SKColor(0xB0, 0x7C, 0xF0), new SKColor(0xF6, 0xD0, 0xAE), new SKColor(0xF0, 0xC8, 0x50), true),
        (new SKColor(0xFF, 0xC8, 0x5A), new SKColor(0x9A, 0x66, 0x44), new SKColor(0x1A, 0x12, 0x10), true),
        (new SKColor(0x6A, 0xD8, 0xC0), new SKColor(0xFF, 0xE0, 0xC8), new SKColor(0x8A, 0x8A, 0x92), false),
        (new SKColor(0xFF, 0x7A, 0x6A), new SKColor(0xE8, 0xB8, 0x90), new SKColor(0x3A, 0x24, 0x16), true),
        (new SKColor(0x7A, 0x9E, 0xE8), new SKColor(0xC0, 0x86, 0x5C), new SKColor(0xA8, 0x2A, 0x1E), false),
    ];

    public static int Count => Looks.Length;

    public static void Draw(SKCanvas c, int id)
    {
        // Numbers past the end wrap round: with eight rows, 9 shows the first again. The number
        // must be at least 1, since 0 would index -1 and throw.
        var (back, skin, hair, longHair) = Looks[(id - 1) % Looks.Length];
        using var disc = IconPaint.Circle(128, 128, 120);
        using var backFill = ArtImage.Fill(back);
        c.DrawPath(disc, backFill);
        c.Save();
        // Trims the shoulders, which run down to y = 290, to the disc's edge at 248.
        c.ClipPath(disc, antialias: true);
        using var hairFill = ArtImage.Fill(hair);
        // Painted before the face so that it hangs behind, showing 8 units on each side.
        if (longHair) c.DrawRoundRect(new SKRect(62, 70, 194, 230), 50, 50, hairFill);
        using var skinFill = ArtImage.Fill(skin);
        c.DrawRoundRect(new SKRect(70, 210, 186, 290), 40, 40, skinFill);
        c.DrawCircle(128, 124, 58, skinFill);
        // The fringe goes over the face and ends at y = 120, just above the eyes, which start at
        // 121.
        c.DrawOval(new SKRect(70, 58, 186, 120), hairFill);
        using var eye = ArtImage.Fill(new SKColor(0x2A, 0x1C, 0x14));
        c.DrawCircle(108, 128, 7, eye);
        c.DrawCircle(148, 128, 7, eye);
        using var smile = ArtImage.Stroke(new SKColor(0x9A, 0x3A, 0x2A), 6f);
        using var mouth = Paths.Svg("M108 152 Q128 168 148 152");
        c.DrawPath(mouth, smile);
        using var cheek = ArtImage.Fill(new SKColor(0xFF, 0x7A, 0x6A, 0x60));
        c.DrawCircle(96, 148, 9, cheek);
        c.DrawCircle(160, 148, 9, cheek);
        c.Restore();
    }
}
