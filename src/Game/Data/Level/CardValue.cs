namespace Spider.Game.Data;

/// <summary>
/// Suit, rank and face index of one card. Rules compare suits only, never colours; the face
/// index (0..51) orders diamonds, clubs, hearts, spades, Ace to King within each.
/// </summary>
public sealed class CardValue
{
    public CardValue(CardSuit suit, CardRank rank)
    {
        type = suit;
        variable = rank;
        cardID = (int)rank + 13 * (int)suit - 14;
    }

    /// <summary>From a face index; an index outside 0..51 gives suit and rank <c>None</c> and keeps the number.</summary>
    public CardValue(int id)
    {
        type = GetTypeCardId(id);
        variable = GetVariablesById(id);
        cardID = id;
    }

    public CardSuit type { get; }

    public CardRank variable { get; }

    public int cardID { get; }

    public static CardSuit GetTypeCardId(int id) => IsFaceIndex(id) ? (CardSuit)(id / 13 + 1) : CardSuit.None;

    public static CardRank GetVariablesById(int id) => IsFaceIndex(id) ? (CardRank)(id % 13 + 1) : CardRank.None;

    /// <summary>True when suit and rank are equal; the face index is not compared.</summary>
    public bool IsSameValue(CardValue? other) => other != null && other.type == type && other.variable == variable;

    public override string ToString() => $"{type}_{variable}";

    private static bool IsFaceIndex(int id) => id is >= 0 and <= 51;
}
