using System.Globalization;
using Spider.Game.Data;

namespace Spider.Game.Solitaire;

public sealed partial class CardBehav
{
    /// <summary>The spade Ace, whose picture names a face set's default address.</summary>
    public static readonly CardValue defaultCardValue = new(CardSuit.spade, CardRank.One);

    /// <summary>The face picture: the suit's picture, or the court picture of the rank for ranks above 10.</summary>
    public static string GetCardBgRes(CardValue value, int faceSet)
    {
        var address = $"ListCardFace_CardFace_{Num(faceSet)}_Res_{value.type}";
        return (int)value.variable > 10 ? $"{address}_pattern_{Num((int)value.variable)}" : address;
    }

    /// <summary>The corner value symbol, red for diamonds and hearts, black otherwise.</summary>
    public static string GetCardValueRes(CardValue value, int faceSet)
    {
        var colour = value.type is CardSuit.diamond or CardSuit.heart ? "red_" : "bla_";
        return $"ListCardFace_CardFace_{Num(faceSet)}_Res_{colour}{Num((int)value.variable)}";
    }

    public static string GetCardShadowRes(int faceSet) => "Images_SolitaireGame_card_shadow";

    public static string GetCardFaceDefaultAddress(int faceSet) => GetCardBgRes(defaultCardValue, faceSet);

    public static string GetCardFacePreviewRes(int faceSet) => $"ListCardFace_CardFace_{Num(faceSet)}_Thumb_preview_{Num(faceSet)}";

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
