using BenchmarkDotNet.Attributes;
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// Undo of 100 moves of a one-suit deal, each undo played to rest (its cards flown back) as the
/// game does. The baseline plays the same 100 moves forward, so the ratio compares taking a
/// move back with making it.
/// </summary>
public class UndoBench
{
    private List<SolverMove> line = [];
    private LevelTableRow row = null!;

    [GlobalSetup]
    public void Setup()
    {
        row = BenchTable.Rows(SuitHardType.OneSuit)[10];
        line = SolverMove.ParseAll(row.Solution).Take(100).ToList();
    }

    [IterationSetup(Target = nameof(PlayHundred))]
    public void FreshDeal() => BenchTable.Start(row, 0);

    [IterationSetup(Target = nameof(UndoHundred))]
    public void HundredMovesIn() => BenchTable.Start(row, 100);

    [Benchmark(Baseline = true)]
    public void PlayHundred()
    {
        foreach (var move in line) BenchTable.Play(move);
    }

    [Benchmark]
    public void UndoHundred()
    {
        for (var i = 0; i < 100; i++)
        {
            UndoMgr.Instance.Undo(null, true);
            BenchTable.Settle();
        }
    }
}
