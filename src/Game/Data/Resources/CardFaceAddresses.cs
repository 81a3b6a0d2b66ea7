namespace Spider.Game.Data;

/// <summary>
/// How a face set's pictures are addressed. The naming rule lives with the resources, so the
/// download cache can ask about a face set without the card game, which forwards to it.
/// </summary>
public static class CardFaceAddresses
{
    /// <summary>The spade Ace, whose picture names a face set's default address.</summary>
    public static readonly CardValue DefaultCardValue = new(CardSuit.spade, CardRank.One);

    /// <summary>The face picture: the suit's picture, or the court picture of the rank for ranks above 10.</summary>
    public static string Face(CardValue value, int faceSet)
    {
        var address = $"ListCardFace_CardFace_{Num(faceSet)}_Res_{value.type}";
        return (int)value.variable > 10 ? $"{address}_pattern_{Num((int)value.variable)}" : address;
    }

    /// <summary>The corner value symbol, red for diamonds and hearts, black otherwise.</summary>
    public static string Value(CardValue value, int faceSet)
    {
        var colour = value.type is CardSuit.diamond or CardSuit.heart ? "red_" : "bla_";
        return $"ListCardFace_CardFace_{Num(faceSet)}_Res_{colour}{Num((int)value.variable)}";
    }

    /// <summary>The picture that stands for the whole face set: its spade Ace.</summary>
    public static string Default(int faceSet) => Face(DefaultCardValue, faceSet);

    public static string Preview(int faceSet) => $"ListCardFace_CardFace_{Num(faceSet)}_Thumb_preview_{Num(faceSet)}";

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
