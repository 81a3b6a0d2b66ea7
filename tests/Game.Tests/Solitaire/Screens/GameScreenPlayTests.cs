using System.Numerics;
using Spider.ContentGen.Solitaire;
using Spider.Engine.Backends.Headless;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>Deals played on the game screen through the pointer only, as a player with a mouse plays them, in a portrait window.</summary>
[Collection(GameStatics.Name)]
public class GameScreenPlayTests : IDisposable
{
    private readonly GameScreenScope _screen;

    public GameScreenPlayTests()
        : this(540, 960)
    {
    }

    protected GameScreenPlayTests(int width, int height) => _screen = new GameScreenScope(width, height);

    private protected GameScreenScope Screen => _screen;

    public void Dispose()
    {
        _screen.Dispose();
        GC.SuppressFinalize(this);
    }

    private static LevelTableRow Row(SuitHardType suits, int index) => StoredLevels.Table(suits)[index];

    [Fact]
    public void AStoredWinningLinePlayedByMouseEndsOnTheWinScreenAndClaimStartsANewDeal()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        _screen.Open(row.SpeedStr);
        var eventsBefore = AnalyticsEventMgr.Queued.Count;
        var moves = SolverMove.ParseAll(row.Solution);
        foreach (var move in moves) _screen.Play(move);
        _screen.Settle();
        Assert.True(_screen.Mgr.isWin);
        var end = Assert.Single(AnalyticsEventMgr.Queued.Skip(eventsBefore), l => l.StartsWith("G_O ", StringComparison.Ordinal));
        Assert.Contains($",EndWay={(int)GameEndWay.Win},", end);
        Assert.Contains($",Moves={_screen.Mgr.levelResultData.gameStep},", end);
        Assert.Contains($",Score={_screen.Mgr.levelResultData.score},", end);
        var win = Assert.IsType<WinUI>(_screen.Shown<WinUI>());
        Assert.Contains(_screen.Mgr.levelResultData.score.ToString(System.Globalization.CultureInfo.InvariantCulture), win.scoreText.Text);
        _screen.Click(win.ClaimButton.Node);
        _screen.Settle();
        Assert.True(win.IsClosed);
        Assert.Equal(SpiderGameState.Playing, _screen.Mgr.gameState);
        Assert.Equal(54, _screen.Columns.Sum(c => c.cardList.Count));
        Assert.All(_screen.Mgr.resultHolderList, r => Assert.Empty(r.cardList));
    }

    [Fact]
    public void ADraggedRunDroppedWhereNoColumnTakesItSlidesBack()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        var card = _screen.Columns[0].GetLastCard()!;
        var home = card.Position;
        _screen.Drag(card, new Vector2(0, -420));
        Assert.Equal(home, card.Position);
        Assert.Same(_screen.Columns[0], card.curHolder);
        Assert.Equal("0", _screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void ALegalDragMovesTheRunAndTheTopBarCountsTheMove()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        _screen.Open(row.SpeedStr);
        var move = SolverMove.ParseAll(row.Solution).First(m => !m.IsDeal);
        var card = _screen.Columns[move.Source].cardList[^move.Count];
        _screen.Play(move);
        Assert.Same(_screen.Columns[move.Target], card.curHolder);
        Assert.Equal(_screen.Columns[move.Target].GetTargetPosByIndex(card.indexOfHolder), card.Position);
        Assert.Equal("1", _screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void APressWhoseColumnBeginsToMoveBeforeTheDragTakesHoldIsNoTap()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        var card = _screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        var column = card.curHolder;
        var start = _screen.Grip(card);
        var t = _screen.App.Clock.UnscaledTime + HeadlessHost.FrameSeconds;
        _screen.App.Input.Move(start, t);
        _screen.App.Input.Down(start, t);
        _screen.App.Step();
        // The column re-spaces its cards the frame after a card lands in it: the press is taken, the drag no longer can be.
        card.MoveToPos(card.Position, 0.3f, null, EaseType.OutCubic, null);
        for (var i = 1; i <= 6; i++) _screen.App.Input.Move(start + new Vector2(0, 40 * i), t + i * HeadlessHost.FrameSeconds);
        _screen.App.Input.Up(start + new Vector2(0, 240), t + 7 * HeadlessHost.FrameSeconds);
        _screen.Settle();
        Assert.Same(column, card.curHolder);
        Assert.Equal("0", _screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void AClickOnAMovableCardSendsItToItsBestTarget()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        _screen.Open(row.SpeedStr);
        var card = _screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        var target = HintMgr.Instance.GetHintInfoByCard(card)[0].target;
        _screen.Click(card);
        Assert.Same(target, card.curHolder);
    }

    [Fact]
    public void TheStockDealsARowAndUndoTakesItBack()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        _screen.ClickStock();
        Assert.Equal(54 + 10, _screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(40, _screen.Mgr.helpHolderList.Sum(h => h.cardList.Count));
        Assert.All(_screen.Columns, c => Assert.True(c.GetLastCard()!.positive));
        _screen.Click(_screen.Windows.GameUI.BottomUI.UndoButton.Node);
        Assert.Equal(54, _screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(50, _screen.Mgr.helpHolderList.Sum(h => h.cardList.Count));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 4)]
    [InlineData(0, 3)]
    public void ATapOnAnyStockPilesPlaceDealsTheNextRowAfterThatPileHasGone(int pile, int rowsDealt)
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        for (var i = 0; i < rowsDealt; i++) _screen.ClickStock();
        // Near the top right corner of the pile's card: the part of a fanned stock pile no other pile covers.
        var corner = _screen.Windows.GameUI.Table.Layout.CardSize / 2 - new Vector2(8);
        _screen.Click(_screen.ToWindow(_screen.Mgr.helpHolderList[pile].Position + corner));
        Assert.Equal(54 + 10 * (rowsDealt + 1), _screen.Columns.Sum(c => c.cardList.Count));
    }

    [Fact]
    public void ATapOnTheEmptiedStockDealsNothing()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        for (var i = 0; i < SpiderConst.HelpHolderNum; i++) _screen.ClickStock();
        _screen.Click(_screen.ToWindow(_screen.Mgr.helpHolderList[4].Position));
        Assert.Equal(104, _screen.Columns.Sum(c => c.cardList.Count) + _screen.Mgr.resultHolderList.Sum(r => r.cardList.Count));
        Assert.Equal(0, _screen.Mgr.GetHelpFillCount());
    }

    [Fact]
    public void TheHintButtonShowsAHintAndATapOnTheFeltStopsIt()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        _screen.Click(_screen.Windows.GameUI.BottomUI.HintButton.Node, settle: false);
        Assert.True(HintMgr.hinting);
        Assert.NotNull(HintMgr.Instance.shownHint);
        Assert.Contains(_screen.App.Backend.Quads, q => q.Texture is null && q.Quad.Color.R > 0.9f && q.Quad.Color.B < 0.5f);
        _screen.Click(_screen.ToWindow(new Vector2(0, -300)));
        Assert.False(HintMgr.hinting);
        Assert.Equal(1, _screen.Mgr.levelResultData.hintCount);
    }

    [Fact]
    public void PauseStopsTheClockAndItsNewDealDealsAgain()
    {
        _screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        _screen.ClickStock();
        _screen.Click(_screen.Windows.GameUI.BottomUI.PauseButton.Node);
        var pause = Assert.IsType<PauseUIForFirstDeal>(_screen.Shown<PauseUIForFirstDeal>());
        Assert.Equal(SpiderGameState.Pause, _screen.Mgr.gameState);
        Assert.False(_screen.Mgr.canAddTime);
        _screen.Click(pause.replayBtn.Node);
        Assert.True(pause.IsClosed);
        Assert.Equal(SpiderGameState.Playing, _screen.Mgr.gameState);
        Assert.Equal(54, _screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(0, _screen.Mgr.levelResultData.gameStep);
    }
}
