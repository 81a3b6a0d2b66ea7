using BenchmarkDotNet.Attributes;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>One solver run, with the level generator's budget and beam, on a stored one-suit and a stored four-suit deal (the easiest of each).</summary>
[MemoryDiagnoser]
public class SolverBench
{
    private string _oneSuit = "";
    private string _fourSuit = "";

    [GlobalSetup]
    public void Setup()
    {
        _oneSuit = BenchTable.Rows(SuitHardType.OneSuit)[0].SpeedStr;
        _fourSuit = BenchTable.Rows(SuitHardType.FourSuit)[0].SpeedStr;
    }

    [Benchmark(Baseline = true)]
    public int OneSuit() => Solve(_oneSuit);

    [Benchmark]
    public int FourSuit() => Solve(_fourSuit);

    private static int Solve(string deal) =>
        new SpiderSolver(LevelTableGenerator.NodeBudget, LevelTableGenerator.BeamWidth).Solve(deal).Nodes;
}
