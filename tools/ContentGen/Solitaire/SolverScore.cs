namespace Spider.ContentGen.Solitaire;

/// <summary>
/// How promising a position looks to the search; higher is better. Completed runs weigh most,
/// then empty columns and undealt stock rows (room to manoeuvre); every face-down card and
/// every face-up card lying on a card that is not one rank higher costs, and a card lying on
/// the next rank earns more when the suits match.
/// </summary>
public static class SolverScore
{
    private const int PerCompletedRun = 500;
    private const int PerStockRowLeft = 30;
    private const int PerEmptyColumn = 25;
    private const int PerFaceDown = 12;
    private const int PerBreak = 4;
    private const int PerSuitLink = 8;
    private const int PerRankLink = 2;

    public static int Of(SolverBoard board)
    {
        var score = board.Completed * PerCompletedRun + (5 - board.Dealt) * PerStockRowLeft;
        for (var c = 0; c < SolverBoard.Columns; c++) score += ColumnScore(board.Column(c));
        return score;
    }

    private static int ColumnScore(ReadOnlySpan<byte> column)
    {
        if (column.IsEmpty) return PerEmptyColumn;
        var score = 0;
        for (var i = 0; i < column.Length; i++)
        {
            var card = column[i];
            if (!SolverBoard.IsUp(card)) score -= PerFaceDown;
            else if (i > 0 && SolverBoard.IsUp(column[i - 1])) score += LinkScore(column[i - 1], card);
        }
        return score;
    }

    private static int LinkScore(byte under, byte card)
    {
        if (SolverBoard.Rank(under) != SolverBoard.Rank(card) + 1) return -PerBreak;
        return SolverBoard.Suit(under) == SolverBoard.Suit(card) ? PerSuitLink : PerRankLink;
    }
}
