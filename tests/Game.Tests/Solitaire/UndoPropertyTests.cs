using FsCheck.Xunit;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>Random legal play from stored deals, then undo step by step back to the start.</summary>
[Collection(GameStatics.Name)]
public sealed class UndoPropertyTests
{
    [Property(MaxTest = 20, Replay = "(20261230,7)")]
    public void UndoBringsBackEveryPositionAndTheScoreRule(int seed)
    {
        using var table = new TableScope();
        var random = new Random(seed);
        var suits = (SuitHardType)random.Next(3);
        table.Deal(StoredLevels.Table(suits)[random.Next(520)].SpeedStr);
        var history = new List<(string Position, int Gain, bool Deal, bool Run)>();
        for (var step = 0; step < 40; step++)
        {
            var (position, score, runs) = (table.Snapshot(), table.Score, table.Mgr.GetResultFillCount());
            if (table.PlayRandomAction(random) is not { } dealt) break;
            history.Add((position, table.Score - score, dealt, table.Mgr.GetResultFillCount() > runs));
        }
        for (var i = history.Count - 1; i >= 0; i--)
        {
            var expected = ScoreAfterUndo(table.Score, history[i].Gain, history[i].Deal, history[i].Run);
            table.Undo();
            Assert.Equal(history[i].Position, table.Snapshot());
            Assert.Equal(expected, table.Score);
        }
    }

    // Each take-back stops at 0 by itself: a run's 130 first, then the action's own points, then
    // the press's penalty (one point, ten more for a stock deal, none when a run came back).
    private static int ScoreAfterUndo(int score, int gain, bool deal, bool run)
    {
        var steps = new List<int>();
        if (run) steps.Add(130);
        if (deal) steps.AddRange([10, 1]);
        else if (run) steps.Add(gain - 130);
        else steps.AddRange([gain, 1]);
        return steps.Aggregate(score, (s, take) => Math.Max(0, s - take));
    }
}
