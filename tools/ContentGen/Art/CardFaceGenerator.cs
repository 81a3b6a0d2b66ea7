/*
 * Renders every face design into PNGs in the cards folder, then the shadow and the empty-place
 * mark once for all designs. For each design Generate writes 42 layers, 52 whole cards and one
 * preview. All pictures go through Write, and the cards and layers share one size through CardPng,
 * so a value layer fits exactly over its picture.
 */
namespace Spider.ContentGen.Art;

/// <summary>Writes every card face design (the picture and value layers the table assembles, the whole cards, a preview fan) and the card shadow and empty-place mark.</summary>
public sealed class CardFaceGenerator : IContentGenerator
{
    internal static IReadOnlyList<CardFaceDesign> Designs { get; } = [new LargeIndexFaceDesign(), new ClassicFaceDesign(), new BadgeFaceDesign(), new OvalFaceDesign()];

    public string Name => "card-faces";

    public void Generate(ContentWriter output)
    {
        foreach (var design in Designs)
        {
            WriteLayers(output, design);
            WriteWholeCards(output, design);
            Write(output, ArtAddresses.CardFacePreview(design.Id), CardFacePreview.Png(design));
        }
        Write(output, ArtAddresses.CardShadow, CardShadow.Png());
        Write(output, ArtAddresses.CardSlot, CardSlot.Png());
    }

    /// <summary>
    /// Rank 1 without its own centre serves all number cards of a suit, so four pictures per suit
    /// are enough. Values depend only on colour and rank: a seven of hearts is the heart picture of
    /// rank 1 under the red 7.
    /// </summary>
    private static void WriteLayers(ContentWriter output, CardFaceDesign design)
    {
        foreach (var suit in CardSuitArt.All)
        foreach (var rank in new[] { 1, 11, 12, 13 })
            Write(output, ArtAddresses.CardPicture(design.Id, suit, rank), CardPng(c => design.DrawPicture(c, suit, rank, ownCentre: false)));
        foreach (var red in new[] { true, false })
        for (var rank = 1; rank <= 13; rank++)
            Write(output, ArtAddresses.CardValue(design.Id, red, rank), CardPng(c => design.DrawValue(c, rank, red ? CardInk.Red : CardInk.Black)));
    }

    /// <summary>
    /// Unlike the layers, DrawCard asks for the rank's own centre, so pips appear here where the
    /// design has them.
    /// </summary>
    private static void WriteWholeCards(ContentWriter output, CardFaceDesign design)
    {
        foreach (var suit in CardSuitArt.All)
        for (var rank = 1; rank <= 13; rank++)
            Write(output, ArtAddresses.WholeCard(design.Id, suit, rank), CardPng(c => design.DrawCard(c, suit, rank)));
    }

    private static byte[] CardPng(Action<SkiaSharp.SKCanvas> draw) => ArtImage.Png(CardArtSize.Width, CardArtSize.Height, draw);

    private static void Write(ContentWriter output, string address, byte[] png) =>
        output.WriteBytes(ArtAddresses.File(ArtAddresses.CardsFolder, address), png);
}
