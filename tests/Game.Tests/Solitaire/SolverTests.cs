/*
 * Checks the deal solver against the game's own layout and against deals from the stored level
 * tables. SpiderSolver searches with one beam width and WideningSolver takes a list of widths, so
 * several tests run both on the same deal and compare wins, node counts and solution lengths. One
 * winning line is also replayed on RulesReplayTable, so that win is confirmed outside the solver's
 * own result.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

[Collection(GameStatics.Name)]
public sealed class SolverTests
{
    [Fact]
    public void OpeningLayoutMatchesTheGame()
    {
        var board = SolverBoard.FromDeal(DealGenerator.FallbackDeal);
        Assert.Equal([6, 6, 6, 6, 5, 5, 5, 5, 5, 5], Enumerable.Range(0, 10).Select(board.Length));
        for (var c = 0; c < 10; c++)
        {
            var column = board.Column(c).ToArray();
            Assert.All(column[..^1], card => Assert.False(SolverBoard.IsUp(card)));
            Assert.True(SolverBoard.IsUp(column[^1]));
            // The deal string is written row by row, ten letters to a row, so a column's last card
            // sits at c + 10 * (length - 1): letter 50 for column 0 with six cards, letter 44 for
            // column 4 with five.
            Assert.Equal(Encode(DealGenerator.FallbackDeal[c + 10 * (column.Length - 1)]), column[^1]);
        }
        board.Apply(SolverMove.Deal);
        // The opening deal uses letters 0 to 53 and the stock the other 50; the first stock deal
        // takes the last row, letters 94 to 103, not the row at 54.
        Assert.Equal(Encode(DealGenerator.FallbackDeal[94]), board.Column(0)[^1]);
        Assert.Equal(Encode(DealGenerator.FallbackDeal[103]), board.Column(9)[^1]);
    }

    [Fact]
    public void SolvingIsDeterministic()
    {
        var deal = StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr;
        var first = new SpiderSolver(LevelTableGenerator.NodeBudget, LevelTableGenerator.BeamWidth).Solve(deal);
        var second = new SpiderSolver(LevelTableGenerator.NodeBudget, LevelTableGenerator.BeamWidth).Solve(deal);
        Assert.True(first.Won);
        Assert.Equal((first.Nodes, SolverMove.Format(first.Solution!)), (second.Nodes, SolverMove.Format(second.Solution!)));
    }

    [Fact]
    public void AWiderBeamWinsWhereTheNarrowOneFailsAndItsEffortCountsBoth()
    {
        // The query is lazy, so deals are solved one at a time until width 8 fails on one; First
        // throws if the narrow beam wins them all.
        var (deal, narrow) = StoredLevels.Table(SuitHardType.FourSuit).Select(r => r.SpeedStr)
            .Select(d => (d, new SpiderSolver(LevelTableGenerator.NodeBudget, 8).Solve(d))).First(p => !p.Item2.Won);
        var widening = new WideningSolver(LevelTableGenerator.NodeBudget, [8, 512]).Solve(deal);
        Assert.True(widening.Won);
        Assert.True(widening.Nodes > narrow.Nodes, $"{widening.Nodes} positions, the failed narrow beam alone {narrow.Nodes}");
        var table = RulesReplayTable.Lay(deal);
        Assert.All(widening.Solution!, move => Assert.Null(table.Play(move)));
        Assert.True(table.IsWon);
    }

    [Theory]
    [InlineData(SuitHardType.OneSuit, 300)]
    [InlineData(SuitHardType.TwoSuit, 100)]
    public void WiderBeamsAfterTheWinKeepTheShortestLineWithoutAddingToTheEffort(SuitHardType suits, int row)
    {
        int[] widths = [8, 16, 32, 64, 128];
        var deal = StoredLevels.Table(suits)[row].SpeedStr;
        var each = widths.Select(w => new SpiderSolver(LevelTableGenerator.NodeBudget, w).Solve(deal)).ToList();
        var firstWin = each.FindIndex(r => r.Won);
        var widened = new WideningSolver(LevelTableGenerator.NodeBudget, widths, 0, widths[^1]).Solve(deal);
        // Effort stops counting at the first win: if 8 and 16 fail and 32 wins, the nodes of those
        // three are summed, while 64 and 128 can only shorten the line.
        Assert.Equal(each.Take(firstWin + 1).Sum(r => r.Nodes), widened.Nodes);
        Assert.Equal(each.Where(r => r.Won).Min(r => r.Solution!.Count), widened.Solution!.Count);
    }

    [Fact]
    public void TheWideningSolverStopsAtItsBudget()
    {
        var deal = StoredLevels.Table(SuitHardType.FourSuit)[^1].SpeedStr;
        var result = new WideningSolver(5_000, LevelTableGenerator.Widths).Solve(deal);
        Assert.False(result.Won);
        Assert.InRange(result.Nodes, 1, 5_000);
    }

    [Fact]
    public void ProvingDealsInParallelGivesTheSameDealsEveryRun()
    {
        var solver = new WideningSolver(LevelTableGenerator.NodeBudget, [8, 16, 32], 1, 16);
        // Each run starts a new search from the same seed but shares the solver, so state left
        // over in the solver could show up as a difference too.
        string Run() => string.Join("|", new LevelDealSearch(solver, LevelTableGenerator.FirstSeed(SuitHardType.OneSuit))
            .Find(SuitHardType.OneSuit, 6).Select(p => $"{p.Seed}:{p.Difficulty}:{SolverMove.Format(p.Solution)}"));
        Assert.Equal(Run(), Run());
    }

    [Theory]
    [InlineData("D")]
    [InlineData("09M")]
    [InlineData("37A")]
    public void MovesPrintAndParseBack(string token) => Assert.Equal(token, SolverMove.Parse(token).ToString());

    private static byte Encode(char letter) => SolverBoard.Encode(DealGenerator.LetterToCard(letter)!);
}
