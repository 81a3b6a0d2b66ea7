namespace Spider.ContentGen.Solitaire;

/// <summary>
/// Proves a deal with beam searches of rising width (<see cref="SpiderSolver"/>), narrowest
/// first, all of them together expanding at most <see cref="NodeBudget"/> positions. The effort
/// reported is every position expanded up to the first win, the failed narrower searches
/// included, so a deal only a wide beam wins counts as harder than one a narrow beam wins,
/// whatever the length of its line. Narrow beams find long lines, so after that win the next
/// <see cref="WidthsAfterWin"/> widths, and every width up to <see cref="LineWidth"/>, are
/// tried too, budget allowing, and the shortest winning line is kept (ties: the narrower beam's).
/// </summary>
public sealed class WideningSolver(int nodeBudget, IReadOnlyList<int> widths, int widthsAfterWin = 0, int lineWidth = 0) : IDealSolver
{
    public int NodeBudget { get; } = nodeBudget;

    public IReadOnlyList<int> Widths { get; } = widths;

    public int WidthsAfterWin { get; } = widthsAfterWin;

    public int LineWidth { get; } = lineWidth;

    public SolverResult Solve(string deal)
    {
        var spent = 0;
        SolverResult? first = null;
        IReadOnlyList<SolverMove>? shortest = null;
        var after = 0;
        foreach (var width in Widths)
        {
            if (spent >= NodeBudget || (first != null && after++ >= WidthsAfterWin && width > LineWidth)) break;
            var result = new SpiderSolver(NodeBudget - spent, width).Solve(deal);
            spent += result.Nodes;
            if (!result.Won) continue;
            first ??= new SolverResult(null, spent);
            if (shortest == null || result.Solution!.Count < shortest.Count) shortest = result.Solution;
        }
        return new SolverResult(shortest, first?.Nodes ?? spent);
    }
}
