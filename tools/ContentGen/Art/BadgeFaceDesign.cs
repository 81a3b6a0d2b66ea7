using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// A modern card: the rank in white on a badge of the suit's ink in the top-left corner, with a
/// small suit beside it, so the strip seen in a column reads at a glance; one large suit in a pale
/// ring on the number cards; the courts stand in an arched window over a ribbon with their suit.
/// </summary>
internal sealed class BadgeFaceDesign : CardFaceDesign
{
    private static readonly SKRect Badge = new(10, 10, 74, 78);
    private static readonly SKPoint BadgeSuit = new(98, 44);
    private static readonly SKPoint Centre = new(CardArtSize.Width / 2f, 196);
    private static readonly SKRect Window = new(34, 96, 170, 270);

    public override int Id => 50003;

    public override void DrawValue(SKCanvas canvas, int rank, SKColor ink)
    {
        using var badge = ArtImage.Fill(ink);
        canvas.DrawRoundRect(Badge, 12, 12, badge);
        RankGlyphs.DrawCentred(canvas, rank, Badge.MidX, Badge.MidY, 46f, CardInk.Paper, 1.0f);
    }

    protected override void DrawSuitMarks(SKCanvas canvas, CardSuitArt suit)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        SuitShapes.Draw(canvas, suit, BadgeSuit.X, BadgeSuit.Y, 34f, ink);
        SuitShapes.Draw(canvas, suit, CardArtSize.Width - 22, CardArtSize.Height - 24, 22f, ink, upsideDown: true);
    }

    protected override void DrawNumberCentre(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        using var ring = ArtImage.Fill(suit.Ink.WithAlpha(0x1C));
        canvas.DrawCircle(Centre, 74f, ring);
        using var edge = ArtImage.Stroke(suit.Ink.WithAlpha(0x60), 2f);
        canvas.DrawCircle(Centre, 74f, edge);
        using var ink = ArtImage.Fill(suit.Ink);
        SuitShapes.Draw(canvas, suit, Centre.X, Centre.Y, 96f, ink);
    }

    protected override void DrawCourt(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        var palette = CourtPalette.For(suit, rank);
        using var arch = Paths.Svg(FormattableString.Invariant(
            $"M{Window.Left} {Window.Bottom} L{Window.Left} {Window.Top + Window.Width / 2f} A{Window.Width / 2f} {Window.Width / 2f} 0 0 1 {Window.Right} {Window.Top + Window.Width / 2f} L{Window.Right} {Window.Bottom} Z"));
        using var fill = ArtImage.Fill(palette.Panel);
        canvas.DrawPath(arch, fill);
        canvas.Save();
        canvas.ClipPath(arch, antialias: true);
        CourtFigure.Draw(canvas, suit, rank, Window, zoom: 1.05f);
        canvas.Restore();
        using var frame = ArtImage.Stroke(CardInk.Gold, 3f);
        canvas.DrawPath(arch, frame);
        var ribbon = new SKRect(Window.Left - 10, Window.Bottom - 26, Window.Right + 10, Window.Bottom + 2);
        using var band = ArtImage.Fill(palette.Robe);
        canvas.DrawRoundRect(ribbon, 6, 6, band);
        using var ink = ArtImage.Fill(CardInk.Paper);
        SuitShapes.Draw(canvas, suit, ribbon.MidX, ribbon.MidY, 18f, ink);
    }
}
