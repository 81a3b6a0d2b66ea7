/*
 * Follows one game window through the window manager: the constructor opens a stored one-suit
 * deal, so each test begins with the window up and play running. The tests then close it, by going
 * home or directly, and bring it back through the next deal, Show or UIMgr. What they check sits
 * partly on the window and partly in shared managers such as UndoMgr and EventMgr, which is why
 * the class belongs to the GameStatics collection and disposes its scope after each test.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The game window as the window manager's main window: opened for each deal, closed, and reused.</summary>
[Collection(GameStatics.Name)]
public sealed class GameWindowLifeTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public GameWindowLifeTests() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose() => screen.Dispose();

    private SolitaireGameUI Window => screen.Windows.GameUI;

    [Fact]
    public void TheDealOpensTheWindowAsTheMainWindowUnderItsSceneName()
    {
        Assert.Same(Window, screen.WindowManager.GetWindowView());
        Assert.True(Window.IsOpen);
        Assert.IsType<SolitaireGameUIData>(Window.uiData);
        Assert.Equal(SolitaireGameUI.ViewName, Window.Node.Name);
        Assert.Same(Window.NoCircleWinAniCards, Window.Node.Find("NoCircleWinAni/Cards"));
        Assert.Equal(SpiderGameState.Playing, screen.Mgr.gameState);
    }

    [Fact]
    public void GoingHomeClosesTheWindowToStateNoneAndTheNextDealReusesTheSameWindowAndTable()
    {
        var window = Window;
        var firstCard = screen.Mgr.allCardList[0];
        screen.Mgr.Back2Main();
        Assert.False(window.IsOpen);
        Assert.Equal(SpiderGameState.None, screen.Mgr.gameState);
        // The test opens no deal itself: after Back2Main, stepping and settling are enough for the
        // next one to be laid out.
        screen.App.Step(2);
        screen.Settle();
        Assert.Same(window, screen.WindowManager.GetWindowView());
        Assert.Same(firstCard, screen.Mgr.allCardList[0]);
        Assert.Equal(104, screen.Mgr.allCardList.Count);
        Assert.Equal((SpiderGameState.Playing, 54), (screen.Mgr.gameState, screen.Columns.Sum(c => c.cardList.Count)));
    }

    // Another main window (the garden's) replaced the deal's window without going home: the next deal starts from an empty table.
    [Fact]
    public void ADealOpenedAfterTheWindowWasClosedMidDealLaysOutOnlyItsOwnCards()
    {
        // Plays one move so that the deal being closed is no longer in its starting layout.
        screen.Play(SolverMove.ParseAll(StoredLevels.Table(SuitHardType.OneSuit)[0].Solution).First());
        Window.CloseViewImmediately();
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[1].SpeedStr);
        // Four columns of 6 and six of 5 make 24 + 30 = 54; with the 50 help cards below that is
        // 104, so a card left from the closed deal would upset the counts.
        Assert.Equal(Enumerable.Repeat(6, 4).Concat(Enumerable.Repeat(5, 6)), screen.Columns.Select(c => c.cardList.Count));
        Assert.Equal((50, 0), (screen.Mgr.helpHolderList.Sum(p => p.cardList.Count), screen.Mgr.resultHolderList.Sum(p => p.cardList.Count)));
        Assert.Empty(UndoMgr.Instance.commandList);
    }

    [Fact]
    public void AClosedWindowLeavesStateNoneAndHearsTheDealsEventsOnlyOnceOpenAgain()
    {
        Window.CloseViewImmediately();
        Assert.Equal(SpiderGameState.None, screen.Mgr.gameState);
        // Sent while the window is closed, so the button must stay hidden; the same event after
        // Show must bring it up.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowWinAniBtn, true);
        Assert.False(Window.SkipWinAniBtn.Node.ActiveSelf);
        SolitaireGameUI.Show();
        screen.Settle();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowWinAniBtn, true);
        // The extra 0.05 seconds carries the run just past the delay before the button appears.
        screen.App.RunFor(SolitaireGameUI.SkipAfterBarSeconds + 0.05);
        Assert.True(Window.SkipWinAniBtn.Node.ActiveSelf);
    }

    [Fact]
    public void TheSkipButtonComesOnceTheToolBarHasLeftItsCorner()
    {
        WinAniCardMgr.AnnounceStart();
        screen.App.Step();
        Assert.False(Window.SkipWinAniBtn.Node.ActiveSelf);
        // One step after the announcement the bar is still moving, so its progress is below 1 and
        // the button has to wait.
        Assert.True(Window.BottomUI.BarProgress < 1);
        screen.App.RunFor(SolitaireGameUI.SkipAfterBarSeconds + 0.05);
        Assert.Equal((true, 1f), (Window.SkipWinAniBtn.Node.ActiveSelf, Window.BottomUI.BarProgress));
    }

    [Fact]
    public void WrongOpenDataIsLoggedAndTheWindowStillOpens()
    {
        using var log = new CapturedLog();
        Window.CloseViewImmediately();
        // A string stands where SolitaireGameUIData is expected: the error is logged, uiData stays
        // null and the opening carries on.
        UIMgr.Show(ViewId.SolitaireGameUI, "not the window's data");
        screen.Settle();
        Assert.Contains(log.Lines, l => l.Level == Spider.Engine.Logging.LogLevel.Error && l.Line.EndsWith("error in InitExternalData", StringComparison.Ordinal));
        Assert.True(Window.IsOpen);
        Assert.Null(Window.uiData);
    }
}
