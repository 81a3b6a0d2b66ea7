/*
 * Checks which column and which king the magic wand picks, and what a complete use does to the
 * table. The choice tests call the finders directly on laid-out columns. The others broadcast
 * GameDoMagic as the game does, let the table settle, and look at the result pile, the item count
 * and the level's statistics. UseWand and AssertUseEnded hold the steps shared by several tests:
 * paying for a use, and checking that the table is playable again afterwards.
 */
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The wand's choices and one whole use; letters as in <see cref="TableScope.Layout"/>.</summary>
[Collection(GameStatics.Name)]
public sealed class MagicWandTests : IDisposable
{
    private readonly TableScope table = new();

    public void Dispose() => table.Dispose();

    private MagicHolder Wand => table.Mgr.magicHolder!;

    /// <summary>
    /// Cards need not follow one another: "v t p" counts. Of the equally short "c b" and "x w" the
    /// first column wins. Two suits (v g), a repeated card (v v) or an empty column rule a column
    /// out, and -1 stands for no column found.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#a z y", "e" }, 1)]
    [InlineData(new[] { "t r p", "c b", "x w" }, 1)]
    [InlineData(new[] { "c b", "x w" }, 0)]
    [InlineData(new[] { "v t p" }, 0)]
    [InlineData(new[] { "v g" }, -1)]
    [InlineData(new[] { "v v" }, -1)]
    [InlineData(new[] { "", "" }, -1)]
    public void TheClearableColumnIsTheShortestOfOneSuitWithoutRepeats(string[] columns, int expected)
    {
        table.Layout(columns);
        var column = MagicHolder.FindCanEmptyPlayHolder();
        Assert.Equal(expected, column == null ? -1 : column.holderIndex);
    }

    /// <summary>
    /// A king at the end of its column beats one with a card on it, as in the second case. In the
    /// fourth, both kings carry one card and the open king beats the face-down one. In the third
    /// and fifth, the king with fewer cards beneath it wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#a z b", "#a #b #c z", "c z" }, 1)]
    [InlineData(new[] { "#a z b", "#a #b #c z", "v" }, 1)]
    [InlineData(new[] { "#a #b #c #d #e #f z k", "z b" }, 1)]
    [InlineData(new[] { "#a #z b", "c z b" }, 1)]
    [InlineData(new[] { "#a #b #c #d #e #f #z b", "#z b" }, 1)]
    public void TheKingMostEasilyTakenIsChosen(string[] columns, int column)
    {
        table.Layout(columns);
        Assert.Same(table.Columns[column], Wand.FindFirstTargetKingCard()!.curHolder);
    }

    [Fact]
    public void AColumnHoldingOnlyOneCardIsClearedByTheWand()
    {
        // Column 0 holds the hearts from king to ace except the 5, which lies alone in column 1.
        // Choosing that column both empties it and completes the suit.
        table.Layout(["#a m l k j i h g f d c b a", "e", "z"]);
        UseWand();
        Assert.Empty(table.Columns[1].cardList);
        Assert.Equal(13, table.Mgr.resultHolderList[0].cardList.Count);
        Assert.All(table.Mgr.resultHolderList[0].cardList, c => Assert.Equal(CardSuit.heart, c.type));
    }

    [Fact]
    public void TheWandOnAFullColumnTakesItsRunAndTurnsTheCardBelow()
    {
        // The run lacks only its ace, which lies in column 2. Once all thirteen are gone the
        // heart-free rest "#A #B" must show its last card, and column 2 is empty.
        table.Layout(["#A #B z y x w v u t s r q p o", "", "n"]);
        UseWand();
        Assert.Equal(("#A B", ""), (table.Describe(0), table.Describe(2)));
        Assert.Equal(13, table.Mgr.resultHolderList[0].cardList.Count);
        AssertUseEnded();
    }

    [Fact]
    public void TheWandStandsUnderAnEmptyColumnAndGathersFromColumnsAndStock()
    {
        table.Layout(["#a z y x w v u t s r", "q p", "o", "", "b"], stockRows: 1);
        // The columns hold the spades from king to 2, so the ace is planted in the stock to force
        // the wand to fetch it there. That takes one of the pile's ten cards, leaving nine.
        table.Mgr.helpHolderList[0].cardList[3].SetValue(new CardValue(CardSuit.spade, CardRank.One));
        var wandPlace = table.Columns[3].Position;
        table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.NorCoin);
        // Stops 1.5 seconds into the use, while the wand is still standing at the empty column;
        // after Settle its place could no longer be seen.
        table.Game.Frames(30, 0.05);
        Assert.Equal(wandPlace, Wand.Position);
        table.Settle();
        Assert.Equal(13, table.Mgr.resultHolderList[0].cardList.Count);
        Assert.Equal(9, table.Mgr.helpHolderList[0].cardList.Count);
        // A use of type NorCoin is counted twice: among all wand uses and among those paid with
        // coins.
        Assert.Equal((1, 1), (table.Mgr.levelResultData.MagicStick, table.Mgr.levelResultData.MagicStickCoin));
        AssertUseEnded();
    }

    [Fact]
    public void WithoutAWandTheOfferOpensAndNothingMoves()
    {
        // No wand is added to the host here, so the request must end in the offer window, and the
        // snapshot must match the one taken before.
        table.Layout(["z y", "x"]);
        var before = table.Snapshot();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
        table.Settle();
        Assert.Contains("MagicPopUI", table.Host.Shown);
        Assert.Equal(before, table.Snapshot());
    }

    [Fact]
    public void AWandUseEmptiesTheUndoHistory()
    {
        table.Layout(["#a z y x w v u t s r q p o", "n", "y", "x"]);
        // Puts a command into the history first; otherwise an empty list after the wand would
        // prove nothing. The later undo must then leave the collected run in place.
        table.Move(3, 2, 1);
        Assert.NotEmpty(UndoMgr.Instance.commandList);
        UseWand();
        Assert.Empty(UndoMgr.Instance.commandList);
        table.Undo();
        Assert.Equal(13, table.Mgr.resultHolderList[0].cardList.Count);
    }

    [Fact]
    public void EightWandUsesWinAFreshDeal()
    {
        table.Deal(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        // The 104 cards make eight runs of thirteen, so eight uses clear the table. The time scale
        // has to be back at 1 afterwards, and these automatic uses are not counted in MagicStick.
        table.Mgr.AutoUseMagic();
        table.Settle();
        Assert.True(table.Mgr.isWin);
        Assert.Equal(SpiderGameState.GameWin, table.Mgr.gameState);
        Assert.Equal(1f, Spider.Engine.Core.EngineTime.TimeScale);
        Assert.Equal(0, table.Mgr.levelResultData.MagicStick);
    }

    /// <summary>
    /// Hands the host exactly one wand before asking for the use, so a count of 0 afterwards proves
    /// that it was spent. Settle must run first, since the use plays out over several frames.
    /// </summary>
    private void UseWand()
    {
        table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
        table.Settle();
        Assert.Equal(0, table.Host.GetItemCount(ItemIds.MagicWand));
    }

    /// <summary>
    /// The use must have lifted the input block, put down the cards the wand gathered and turned up
    /// the last card of each column that still has cards.
    /// </summary>
    private void AssertUseEnded()
    {
        Assert.False(table.Mgr.magicing);
        Assert.False(table.Host.IsRaycastBlocked);
        Assert.Empty(Wand.cardList);
        Assert.All(table.Columns, c => Assert.True(c.cardList.Count == 0 || c.GetLastCard()!.positive));
    }
}
