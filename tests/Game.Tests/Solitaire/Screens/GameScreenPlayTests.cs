/*
 * Plays stored deals on the headless game screen by sending pointer events and reading the table,
 * the bars and the windows afterwards. Each test opens a deal from the level table through the
 * scope, acts with a drag, a click or raw input, and lets the table come to rest before most
 * checks. The counts rest on one sum: 54 cards open in the columns and 50 in the stock, 104 in
 * all. The window size comes from the constructor, so a derived class can run the same tests in
 * another shape.
 */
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
    private readonly GameScreenScope screen;

    public GameScreenPlayTests()
        : this(540, 960)
    {
    }

    /// <summary>
    /// Lets a derived class choose the window size; the inherited tests then run against that size.
    /// </summary>
    protected GameScreenPlayTests(int width, int height) => screen = new GameScreenScope(width, height);

    /// <summary>
    /// The scope type is internal, so a public class can hand it to derived classes only within
    /// this assembly, which private protected expresses.
    /// </summary>
    private protected GameScreenScope Screen => screen;

    public void Dispose()
    {
        screen.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The deal string and the solution must come from the same row, because the solution's moves
    /// name columns of that very deal.
    /// </summary>
    private static LevelTableRow Row(SuitHardType suits, int index) => StoredLevels.Table(suits)[index];

    [Fact]
    public void AStoredWinningLinePlayedByMouseEndsOnTheWinScreenAndClaimStartsANewDeal()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        screen.Open(row.SpeedStr);
        // The event queue is static and may hold events already, so the count taken here lets the
        // check skip them.
        var eventsBefore = AnalyticsEventMgr.Queued.Count;
        var moves = SolverMove.ParseAll(row.Solution);
        // Play throws when a dragged run does not land in its target column or on a result pile,
        // so a line that goes astray stops at the move that failed.
        foreach (var move in moves) screen.Play(move);
        screen.Settle();
        Assert.True(screen.Mgr.isWin);
        var end = Assert.Single(AnalyticsEventMgr.Queued.Skip(eventsBefore), l => l.StartsWith("G_O ", StringComparison.Ordinal));
        // The commas on both sides make the whole value match; without them a value of 1 would
        // also be found in 10.
        Assert.Contains($",EndWay={(int)GameEndWay.Win},", end);
        Assert.Contains($",Moves={screen.Mgr.levelResultData.gameStep},", end);
        Assert.Contains($",Score={screen.Mgr.levelResultData.score},", end);
        var win = Assert.IsType<WinUI>(screen.Shown<WinUI>());
        Assert.Contains(screen.Mgr.levelResultData.score.ToString(System.Globalization.CultureInfo.InvariantCulture), win.scoreText.Text);
        screen.Click(win.ClaimButton.Node);
        screen.Settle();
        Assert.True(win.IsClosed);
        Assert.Equal(SpiderGameState.Playing, screen.Mgr.gameState);
        // A new deal puts 54 cards in the columns and leaves the result piles empty, where the won
        // deal had gathered its cards.
        Assert.Equal(54, screen.Columns.Sum(c => c.cardList.Count));
        Assert.All(screen.Mgr.resultHolderList, r => Assert.Empty(r.cardList));
    }

    [Fact]
    public void ADraggedRunDroppedWhereNoColumnTakesItSlidesBack()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        var card = screen.Columns[0].GetLastCard()!;
        var home = card.Position;
        // The table's y axis points up, so a negative offset drags the card down, away from the
        // columns' cards.
        screen.Drag(card, new Vector2(0, -420));
        Assert.Equal(home, card.Position);
        Assert.Same(screen.Columns[0], card.curHolder);
        // A drag that is refused must not count as a move.
        Assert.Equal("0", screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void ALegalDragMovesTheRunAndTheTopBarCountsTheMove()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        screen.Open(row.SpeedStr);
        var move = SolverMove.ParseAll(row.Solution).First(m => !m.IsDeal);
        // Taken before the move, since playing it changes the list. Counting from the end gives
        // the card that heads the run: a count of 1 is the last card, 3 is the third from the end.
        var card = screen.Columns[move.Source].cardList[^move.Count];
        screen.Play(move);
        Assert.Same(screen.Columns[move.Target], card.curHolder);
        Assert.Equal(screen.Columns[move.Target].GetTargetPosByIndex(card.indexOfHolder), card.Position);
        Assert.Equal("1", screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void APressWhoseColumnBeginsToMoveBeforeTheDragTakesHoldIsNoTap()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        // A card with a hint is needed: a tap on it would send it to another column, so a press
        // wrongly read as a tap would show up as a changed holder.
        var card = screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        var column = card.curHolder;
        var start = screen.Grip(card);
        // The time at which the next frame polls input, so the press is handled by the single Step
        // below.
        var t = screen.App.Clock.UnscaledTime + HeadlessHost.FrameSeconds;
        screen.App.Input.Move(start, t);
        screen.App.Input.Down(start, t);
        screen.App.Step();
        // The column re-spaces its cards the frame after a card lands in it: the press is taken, the drag no longer can be.
        card.MoveToPos(card.Position, 0.3f, null, EaseType.OutCubic, null);
        // The card is moved to where it already is, which marks it as moving for 0.3 seconds,
        // about 18 frames. The six moves and the release take seven frames, so the whole gesture
        // falls within that time.
        for (var i = 1; i <= 6; i++) screen.App.Input.Move(start + new Vector2(0, 40 * i), t + i * HeadlessHost.FrameSeconds);
        screen.App.Input.Up(start + new Vector2(0, 240), t + 7 * HeadlessHost.FrameSeconds);
        screen.Settle();
        Assert.Same(column, card.curHolder);
        Assert.Equal("0", screen.Windows.GameUI.TopUI.StepText);
    }

    [Fact]
    public void AClickOnAMovableCardSendsItToItsBestTarget()
    {
        var row = Row(SuitHardType.OneSuit, 0);
        screen.Open(row.SpeedStr);
        var card = screen.Columns.Select(c => c.GetLastCard()!).First(c => HintMgr.Instance.GetHintInfoByCard(c).Count > 0);
        // Read before the click, because the hints are worked out from the table as it stands. The
        // first hint is the one a tap follows.
        var target = HintMgr.Instance.GetHintInfoByCard(card)[0].target;
        screen.Click(card);
        Assert.Same(target, card.curHolder);
    }

    [Fact]
    public void TheStockDealsARowAndUndoTakesItBack()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        screen.ClickStock();
        // One row is a card for each of the ten columns: 54 + 10 = 64 here, and 50 - 10 = 40 left
        // in the stock.
        Assert.Equal(54 + 10, screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(40, screen.Mgr.helpHolderList.Sum(h => h.cardList.Count));
        Assert.All(screen.Columns, c => Assert.True(c.GetLastCard()!.positive));
        screen.Click(screen.Windows.GameUI.BottomUI.UndoButton.Node);
        Assert.Equal(54, screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(50, screen.Mgr.helpHolderList.Sum(h => h.cardList.Count));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 4)]
    [InlineData(0, 3)]
    public void ATapOnAnyStockPilesPlaceDealsTheNextRowAfterThatPileHasGone(int pile, int rowsDealt)
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        for (var i = 0; i < rowsDealt; i++) screen.ClickStock();
        // Near the top right corner of the pile's card: the part of a fanned stock pile no other pile covers.
        var corner = screen.Windows.GameUI.Table.Layout.CardSize / 2 - new Vector2(8);
        screen.Click(screen.ToWindow(screen.Mgr.helpHolderList[pile].Position + corner));
        Assert.Equal(54 + 10 * (rowsDealt + 1), screen.Columns.Sum(c => c.cardList.Count));
    }

    [Fact]
    public void ATapOnTheEmptiedStockDealsNothing()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        for (var i = 0; i < SpiderConst.HelpHolderNum; i++) screen.ClickStock();
        screen.Click(screen.ToWindow(screen.Mgr.helpHolderList[4].Position));
        // Dealing can complete a run and send it to a result pile, so both kinds of pile are
        // added: 54 + 5 × 10 = 104.
        Assert.Equal(104, screen.Columns.Sum(c => c.cardList.Count) + screen.Mgr.resultHolderList.Sum(r => r.cardList.Count));
        Assert.Equal(0, screen.Mgr.GetHelpFillCount());
    }

    [Fact]
    public void TheHintButtonShowsAHintAndATapOnTheFeltStopsIt()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        // Without settling, only three frames run, so the hint is still showing when it is
        // checked.
        screen.Click(screen.Windows.GameUI.BottomUI.HintButton.Node, settle: false);
        Assert.True(HintMgr.hinting);
        Assert.NotNull(HintMgr.Instance.shownHint);
        // Looks for the hint in what was actually drawn: an untextured quad, strong in red and
        // weak in blue.
        Assert.Contains(screen.App.Backend.Quads, q => q.Texture is null && q.Quad.Color.R > 0.9f && q.Quad.Color.B < 0.5f);
        screen.Click(screen.ToWindow(new Vector2(0, -300)));
        Assert.False(HintMgr.hinting);
        // The tap that stops the hint leaves the count at the one hint asked for.
        Assert.Equal(1, screen.Mgr.levelResultData.hintCount);
    }

    [Fact]
    public void PauseStopsTheClockAndItsNewDealDealsAgain()
    {
        screen.Open(Row(SuitHardType.OneSuit, 0).SpeedStr);
        // Deals a row first, so the 54 cards found at the end prove a fresh deal and not the old
        // one resumed with 64.
        screen.ClickStock();
        screen.Click(screen.Windows.GameUI.BottomUI.PauseButton.Node);
        var pause = Assert.IsType<PauseUIForFirstDeal>(screen.Shown<PauseUIForFirstDeal>());
        Assert.Equal(SpiderGameState.Pause, screen.Mgr.gameState);
        Assert.False(screen.Mgr.canAddTime);
        screen.Click(pause.replayBtn.Node);
        Assert.True(pause.IsClosed);
        Assert.Equal(SpiderGameState.Playing, screen.Mgr.gameState);
        Assert.Equal(54, screen.Columns.Sum(c => c.cardList.Count));
        Assert.Equal(0, screen.Mgr.levelResultData.gameStep);
    }
}
