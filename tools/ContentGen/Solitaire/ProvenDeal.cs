using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>A deal made from <see cref="Seed"/> that the solver won, with its winning line and difficulty (positions expanded).</summary>
public sealed record ProvenDeal(int Seed, string Deal, int Difficulty, IReadOnlyList<SolverMove> Solution)
{
    public static string DealOfSeed(int seed, SuitHardType suits) =>
        DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(seed, suits));
}
