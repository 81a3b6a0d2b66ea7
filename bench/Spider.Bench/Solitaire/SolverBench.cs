using BenchmarkDotNet.Attributes;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// The level generator's own solver (<see cref="LevelTableGenerator.Solver"/>: beams widened one
/// after another within one node budget) over a spread of fresh deals: each operation solves
/// <see cref="Deals"/> deals made from seeds the stored level tables do not use, one-suit as the
/// baseline and four-suit beside it, and the single beam the tables were first made with
/// (<see cref="LevelTableGenerator.PreviousSolver"/>) on the same four-suit deals for comparison.
/// Few iterations: a four-suit operation takes seconds.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 3)]
public class SolverBench
{
    private const int Deals = 8;

    // The stored level tables use seeds below this one.
    private const int FirstSeed = 90_000_001;

    private string[] oneSuit = [];
    private string[] fourSuit = [];

    [GlobalSetup]
    public void Setup()
    {
        oneSuit = FreshDeals(SuitHardType.OneSuit);
        fourSuit = FreshDeals(SuitHardType.FourSuit);
    }

    [Benchmark(Baseline = true)]
    public int OneSuit() => SolveAll(oneSuit, LevelTableGenerator.Solver);

    [Benchmark]
    public int FourSuit() => SolveAll(fourSuit, LevelTableGenerator.Solver);

    [Benchmark]
    public int FourSuitSingleBeam() => SolveAll(fourSuit, LevelTableGenerator.PreviousSolver);

    private static string[] FreshDeals(SuitHardType suits) =>
        Enumerable.Range(FirstSeed, Deals).Select(seed => DealGenerator.ToDealString(DealGenerator.GetSpiderCardsDataBySeed(seed, suits))).ToArray();

    private static int SolveAll(string[] deals, IDealSolver solver) => deals.Sum(deal => solver.Solve(deal).Nodes);
}
