namespace Spider.ContentGen.Solitaire;

/// <summary>Tries to prove one deal winnable within its own fixed budget; the same deal always gives the same result.</summary>
public interface IDealSolver
{
    SolverResult Solve(string deal);
}
