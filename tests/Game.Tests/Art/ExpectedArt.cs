using Spider.ContentGen.Art;

namespace Spider.Game.Tests.Art;

/// <summary>The pictures the game looks up, by group, with the pixel size each must have.</summary>
internal static class ExpectedArt
{
    public static readonly int[] FaceIds = [50001, 50002];

    public static IEnumerable<(string Folder, string Address, int Width, int Height)> All() =>
        new[] { "card pictures", "value signs", "whole cards", "card extras" }.SelectMany(Group);

    public static IEnumerable<(string Folder, string Address, int Width, int Height)> Group(string name) => name switch
    {
        "card pictures" => from face in FaceIds from suit in CardSuitArt.All from rank in new[] { 1, 11, 12, 13 }
                           select Card(ArtAddresses.CardPicture(face, suit, rank)),
        "value signs" => from face in FaceIds from red in new[] { true, false } from rank in Enumerable.Range(1, 13)
                         select Card(ArtAddresses.CardValue(face, red, rank)),
        "whole cards" => from face in FaceIds from suit in CardSuitArt.All from rank in Enumerable.Range(1, 13)
                         select Card(ArtAddresses.WholeCard(face, suit, rank)),
        "card extras" => FaceIds.Select(face => (ArtAddresses.CardsFolder, ArtAddresses.CardFacePreview(face), 320, 320))
            .Append((ArtAddresses.CardsFolder, ArtAddresses.CardShadow, 244, 348)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "ExpectedArt: no such group"),
    };

    private static (string, string, int, int) Card(string address) => (ArtAddresses.CardsFolder, address, 204, 306);
}
