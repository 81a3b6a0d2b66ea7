namespace Spider.Game.Solitaire;

/// <summary>The card's picture addresses, by the resources' naming rule (<see cref="CardFaceAddresses"/>).</summary>
public sealed partial class CardBehav
{
    /// <summary>The spade Ace, whose picture names a face set's default address.</summary>
    public static CardValue defaultCardValue => CardFaceAddresses.DefaultCardValue;

    /// <summary>The face picture: the suit's picture, or the court picture of the rank for ranks above 10.</summary>
    public static string GetCardBgRes(CardValue value, int faceSet) => CardFaceAddresses.Face(value, faceSet);

    /// <summary>The corner value symbol, red for diamonds and hearts, black otherwise.</summary>
    public static string GetCardValueRes(CardValue value, int faceSet) => CardFaceAddresses.Value(value, faceSet);

    public static string GetCardShadowRes(int faceSet) => "Images_SolitaireGame_card_shadow";

    public static string GetCardFaceDefaultAddress(int faceSet) => CardFaceAddresses.Default(faceSet);

    public static string GetCardFacePreviewRes(int faceSet) => CardFaceAddresses.Preview(faceSet);
}
