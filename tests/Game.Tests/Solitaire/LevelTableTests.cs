using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Tests.Foundation;
using Spider.Game.Data;

namespace Spider.Game.Tests.Solitaire;

/// <summary>
/// Checks the committed level tables without solving anything again: every deal is re-made from
/// its seed, and every stored winning line is replayed on the solver's board.
/// </summary>
[Collection(GameStatics.Name)]
public sealed class LevelTableTests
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
            Assert.Equal(ProvenDeal.DealOfSeed(row.Seed, suits), row.SpeedStr);
            Assert.Null(DealCheck.Problem(row.SpeedStr, suits));
        });
    }

    [Theory]
    [MemberData(nameof(Suits))]
    public void RowsRunEasiestFirstWithDistinctIds(SuitHardType suits)
    {
        var table = StoredLevels.Table(suits);
        Assert.Equal(table.OrderBy(r => r.Difficulty).ThenBy(r => r.Seed).Select(r => r.Seed), table.Select(r => r.Seed));
        var allRows = Enum.GetValues<SuitHardType>().SelectMany(StoredLevels.Table).ToList();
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

    [Fact]
    public void ChallengeTableNamesAnOrdinaryDealOfEachSuitCountForEveryDay()
    {
        var rows = StoredLevels.ChallengeRows;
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
