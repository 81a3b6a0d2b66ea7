namespace Spider.Game.Solitaire;

public sealed partial class MagicHolder
{
    private static readonly MagicCardType[] KingOrder =
    [
        MagicCardType.CanMoveSingleCard, MagicCardType.GraySingleCard, MagicCardType.BackCard,
        MagicCardType.CanMoveHeadCard, MagicCardType.GrayHeadCard, MagicCardType.HelpCard,
    ];

    private static readonly MagicCardType[] CardOrder =
    [
        MagicCardType.CanMoveSingleCard, MagicCardType.CanMoveHeadCard, MagicCardType.CanMoveTailCard,
        MagicCardType.GraySingleCard, MagicCardType.GrayHeadCard, MagicCardType.GrayTailCard, MagicCardType.BackCard,
        MagicCardType.HelpCard, MagicCardType.CanMoveBreakCard, MagicCardType.GrayBreakCard,
    ];

    /// <summary>The first one-card column, else the shortest column of one suit without a repeated rank (the earlier on equal length), else none.</summary>
    public static PlayHolder? FindCanEmptyPlayHolder()
    {
        PlayHolder? chosen = null;
        foreach (var column in HolderMgr.Instance.playHolderList)
        {
            var count = column.cardList.Count;
            if (count == 0) continue;
            if (count == 1) return column;
            if (chosen != null && count >= chosen.cardList.Count) continue;
            if (IsOneSuitWithoutRepeats(column)) chosen = column;
        }
        return chosen;
    }

    public static List<CardValue> FindCanEmptyPlayHolderCardValueList() =>
        FindCanEmptyPlayHolder()?.cardList.Select(c => c.cardValue).ToList() ?? [];

    /// <summary>The King the wand collects: of the clearable column's suit when a column can be cleared, else of any suit.</summary>
    public CardBehav? FindFirstTargetKingCard()
    {
        var column = FindCanEmptyPlayHolder();
        if (column == null) return BestOf(PlayHelpList, c => c.variable == CardRank.King, GetKingCardType, KingOrder, "Error In FindFirstTargetKingCard B");
        var suit = column.cardList[0].type;
        var inColumn = column.cardList.Find(c => c.variable == CardRank.King && c.type == suit);
        return inColumn ?? BestOf(PlayHelpList.Where(p => p != column), c => c.variable == CardRank.King && c.type == suit,
            GetKingCardType, KingOrder, "Error In FindFirstTargetKingCard A");
    }

    public static MagicCardType GetKingCardType(CardBehav card, CardHolder pile)
    {
        if (pile.holderType == HolderType.Help) return MagicCardType.HelpCard;
        if (pile.holderType != HolderType.Play) return MagicCardType.Empty;
        if (!card.positive) return MagicCardType.BackCard;
        var single = !NextContinues(card, pile);
        if (card.canMove) return single ? MagicCardType.CanMoveSingleCard : MagicCardType.CanMoveHeadCard;
        return single ? MagicCardType.GraySingleCard : MagicCardType.GrayHeadCard;
    }

    public static CardBehav? FindFirstTargetCard(CardValue value, IEnumerable<CardHolder> piles) =>
        piles.SelectMany(p => p.cardList).FirstOrDefault(c => c.cardValue.IsSameValue(value));

    /// <summary>The copy of <paramref name="value"/> whose removal harms the table least.</summary>
    public static CardBehav? FindPerfectTargetCard(CardValue value, IEnumerable<CardHolder>? piles) =>
        piles == null ? null : BestOf(piles, c => c.cardValue.IsSameValue(value), GetTargetCardType, CardOrder, "Error In TargetCardType");

    public static MagicCardType GetTargetCardType(CardBehav card, CardHolder pile)
    {
        if (pile.holderType == HolderType.Help) return MagicCardType.HelpCard;
        if (pile.holderType != HolderType.Play) return MagicCardType.Empty;
        if (!card.positive) return MagicCardType.BackCard;
        var before = BeforeContinues(card, pile);
        if (card.canMove)
        {
            var last = pile.GetLastCard() == card;
            return (before, last) switch
            {
                (false, true) => MagicCardType.CanMoveSingleCard,
                (false, false) => MagicCardType.CanMoveHeadCard,
                (true, true) => MagicCardType.CanMoveTailCard,
                _ => MagicCardType.CanMoveBreakCard,
            };
        }
        return (before, NextContinues(card, pile)) switch
        {
            (false, false) => MagicCardType.GraySingleCard,
            (false, true) => MagicCardType.GrayHeadCard,
            (true, false) => MagicCardType.GrayTailCard,
            _ => MagicCardType.GrayBreakCard,
        };
    }

    private static bool IsOneSuitWithoutRepeats(PlayHolder column)
    {
        var suit = column.cardList[0].type;
        return column.cardList.TrueForAll(c => c.type == suit)
            && column.cardList.Select(c => c.variable).Distinct().Count() == column.cardList.Count;
    }

    // The card before it is face up and exactly one rank higher, of any suit.
    private static bool BeforeContinues(CardBehav card, CardHolder pile)
    {
        var at = pile.cardList.IndexOf(card);
        return at > 0 && SpiderRules.Follows(card.cardValue, pile.cardList[at - 1].FaceValue);
    }

    // The card after it is exactly one rank lower, of any suit.
    private static bool NextContinues(CardBehav card, CardHolder pile)
    {
        var at = pile.cardList.IndexOf(card);
        return at >= 0 && at < pile.cardList.Count - 1 && SpiderRules.Follows(pile.cardList[at + 1].cardValue, card.cardValue);
    }

    /// <summary>
    /// Walks the piles and their cards in order, classes each matching card and keeps the best
    /// class by <paramref name="order"/>: the first found of the first class ends the search, a
    /// face-down card counts only in a column with fewer than 6 face-down cards and the fewest
    /// wins (the first on ties), and for every other class the last found wins.
    /// </summary>
    private static CardBehav? BestOf(IEnumerable<CardHolder> piles, Func<CardBehav, bool> matches,
        Func<CardBehav, CardHolder, MagicCardType> classify, MagicCardType[] order, string emptyError)
    {
        var best = new Dictionary<MagicCardType, CardBehav>();
        foreach (var pile in piles)
        {
            foreach (var card in pile.cardList)
            {
                if (!matches(card)) continue;
                var kind = classify(card, pile);
                if (kind == MagicCardType.Empty)
                {
                    GameLogger.Log(emptyError, LogLevel.Error);
                    continue;
                }
                if (kind == order[0]) return card;
                Keep(best, kind, card, pile);
            }
        }
        foreach (var kind in order)
        {
            if (best.TryGetValue(kind, out var card)) return card;
        }
        return null;
    }

    private static void Keep(Dictionary<MagicCardType, CardBehav> best, MagicCardType kind, CardBehav card, CardHolder pile)
    {
        if (kind != MagicCardType.BackCard)
        {
            best[kind] = card;
            return;
        }
        if (pile.unOpenCount >= 6) return;
        if (!best.TryGetValue(kind, out var held) || pile.unOpenCount < held.curHolder!.unOpenCount) best[kind] = card;
    }
}
