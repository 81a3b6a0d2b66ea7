/*
 * Decides whether a stored deal may be used, before DealSaveCtrl offers it for restoring. Problem
 * runs the checks in order and returns the first failure as text, which makes DealSaveCtrl set the
 * record aside. Pile texts are parsed first, since the deck and pile checks work on the parsed
 * cards. Undo steps are checked here only for kinds and ranges; UndoReplay later plays them back
 * and relies on those ranges and on ParsePile succeeding.
 */
namespace Spider.Game.Solitaire;

/// <summary>
/// Whether a stored deal can be laid out again: the known version, one text per pile, cards
/// forming a whole deck, stock cards face down, result piles empty or a whole face-up run, and
/// undo steps and badges naming real cards and piles. Anything else would corrupt the table when restored.
/// </summary>
public static class DealSnapshotCheck
{
    /// <summary>
    /// 10 columns + 5 stock piles + 8 result piles = 23, in that order.
    /// </summary>
    public static readonly int PileCount = SpiderConst.PlayHolderNum + SpiderConst.HelpHolderNum + SpiderConst.ResultHolderNum;

    /// <summary>Null when <paramref name="snapshot"/> can be restored, else why not.</summary>
    public static string? Problem(DealSnapshot? snapshot)
    {
        if (snapshot == null) return "no record";
        if (snapshot.version != DealSnapshot.CurrentVersion) return $"version {snapshot.version} is unknown";
        var piles = snapshot.piles;
        // A stored record can carry an explicit null list, so null is reported as 0 piles.
        if (piles == null || piles.Count != PileCount) return $"it holds {piles?.Count ?? 0} piles, not {PileCount}";
        var parsed = new List<List<(char Letter, bool FaceUp)>>();
        foreach (var pile in piles)
        {
            if (ParsePile(pile) is not { } cards) return $"pile \"{pile}\" is not a list of cards";
            parsed.Add(cards);
        }
        if (DealCheck.ProblemForAnySuitCount(snapshot.seed) is { } seed) return "its deal string is not a deal: " + seed;
        // Joins the letters of all piles, face up or down, so a card lost from one pile or doubled
        // in another shows up here.
        var deck = DealCheck.ProblemForAnySuitCount(new string(parsed.SelectMany(p => p.Select(c => c.Letter)).ToArray()));
        if (deck != null) return "the piles do not hold a deck: " + deck;
        // Each ?? runs the next check only if the one before found nothing.
        return PileProblem(parsed) ?? UndoProblem(snapshot.undo) ?? CounterProblem(snapshot) ?? BadgeProblem(snapshot);
    }

    /// <summary>The cards of one pile text; null when it holds anything but card letters with optional '#'.</summary>
    public static List<(char Letter, bool FaceUp)>? ParsePile(string? pile)
    {
        // Null is refused, but an empty text is a valid empty pile and gives an empty list.
        if (pile == null) return null;
        var cards = new List<(char, bool)>();
        for (var i = 0; i < pile.Length; i++)
        {
            var faceUp = pile[i] != '#';
            // Steps from the '#' to its letter. A '#' at the very end moves past the text, which
            // the length test below turns into null.
            if (!faceUp) i++;
            if (i >= pile.Length || DealGenerator.LetterToCard(pile[i]) == null) return null;
            cards.Add((pile[i], faceUp));
        }
        return cards;
    }

    private static string? PileProblem(List<List<(char Letter, bool FaceUp)>> piles)
    {
        // Starts at pile 10: columns may hold any number of cards, facing either way.
        for (var p = SpiderConst.PlayHolderNum; p < PileCount; p++)
        {
            var cards = piles[p];
            var isStock = p < SpiderConst.PlayHolderNum + SpiderConst.HelpHolderNum;
            if (isStock && cards.Exists(c => c.FaceUp)) return $"stock pile {p} holds a face-up card";
            if (!isStock && cards.Count is not (0 or 13)) return $"result pile {p} holds {cards.Count} cards";
            if (!isStock && cards.Exists(c => !c.FaceUp)) return $"result pile {p} holds a face-down card";
        }
        return null;
    }

    private static string? UndoProblem(List<UndoStepSnapshot>? steps)
    {
        if (steps == null) return "the undo list is missing";
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step == null || step.kind is < UndoStepSnapshot.MoveKind or > UndoStepSnapshot.StockDealKind) return $"undo step {i} has no known kind";
            if (step.cards is not { Count: > 0 } || step.cards.Exists(c => c < 0 || c >= SpiderConst.AllCardNum))
                return $"undo step {i} names no card or a card outside the table";
            // -1 stands for no source pile. It passes here, but UndoReplay refuses it when undoing
            // the step, which costs the deal its undo history only.
            if (step.source < -1 || step.source >= PileCount) return $"undo step {i} names pile {step.source}";
            // A link must name an earlier step, or be -1 for none. Step 0 can therefore link to
            // nothing, and links cannot form a loop.
            if (step.link < -1 || step.link >= i) return $"undo step {i} links to step {step.link}";
        }
        return null;
    }

    private static string? BadgeProblem(DealSnapshot snapshot)
    {
        if (snapshot.badges == null || snapshot.gainedRewards == null) return "the badge lists are missing";
        // Must come before the duplicate test, which reads every badge's card and would throw on a
        // null entry.
        if (snapshot.badges.Exists(b => b == null || b.card < 0 || b.card >= SpiderConst.AllCardNum || !IsBadge(b.kind)))
            return "a badge names no card or no known kind";
        // Cards 5, 5 and 7 give 2 distinct values for 3 badges, so they are refused.
        if (snapshot.badges.Select(b => b.card).Distinct().Count() != snapshot.badges.Count) return "a card carries two badges";
        if (snapshot.gainedRewards.Exists(g => g == null || g.count < 0 || !IsBadge(g.kind))) return "a collected reward has no known kind or a negative count";
        return snapshot.jigsawNum < 0 || snapshot.passportNum < 0 ? "a badge counter is negative" : null;
    }

    /// <summary>
    /// A new badge kind has to be added here, or deals holding it are refused.
    /// </summary>
    private static bool IsBadge(CardRewardType kind) => kind is CardRewardType.Jigsaw or CardRewardType.Passport;

    private static string? CounterProblem(DealSnapshot snapshot)
    {
        if (snapshot.score < 0 || snapshot.moves < 0 || snapshot.undoCount < 0 || snapshot.hintCount < 0) return "a counter is negative";
        // Infinity would pass the >= 0 test, so finiteness is tested too.
        return float.IsFinite(snapshot.playTime) && snapshot.playTime >= 0 ? null : $"the clock reads {snapshot.playTime}";
    }
}
