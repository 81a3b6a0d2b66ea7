namespace Spider.Game.Solitaire;

/// <summary>
/// Whether a stored deal string can be played: 104 letters of A-Z or a-z holding exactly the
/// cards of a deck of its suit count (eight of each spade, four of each heart and spade, or
/// two of each of the 52 cards). Bad rows are refused before they reach the table.
/// </summary>
public static class DealCheck
{
    /// <summary>Null when <paramref name="deal"/> is a valid deal of <paramref name="suits"/>, else why not.</summary>
    public static string? Problem(string? deal, SuitHardType suits)
    {
        if (deal == null || deal.Length != SpiderConst.AllCardNum)
            return $"length is {deal?.Length ?? 0}, not {SpiderConst.AllCardNum}";
        var counts = new int[52];
        foreach (var letter in deal)
        {
            var card = DealGenerator.LetterToCard(letter);
            if (card == null) return $"letter '{letter}' is not a card";
            counts[card.cardID]++;
        }
        return counts.AsSpan().SequenceEqual(ExpectedCounts(suits)) ? null : $"cards do not form a {suits} deck";
    }

    /// <summary>Null when the deal is valid for one of the three suit counts.</summary>
    public static string? ProblemForAnySuitCount(string? deal)
    {
        string? first = null;
        foreach (var suits in Enum.GetValues<SuitHardType>())
        {
            var problem = Problem(deal, suits);
            if (problem == null) return null;
            first ??= problem;
        }
        return first;
    }

    private static int[] ExpectedCounts(SuitHardType suits)
    {
        var counts = new int[52];
        foreach (var suit in DealGenerator.GroupSuits(suits))
        {
            for (var rank = 1; rank <= 13; rank++) counts[new CardValue(suit, (CardRank)rank).cardID]++;
        }
        return counts;
    }
}
