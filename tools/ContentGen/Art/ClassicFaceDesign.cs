/*
 * Draws the classic face through the hooks that CardFaceDesign calls: suit marks, then pips or a
 * court, then the rank. Corner signs are drawn once in card pixels and repeated by
 * CardArtSize.Twice. The pip field and the court panel are both centred on the card's middle,
 * (102, 153), which keeps the turned halves in line.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// The classic card: rank and a small suit in the top-left corner and again, turned, in the
/// bottom-right; pips laid out traditionally on 2 to 10; double-ended court figures.
/// </summary>
internal sealed class ClassicFaceDesign : CardFaceDesign
{
    private static readonly SKPoint IndexRank = new(28, 42);
    private static readonly SKPoint IndexSuit = new(28, 99);
    private static readonly (float Rank, float Suit, float Pip) Heights = (56, 30, 31);
    private static readonly SKRect PipField = new(74, 50, 130, 256);
    private static readonly SKRect CourtPanel = new(56, 30, 148, 276);

    public override int Id => 50002;

    public override void DrawValue(SKCanvas canvas, int rank, SKColor ink) =>
        CardArtSize.Twice(canvas, () => RankGlyphs.DrawCentred(canvas, rank, IndexRank.X, IndexRank.Y, Heights.Rank, ink, 0.7f));

    protected override void DrawSuitMarks(SKCanvas canvas, CardSuitArt suit)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        CardArtSize.Twice(canvas, () => SuitShapes.Draw(canvas, suit, IndexSuit.X, IndexSuit.Y, Heights.Suit, ink));
    }

    protected override void DrawNumberCentre(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        // Rank 1 is the Ace and also the shared centre of the number cards' layer, so it gets one
        // large sign, bigger for the spade, and no pips.
        if (rank == 1)
        {
            SuitShapes.Draw(canvas, suit, CardArtSize.Width / 2f, CardArtSize.Height / 2f, suit == CardSuitArt.Spade ? 112f : 96f, ink);
            return;
        }
        foreach (var pip in PipLayout.For(rank))
        {
            // Pip positions are fractions of PipField: (0.5, 0.5) becomes 74 + 28 = 102 and 50 +
            // 103 = 153, the card's centre.
            var x = PipField.Left + pip.X * PipField.Width;
            var y = PipField.Top + pip.Y * PipField.Height;
            SuitShapes.Draw(canvas, suit, x, y, Heights.Pip, ink, PipLayout.IsUpsideDown(pip));
        }
    }

    protected override void DrawCourt(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        DrawCourtPanel(canvas, suit, rank, CourtPanel);
        // Ends at the panel's middle, so the figure is cut at the waistline and its turned twin
        // fills the other half.
        var half = new SKRect(CourtPanel.Left + 4, CourtPanel.Top + 4, CourtPanel.Right - 4, CourtPanel.MidY);
        canvas.Save();
        canvas.ClipRect(half);
        CourtFigure.Draw(canvas, suit, rank, half, zoom: 1.2f);
        canvas.Restore();
        canvas.Save();
        // The turn comes before the clip, so the same rectangle now covers the lower half.
        // Clipping first would leave the twin outside the clip.
        canvas.RotateDegrees(180, CourtPanel.MidX, CourtPanel.MidY);
        canvas.ClipRect(half);
        CourtFigure.Draw(canvas, suit, rank, half, zoom: 1.2f);
        canvas.Restore();
        // Drawn last, to cover the seam where the two halves meet.
        using var divider = ArtImage.Stroke(CardInk.Gold, 2f);
        canvas.DrawLine(CourtPanel.Left + 4, CourtPanel.MidY, CourtPanel.Right - 4, CourtPanel.MidY, divider);
    }
}
