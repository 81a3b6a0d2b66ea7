namespace Spider.ContentGen.Solitaire;

/// <summary>What one solver run found: a winning line (null when none within the budget) and the positions it expanded.</summary>
public sealed record SolverResult(IReadOnlyList<SolverMove>? Solution, int Nodes)
{
    public bool Won => Solution != null;
}
