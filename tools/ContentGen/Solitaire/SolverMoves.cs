namespace Spider.ContentGen.Solitaire;

/// <summary>
/// The moves the solver tries. Legal moves that cannot help are left out: moving a whole
/// column into an empty one, and splitting a run of one suit except onto a card of that suit.
/// Of several empty columns only the first is tried.
/// </summary>
public static class SolverMoves
{
    public static void List(SolverBoard board, List<SolverMove> moves)
    {
        moves.Clear();
        var firstEmpty = FirstEmpty(board);
        for (var source = 0; source < SolverBoard.Columns; source++)
        {
            var length = board.Length(source);
            for (var head = board.RunStart(source); head < length; head++)
                AddRunMoves(board, source, head, firstEmpty, moves);
        }
        if (board.CanDeal) moves.Add(SolverMove.Deal);
    }

    private static void AddRunMoves(SolverBoard board, int source, int head, int firstEmpty, List<SolverMove> moves)
    {
        var card = board.Card(source, head);
        var split = head > board.RunStart(source);
        var count = board.Length(source) - head;
        for (var target = 0; target < SolverBoard.Columns; target++)
        {
            if (target == source) continue;
            var n = board.Length(target);
            if (n == 0)
            {
                if (target == firstEmpty && head > 0 && !split) moves.Add(new SolverMove(source, target, count));
                continue;
            }
            var top = board.Card(target, n - 1);
            if (!SolverBoard.IsUp(top) || SolverBoard.Rank(top) != SolverBoard.Rank(card) + 1) continue;
            if (split && SolverBoard.Suit(top) != SolverBoard.Suit(card)) continue;
            moves.Add(new SolverMove(source, target, count));
        }
    }

    private static int FirstEmpty(SolverBoard board)
    {
        for (var c = 0; c < SolverBoard.Columns; c++)
        {
            if (board.Length(c) == 0) return c;
        }
        return -1;
    }
}
