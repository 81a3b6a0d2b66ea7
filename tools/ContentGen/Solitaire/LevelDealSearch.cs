using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.ContentGen.Solitaire;

/// <summary>
/// Makes deals from consecutive seeds of one suit count and keeps those the solver wins, until
/// enough are kept. Seeds are 104 apart so that no two deals share any of the seeded sequence.
/// Deals are made one after another (the generator's seed is shared state) and solved in
/// parallel; results are taken in seed order, so thread timing never changes the outcome.
/// </summary>
public sealed class LevelDealSearch(IDealSolver solver, int firstSeed)
{
    public const int SeedStep = 104;
    private const int Batch = 128;

    public int Attempts { get; private set; }

    public List<ProvenDeal> Find(SuitHardType suits, int wanted)
    {
        var kept = new List<ProvenDeal>(wanted);
        for (var start = 0; kept.Count < wanted; start += Batch)
        {
            var seeds = Enumerable.Range(start, Batch).Select(i => firstSeed + SeedStep * i).ToArray();
            var deals = seeds.Select(s => ProvenDeal.DealOfSeed(s, suits)).ToArray();
            var results = new SolverResult[Batch];
            Parallel.For(0, Batch, i => results[i] = solver.Solve(deals[i]));
            for (var i = 0; i < Batch && kept.Count < wanted; i++)
            {
                Attempts++;
                if (results[i].Solution is { } line) kept.Add(new ProvenDeal(seeds[i], deals[i], results[i].Nodes, line));
            }
        }
        return kept;
    }
}
