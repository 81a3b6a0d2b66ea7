using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>
/// The table as the game lays and plays it, ruled by <see cref="SpiderRules"/> alone: the opening
/// deal card by card onto ten columns, five stock piles of ten dealt last pile first (first card
/// to the first column, even onto empty columns), the uncovered card turning up, and a complete
/// run leaving its column. Used to replay stored lines without the solver's own board.
/// </summary>
internal sealed class RulesReplayTable
{
    private readonly List<SeenCard>[] columns =
        Enumerable.Range(0, SpiderConst.PlayHolderNum).Select(_ => new List<SeenCard>()).ToArray();
    private readonly List<List<CardValue>> stock = [];

    private RulesReplayTable(IReadOnlyList<CardValue> cards)
    {
        var dealt = SpiderConst.AllCardNum - SpiderConst.HelpHolderNum * SpiderConst.HelpHolderCardsNum;
        for (var i = 0; i < dealt; i++) columns[i % SpiderConst.PlayHolderNum].Add(new SeenCard(cards[i], false));
        for (var p = 0; p < SpiderConst.HelpHolderNum; p++)
            stock.Add(cards.Skip(dealt + p * SpiderConst.HelpHolderCardsNum).Take(SpiderConst.HelpHolderCardsNum).ToList());
        foreach (var column in columns) TurnLast(column);
    }

    public int Completed { get; private set; }

    /// <summary>Stock rows dealt while at least one column was empty.</summary>
    public int DealsOntoEmpty { get; private set; }

    public bool IsWon => Completed == SpiderConst.ResultHolderNum && columns.All(c => c.Count == 0);

    public static RulesReplayTable Lay(string deal) => new(DealGenerator.GetSpiderCardsDataByCompressedStr(deal));

    /// <summary>Plays one stored step; returns why the game would refuse it, or null when it is played.</summary>
    public string? Play(SolverMove move) => move.IsDeal ? DealRow() : MoveRun(move.Source, move.Target, move.Count);

    private string? DealRow()
    {
        if (stock.Count == 0) return "no stock left";
        if (columns.Any(c => c.Count == 0)) DealsOntoEmpty++;
        var pile = stock[^1];
        stock.RemoveAt(stock.Count - 1);
        for (var c = 0; c < pile.Count; c++) columns[c].Add(new SeenCard(pile[c], true));
        foreach (var column in columns) CollectRun(column);
        return null;
    }

    private string? MoveRun(int source, int target, int count)
    {
        var from = columns[source];
        var to = columns[target];
        var head = from.Count - count;
        if (count < 1 || head < 0 || source == target) return $"no run of {count} in column {source}";
        if (!SpiderRules.MayLeave(new Pile(from), head)) return $"the {count} cards of column {source} may not leave";
        if (!SpiderRules.MayLandOn(from[head].Card, new Pile(to))) return $"column {target} refuses {from[head].Card.type} {from[head].Card.variable}";
        to.AddRange(from.GetRange(head, count));
        from.RemoveRange(head, count);
        TurnLast(from);
        CollectRun(to);
        return null;
    }

    private void CollectRun(List<SeenCard> column)
    {
        if (!SpiderRules.EndsInCompleteRun(new Pile(column))) return;
        column.RemoveRange(column.Count - SpiderRules.RunLength, SpiderRules.RunLength);
        Completed++;
        TurnLast(column);
    }

    private static void TurnLast(List<SeenCard> column)
    {
        if (column.Count > 0) column[^1] = column[^1] with { Up = true };
    }

    private readonly record struct SeenCard(CardValue Card, bool Up);

    private readonly struct Pile(List<SeenCard> cards) : ISeenPile
    {
        public int Count => cards.Count;

        public CardValue? this[int index] => cards[index].Up ? cards[index].Card : null;
    }
}
