/*
 * Sends bus events to an open game window and checks how it answers: whether the clock may run
 * (canAddTime), whether the page is shown, and whether buttons and felt take clicks. Most tests
 * pair an event with its counterpart, such as after-open with before-close, and look at the state
 * after each. Some close the window in between, to tell the events it obeys while closed from
 * those it ignores.
 */
using System.Numerics;
using Spider.Engine.Ui;
using Spider.Game.Services;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Services;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>What the game window does on the bus: the clock under other windows, the page under a preview, its in and out.</summary>
[Collection(GameStatics.Name)]
public sealed class GameWindowListenersTests : IDisposable
{
    private readonly GameScreenScope screen = new();
    private readonly FakeAdProvider ads = new();

    public GameWindowListenersTests()
    {
        // Installed before the deal opens so that ad calls made during the opening are recorded;
        // the banner test reads them.
        ads.Install();
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    public void Dispose()
    {
        // The ad provider and the toolbar check are static and would outlive this test, so both
        // are put back before the scope goes.
        MgrAD.Provider = new NoAdProvider();
        GameBottomUI.IsToolbarStabilized = () => true;
        screen.Dispose();
    }

    private SolitaireGameUI Window => screen.Windows.GameUI;

    private static void Broadcast(GameEventType key) => EventMgr<GameEventType>.Instance.Broadcast(key);

    [Theory]
    [InlineData(GameEventType.PlayerBagUIAfterOpen, GameEventType.PlayerBagUIBeforeClose, SpiderGameState.Playing, true)]
    [InlineData(GameEventType.PlayerBagUIAfterOpen, GameEventType.PlayerBagUIBeforeClose, SpiderGameState.Pause, false)]
    [InlineData(GameEventType.SettingUIAfterOpen, GameEventType.SettingUIBeforeClose, SpiderGameState.Playing, true)]
    [InlineData(GameEventType.SettingUIAfterOpen, GameEventType.SettingUIBeforeClose, SpiderGameState.Pause, false)]
    public void AWindowOverTheTableStopsTheClockAndItsCloseResumesItOnlyWhilePlaying(GameEventType opened, GameEventType closing, SpiderGameState stateAtClose, bool resumes)
    {
        // The click on the stock gets the clock going; without a running clock, the stop checked
        // below would prove nothing.
        screen.ClickStock();
        Assert.True(screen.Mgr.canAddTime);
        Broadcast(opened);
        Assert.False(screen.Mgr.canAddTime);
        // The state is set by hand between the two events because the resume depends on the state
        // at the close: with Pause, the clock stays stopped.
        screen.Mgr.gameState = stateAtClose;
        Broadcast(closing);
        Assert.Equal(resumes, screen.Mgr.canAddTime);
    }

    [Fact]
    public void ThePlayerBagHidesThePageWhileItIsOpenOverTheWindowOnly()
    {
        Broadcast(GameEventType.PlayerBagUIAfterOpen);
        Assert.False(Window.IsPageShown);
        Assert.True(Window.IsOpen);
        Broadcast(GameEventType.PlayerBagUIBeforeClose);
        Assert.True(Window.IsPageShown);

        Window.CloseViewImmediately();
        // Set by hand so that a closed window reacting to the bag's event would show up as a
        // stopped clock.
        screen.Mgr.canAddTime = true;
        Broadcast(GameEventType.PlayerBagUIAfterOpen);
        Assert.True(Window.IsPageShown);
        Assert.True(screen.Mgr.canAddTime);
    }

    [Fact]
    public void ABackgroundPreviewHidesTheWholePageAndItsEndShowsItAgainEvenAfterAClose()
    {
        screen.App.Step();
        Assert.NotEmpty(screen.App.Backend.Quads);
        Broadcast(GameEventType.CleanGameBackground);
        screen.App.Step();
        // Nothing at all is drawn during the preview, though the window still counts as open and
        // the deal as playing.
        Assert.Empty(screen.App.Backend.Quads);
        Assert.True(Window.IsOpen);
        Assert.Equal(SpiderGameState.Playing, screen.Mgr.gameState);

        Window.CloseViewImmediately();
        // Unlike the bag's events, this one must work on a closed window, or its page would stay
        // hidden.
        Broadcast(GameEventType.RestoreGameBackground);
        Assert.True(Window.IsPageShown);
    }

    [Fact]
    public void GoingOutLocksTheButtonsAndTheFeltAndFadesTheWindowComingInUndoesIt()
    {
        GameBottomUI.IsToolbarStabilized = () => false;
        var felt = screen.ToWindow(new Vector2(0, -300));
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIDoOutAnimation, false);
        screen.App.RunFor(0.5);
        Assert.Equal(0, CanvasGroup.AlphaAt(Window.Node));
        Assert.False(Window.BottomUI.isShowBottonBar);
        // A felt click normally toggles the bar. Here the hidden bar stays hidden, so the click
        // was ignored; after the in animation the same click hides the shown bar, so the felt is
        // live again.
        screen.Click(felt);
        Assert.False(Window.BottomUI.isShowBottonBar);
        screen.Click(Window.BottomUI.HintButton.Node, settle: false);
        Assert.False(HintMgr.hinting);

        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUIDoInAnimation, true);
        screen.App.RunFor(0.5);
        Assert.Equal(1, CanvasGroup.AlphaAt(Window.Node));
        Assert.True(Window.BottomUI.isShowBottonBar);
        screen.Click(felt);
        Assert.False(Window.BottomUI.isShowBottonBar);
    }

    /// <summary>The banner is due from the second win on: the window's ask before it changes nothing.</summary>
    [Fact]
    public void TheBannerIsNotShownBeforeTheSecondWin()
    {
        Assert.DoesNotContain("banner", ads.Calls);
        Assert.NotEqual(BannerLifeState.Show, BannerAdCtrl.lifeState);
    }
}
