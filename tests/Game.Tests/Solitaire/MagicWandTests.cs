using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>The wand's choices and one whole use; letters as in <see cref="TableScope.Layout"/>.</summary>
[Collection(GameStatics.Name)]
public sealed class MagicWandTests : IDisposable
{
    private readonly TableScope _table = new();

    public void Dispose() => _table.Dispose();

    private MagicHolder Wand => _table.Mgr.magicHolder!;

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
        _table.Layout(columns);
        var column = MagicHolder.FindCanEmptyPlayHolder();
        Assert.Equal(expected, column == null ? -1 : column.holderIndex);
    }

    [Theory]
    [InlineData(new[] { "#a z b", "#a #b #c z", "c z" }, 1)]
    [InlineData(new[] { "#a z b", "#a #b #c z", "v" }, 1)]
    [InlineData(new[] { "#a #b #c #d #e #f z k", "z b" }, 1)]
    [InlineData(new[] { "#a #z b", "c z b" }, 1)]
    [InlineData(new[] { "#a #b #c #d #e #f #z b", "#z b" }, 1)]
    public void TheKingMostEasilyTakenIsChosen(string[] columns, int column)
    {
        _table.Layout(columns);
        Assert.Same(_table.Columns[column], Wand.FindFirstTargetKingCard()!.curHolder);
    }

    [Fact]
    public void AColumnHoldingOnlyOneCardIsClearedByTheWand()
    {
        _table.Layout(["#a m l k j i h g f d c b a", "e", "z"]);
        UseWand();
        Assert.Empty(_table.Columns[1].cardList);
        Assert.Equal(13, _table.Mgr.resultHolderList[0].cardList.Count);
        Assert.All(_table.Mgr.resultHolderList[0].cardList, c => Assert.Equal(CardSuit.heart, c.type));
    }

    [Fact]
    public void TheWandOnAFullColumnTakesItsRunAndTurnsTheCardBelow()
    {
        _table.Layout(["#A #B z y x w v u t s r q p o", "", "n"]);
        UseWand();
        Assert.Equal(("#A B", ""), (_table.Describe(0), _table.Describe(2)));
        Assert.Equal(13, _table.Mgr.resultHolderList[0].cardList.Count);
        AssertUseEnded();
    }

    [Fact]
    public void TheWandStandsUnderAnEmptyColumnAndGathersFromColumnsAndStock()
    {
        _table.Layout(["#a z y x w v u t s r", "q p", "o", "", "b"], stockRows: 1);
        _table.Mgr.helpHolderList[0].cardList[3].SetValue(new CardValue(CardSuit.spade, CardRank.One));
        var wandPlace = _table.Columns[3].Position;
        _table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.NorCoin);
        _table.Game.Frames(30, 0.05);
        Assert.Equal(wandPlace, Wand.Position);
        _table.Settle();
        Assert.Equal(13, _table.Mgr.resultHolderList[0].cardList.Count);
        Assert.Equal(9, _table.Mgr.helpHolderList[0].cardList.Count);
        Assert.Equal((1, 1), (_table.Mgr.levelResultData.MagicStick, _table.Mgr.levelResultData.MagicStickCoin));
        AssertUseEnded();
    }

    [Fact]
    public void WithoutAWandTheOfferOpensAndNothingMoves()
    {
        _table.Layout(["z y", "x"]);
        var before = _table.Snapshot();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
        _table.Settle();
        Assert.Contains("MagicPopUI", _table.Host.Shown);
        Assert.Equal(before, _table.Snapshot());
    }

    [Fact]
    public void AWandUseEmptiesTheUndoHistory()
    {
        _table.Layout(["#a z y x w v u t s r q p o", "n", "y", "x"]);
        _table.Move(3, 2, 1);
        Assert.NotEmpty(UndoMgr.Instance.commandList);
        UseWand();
        Assert.Empty(UndoMgr.Instance.commandList);
        _table.Undo();
        Assert.Equal(13, _table.Mgr.resultHolderList[0].cardList.Count);
    }

    [Fact]
    public void EightWandUsesWinAFreshDeal()
    {
        _table.Deal(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
        _table.Mgr.AutoUseMagic();
        _table.Settle();
        Assert.True(_table.Mgr.isWin);
        Assert.Equal(SpiderGameState.GameWin, _table.Mgr.gameState);
        Assert.Equal(1f, Spider.Engine.Core.EngineTime.TimeScale);
        Assert.Equal(0, _table.Mgr.levelResultData.MagicStick);
    }

    private void UseWand()
    {
        _table.Host.AddItem(ItemIds.MagicWand, 1, ItemSourceType.RvInLevel);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameDoMagic, MagicType.Nor);
        _table.Settle();
        Assert.Equal(0, _table.Host.GetItemCount(ItemIds.MagicWand));
    }

    private void AssertUseEnded()
    {
        Assert.False(_table.Mgr.magicing);
        Assert.False(_table.Host.IsRaycastBlocked);
        Assert.Empty(Wand.cardList);
        Assert.All(_table.Columns, c => Assert.True(c.cardList.Count == 0 || c.GetLastCard()!.positive));
    }
}
