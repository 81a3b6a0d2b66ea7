/*
 * Paints the object beside a court figure, in the unit space and under the canvas transform that
 * CourtFigure.Draw has already set. Draw picks one painter by rank, and each lays the handle first
 * so that the head of the object covers its upper end.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>What each court holds, in the figure's 100 × 110 box: the Jack a halberd, the Queen a flower, the King a sceptre.</summary>
internal static class CourtProps
{
    public static void Draw(SKCanvas canvas, int rank, CourtPalette palette)
    {
        switch (rank)
        {
            case 11: Halberd(canvas); break;
            case 12: Flower(canvas, palette); break;
            // Ranks other than 11 and 12 all land here; CourtFigure.Draw is what rejects those
            // outside 11 to 13.
            default: Sceptre(canvas); break;
        }
    }

    private static void Halberd(SKCanvas canvas)
    {
        using var shaft = ArtImage.Stroke(new SKColor(0x8A, 0x5A, 0x2E), 3.5f);
        canvas.DrawLine(84, 108, 86, 34, shaft);
        using var steel = ArtImage.Fill(new SKColor(0xC8, 0xD0, 0xDA));
        using var blade = Paths.Svg("M86 26 L90 38 C98 40 100 50 98 58 C94 52 90 50 86 50 Z");
        canvas.DrawPath(blade, steel);
        using var edge = ArtImage.Stroke(new SKColor(0x6E, 0x78, 0x86), 1.2f);
        canvas.DrawPath(blade, edge);
    }

    private static void Flower(SKCanvas canvas, CourtPalette palette)
    {
        using var stem = ArtImage.Stroke(new SKColor(0x3C, 0x8C, 0x3C), 3f);
        canvas.DrawLine(22, 108, 17, 72, stem);
        using var petal = ArtImage.Fill(palette.Robe);
        for (var i = 0; i < 5; i++)
        {
            // The petals stand 72° apart, and the quarter turn back puts the first straight up, at
            // (17, 60.5), as y grows downwards. At 5.5 units out with radius 4.2 neighbours
            // overlap, and the gold centre closes the gap between them.
            var angle = i * MathF.Tau / 5f - MathF.PI / 2f;
            canvas.DrawCircle(17 + 5.5f * MathF.Cos(angle), 66 + 5.5f * MathF.Sin(angle), 4.2f, petal);
        }
        using var heart = ArtImage.Fill(CardInk.Gold);
        canvas.DrawCircle(17, 66, 3.2f, heart);
    }

    private static void Sceptre(SKCanvas canvas)
    {
        using var rod = ArtImage.Stroke(CardInk.GoldDark, 4f);
        canvas.DrawLine(80, 108, 86, 50, rod);
        using var gold = ArtImage.Fill(CardInk.Gold);
        // The orb reaches down to y 51.5, past the rod's end at y 50, so the joint is hidden.
        canvas.DrawCircle(86.5f, 45, 6.5f, gold);
        using var cross = ArtImage.Stroke(CardInk.Gold, 2.4f);
        canvas.DrawLine(87, 38, 87, 30, cross);
        canvas.DrawLine(83.5f, 33.5f, 90.5f, 33.5f, cross);
    }
}
