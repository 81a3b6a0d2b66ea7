/*
 * Draws the parts of one card face: corner marks, and a centre that is either pips or a court
 * portrait. The corner rank and the corner suit come from separate overrides, so their fixed
 * positions have to agree for the two to stack without touching. DrawValue takes its ink from the
 * caller, while the suit marks and pips use the suit's own ink.
 */
using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// A parlour card: a tall serif-free rank with its suit beneath and a thin ink rule, in both
/// corners; number cards carry their pips in the classic layout on a faint cream field; the
/// courts are portraits in a gold oval with the rank's letter on a medallion below.
/// </summary>
internal sealed class OvalFaceDesign : CardFaceDesign
{
    private static readonly SKPoint IndexRank = new(26, 40);
    private static readonly SKPoint IndexSuit = new(26, 88);
    private static readonly SKRect Field = new(52, 30, 152, 276);
    /// <summary>
    /// Holds the pips' centres, not their edges: it is inset from Field by 18 at the sides and 22
    /// at top and bottom, so pips of size 28 on its border still have room on the cream.
    /// </summary>
    private static readonly SKRect PipField = new(70, 52, 134, 254);
    private static readonly SKRect Oval = new(46, 44, 158, 236);

    public override int Id => 50004;

    public override void DrawValue(SKCanvas canvas, int rank, SKColor ink) =>
        CardArtSize.Twice(canvas, () =>
        {
            RankGlyphs.DrawCentred(canvas, rank, IndexRank.X, IndexRank.Y, 48f, ink, 0.62f);
            using var rule = ArtImage.Stroke(ink, 1.6f);
            // Runs from 12 to 40, centred on the index column at x 26, and lies below the suit
            // mark centred at y 88.
            canvas.DrawLine(12, 110, 40, 110, rule);
        });

    protected override void DrawSuitMarks(SKCanvas canvas, CardSuitArt suit)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        CardArtSize.Twice(canvas, () => SuitShapes.Draw(canvas, suit, IndexSuit.X, IndexSuit.Y, 24f, ink));
    }

    protected override void DrawNumberCentre(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        using var field = ArtImage.Fill(CardInk.PaperShade);
        canvas.DrawRoundRect(Field, 10, 10, field);
        using var ink = ArtImage.Fill(suit.Ink);
        // The ace gets one large suit in a gold ring and returns before the pip layout is
        // consulted.
        if (rank == 1)
        {
            SuitShapes.Draw(canvas, suit, Field.MidX, Field.MidY, 66f, ink);
            using var ring = ArtImage.Stroke(CardInk.Gold, 2f);
            canvas.DrawCircle(Field.MidX, Field.MidY, 44f, ring);
            return;
        }
        // Pip positions are fractions of PipField: (0.5, 0.5) lands on (102, 153), the centre of
        // the field.
        foreach (var pip in PipLayout.For(rank))
            SuitShapes.Draw(canvas, suit, PipField.Left + pip.X * PipField.Width, PipField.Top + pip.Y * PipField.Height, 28f, ink, PipLayout.IsUpsideDown(pip));
    }

    protected override void DrawCourt(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        var palette = CourtPalette.For(suit, rank);
        using var fill = ArtImage.Fill(palette.Panel);
        canvas.DrawOval(Oval, fill);
        canvas.Save();
        using (var clip = Paths.Build(p => p.AddOval(Oval))) canvas.ClipPath(clip, antialias: true);
        CourtFigure.Draw(canvas, suit, rank, Oval, zoom: 1.45f);
        // The clip must end before the frame is drawn, since half of the frame's 3.2 stroke lies
        // outside the oval and would be cut off; the frame then covers the portrait's edge.
        canvas.Restore();
        using var frame = ArtImage.Stroke(CardInk.Gold, 3.2f);
        canvas.DrawOval(Oval, frame);
        // The centre falls at (102, 254); with radius 17 and half the rim's width, the medallion's
        // top just meets the bottom of the oval at 236.
        var medal = new SKPoint(Oval.MidX, Oval.Bottom + 18);
        using var disc = ArtImage.Fill(palette.Robe);
        canvas.DrawCircle(medal, 17f, disc);
        using var rim = ArtImage.Stroke(CardInk.Gold, 2f);
        canvas.DrawCircle(medal, 17f, rim);
        RankGlyphs.DrawCentred(canvas, rank, medal.X, medal.Y, 20f, CardInk.Paper, 0.8f);
    }
}
