namespace Spider.Game.Solitaire;

/// <summary>
/// Whether a stored undo stack can be undone step by step from the stored table, the way the
/// undo stack itself would undo it: a run together with the move or stock deal that completed it
/// and the other runs that move completed. Each step must find its cards where undoing it takes
/// them from: a move's cards on top of another column, face up; a stock deal's ten cards on top
/// of the ten columns in order, its stock pile empty; a run's thirteen cards as a whole result
/// pile, Ace first. A step that does not would put cards where no play can put them (a stock pile of 13).
/// Runs on a snapshot that <see cref="DealSnapshotCheck"/> has accepted.
/// </summary>
public static class UndoReplay
{
    private static int Columns => SpiderConst.PlayHolderNum;

    private static int FirstResult => SpiderConst.PlayHolderNum + SpiderConst.HelpHolderNum;

    /// <summary>Null when every step undoes cleanly, else the first step that does not and why.</summary>
    public static string? Problem(DealSnapshot snapshot)
    {
        var table = Table(snapshot);
        var steps = snapshot.undo;
        var stack = Enumerable.Range(0, steps.Count).ToList();
        while (stack.Count > 0)
        {
            var top = Pop(stack, stack[^1]);
            var problem = steps[top].kind == UndoStepSnapshot.RunKind ? UndoRunAndItsMove(table, steps, stack, top) : Undo(table, steps[top]);
            if (problem != null) return $"undo step {top} {problem}";
        }
        return null;
    }

    private static List<List<(int Card, bool FaceUp)>> Table(DealSnapshot snapshot)
    {
        var slot = 0;
        return snapshot.piles.ConvertAll(pile => DealSnapshotCheck.ParsePile(pile)!.ConvertAll(c => (slot++, c.FaceUp)));
    }

    private static int Pop(List<int> stack, int step)
    {
        stack.Remove(step);
        return step;
    }

    // As the undo stack does it: the run, then every other run its move completed, then the move.
    private static string? UndoRunAndItsMove(List<List<(int Card, bool FaceUp)>> table, List<UndoStepSnapshot> steps, List<int> stack, int run)
    {
        if (Undo(table, steps[run]) is { } problem) return problem;
        var move = steps[run].link;
        if (move < 0) return null;
        if (!stack.Contains(move) || steps[move].kind == UndoStepSnapshot.RunKind) return $"links to step {move}, which is no move or stock deal still to undo";
        foreach (var sibling in stack.Where(s => steps[s].kind == UndoStepSnapshot.RunKind && steps[s].link == move).ToList())
        {
            if (Undo(table, steps[Pop(stack, sibling)]) is { } siblingProblem) return $"(with step {sibling}) {siblingProblem}";
        }
        return Undo(table, steps[Pop(stack, move)]) is { } moveProblem ? $"(with step {move}) {moveProblem}" : null;
    }

    private static string? Undo(List<List<(int Card, bool FaceUp)>> table, UndoStepSnapshot step) => step.kind switch
    {
        UndoStepSnapshot.MoveKind => UndoMove(table, step),
        UndoStepSnapshot.RunKind => UndoRun(table, step),
        _ => UndoStockDeal(table, step),
    };

    private static string? UndoMove(List<List<(int Card, bool FaceUp)>> table, UndoStepSnapshot step)
    {
        var from = table.FindIndex(pile => pile.Exists(c => c.Card == step.cards[0]));
        if (from is < 0 || from >= Columns || from == step.source) return "moves cards that are not on another column";
        if (!IsFaceUpTop(table[from], step.cards)) return "moves cards that are not the face-up top of their column";
        return MoveBack(table, from, step);
    }

    private static string? UndoRun(List<List<(int Card, bool FaceUp)>> table, UndoStepSnapshot step)
    {
        var from = table.FindIndex(FirstResult, pile => pile.Exists(c => c.Card == step.cards[0]));
        // A run lies in its result pile Ace first; the step lists it King first, as it lay in the column.
        if (step.cards.Count != SpiderRules.RunLength || from < 0 || table[from].Count != SpiderRules.RunLength || !IsFaceUpTop(table[from], [.. Enumerable.Reverse(step.cards)]))
            return "is a run that is not a whole result pile";
        return MoveBack(table, from, step);
    }

    private static string? UndoStockDeal(List<List<(int Card, bool FaceUp)>> table, UndoStepSnapshot step)
    {
        if (step.cards.Count != Columns) return $"is a stock deal of {step.cards.Count} cards, not {Columns}";
        if (step.source < Columns || step.source >= FirstResult || table[step.source].Count > 0) return "is a stock deal back onto no empty stock pile";
        for (var c = 0; c < Columns; c++)
        {
            if (table[c] is not [.., var top] || top != (step.cards[c], true)) return $"is a stock deal whose card for column {c} is not on top of it";
        }
        for (var c = 0; c < Columns; c++) table[c].RemoveAt(table[c].Count - 1);
        table[step.source].AddRange(step.cards.Select(card => (card, false)));
        return null;
    }

    private static bool IsFaceUpTop(List<(int Card, bool FaceUp)> pile, List<int> cards) =>
        pile.Count >= cards.Count && pile.Skip(pile.Count - cards.Count).Select(c => c.FaceUp ? c.Card : -1).SequenceEqual(cards);

    // Takes the cards off the top of pile <paramref name="from"/> back onto the step's column, face down again the card the step had turned up.
    private static string? MoveBack(List<List<(int Card, bool FaceUp)>> table, int from, UndoStepSnapshot step)
    {
        if (step.source is < 0 || step.source >= Columns) return $"takes its cards back to pile {step.source}, which is no column";
        var to = table[step.source];
        if (step.reverse)
        {
            if (to is not [.., (var under, true)]) return "turns down a card that is not face up";
            to[^1] = (under, false);
        }
        table[from].RemoveRange(table[from].Count - step.cards.Count, step.cards.Count);
        to.AddRange(step.cards.Select(card => (card, true)));
        return null;
    }
}
