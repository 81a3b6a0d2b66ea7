using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// A card for small windows: a very large rank top left and a large suit top right, both inside
/// the strip that stays visible when cards overlap in a column; one big suit or a court bust below.
/// </summary>
internal sealed class LargeIndexFaceDesign : CardFaceDesign
{
    private const float RankHeight = 76f;
    private const float SuitMarkHeight = 58f;
    private static readonly SKPoint RankCentre = new(50, 54);
    private static readonly SKPoint SuitMarkCentre = new(CardArtSize.Width - 44, 54);
    private static readonly SKPoint NumberSuitCentre = new(CardArtSize.Width / 2f, 204);
    private static readonly SKRect CourtPanel = new(20, 110, 184, 292);

    public override int Id => 50001;

    public override void DrawValue(SKCanvas canvas, int rank, SKColor ink) =>
        RankGlyphs.DrawCentred(canvas, rank, RankCentre.X, RankCentre.Y, RankHeight, ink, 0.84f);

    protected override void DrawSuitMarks(SKCanvas canvas, CardSuitArt suit)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        SuitShapes.Draw(canvas, suit, SuitMarkCentre.X, SuitMarkCentre.Y, SuitMarkHeight, ink);
    }

    protected override void DrawNumberCentre(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        using var ink = ArtImage.Fill(suit.Ink);
        SuitShapes.Draw(canvas, suit, NumberSuitCentre.X, NumberSuitCentre.Y, 124f, ink);
    }

    protected override void DrawCourt(SKCanvas canvas, CardSuitArt suit, int rank)
    {
        DrawCourtPanel(canvas, suit, rank, CourtPanel);
        var inside = CourtPanel;
        inside.Inflate(-5, -5);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(inside, 6, 6), antialias: true);
        CourtFigure.Draw(canvas, suit, rank, inside);
        canvas.Restore();
    }
}
