namespace Spider.ContentGen.Art;

/// <summary>Writes the card backs of the collection.</summary>
public sealed class CardBackGenerator : IContentGenerator
{
    internal static IReadOnlyList<CardBackDesign> Designs { get; } =
        [new LatticeCardBack(), new WavesCardBack(), new DiamondsCardBack(), new SunburstCardBack()];

    public string Name => "card-backs";

    public void Generate(ContentWriter output)
    {
        foreach (var design in Designs)
            output.WriteBytes(ArtAddresses.File(ArtAddresses.CardsFolder, ArtAddresses.CardBack(design.Id)),
                ArtImage.Png(CardArtSize.Width, CardArtSize.Height, design.Draw));
    }
}
