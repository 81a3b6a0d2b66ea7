using System.Text;

namespace Spider.Game.Solitaire;

/// <summary>
/// The deal format: 104 letters, one per card in deal order (A-M diamonds, N-Z clubs, a-m hearts,
/// n-z spades, Ace to King), its reader, writer and readable form ("4K,30"), and the seeded
/// shuffle by which the stored deals are made. The seeded sequence is part of the format: the
/// level tables store the seed of each deal so anyone can make it again.
/// </summary>
public static class DealGenerator
{
    /// <summary>The one-suit deal played whenever no valid deal is available.</summary>
    public const string FallbackDeal =
        "otuzvqnvrwspvroqtstusuvnsvrrwuqqyypzouzyqzxpnyxwwovvptqpzzyxxrsurspuyxzvwnwqxnprwousnrytqnoooxszytwpnxtt";

    private static int seed;

    /// <summary>The position of the seeded sequence; each <see cref="Random"/> call advances it by one.</summary>
    public static int Seed
    {
        get => seed;
        set => seed = value;
    }

    /// <summary>Reads a deal string. A string that is not 104 long is replaced by the fallback deal; bad letters are skipped and reported.</summary>
    public static List<CardValue> GetSpiderCardsDataByCompressedStr(string? str)
    {
        if (string.IsNullOrEmpty(str) || str.Length != SpiderConst.AllCardNum)
        {
            GameLogger.Log("Error in GetSpiderCardsDataByCompressedStr. length is not 104. " + str + " . use a default one");
            str = FallbackDeal;
        }
        var cards = new List<CardValue>(SpiderConst.AllCardNum);
        foreach (var letter in str)
        {
            var card = LetterToCard(letter);
            if (card == null) GameLogger.Log("error in GetSpiderCardsDataByCompressedStr. " + str, LogLevel.Error);
            else cards.Add(card);
        }
        if (cards.Count != SpiderConst.AllCardNum)
            GameLogger.Log("error in GetSpiderCardsDataByCompressedStr. count != 104 " + str, LogLevel.Error);
        return cards;
    }

    /// <summary>The card of one deal letter, or null for a character outside A-Z and a-z.</summary>
    public static CardValue? LetterToCard(char letter) => letter switch
    {
        >= 'A' and <= 'M' => new CardValue(CardSuit.diamond, (CardRank)(letter - 64)),
        >= 'N' and <= 'Z' => new CardValue(CardSuit.club, (CardRank)(letter - 77)),
        >= 'a' and <= 'm' => new CardValue(CardSuit.heart, (CardRank)(letter - 96)),
        >= 'n' and <= 'z' => new CardValue(CardSuit.spade, (CardRank)(letter - 109)),
        _ => null,
    };

    /// <summary>The deal letter of a real card (suit 1..4, rank 1..13).</summary>
    public static char CardToLetter(CardValue card) => (char)(SuitLetterBase((int)card.type) + (int)card.variable);

    /// <summary>Writes a readable form ("4K,30,...") as a deal string; items that are not two characters are skipped and reported.</summary>
    public static string CompressSeedStr(string readable)
    {
        var sb = new StringBuilder(SpiderConst.AllCardNum);
        foreach (var item in readable.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Length != 2)
            {
                GameLogger.Log("error in CompressSeedStr: " + readable, LogLevel.Error);
                continue;
            }
            var suitBase = SuitLetterBase(item[0] - '0');
            sb.Append(suitBase == 0 ? '\0' : (char)(suitBase + ConvertNumber(item[1])));
        }
        return sb.ToString();
    }

    /// <summary>The readable form of a card list: suit digit and rank character per card, comma-separated.</summary>
    public static string GetDisplayStrByCardsData(IReadOnlyList<CardValue> cards) =>
        string.Join(",", cards.Select(c => $"{(int)c.type}{RankChar(c.variable)}"));

    /// <summary>104 cards of the difficulty, shuffled by the seeded sequence starting at <paramref name="s"/>.</summary>
    public static List<CardValue> GetSpiderCardsDataBySeed(int s, SuitHardType difficulty)
    {
        Seed = s;
        var cards = OrderedDeck(difficulty);
        ArrayShuffle(cards);
        return cards;
    }

    public static string GetSpiderCardsDataAsStrBySeed(int s, SuitHardType difficulty) =>
        GetDisplayStrByCardsData(GetSpiderCardsDataBySeed(s, difficulty));

    /// <summary>The deal string of a card list (the letters of <see cref="CardToLetter"/>).</summary>
    public static string ToDealString(IEnumerable<CardValue> cards) => new(cards.Select(CardToLetter).ToArray());

    /// <summary>Fractional part of cos(seed) x 1 000 000, then advances the seed; always in [0, 1).</summary>
    public static double Random()
    {
        var x = DealMath.Cos(seed) * 1_000_000;
        seed = unchecked(seed + 1);
        return x - Math.Floor(x);
    }

    /// <summary>Shuffles in place from the last position down, drawing one <see cref="Random"/> number per position.</summary>
    public static void ArrayShuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n >= 1; n--)
        {
            var i = (int)Math.Floor(Random() * n);
            (list[n - 1], list[i]) = (list[i], list[n - 1]);
        }
    }

    /// <summary>Rank of a readable rank character: 0 is 10, J Q K are 11 12 13, anything else its code minus 48.</summary>
    public static int ConvertNumber(char rank) => rank switch
    {
        '0' => 10,
        'J' => 11,
        'Q' => 12,
        'K' => 13,
        _ => rank - 48,
    };

    /// <summary>The suits of the eight 13-card groups of an unshuffled deck, in order.</summary>
    public static CardSuit[] GroupSuits(SuitHardType difficulty)
    {
        CardSuit[] pass = difficulty switch
        {
            SuitHardType.OneSuit => [CardSuit.spade, CardSuit.spade, CardSuit.spade, CardSuit.spade],
            SuitHardType.TwoSuit => [CardSuit.heart, CardSuit.spade, CardSuit.heart, CardSuit.spade],
            _ => [CardSuit.diamond, CardSuit.club, CardSuit.heart, CardSuit.spade],
        };
        return [.. pass, .. pass];
    }

    private static List<CardValue> OrderedDeck(SuitHardType difficulty)
    {
        var cards = new List<CardValue>(SpiderConst.AllCardNum);
        foreach (var suit in GroupSuits(difficulty))
        {
            for (var rank = 1; rank <= 13; rank++) cards.Add(new CardValue(suit, (CardRank)rank));
        }
        return cards;
    }

    private static string RankChar(CardRank rank) => rank switch
    {
        CardRank.Ten => "0",
        CardRank.Jack => "J",
        CardRank.Queen => "Q",
        CardRank.King => "K",
        _ => ((int)rank).ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static int SuitLetterBase(int suitDigit) => suitDigit switch
    {
        1 => 64,
        2 => 77,
        3 => 96,
        4 => 109,
        _ => 0,
    };
}
