using BenchmarkDotNet.Attributes;
using Spider.Game.Solitaire;
using Spider.Game.Data;

namespace Spider.Bench.Solitaire;

/// <summary>
/// The best hint over many real four-suit positions: several stored deals, each some moves into
/// its winning line (one case per position): every legal move listed, ranked and the first
/// taken. The baseline only lists the movable cards of the same position. Goal: the best hint
/// under 200 microseconds.
/// </summary>
[MemoryDiagnoser]
public class HintBench
{
    public static IEnumerable<string> Positions() =>
        from row in new[] { 0, 130, 260, 390, 519 }
        from moves in new[] { 20, 60, 120 }
        select $"{row}@{moves}";

    /// <summary>A stored four-suit deal's row and how many moves of its winning line are played: "row@moves".</summary>
    [ParamsSource(nameof(Positions))]
    public string Position { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var parts = Position.Split('@');
        BenchTable.Start(BenchTable.Rows(SuitHardType.FourSuit)[int.Parse(parts[0])], int.Parse(parts[1]));
    }

    [Benchmark(Baseline = true)]
    public int MovableCards() => HintMgr.Instance.GetMoveableCardList().Count;

    [Benchmark]
    public InfoHint? BestHint() => HintMgr.Instance.GetAllHint().FirstOrDefault();
}
