/*
 * Runs SpiderRules on small piles written as text, without a table or controller. Pile builds a
 * Values list from the text, with the first letter at index 0 and the playable end last, and the
 * theories hand it to a rule and compare the answer. A token starting with '#' becomes null, so
 * the letter after it is ignored.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The rules on card values alone, on piles written as letters.</summary>
public sealed class SpiderRulesTests
{
    // Letters as the deals write them (n..z spades Ace..King, a..m hearts, A..M diamonds); '#' a face-down card.
    private static Values Pile(string cards) =>
        new([.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => t[0] == '#' ? null : DealGenerator.LetterToCard(t[0]))]);

    /// <summary>
    /// Only the cards from the index to the end matter: "z y w" fails from 0 because the ten does
    /// not follow the Queen, yet the ten alone may leave from 2. Indexes outside the pile, -1 or 2
    /// for two cards, give false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("z", 0, true)]
    [InlineData("z y x", 0, true)]
    [InlineData("z y x", 1, true)]
    [InlineData("z y w", 0, false)]
    [InlineData("z y w", 2, true)]
    [InlineData("z l", 0, false)]
    [InlineData("e d c", 0, true)]
    [InlineData("#e d c", 0, false)]
    [InlineData("#e d c", 1, true)]
    [InlineData("y z", 0, false)]
    [InlineData("z y", 2, false)]
    [InlineData("z y", -1, false)]
    public void ARunMayLeaveWhenItIsFaceUpAndDescendsInOneSuit(string pile, int from, bool leaves) =>
        Assert.Equal(leaves, SpiderRules.MayLeave(Pile(pile), from));

    /// <summary>
    /// On a Queen the three Jacks x, K and k all land, since suit does not count here; an Ace does
    /// not take a King, so ranks do not wrap round.
    /// </summary>
    [Theory]
    [InlineData("", "z", true)]
    [InlineData("", "n", true)]
    [InlineData("z y", "x", true)]
    [InlineData("z y", "K", true)]
    [InlineData("z y", "k", true)]
    [InlineData("z y", "w", false)]
    [InlineData("z y", "y", false)]
    [InlineData("z y", "z", false)]
    [InlineData("#r", "q", false)]
    [InlineData("n", "z", false)]
    public void ACardMayLandOnAnEmptyColumnOrOneRankBelowAFaceUpCardOfAnySuit(string pile, string card, bool lands) =>
        Assert.Equal(lands, SpiderRules.MayLandOn(DealGenerator.LetterToCard(card[0])!, Pile(pile)));

    /// <summary>
    /// Cards before the last thirteen are ignored, but one extra card after the Ace spoils the run,
    /// as do a heart two (b) among spades and a face-down King.
    /// </summary>
    [Theory]
    [InlineData("z y x w v u t s r q p o n", true)]
    [InlineData("#a #b z y x w v u t s r q p o n", true)]
    [InlineData("e z y x w v u t s r q p o n", true)]
    [InlineData("M L K J I H G F E D C B A", true)]
    [InlineData("y x w v u t s r q p o n", false)]
    [InlineData("z y x w v u t s r q p o", false)]
    [InlineData("z y x w v u t s r q p o n m", false)]
    [InlineData("z y x w v u t s r q p b n", false)]
    [InlineData("#z y x w v u t s r q p o n", false)]
    [InlineData("m y x w v u t s r q p o n", false)]
    public void APileEndsInACompleteRunWhenItsLastThirteenCardsGoFromKingToAceInOneSuit(string pile, bool complete) =>
        Assert.Equal(complete, SpiderRules.EndsInCompleteRun(Pile(pile)));

    [Theory]
    [InlineData("z", "y", true)]
    [InlineData("z", "l", false)]
    [InlineData("y", "z", false)]
    [InlineData("z", "x", false)]
    public void ACardContinuesARunOneRankLowerInTheSameSuit(string upper, string lower, bool continues) =>
        Assert.Equal(continues, SpiderRules.Continues(DealGenerator.LetterToCard(upper[0]), DealGenerator.LetterToCard(lower[0])));

    [Fact]
    public void NothingContinuesOrIsFollowedByAFaceDownCard()
    {
        var king = DealGenerator.LetterToCard('z')!;
        var queen = DealGenerator.LetterToCard('y')!;
        Assert.False(SpiderRules.Continues(null, queen));
        Assert.False(SpiderRules.Continues(king, null));
        Assert.False(SpiderRules.Follows(queen, null));
    }

    /// <summary>
    /// Serves the rules a pile in which null stands for a face-down card.
    /// </summary>
    private readonly struct Values(List<CardValue?> values) : ISeenPile
    {
        public int Count => values.Count;

        public CardValue? this[int index] => values[index];
    }
}
