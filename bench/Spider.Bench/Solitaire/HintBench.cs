using BenchmarkDotNet.Attributes;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// The best hint of a mid-game four-suit position (60 moves into a stored winning line): every
/// legal move listed, ranked and the first taken. The baseline only lists the movable cards.
/// Goal: the best hint under 200 microseconds.
/// </summary>
[MemoryDiagnoser]
public class HintBench
{
    [GlobalSetup]
    public void Setup() => BenchTable.Start(BenchTable.Rows(SuitHardType.FourSuit)[260], 60);

    [Benchmark(Baseline = true)]
    public int MovableCards() => HintMgr.Instance.GetMoveableCardList().Count;

    [Benchmark]
    public InfoHint? BestHint() => HintMgr.Instance.GetAllHint().FirstOrDefault();
}
