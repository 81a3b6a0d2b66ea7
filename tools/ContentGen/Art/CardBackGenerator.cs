/*
 * Renders the collection's card backs as card-sized PNGs and writes them to the cards folder.
 * Generate walks Designs, leaves out the ids in RemoteIds, and passes the rest through Png to the
 * writer.
 */
namespace Spider.ContentGen.Art;

/// <summary>Writes the card backs of the collection.</summary>
public sealed class CardBackGenerator : IContentGenerator
{
    internal static IReadOnlyList<CardBackDesign> Designs { get; } =
    [
        new LatticeCardBack(), new WavesCardBack(), new DiamondsCardBack(), new SunburstCardBack(),
        new PinstripeCardBack(), new PolkaCardBack(), new CheckCardBack(), new StarryCardBack(),
        new HeartsCardBack(), new ChevronCardBack(), new RingsCardBack(), new ClubsCardBack(),
    ];

    /// <summary>Card backs the game downloads when asked: published as bundles (see <c>ContentBundleGenerator</c>), not shipped.</summary>
    internal static IReadOnlySet<int> RemoteIds { get; } = new HashSet<int> { 40010, 40011, 40012 };

    public string Name => "card-backs";

    public void Generate(ContentWriter output)
    {
        // Being listed in Designs is not enough to be written: the id must also be absent from
        // RemoteIds. The lattice back, 40001, passes.
        foreach (var design in Designs.Where(d => !RemoteIds.Contains(d.Id)))
            output.WriteBytes(ArtAddresses.File(ArtAddresses.CardsFolder, ArtAddresses.CardBack(design.Id)), Png(design));
    }

    internal static byte[] Png(CardBackDesign design) => ArtImage.Png(CardArtSize.Width, CardArtSize.Height, design.Draw);
}
