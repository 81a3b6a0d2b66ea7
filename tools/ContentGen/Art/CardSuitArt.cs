using SkiaSharp;

namespace Spider.ContentGen.Art;

/// <summary>
/// The four suits as the card art knows them, in the game's suit order (diamond 1, club 2,
/// heart 3, spade 4), with their file-name word and their ink.
/// </summary>
internal sealed record CardSuitArt(int Number, string Name, bool IsRed)
{
    public static readonly CardSuitArt Diamond = new(1, "diamond", true);
    public static readonly CardSuitArt Club = new(2, "club", false);
    public static readonly CardSuitArt Heart = new(3, "heart", true);
    public static readonly CardSuitArt Spade = new(4, "spade", false);

    public static IReadOnlyList<CardSuitArt> All { get; } = [Diamond, Club, Heart, Spade];

    public SKColor Ink => IsRed ? CardInk.Red : CardInk.Black;

    /// <summary>The card id of the game: (suit − 1) × 13 + (rank − 1).</summary>
    public int CardId(int rank) => (Number - 1) * 13 + rank - 1;
}
