using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// One look of the 52 card fronts. A card is two layers on the same card-sized picture: the
/// picture (paper, suit marks and the centre) and the value (the rank signs, in the suit's ink).
/// Number cards of one suit share one picture when the table assembles cards from layers; the
/// whole-card pictures also carry the classic pip layout where the design has one.
/// </summary>
internal abstract class CardFaceDesign
{
    /// <summary>Card face id in the collection (50001 and up).</summary>
    public abstract int Id { get; }

    /// <summary>Draws paper, suit marks and centre. <paramref name="ownCentre"/> asks for the rank's own centre (pips) rather than the suit's shared one.</summary>
    public void DrawPicture(SKCanvas canvas, CardSuitArt suit, int rank, bool ownCentre)
    {
        CardBlank.Draw(canvas);
        DrawSuitMarks(canvas, suit);
        if (rank > 10) DrawCourt(canvas, suit, rank);
        else DrawNumberCentre(canvas, suit, ownCentre ? rank : 1);
    }

    /// <summary>Draws the rank signs only, on a transparent card.</summary>
    public abstract void DrawValue(SKCanvas canvas, int rank, SKColor ink);

    /// <summary>The whole card: picture with its own centre, then the value.</summary>
    public void DrawCard(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        DrawPicture(canvas, suit, rank, ownCentre: true);
        DrawValue(canvas, rank, suit.Ink);
    }

    protected abstract void DrawSuitMarks(SKCanvas canvas, CardSuitArt suit);

    /// <summary>Rank 1 is the shared centre of a suit (and the Ace's).</summary>
    protected abstract void DrawNumberCentre(SKCanvas canvas, CardSuitArt suit, int rank);

    protected abstract void DrawCourt(SKCanvas canvas, CardSuitArt suit, int rank);

    /// <summary>A panel tinted for the court's suit, with a gold inner line.</summary>
    protected static void DrawCourtPanel(SKCanvas canvas, CardSuitArt suit, int rank, SKRect panel)
    {
        var palette = CourtPalette.For(suit, rank);
        using var fill = ArtImage.Fill(palette.Panel);
        canvas.DrawRoundRect(panel, 9, 9, fill);
        using var gold = ArtImage.Stroke(CardInk.Gold, 1.6f);
        var inner = panel;
        inner.Inflate(-4, -4);
        canvas.DrawRoundRect(inner, 6, 6, gold);
        using var edge = ArtImage.Stroke(palette.Robe, 2.4f);
        canvas.DrawRoundRect(panel, 9, 9, edge);
    }
}
