using BenchmarkDotNet.Attributes;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// Solver runs, with the level generator's budget and beam, over a spread of fresh deals: each
/// operation solves <see cref="Deals"/> deals made from seeds the stored level tables do not
/// use, one-suit as the baseline and four-suit beside it.
/// </summary>
[MemoryDiagnoser]
public class SolverBench
{
    private const int Deals = 8;

    // The stored level tables use seeds below this one.
    private const int FirstSeed = 90_000_001;

    private string[] _oneSuit = [];
    private string[] _fourSuit = [];

    [GlobalSetup]
    public void Setup()
    {
        _oneSuit = FreshDeals(SuitHardType.OneSuit);
        _fourSuit = FreshDeals(SuitHardType.FourSuit);
    }

    [Benchmark(Baseline = true)]
    public int OneSuit() => SolveAll(_oneSuit);

    [Benchmark]
    public int FourSuit() => SolveAll(_fourSuit);

    private static string[] FreshDeals(SuitHardType suits) =>
        Enumerable.Range(FirstSeed, Deals).Select(seed => DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(seed, suits))).ToArray();

    private static int SolveAll(string[] deals) =>
        deals.Sum(deal => new SpiderSolver(LevelTableGenerator.NodeBudget, LevelTableGenerator.BeamWidth).Solve(deal).Nodes);
}
