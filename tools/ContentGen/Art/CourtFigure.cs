/*
 * Paints a playing-card court figure as layers of vector shapes on the caller's canvas. Draw maps
 * a fixed unit space, y down, onto the target box, takes the colours from CourtPalette and then
 * calls the painters from back to front. The painters write literal unit coordinates, so they line
 * up with one another only under the transform Draw has set. Later layers hide parts of earlier
 * ones, which makes the order of the calls part of the picture.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// A stylised bust of a Jack, Queen or King: robe in the suit's colour with the suit on the
/// chest, and the headwear that tells the ranks apart (a feathered cap, a tiara, a crown).
/// Drawn in a box of 100 × 110 units, head centre at (50, 48).
/// </summary>
internal static class CourtFigure
{
    /// <summary>
    /// The paths below hold literal numbers in this space, so changing either size rescales and
    /// shifts the figure without redrawing it.
    /// </summary>
    public const float BoxWidth = 100f;
    public const float BoxHeight = 110f;

    /// <summary>
    /// Draws the bust fitted into <paramref name="box"/>, standing on its bottom edge; a
    /// <paramref name="zoom"/> above 1 enlarges it past the box's sides (the caller clips).
    /// </summary>
    public static void Draw(SKCanvas canvas, CardSuitArt suit, int rank, SKRect box, float zoom = 1f)
    {
        // The smaller ratio keeps the whole figure inside the box at zoom 1: a 300 × 220 box gives
        // min(3, 2) = 2, a figure 200 wide and 220 high.
        var scale = Math.Min(box.Width / BoxWidth, box.Height / BoxHeight) * zoom;
        canvas.Save();
        // The offsets use the zoomed scale, so the figure stays centred with its foot on the
        // bottom edge, and a larger zoom grows it upwards and to both sides.
        canvas.Translate(box.MidX - BoxWidth * scale / 2f, box.Bottom - BoxHeight * scale);
        canvas.Scale(scale);
        var palette = CourtPalette.For(suit, rank);
        // The hair is one solid shape that also spans the face, so it has to be down before the
        // robe and head cover its middle and its lower ends.
        if (rank == 12) QueenHairBehind(canvas, palette);
        Robe(canvas, suit, palette);
        Head(canvas, rank);
        // Comes after the robe because the handles run down across it to y 108.
        CourtProps.Draw(canvas, rank, palette);
        switch (rank)
        {
            case 11: Jack(canvas, palette); break;
            case 12: Queen(canvas); break;
            case 13: King(canvas, palette); break;
            default: throw new ArgumentOutOfRangeException(nameof(rank), rank, "CourtFigure: only ranks 11 to 13 have a figure");
        }
        canvas.Restore();
    }

    private static void Robe(SKCanvas canvas, CardSuitArt suit, CourtPalette palette)
    {
        using var robe = Paths.Svg("M3 110 C5 84 24 73 50 73 C76 73 95 84 97 110 Z");
        using var robeShade = SKShader.CreateLinearGradient(new SKPoint(0, 73), new SKPoint(0, 110), [palette.Robe, palette.RobeDark], SKShaderTileMode.Clamp);
        using var robePaint = ArtImage.Shaded(robeShade);
        canvas.DrawPath(robe, robePaint);
        // The neck overlaps both neighbours: it starts at y 56, under the chin that Head paints
        // later down to y 65, and ends at y 78, over the robe.
        using var neck = ArtImage.Fill(CardInk.SkinShade);
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(43, 56, 57, 78), 5), neck);
        using var trim = ArtImage.Stroke(CardInk.Gold, 3.5f);
        using var collar = Paths.Svg("M33 76 L50 93 L67 76");
        canvas.DrawPath(collar, trim);
        using var emblemRing = ArtImage.Fill(CardInk.Paper);
        // The disc spans y 92.5 to 109.5, so it covers the collar's tip at y 93 and still ends
        // inside the 110 unit box.
        canvas.DrawCircle(50, 101, 8.5f, emblemRing);
        using var emblem = ArtImage.Fill(suit.Ink);
        SuitShapes.Draw(canvas, suit, 50, 101, 11f, emblem);
    }

    private static void Head(SKCanvas canvas, int rank)
    {
        using var skin = ArtImage.Fill(CardInk.Skin);
        canvas.DrawOval(new SKRect(35, 30, 65, 65), skin);
        using var eye = ArtImage.Fill(CardInk.Black);
        canvas.DrawCircle(44, 47, 2f, eye);
        canvas.DrawCircle(56, 47, 2f, eye);
        using var cheek = ArtImage.Fill(new SKColor(0xF0, 0x8A, 0x8A, 0x70));
        canvas.DrawCircle(40.5f, 54, 3.2f, cheek);
        canvas.DrawCircle(59.5f, 54, 3.2f, cheek);
        // The rank changes nothing in the face but the colour of the mouth.
        using var mouth = ArtImage.Stroke(rank == 12 ? CardInk.Red : new SKColor(0x9A, 0x4A, 0x3A), 1.8f);
        using var smile = Paths.Svg("M46.5 57 Q50 59.5 53.5 57");
        canvas.DrawPath(smile, mouth);
    }

    /// <summary>
    /// The fringe ends at y 42, just above the eyes. The plume is painted before the cap so that
    /// the cap hides its root near y 30, and the ruff comes last, over the neck and collar.
    /// </summary>
    private static void Jack(SKCanvas canvas, CourtPalette palette)
    {
        using var hair = ArtImage.Fill(palette.Hair);
        using var bob = Paths.Svg("M34 50 C31 30 69 30 66 50 L62 42 L38 42 Z");
        canvas.DrawPath(bob, hair);
        using var feather = ArtImage.Fill(palette.Robe);
        using var plume = Paths.Svg("M60 30 C74 24 84 12 82 0 C76 12 68 20 56 26 Z");
        canvas.DrawPath(plume, feather);
        using var plumeEdge = ArtImage.Stroke(CardInk.GoldDark, 1.5f);
        canvas.DrawPath(plume, plumeEdge);
        using var cap = ArtImage.Fill(palette.RobeDark);
        using var capShape = Paths.Svg("M28 37 C30 18 70 18 72 37 Z");
        canvas.DrawPath(capShape, cap);
        using var band = ArtImage.Stroke(CardInk.Gold, 3f);
        canvas.DrawLine(30, 36, 70, 36, band);
        using var ruff = ArtImage.Fill(CardInk.Paper);
        canvas.DrawOval(new SKRect(32, 70, 68, 80), ruff);
        using var ruffEdge = ArtImage.Stroke(CardInk.Edge, 1.2f);
        canvas.DrawOval(new SKRect(32, 70, 68, 80), ruffEdge);
    }

    private static void QueenHairBehind(SKCanvas canvas, CourtPalette palette)
    {
        using var hair = ArtImage.Fill(palette.Hair);
        using var locks = Paths.Svg("M31 46 C28 22 72 22 69 46 C70 62 76 74 74 84 C66 86 60 80 58 70 L42 70 C40 80 34 86 26 84 C24 74 30 62 31 46 Z");
        canvas.DrawPath(locks, hair);
    }

    private static void Queen(SKCanvas canvas)
    {
        using var tiara = ArtImage.Fill(CardInk.Gold);
        using var shape = Paths.Svg("M37 34 L40 24 L45 30 L50 18 L55 30 L60 24 L63 34 Z");
        canvas.DrawPath(shape, tiara);
        using var pearl = ArtImage.Fill(CardInk.Paper);
        canvas.DrawCircle(50, 18, 2.6f, pearl);
        canvas.DrawCircle(40, 24, 2f, pearl);
        canvas.DrawCircle(60, 24, 2f, pearl);
        for (var i = 0; i < 7; i++)
        {
            // Dividing by 6 for seven pearls puts one on each end of the necklace. The parabola
            // hangs 6 units: t = 0 and 1 give y 80, t = 0.5 gives (50, 86).
            var t = i / 6f;
            canvas.DrawCircle(37 + 26 * t, 80 + 6 * (1 - (2 * t - 1) * (2 * t - 1)), 1.9f, pearl);
        }
    }

    /// <summary>
    /// Painted over the finished head, so the beard covers most of the smile and the moustache
    /// arches above it. The dark band then hides the crown's lower edge at y 36.
    /// </summary>
    private static void King(SKCanvas canvas, CourtPalette palette)
    {
        using var hair = ArtImage.Fill(palette.Hair);
        using var beard = Paths.Svg("M35 48 C34 72 44 80 50 80 C56 80 66 72 65 48 C62 60 38 60 35 48 Z");
        canvas.DrawPath(beard, hair);
        using var moustache = ArtImage.Stroke(palette.Hair, 3.2f);
        using var tache = Paths.Svg("M42 57 Q50 52 58 57");
        canvas.DrawPath(tache, moustache);
        using var gold = ArtImage.Fill(CardInk.Gold);
        using var crown = Paths.Svg("M33 36 L32 14 L41 24 L50 9 L59 24 L68 14 L67 36 Z");
        canvas.DrawPath(crown, gold);
        using var band = ArtImage.Fill(CardInk.GoldDark);
        canvas.DrawRect(new SKRect(33, 31, 67, 37), band);
        using var jewel = ArtImage.Fill(palette.Robe);
        canvas.DrawCircle(50, 27, 3f, jewel);
        using var tip = ArtImage.Fill(CardInk.Paper);
        // These centres repeat the three peaks of the crown path and have to move with them.
        foreach (var (x, y) in new[] { (32f, 14f), (50f, 9f), (68f, 14f) }) canvas.DrawCircle(x, y, 2.2f, tip);
    }
}
