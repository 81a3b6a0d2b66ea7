/*
 * Pins how deals are read, written, shuffled and validated, by comparing the generator's results
 * with fixed strings. A deal is 104 letters: A-M are diamonds from ace to king, N-Z clubs, a-m
 * hearts and n-z spades, in the same order as the face index 0 to 51. The tests turn such strings
 * into cards, cards into a readable list such as 4K,30, and that list back into letters. Seeded
 * deals go through the static DealGenerator.Seed, so a test that draws numbers sets the seed or
 * passes one first.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other, which matters here
/// because DealGenerator.Seed is static.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class DealGeneratorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the error counts read from this scope's log
    /// belong to one case.
    /// </summary>
    private readonly GameScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The thirteen letters n to z, ace to king of spades, written eight times: 8 * 13 = 104.
    /// </summary>
    private const string AllSpadesInOrder =
        "nopqrstuvwxyznopqrstuvwxyznopqrstuvwxyznopqrstuvwxyznopqrstuvwxyznopqrstuvwxyznopqrstuvwxyznopqrstuvwxyz";

    /// <summary>
    /// The indices sit on the suit borders: 12 ends the diamonds, 13 starts the clubs, 26 starts
    /// the hearts and 51 ends the spades. 52 and -1 are the nearest values outside the range and
    /// give None for suit and rank while keeping their number.
    /// </summary>
    [Theory]
    [InlineData(51, CardSuit.spade, CardRank.King, "spade_King")]
    [InlineData(12, CardSuit.diamond, CardRank.King, "diamond_King")]
    [InlineData(13, CardSuit.club, CardRank.One, "club_One")]
    [InlineData(26, CardSuit.heart, CardRank.One, "heart_One")]
    [InlineData(52, CardSuit.None, CardRank.None, "None_None")]
    [InlineData(-1, CardSuit.None, CardRank.None, "None_None")]
    public void FaceIndexGivesSuitRankAndName(int id, CardSuit suit, CardRank rank, string name)
    {
        var card = new CardValue(id);
        Assert.Equal((suit, rank, id, name), (card.type, card.variable, card.cardID, card.ToString()));
        // Suit and rank must lead back to the same index; None has no index to lead back to.
        if (suit != CardSuit.None) Assert.Equal(id, new CardValue(suit, rank).cardID);
    }

    /// <summary>
    /// Spades start at index 39, so 40 is the two of spades and both ways of building the card must
    /// agree in value.
    /// </summary>
    [Fact]
    public void SameValueIgnoresTheFaceIndex() =>
        Assert.True(new CardValue(CardSuit.spade, CardRank.Two).IsSameValue(new CardValue(40)));

    /// <summary>
    /// A string of the wrong length is replaced by the fallback deal without an error line, while a
    /// bad character in a string of the right length is logged and dropped.
    /// </summary>
    public static TheoryData<string, string, int> ReaderCases => new()
    {
        { "eight spade runs", AllSpadesInOrder, 0 },
        { "103 letters", AllSpadesInOrder[..103], 0 },
        { "empty", "", 0 },
        { "a digit among 104", "5" + AllSpadesInOrder[1..], 2 },
    };

    [Theory]
    [MemberData(nameof(ReaderCases))]
    public void ReaderHandlesGoodAndBadStrings(string name, string deal, int errorLines)
    {
        var cards = DealGenerator.GetSpiderCardsDataByCompressedStr(deal);
        // The one digit among 104 characters costs one card, so 103 are left; the cases with no
        // error lines give 104, from the string itself or from the fallback.
        var expectedCount = errorLines > 0 ? 103 : 104;
        Assert.True(cards.Count == expectedCount, name);
        Assert.Equal(errorLines, scope.Log.Errors("GetSpiderCardsDataByCompressedStr"));
        var expected = deal.Length == 104 && errorLines == 0 ? deal : DealGenerator.FallbackDeal;
        if (errorLines == 0) Assert.Equal(expected, DealGenerator.ToDealString(cards));
    }

    [Fact]
    public void EightSpadeRunsReadAsAceToKingEightTimes()
    {
        var cards = DealGenerator.GetSpiderCardsDataByCompressedStr(AllSpadesInOrder);
        // Position 12 gives 12 % 13 + 1 = 13, a king, and position 13 gives 1, the next ace.
        Assert.All(cards.Select((c, i) => (c, i)), x =>
            Assert.Equal((CardSuit.spade, (CardRank)(x.i % 13 + 1)), (x.c.type, x.c.variable)));
    }

    /// <summary>
    /// Empty items between commas are skipped silently. An item of three characters, such as 300,
    /// is skipped with one error line and the items after it are still written. An unknown suit
    /// digit, as in 5K, yields a zero character and no error.
    /// </summary>
    [Theory]
    [InlineData("4K,30", "zj", 0)]
    [InlineData("4K,30,1A", "zjQ", 0)]
    [InlineData("11,2K,31,4K", "AZaz", 0)]
    [InlineData(",,4K,,", "z", 0)]
    [InlineData("4K,300,41", "zn", 1)]
    [InlineData("5K", "\0", 0)]
    public void WriterTurnsReadableItemsIntoLetters(string readable, string letters, int errorLines)
    {
        Assert.Equal(letters, DealGenerator.CompressSeedStr(readable));
        Assert.Equal(errorLines, scope.Log.Errors("error in CompressSeedStr: " + readable));
    }

    [Fact]
    public void PrinterWritesSuitDigitAndRankCharacter()
    {
        // A ten prints as 0 and an ace as 1, so a card takes two characters whatever its rank.
        var cards = new[] { new CardValue(CardSuit.spade, CardRank.King), new CardValue(CardSuit.heart, CardRank.Ten),
            new CardValue(CardSuit.diamond, CardRank.One), new CardValue(CardSuit.club, CardRank.Jack), new CardValue(CardSuit.heart, CardRank.Queen) };
        Assert.Equal("4K,30,11,2J,3Q", DealGenerator.GetDisplayStrByCardsData(cards));
    }

    public static TheoryData<string> RoundTripDeals => new()
    {
        DealGenerator.FallbackDeal,
        AllSpadesInOrder,
        DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(7, SuitHardType.TwoSuit)),
        DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(99, SuitHardType.FourSuit)),
    };

    [Theory]
    [MemberData(nameof(RoundTripDeals))]
    public void PrintedDealsWriteBackToTheSameString(string deal)
    {
        var readable = DealGenerator.GetDisplayStrByCardsData(DealGenerator.GetSpiderCardsDataByCompressedStr(deal));
        Assert.Equal(deal, DealGenerator.CompressSeedStr(readable));
    }

    // Worked out independently from the formula (cosine in 200-bit arithmetic, then the
    // shuffle from the last position down), not by this code.
    [Theory]
    [InlineData(1, SuitHardType.OneSuit, "npwzrruwuzwqtzvxrquvrpsxoppozyuwtoxnqoqwwtyyqxtntrvnyyosyrpusnoxvvrqvqxvvnuwxrzznpoxsowtuuttynsspypszzqs")]
    [InlineData(1, SuitHardType.TwoSuit, "apwmrrujuzwdgmvkequircfxbcpbzyhwtoxnqoqwjtlydxgngeialybflephsnokiirdvdxvvahjkezmacokfbjguhttlnsspycsmzqf")]
    [InlineData(1, SuitHardType.FourSuit, "aPwMrRujUZWdgmvkEqUiRCfXbCpbzyhWtoxNqoQwJtLydXGngEIALYBFlePHsnOkIirDVDxvVahjKeZMAcOKFBJGuHTTlNsSpYcSmzQf")]
    [InlineData(-5, SuitHardType.FourSuit, "UtcAsMlduvmlgqWjoROrKVZEZbtseLmqpoIUGTXQFiaLiMKSBxhbCBGNVkHDyDzyvwhYfgJYnIuWNcExFCrHSPfJpOjXaRkwPdAeQznT")]
    [InlineData(123456, SuitHardType.TwoSuit, "qzhlafubahmmznejzidtjuyyfjkkfkibnhpdpsojroraovgrtxhxibgqluecvizltpcuwqgqamedcsweyfxnvcvrdtbwnkpsowylsxgm")]
    public void SeededDealsMatchTheFormula(int seed, SuitHardType suits, string expected)
    {
        // The rows for seed 1 begin n p w z, a p w m and a P w M: the ranks agree at the same
        // position and the suit count changes just the suits.
        var cards = DealGenerator.GetSpiderCardsDataBySeed(seed, suits);
        Assert.Equal(expected, DealGenerator.ToDealString(cards));
        // Dealing moves the static seed on by one per card, 104 in total, so the next draw depends
        // on the deal before it.
        Assert.Equal(seed + 104, DealGenerator.Seed);
        Assert.Equal(DealGenerator.GetDisplayStrByCardsData(cards), DealGenerator.GetSpiderCardsDataAsStrBySeed(seed, suits));
    }

    /// <summary>
    /// 355 lies very close to 113 times pi, and int.MinValue has no positive int counterpart. The
    /// tolerance is below two steps between neighbouring doubles just under 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-7)]
    [InlineData(355)]
    [InlineData(104_729)]
    [InlineData(40_000_001)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void PortableCosineAgreesWithTheLibrary(int x) =>
        Assert.InRange(DealMath.Cos(x) - Math.Cos(x), -2e-16, 2e-16);

    [Theory]
    [InlineData(SuitHardType.OneSuit)]
    [InlineData(SuitHardType.TwoSuit)]
    [InlineData(SuitHardType.FourSuit)]
    public void RandomStaysBelowOneAndShuffleKeepsTheCards(SuitHardType suits)
    {
        // A fixed start makes the thousand draws the same on each run.
        DealGenerator.Seed = 3;
        Assert.All(Enumerable.Range(0, 1000).Select(_ => DealGenerator.Random()), r => Assert.InRange(r, 0.0, 0.9999999999));
        Assert.Null(DealCheck.Problem(DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(42, suits)), suits));
    }

    /// <summary>
    /// Each damaged case swaps the first letter or cuts the last. Putting n first makes a ninth ace
    /// of spades, unless the fallback already starts with n; then the string is unchanged and still
    /// valid, which the expected value allows for.
    /// </summary>
    public static TheoryData<string, string, SuitHardType, bool> CheckCases => new()
    {
        { "fallback as one suit", DealGenerator.FallbackDeal, SuitHardType.OneSuit, true },
        { "fallback as two suits", DealGenerator.FallbackDeal, SuitHardType.TwoSuit, false },
        { "too short", DealGenerator.FallbackDeal[..103], SuitHardType.OneSuit, false },
        { "a digit", "1" + DealGenerator.FallbackDeal[1..], SuitHardType.OneSuit, false },
        { "nine of one card", "n" + DealGenerator.FallbackDeal[1..], SuitHardType.OneSuit, DealGenerator.FallbackDeal[0] == 'n' },
        { "a heart in one suit", "a" + DealGenerator.FallbackDeal[1..], SuitHardType.OneSuit, false },
    };

    [Theory]
    [MemberData(nameof(CheckCases))]
    public void DealCheckRefusesBadDeals(string name, string deal, SuitHardType suits, bool valid) =>
        Assert.True((DealCheck.Problem(deal, suits) == null) == valid, name);
}
