/*
 * Pins the resource addresses that CardBehav builds for card faces, value symbols, previews and
 * shadows, so a change in naming shows up here.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

public sealed class CardAddressTests
{
    /// <summary>
    /// Jack and Queen add "_pattern_" and their rank number to the suit picture, while Seven and
    /// Ten use the plain one. Symbols go by colour instead of suit, so the heart Seven gives red_7.
    /// </summary>
    [Theory]
    [InlineData(CardSuit.heart, CardRank.Queen, "ListCardFace_CardFace_3_Res_heart_pattern_12", "ListCardFace_CardFace_3_Res_red_12")]
    [InlineData(CardSuit.heart, CardRank.Seven, "ListCardFace_CardFace_3_Res_heart", "ListCardFace_CardFace_3_Res_red_7")]
    [InlineData(CardSuit.club, CardRank.Ten, "ListCardFace_CardFace_3_Res_club", "ListCardFace_CardFace_3_Res_bla_10")]
    [InlineData(CardSuit.spade, CardRank.Jack, "ListCardFace_CardFace_3_Res_spade_pattern_11", "ListCardFace_CardFace_3_Res_bla_11")]
    public void FacePicturesAndValueSymbolsHaveTheirAddresses(CardSuit suit, CardRank rank, string picture, string symbol)
    {
        var card = new CardValue(suit, rank);
        Assert.Equal((picture, symbol), (CardBehav.GetCardBgRes(card, 3), CardBehav.GetCardValueRes(card, 3)));
    }

    [Fact]
    public void AFaceSetIsNamedByItsSpadeAceAndItsPreview()
    {
        Assert.Equal("ListCardFace_CardFace_50001_Res_spade", CardBehav.GetCardFaceDefaultAddress(50001));
        Assert.Equal("ListCardFace_CardFace_50001_Thumb_preview_50001", CardBehav.GetCardFacePreviewRes(50001));
        // The shadow address contains no set number, unlike the two above.
        Assert.Equal("Images_SolitaireGame_card_shadow", CardBehav.GetCardShadowRes(50001));
    }
}
