/*
 * Checks how moves are ranked as hints, how repeated requests step through them, and what a tap or
 * a table without moves leads to. Each test lays out columns on its own TableScope, then asks
 * HintMgr or the table's manager, or presses a card, and reads the outcome from the table and its
 * host. The managers are static instances, so the class belongs to the GameStatics collection,
 * whose tests xUnit does not run in parallel with each other.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>Ranking, cycling and tapping on small positions; letters as in <see cref="TableScope.Layout"/>.</summary>
[Collection(GameStatics.Name)]
public sealed class HintTests : IDisposable
{
    private readonly TableScope table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The card moved is the 7 of spades (t). On #a it uncovers a face-down card, alone it empties
    /// its column, and on c it leaves an open card behind. The 8 of spades (u) extends its suit,
    /// while the 8 of hearts (h) only fits by rank. In "h t" to "h" the 7 already lies on a red 8,
    /// so the move gains nothing and falls to Lv_10_2.
    /// </summary>
    [Theory]
    [InlineData("#a t", "u", HintPriority.Lv_1_3)]
    [InlineData("#a t", "h", HintPriority.Lv_2_2)]
    [InlineData("t", "u", HintPriority.Lv_1_2)]
    [InlineData("t", "h", HintPriority.Lv_2_1)]
    [InlineData("c t", "u", HintPriority.Lv_1_4)]
    [InlineData("c t", "h", HintPriority.Lv_2_3)]
    [InlineData("h t", "h", HintPriority.Lv_10_2)]
    [InlineData("#a t", "", HintPriority.Lv_3_1)]
    [InlineData("c t", "", HintPriority.Lv_3_2)]
    [InlineData("t", "", HintPriority.Lv_10_4)]
    public void MovesAreClassedByWhatTheyDo(string source, string target, HintPriority expected)
    {
        table.Layout([source, target]);
        var hints = HintMgr.Instance.GetHintInfoByCard(table.Columns[0].GetLastCard()!);
        Assert.Equal(expected, hints.First(h => h.target == table.Columns[1]).priority);
    }

    [Fact]
    public void ARunSplitOntoItsSuitRanksByTheRunItMakes()
    {
        table.Layout(["u t s", "t", "v"]);
        var four = table.Columns[0].cardList[2];
        // The 6 would leave a spade run of three (u t s) to form one of only two on t, hence the
        // low rank. Moved whole from its 8 onto the 9, the same run grows to four, which
        // result_count reports.
        Assert.Equal(HintPriority.Lv_10_1, new InfoHint(four, table.Columns[1]).priority);
        var eight = table.Columns[0].cardList[0];
        Assert.Equal((HintPriority.Lv_1_2, 4), (new InfoHint(eight, table.Columns[2]).priority, new InfoHint(eight, table.Columns[2]).result_count));
    }

    [Fact]
    public void ACompletingMoveRanksFirstAndTheStockDealLast()
    {
        // Column 0 runs from king to 2 of spades, so the ace in column 1 completes thirteen cards.
        // The heart 6 and 7 and the stock row supply other hints to sort against it.
        table.Layout(["z y x w v u t s r q p o", "#a n", "#b g", "f"], stockRows: 1);
        var hints = HintMgr.Instance.GetAllHint();
        Assert.Equal(HintPriority.Lv_1_1, hints[0].priority);
        Assert.Same(table.Columns[1].GetLastCard(), hints[0].source);
        Assert.Equal(HintPriority.Lv_4_1, hints[^1].priority);
        Assert.IsType<HelpHolder>(hints[^1].target);
    }

    [Fact]
    public void HintsCycleInRankOrderAndStartAgainAfterALanding()
    {
        // Seven aces fill the table up to ten columns, so the 7 has two targets and no empty
        // column. The third request therefore wraps round to the first target.
        table.Layout(["#a t", "u", "h", .. Aces(7)]);
        var shown = new List<CardHolder?>();
        for (var i = 0; i < 3; i++)
        {
            HintMgr.Instance.DoAutoHint();
            shown.Add(HintMgr.Instance.shownHint?.target);
        }
        Assert.Equal([table.Columns[1], table.Columns[2], table.Columns[1]], shown);
        table.Move(0, 1, 1);
        Assert.Equal(-1, HintMgr.hintIndex);
    }

    [Fact]
    public void AWholeColumnIsNeverAHintButATapStillMovesIt()
    {
        table.Layout(["t", ""]);
        Assert.Empty(HintMgr.Instance.GetAllHint());
        var card = table.Columns[0].GetLastCard()!;
        card.OnPointerDown();
        card.OnPointerUp();
        table.Settle();
        Assert.Equal("t", table.Describe(1));
    }

    [Fact]
    public void ATapWithoutATargetShakesTheCards()
    {
        // The tapped 8 carries the 7 lying on it, so both cards must shake, once each.
        table.Layout(["u t", .. Aces(9)]);
        var card = table.Columns[0].cardList[0];
        card.OnPointerDown();
        card.OnPointerUp();
        Assert.Equal([1, 1], table.Columns[0].cardList.Select(c => c.shakeCount));
        Assert.Contains("au_coreplay_swag", table.Host.Sounds);
    }

    // Aces take no card and have nowhere to go while every column holds cards.
    private static string[] Aces(int count) => [.. Enumerable.Range(0, count).Select(i => "naAN"[i % 4].ToString())];

    [Fact]
    public void ATableWithoutMovesOpensTheLoseWindowFromTheHintButton()
    {
        // Only odd ranks are laid out, so no card is one lower than another, and ten filled
        // columns leave no empty place to move to.
        table.Layout(["a", "c", "e", "g", "i", "k", "m", "z", "x", "v"]);
        Assert.True(table.Mgr.CheckIsLose());
        HintMgr.Instance.DoHint();
        table.Settle();
        Assert.Contains("LoseUI", table.Host.Shown);
        Assert.Equal(SpiderGameState.GameOver, table.Mgr.gameState);
    }

    [Fact]
    public void NoLossWhileTheStockHoldsCardsOrALastCardIsFaceDown()
    {
        table.Layout(["a", "c", "e", "g", "i", "k", "m", "z", "x", "v"], stockRows: 1);
        Assert.False(table.Mgr.CheckIsLose());
        table.Layout(["a", "c", "e", "g", "i", "k", "m", "z", "x", "#v"]);
        Assert.False(table.Mgr.CheckIsLose());
    }
}
