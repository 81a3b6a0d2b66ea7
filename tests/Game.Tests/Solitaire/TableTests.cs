/*
 * Plays deals through the real table controller, with no solver search at test time. A TableScope
 * lays out a deal string and steps frames until the table is at rest, after which the tests read
 * piles, game state and shown screens from it. The winning lines come from the stored level rows.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

[Collection(GameStatics.Name)]
public sealed class TableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so tables are not shared between
    /// tests.
    /// </summary>
    private readonly TableScope table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void OpeningDealLaysSixAndFiveCardsWithOnlyTheLastFaceUp()
    {
        table.Deal(DealGenerator.FallbackDeal);
        Assert.Equal(SpiderGameState.Playing, table.Mgr.gameState);
        Assert.Equal([6, 6, 6, 6, 5, 5, 5, 5, 5, 5], table.Columns.Select(c => c.cardList.Count));
        for (var c = 0; c < 10; c++)
        {
            var cards = table.Columns[c].cardList;
            Assert.All(cards.SkipLast(1), card => Assert.False(card.positive));
            Assert.True(cards[^1].positive);
            Assert.Equal(DealGenerator.FallbackDeal[c + 10 * (cards.Count - 1)], DealGenerator.CardToLetter(cards[^1].cardValue));
        }
        Assert.All(table.Mgr.helpHolderList, pile => Assert.Equal(10, pile.cardList.Count));
        // Letters 0 to 53 are on the columns, so the stock begins at letter 54.
        Assert.Equal(DealGenerator.FallbackDeal[54], DealGenerator.CardToLetter(table.Mgr.helpHolderList[0].cardList[0].cardValue));
    }

    public static TheoryData<SuitHardType, int> ReplayedRows => new()
    {
        { SuitHardType.OneSuit, 0 },
        { SuitHardType.OneSuit, 300 },
        { SuitHardType.TwoSuit, 100 },
        { SuitHardType.TwoSuit, 519 },
        { SuitHardType.FourSuit, 29 },
        { SuitHardType.FourSuit, 519 },
    };

    /// <summary>The solver's stored winning line, played through the real controller, wins the deal.</summary>
    [Theory]
    [MemberData(nameof(ReplayedRows))]
    public void StoredSolutionsWinThroughTheController(SuitHardType suits, int rowIndex)
    {
        var row = StoredLevels.Table(suits)[rowIndex];
        table.Deal(row.SpeedStr);
        // Play asserts that the run may move and the target accepts it, so a bad stored line fails
        // at the offending move rather than at the win check.
        foreach (var move in SolverMove.ParseAll(row.Solution)) table.Play(move);
        Assert.True(table.Mgr.isWin);
        Assert.Equal(SpiderGameState.GameWin, table.Mgr.gameState);
        Assert.Contains("WinUI", table.Host.Shown);
        // Eight runs of 13 cards use up all 104 cards of the deal.
        Assert.Equal(8, table.Mgr.levelResultData.intResultCardCount);
    }
}
