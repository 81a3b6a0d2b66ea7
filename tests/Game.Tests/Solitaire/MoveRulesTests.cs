using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

/// <summary>Move legality, scoring and the undo of single actions on small hand-made positions.</summary>
[Collection(GameStatics.Name)]
public sealed class MoveRulesTests : IDisposable
{
    private readonly TableScope _table = new();

    public void Dispose() => _table.Dispose();

    // Letters: n..z spades Ace..King, a..m hearts, A..M diamonds; '#' face down.
    [Theory]
    [InlineData("", "z", true)]
    [InlineData("", "n", true)]
    [InlineData("zy", "x", true)]
    [InlineData("zy", "K", true)]
    [InlineData("zy", "k", true)]
    [InlineData("zy", "w", false)]
    [InlineData("zy", "y", false)]
    [InlineData("#r", "q", false)]
    public void ColumnsAcceptOneRankLowerOfAnySuitOrAnythingWhenEmpty(string column, string card, bool accepted)
    {
        _table.Layout([column, card]);
        Assert.Equal(accepted, _table.Columns[0].CanMoveIn(_table.Columns[1].GetLastCard()));
    }

    [Theory]
    [InlineData("e q", 0, false)]
    [InlineData("e q", 1, true)]
    [InlineData("e d", 0, true)]
    [InlineData("#e d c", 0, false)]
    [InlineData("#e d c", 1, true)]
    [InlineData("z y w", 0, false)]
    [InlineData("z y w", 2, true)]
    public void OnlyFaceUpRunsOfOneSuitMove(string column, int index, bool movable)
    {
        _table.Layout([column]);
        var card = _table.Columns[0].cardList[index];
        Assert.Equal(movable, card.canMove);
        Assert.Equal(movable, card.CanTouch);
    }

    [Fact]
    public void AMoveThatUncoversACardScoresTenAndItsUndoTakesEleven()
    {
        _table.Layout(["#n x", "y"]);
        var before = _table.Snapshot();
        _table.Move(0, 1, 1);
        Assert.Equal((10, "n"), (_table.Score, _table.Describe(0)));
        _table.Undo();
        Assert.Equal((0, before), (_table.Score, _table.Snapshot()));
        Assert.Equal((2, 1), (_table.Mgr.levelResultData.gameStep, _table.Mgr.levelResultData.undoCount));
    }

    [Fact]
    public void AMoveOfAPartOfTheOpenCardsScoresNothing()
    {
        _table.Layout(["#n e x", "y"]);
        _table.Move(0, 1, 1);
        Assert.Equal(0, _table.Score);
        _table.Undo();
        Assert.Equal(0, _table.Score);
    }

    [Fact]
    public void DealingARowPutsOneCardOnEveryColumnAndItsUndoCostsEleven()
    {
        _table.Layout(["z", "y", "", "x", "w", "v", "u", "t", "s", "r"], stockRows: 2);
        _table.Mgr.levelResultData.score = 50;
        var pile = _table.Mgr.helpHolderList[1];
        var dealt = pile.cardList.Select(c => c.cardValue).ToList();
        var before = _table.Snapshot();
        pile.OnPointerClick();
        _table.Settle();
        Assert.Empty(pile.cardList);
        Assert.All(_table.Columns.Select((c, i) => (c, i)), x => Assert.Same(dealt[x.i], x.c.GetLastCard()!.cardValue));
        Assert.All(_table.Columns, c => Assert.True(c.GetLastCard()!.positive));
        _table.Undo();
        Assert.Equal((39, before), (_table.Score, _table.Snapshot()));
    }

    [Fact]
    public void AFaceDownLastCardTurnsUpWhenTheCardsOnItLeave()
    {
        _table.Layout(["#a #b #c #d #e z", ""]);
        Assert.Equal(5, _table.Columns[0].unOpenCount);
        _table.Move(0, 1, 1);
        Assert.Equal("#a #b #c #d e", _table.Describe(0));
        Assert.Equal(4, _table.Columns[0].unOpenCount);
    }

    [Fact]
    public void ACompletedRunInTheMiddleOfAColumnLeavesWhenItsAceLands()
    {
        _table.Layout(["#a #b z y x w v u t s r q p o", "n"]);
        var before = _table.Snapshot();
        _table.Move(1, 0, 1);
        Assert.Equal("#a b", _table.Describe(0));
        Assert.Equal(13, _table.Mgr.resultHolderList[0].cardList.Count);
        Assert.Equal(130, _table.Score);
        var moves = _table.Mgr.levelResultData.gameStep;
        _table.Undo();
        Assert.Equal((0, before), (_table.Score, _table.Snapshot()));
        // One press takes back the run and the move that completed it, each counted as a move and an undo.
        Assert.Equal((moves + 2, 2), (_table.Mgr.levelResultData.gameStep, _table.Mgr.levelResultData.undoCount));
    }

    [Fact]
    public void ARunBrokenBySuitIsNotCollected()
    {
        _table.Layout(["z l x w v u t s r q p o", "n"]);
        _table.Move(1, 0, 1);
        Assert.Empty(_table.Mgr.resultHolderList[0].cardList);
    }

    [Fact]
    public void CollectSendsEveryRunHomeOneCardAtATime()
    {
        _table.Layout(["z y x w v u t", "s r q p o n", "m l k j i h g", "f e d c b a"]);
        Assert.True(_table.Mgr.isAutoWin);
        _table.Mgr.BeginAutoCollect();
        _table.Settle();
        Assert.All(_table.Columns, c => Assert.Empty(c.cardList));
        Assert.Equal(2, _table.Mgr.GetResultFillCount());
        Assert.False(HolderMgr.AutoCollecting);
        Assert.False(_table.Host.IsRaycastBlocked);
    }

    [Fact]
    public void ADropGoesToTheLaterOfTwoNearAcceptingColumns()
    {
        _table.Layout(["y", "y", "x"]);
        var card = _table.Columns[2].GetLastCard()!;
        _table.Columns[1].GetLastCard()!.Position = _table.Columns[0].GetLastCard()!.Position + new System.Numerics.Vector2(30, 0);
        card.Position = _table.Columns[0].GetLastCard()!.Position + new System.Numerics.Vector2(15, -40);
        Assert.Same(_table.Columns[1], _table.Mgr.GetNearHolder(card));
    }

    [Theory]
    [InlineData(SuitHardType.OneSuit, 300f, 120, 2720)]
    [InlineData(SuitHardType.FourSuit, 1000f, 600, 20800)]
    [InlineData(SuitHardType.OneSuit, 1000f, 600, 0)]
    [InlineData(SuitHardType.TwoSuit, 0f, 0, 2 * (2000 + 2 * 1800))]
    public void EndBonusFollowsSuitsTimeAndMoves(SuitHardType suit, float seconds, int moves, int bonus) =>
        Assert.Equal(bonus, HolderMgr.EndBonus(suit, seconds, moves));

    [Theory]
    [InlineData(1.4f, 1.2f)]
    [InlineData(1.3f, 1.2f)]
    [InlineData(1.41f, 1.0f)]
    [InlineData(16f / 9f, 1.0f)]
    public void CardScaleIsLargerOnTabletLikeScreens(float heightOverWidth, float scale) =>
        Assert.Equal(scale, SpiderConst.ScaleForAspect(heightOverWidth));

    [Theory]
    [InlineData(1920f, 18)]
    [InlineData(2000f, 20)]
    [InlineData(2300f, 22)]
    [InlineData(2400f, 24)]
    [InlineData(2600f, 26)]
    public void OpenSpacingTightensFromAScreenDependentCount(float height, int threshold) =>
        Assert.Equal(threshold, CardSpacingUtil.ThresholdForHeight(height));
}
