/*
 * Exercises the top and bottom bars of the game window by clicks and broadcast events, then reads
 * the texts, positions and flags they expose. Each test starts from a freshly opened one-suit
 * table. Settings are reached through static delegates on GameBottomUI, so a test first swaps the
 * delegate and then, where the bar must react at once, broadcasts the matching event; Dispose puts
 * the delegates back to right-handed and stabilised.
 */
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The bars of the game window on a dealt table: what they show and when they slide.</summary>
[Collection(GameStatics.Name)]
public sealed class GameBarsTests : IDisposable
{
    private readonly GameScreenScope screen = new();

    public GameBarsTests() => screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose()
    {
        // These delegates are static and outlive the screen, so a value left by one test would
        // change the bars in the next.
        GameBottomUI.IsLeftHand = () => false;
        GameBottomUI.IsToolbarStabilized = () => true;
        screen.Dispose();
    }

    private GameBottomUI Bottom => screen.Windows.GameUI.BottomUI;

    [Fact]
    public void TheCollectOfferSlidesTheBarOutAndBackgroundTapsThenLeaveItAlone()
    {
        // With a stabilised toolbar background taps would do nothing anyway, so it is turned off
        // to show that the offer itself blocks them.
        GameBottomUI.IsToolbarStabilized = () => false;
        Assert.True(Bottom.isShowBottonBar);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, true);
        screen.App.RunFor(0.5);
        Assert.True(Bottom.isAutoCollectShowing);
        Assert.False(Bottom.isShowBottonBar);
        Assert.Equal(SpiderGameState.CanWin, screen.Mgr.gameState);
        screen.Click(screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.False(Bottom.isShowBottonBar);
        // Withdrawing the offer only gives the taps their effect back; it is the tap after it that
        // brings the bar in.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, false);
        screen.Click(screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.True(Bottom.isShowBottonBar);
    }

    [Fact]
    public void AStabilisedToolbarStaysOnBackgroundTapsAndTurningItOffFlipsIt()
    {
        screen.Click(screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.True(Bottom.isShowBottonBar);
        // Swapping the delegate alone tells the bar nothing; the broadcast makes it read the
        // setting. Turned off, the visible bar slides out; turned on again, it returns without a
        // tap.
        GameBottomUI.IsToolbarStabilized = () => false;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingStabilizeToolbarChange);
        Assert.False(Bottom.isShowBottonBar);
        GameBottomUI.IsToolbarStabilized = () => true;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingStabilizeToolbarChange);
        Assert.True(Bottom.isShowBottonBar);
    }

    [Fact]
    public void LeftHandModeMirrorsTheToolsAndSwapsTheStockAndResultSides()
    {
        // Read before the switch, so that the pile can be seen to cross from the right half (X
        // above 0) to the left.
        var stockX = screen.Mgr.helpHolderList[4].Position.X;
        GameBottomUI.IsLeftHand = () => true;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLeftHandMode);
        screen.App.Step();
        Assert.Equal(324, Bottom.HintButton.Transform.AnchoredPosition.X);
        Assert.Equal(-324, Bottom.UndoButton.Transform.AnchoredPosition.X);
        Assert.True(stockX > 0 && screen.Mgr.helpHolderList[4].Position.X < 0);
        // The cards have positions of their own, so they must be checked to have moved along with
        // their pile.
        Assert.All(screen.Mgr.helpHolderList[4].cardList, c => Assert.Equal(screen.Mgr.helpHolderList[4].Position.X, c.Position.X));
    }

    [Fact]
    public void TheWandBadgeShowsTheCountOnlyWhileAWandIsOwned()
    {
        Assert.Equal(("0", false), (Bottom.MagicCountText, Bottom.BadgeShown));
        // Adding the item changes the count the host holds; the broadcast then makes the badge
        // show it.
        screen.Host.AddItem(ItemIds.MagicWand, 2, ItemSourceType.Coin);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PropertyUpdateMagicWand);
        Assert.Equal(("2", true), (Bottom.MagicCountText, Bottom.BadgeShown));
    }

    [Fact]
    public void ABackgroundTapThatSendsTheBarAwaySaysHowToBringItBackAndTheNextTapDoes()
    {
        GameBottomUI.IsToolbarStabilized = () => false;
        var felt = screen.ToWindow(new System.Numerics.Vector2(0, -300));
        screen.Click(felt, settle: false);
        // The screen is not settled, so the tip is read while still up. After the second tap the
        // bar must be back and the tip fully gone within the same half second.
        screen.App.RunFor(0.5);
        Assert.False(Bottom.isShowBottonBar);
        Assert.Equal((ScreenTexts.Get(GameBottomUI.ToolbarBackTipKey), true), (Bottom.TipText, Bottom.TipAlpha > 0.9f));
        screen.Click(felt, settle: false);
        screen.App.RunFor(0.5);
        Assert.Equal((true, 0f), (Bottom.isShowBottonBar, Bottom.TipAlpha));
    }

    [Fact]
    public void TheWandButtonWithoutAWandOpensTheOffer()
    {
        // No wand has been added on this table, so the click leads to the offer.
        screen.Click(Bottom.MagicButton.Node);
        Assert.NotNull(screen.Shown<MagicPopUI>());
    }

    [Fact]
    public void HintInTheThirdDailyChallengeShowsTheTipAndCountsNoHint()
    {
        LevelSeedMgr.Instance.gameMode = GameMode.DailyChallenge3;
        screen.Click(Bottom.HintButton.Node, settle: false);
        screen.App.RunFor(0.5);
        Assert.True(Bottom.TipAlpha > 0.9f);
        // Neither a running hint nor the deal's hint count may change: the request is turned away
        // before a hint begins.
        Assert.False(HintMgr.hinting);
        Assert.Equal(0, screen.Mgr.levelResultData.hintCount);
        // The seed manager is a singleton that outlives this table, so the mode is set back for
        // the tests that follow.
        LevelSeedMgr.Instance.gameMode = GameMode.Normal;
    }

    [Fact]
    public void TheTopBarFollowsScoreMovesAndClock()
    {
        var top = screen.Windows.GameUI.TopUI;
        screen.Mgr.ChangeScore(130, true);
        screen.Mgr.ChangeGameStep(3, true);
        // The clock shows minutes and seconds with two digits each: 65 s is 1 × 60 + 5, hence
        // 01:05.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdateTime, 65f);
        Assert.Equal(("130", "3", "01:05"), (top.ScoreText, top.StepText, top.TimeText));
    }

    [Fact]
    public void TheSettingsButtonOpensTheSettingsWindowAsOpenedInTheDeal()
    {
        // Registering a test window under the settings view lets the click open it, and its Data
        // then shows what the button passed along.
        TestWindow.RegisterAs(ViewId.SettingUI, []);
        screen.Click(screen.Windows.GameUI.TopUI.SettingButton.Node);
        var settings = Assert.IsType<TestWindow>(screen.Shown<TestWindow>());
        Assert.True(Assert.IsType<SettingUIData>(settings.Data).isOpenedInGame);
    }

    [Fact]
    public void TheThemeButtonOpensThePlayerBagFromTheGameAndThenSaysTheThemeViewIsOpen()
    {
        TestWindow.RegisterAs(ViewId.PlayerBagUI, []);
        var themeOpened = new List<bool>();
        void Record(bool open) => themeOpened.Add(open);
        EventMgr<GameEventType>.Instance.AddListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, Record);
        try
        {
            screen.Click(screen.Windows.GameUI.TopUI.ThemeButton.Node, settle: false);
            // Half the delay passes with no event, then a full delay more, one and a half in all.
            // The event must have come exactly once by then, and with the value true.
            screen.App.RunFor(GameTopUI.ThemeOpenedDelay / 2);
            Assert.Empty(themeOpened);
            screen.App.RunFor(GameTopUI.ThemeOpenedDelay);
            var bag = Assert.IsType<TestWindow>(screen.Shown<TestWindow>());
            Assert.Equal(ViewId.SolitaireGameUI, Assert.IsType<PlayerBagUIData>(bag.Data).origin);
            Assert.Equal([true], themeOpened);
        }
        finally
        {
            // The event manager outlives the test, so the listener is removed even when an
            // assertion fails.
            EventMgr<GameEventType>.Instance.RemoveListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, Record);
        }
    }
}
