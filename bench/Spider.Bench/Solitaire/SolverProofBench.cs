using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Spider.ContentGen.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// The level generator's solver against the single beam it replaced, on the same 200 fresh deals
/// per suit count (seeds past every stored table's range), all cores in parallel. One run of each
/// is timed; the proof rate of each is printed when the run ends.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class SolverProofBench
{
    private const int Deals = 200;
    private const int FreshFrom = 50_000;
    private string[] deals = [];
    private int proven;

    [Params(SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit)]
    public SuitHardType Suits { get; set; }

    [GlobalSetup]
    public void Setup() => deals = Enumerable.Range(FreshFrom, Deals)
        .Select(i => ProvenDeal.DealOfSeed(LevelTableGenerator.FirstSeed(Suits) + LevelDealSearch.SeedStep * i, Suits)).ToArray();

    [Benchmark(Baseline = true)]
    public int PreviousSolver() => Prove(LevelTableGenerator.PreviousSolver);

    [Benchmark]
    public int WideningSolver() => Prove(LevelTableGenerator.Solver);

    [GlobalCleanup]
    public void Report() => Console.WriteLine($"// {Suits}: {proven} of {Deals} deals proven");

    private int Prove(IDealSolver solver)
    {
        var won = new bool[Deals];
        Parallel.For(0, Deals, i => won[i] = solver.Solve(deals[i]).Won);
        return proven = won.Count(w => w);
    }
}
