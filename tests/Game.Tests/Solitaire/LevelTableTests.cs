/*
 * Checks the committed level and challenge tables against the generator, the solver and the game's
 * rules. StoredLevels supplies the rows; each deal is rebuilt from its seed, and each stored
 * solution is parsed into SolverMove values and played to the end. ReplayWins does this on
 * RulesReplayTable, whose Play returns null for an accepted move and a description of the problem
 * otherwise. Two further tests feed that table illegal moves, to show that a successful replay
 * means something.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Xunit.Abstractions;

namespace Spider.Game.Tests.Solitaire;

/// <summary>
/// Checks the committed level tables without solving anything again: every deal is re-made from
/// its seed, and every stored winning line is replayed on the solver's board and, apart from
/// the solver's code, through the game's own rules.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LevelTableTests(ITestOutputHelper output)
{
    public static TheoryData<SuitHardType> Suits => [SuitHardType.OneSuit, SuitHardType.TwoSuit, SuitHardType.FourSuit];

    [Theory]
    [MemberData(nameof(Suits))]
    public void EveryDealComesFromItsSeedAndIsValid(SuitHardType suits)
    {
        var table = StoredLevels.Table(suits);
        Assert.True(table.Count >= 500, $"{suits} table has {table.Count} rows");
        Assert.All(table, row =>
        {
            // Compares the stored text with a deal made again from the seed, so an edited deal or
            // a change in the generator shows up here. DealCheck.Problem returns null for a valid
            // deal.
            Assert.Equal(ProvenDeal.DealOfSeed(row.Seed, suits), row.SpeedStr);
            Assert.Null(DealCheck.Problem(row.SpeedStr, suits));
        });
    }

    [Theory]
    [MemberData(nameof(Suits))]
    public void RowsRunEasiestFirstWithDistinctIds(SuitHardType suits)
    {
        var table = StoredLevels.Table(suits);
        // Seed breaks ties between equal difficulties, which leaves one correct order to compare
        // with.
        Assert.Equal(table.OrderBy(r => r.Difficulty).ThenBy(r => r.Seed).Select(r => r.Seed), table.Select(r => r.Seed));
        var allRows = Enum.GetValues<SuitHardType>().SelectMany(StoredLevels.Table).ToList();
        // New and old ids share one pool across all suits. With 3 rows there are 6 ids; a single
        // repeat leaves 5, and 5 / 2 is 2 in whole numbers, not 3, so even one duplicate fails.
        Assert.Equal(allRows.Count, allRows.Select(r => r.LevelId).Concat(allRows.Select(r => r.OldId)).Distinct().Count() / 2);
    }

    [Theory]
    [MemberData(nameof(Suits))]
    public void EveryStoredLineWinsOnTheSolverBoard(SuitHardType suits)
    {
        Assert.All(StoredLevels.Table(suits), row =>
        {
            var board = SolverBoard.FromDeal(row.SpeedStr);
            foreach (var move in SolverMove.ParseAll(row.Solution)) board.Apply(move);
            Assert.True(board.IsWon, $"row {row.LevelId}");
        });
    }

    [Theory]
    [MemberData(nameof(Suits))]
    public void EveryStoredLineWinsUnderTheGameRules(SuitHardType suits)
    {
        var dealsOntoEmpty = new List<int>();
        Assert.All(StoredLevels.Table(suits), row => dealsOntoEmpty.Add(ReplayWins(row)));
        // Written for information only; no assertion depends on these counts.
        output.WriteLine($"{suits}: {dealsOntoEmpty.Count(n => n > 0)} lines deal a row onto an empty column, {dealsOntoEmpty.Sum()} rows in all");
    }

    [Fact]
    public void TheThreeLinesOfEveryChallengeDayWinUnderTheGameRules()
    {
        // ToDictionary throws on a repeated LevelId, and the lookup below throws if a challenge
        // day names an id that no table has.
        var rows = Enum.GetValues<SuitHardType>().SelectMany(StoredLevels.Table).ToDictionary(r => r.LevelId);
        Assert.All(StoredLevels.ChallengeRows, day =>
        {
            foreach (var id in new[] { day.Suit1Id, day.Suit2Id, day.Suit4Id }) ReplayWins(rows[id]);
        });
    }

    /// <summary>
    /// Each line breaks one rule. A fresh deal has 50 cards left in the stock, enough for five
    /// rows, so the sixth D is refused.
    /// </summary>
    [Theory]
    [InlineData("D D D D D D", "no stock left")]
    [InlineData("01B", "may not leave")]
    [InlineData("00A", "no run")]
    public void TheRulesReplayRefusesWhatTheGameRefuses(string line, string problem)
    {
        var table = RulesReplayTable.Lay(StoredLevels.Table(SuitHardType.FourSuit)[0].SpeedStr);
        // Select is lazy, so moves are played one at a time and playing stops at the first
        // refusal.
        var refused = SolverMove.ParseAll(line).Select(table.Play).FirstOrDefault(p => p != null);
        Assert.Contains(problem, refused);
    }

    [Fact]
    public void TheRulesReplayRefusesACardThatDoesNotFollow()
    {
        var deal = StoredLevels.Table(SuitHardType.FourSuit)[0].SpeedStr;
        // Finds the open card of each column in the deal text. Cards are dealt in rows of ten and
        // the first four columns get a sixth card: column 2 ends at index 52, column 7 at index
        // 47.
        var tops = Enumerable.Range(0, 10).Select(c => DealGenerator.LetterToCard(deal[c < 4 ? 50 + c : 40 + c])!).ToList();
        // Takes the first pair of different columns where the target's card is not exactly one
        // rank above the source's, so the move is illegal whatever deal is stored.
        var (source, target) = Enumerable.Range(0, 10).SelectMany(s => Enumerable.Range(0, 10).Select(t => (s, t)))
            .First(p => p.s != p.t && (int)tops[p.t].variable != (int)tops[p.s].variable + 1);
        Assert.Contains("refuses", RulesReplayTable.Lay(deal).Play(new SolverMove(source, target, 1)));
    }

    /// <summary>
    /// Stops at the first refused move and names the row and the move. Returns how many stock rows
    /// were dealt while a column was empty, which the caller only reports.
    /// </summary>
    private static int ReplayWins(LevelTableRow row)
    {
        var table = RulesReplayTable.Lay(row.SpeedStr);
        foreach (var move in SolverMove.ParseAll(row.Solution))
        {
            var problem = table.Play(move);
            Assert.True(problem == null, $"row {row.LevelId}, move {move}: {problem}");
        }
        Assert.True(table.IsWon, $"row {row.LevelId} does not win");
        return table.DealsOntoEmpty;
    }

    [Fact]
    public void ChallengeTableNamesAnOrdinaryDealOfEachSuitCountForEveryDay()
    {
        var rows = StoredLevels.ChallengeRows;
        // Indexes 0 to 365 in order, without gaps, cover a leap year too.
        Assert.Equal(Enumerable.Range(0, 366), rows.Select(r => r.Index));
        var ordinary = Enum.GetValues<SuitHardType>().ToDictionary(s => s,
            s => StoredLevels.Table(s).Skip(LevelTableGenerator.FirstOrdinaryRow).Select(r => r.LevelId).ToHashSet());
        Assert.All(rows, r =>
        {
            Assert.Contains(r.Suit1Id, ordinary[SuitHardType.OneSuit]);
            Assert.Contains(r.Suit2Id, ordinary[SuitHardType.TwoSuit]);
            Assert.Contains(r.Suit4Id, ordinary[SuitHardType.FourSuit]);
        });
    }
}
