namespace Spider.Game.Solitaire;

/// <summary>
/// The rules of the game on card values alone: which runs may leave a column, where a card may
/// land, and what a complete run is. Piles are read as a player sees them (<see cref="ISeenPile"/>),
/// so the piles of the table, plain value lists and tests all ask the same rules.
/// </summary>
public static class SpiderRules
{
    /// <summary>Cards in a complete run: King down to Ace.</summary>
    public const int RunLength = 13;

    /// <summary><paramref name="lower"/> goes on <paramref name="upper"/> in a run: one rank lower and of the same suit, both face up.</summary>
    public static bool Continues(CardValue? upper, CardValue? lower) =>
        upper != null && lower != null && lower.type == upper.type && Follows(lower, upper);

    /// <summary><paramref name="card"/> may lie on <paramref name="onto"/>: that card is face up and one rank higher, of any suit.</summary>
    public static bool Follows(CardValue card, CardValue? onto) => onto != null && (int)onto.variable == (int)card.variable + 1;

    /// <summary>The cards of <paramref name="pile"/> from <paramref name="from"/> to its end may leave together: face up, each continuing the one before.</summary>
    public static bool MayLeave<TPile>(TPile pile, int from) where TPile : ISeenPile
    {
        if (from < 0 || from >= pile.Count || pile[from] is not { } previous) return false;
        for (var i = from + 1; i < pile.Count; i++)
        {
            var next = pile[i];
            if (!Continues(previous, next)) return false;
            previous = next!;
        }
        return true;
    }

    /// <summary><paramref name="card"/> may land on <paramref name="pile"/>: the pile is empty, or <paramref name="card"/> follows its last card.</summary>
    public static bool MayLandOn<TPile>(CardValue card, TPile pile) where TPile : ISeenPile =>
        pile.Count == 0 || Follows(card, pile[pile.Count - 1]);

    /// <summary>The last <see cref="RunLength"/> cards of <paramref name="pile"/> are a complete run: a King and every rank below it to the Ace, of its suit, face up.</summary>
    public static bool EndsInCompleteRun<TPile>(TPile pile) where TPile : ISeenPile =>
        pile.Count >= RunLength && pile[pile.Count - RunLength]?.variable == CardRank.King && MayLeave(pile, pile.Count - RunLength);
}
