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
    private readonly GameScreenScope _screen = new();

    public GameBarsTests() => _screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);

    public void Dispose()
    {
        GameBottomUI.IsLeftHand = () => false;
        GameBottomUI.IsToolbarStabilized = () => true;
        _screen.Dispose();
    }

    private GameBottomUI Bottom => _screen.Windows.GameUI.BottomUI;

    [Fact]
    public void TheCollectOfferSlidesTheBarOutAndBackgroundTapsThenLeaveItAlone()
    {
        GameBottomUI.IsToolbarStabilized = () => false;
        Assert.True(Bottom.isShowBottonBar);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, true);
        _screen.App.RunFor(0.5);
        Assert.True(Bottom.isAutoCollectShowing);
        Assert.False(Bottom.isShowBottonBar);
        Assert.Equal(SpiderGameState.CanWin, _screen.Mgr.gameState);
        _screen.Click(_screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.False(Bottom.isShowBottonBar);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameShowCollection, false);
        _screen.Click(_screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.True(Bottom.isShowBottonBar);
    }

    [Fact]
    public void AStabilisedToolbarStaysOnBackgroundTapsAndTurningItOffFlipsIt()
    {
        _screen.Click(_screen.ToWindow(new System.Numerics.Vector2(0, -300)));
        Assert.True(Bottom.isShowBottonBar);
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
        var stockX = _screen.Mgr.helpHolderList[4].Position.X;
        GameBottomUI.IsLeftHand = () => true;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.SettingLeftHandMode);
        _screen.App.Step();
        Assert.Equal(324, Bottom.HintButton.Transform.AnchoredPosition.X);
        Assert.Equal(-324, Bottom.UndoButton.Transform.AnchoredPosition.X);
        Assert.True(stockX > 0 && _screen.Mgr.helpHolderList[4].Position.X < 0);
        Assert.All(_screen.Mgr.helpHolderList[4].cardList, c => Assert.Equal(_screen.Mgr.helpHolderList[4].Position.X, c.Position.X));
    }

    [Fact]
    public void TheWandBadgeShowsTheCountOnlyWhileAWandIsOwned()
    {
        Assert.Equal(("0", false), (Bottom.MagicCountText, Bottom.BadgeShown));
        _screen.Host.AddItem(ItemIds.MagicWand, 2, ItemSourceType.Coin);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.PropertyUpdateMagicWand);
        Assert.Equal(("2", true), (Bottom.MagicCountText, Bottom.BadgeShown));
    }

    [Fact]
    public void ABackgroundTapThatSendsTheBarAwaySaysHowToBringItBackAndTheNextTapDoes()
    {
        GameBottomUI.IsToolbarStabilized = () => false;
        var felt = _screen.ToWindow(new System.Numerics.Vector2(0, -300));
        _screen.Click(felt, settle: false);
        _screen.App.RunFor(0.5);
        Assert.False(Bottom.isShowBottonBar);
        Assert.Equal((ScreenTexts.Get(GameBottomUI.ToolbarBackTipKey), true), (Bottom.TipText, Bottom.TipAlpha > 0.9f));
        _screen.Click(felt, settle: false);
        _screen.App.RunFor(0.5);
        Assert.Equal((true, 0f), (Bottom.isShowBottonBar, Bottom.TipAlpha));
    }

    [Fact]
    public void TheWandButtonWithoutAWandOpensTheOffer()
    {
        _screen.Click(Bottom.MagicButton.Node);
        Assert.NotNull(_screen.Shown<MagicPopUI>());
    }

    [Fact]
    public void HintInTheThirdDailyChallengeShowsTheTipAndCountsNoHint()
    {
        LevelSeedMgr.Instance.gameMode = GameMode.DailyChallenge3;
        _screen.Click(Bottom.HintButton.Node, settle: false);
        _screen.App.RunFor(0.5);
        Assert.True(Bottom.TipAlpha > 0.9f);
        Assert.False(HintMgr.hinting);
        Assert.Equal(0, _screen.Mgr.levelResultData.hintCount);
        LevelSeedMgr.Instance.gameMode = GameMode.Normal;
    }

    [Fact]
    public void TheTopBarFollowsScoreMovesAndClock()
    {
        var top = _screen.Windows.GameUI.TopUI;
        _screen.Mgr.ChangeScore(130, true);
        _screen.Mgr.ChangeGameStep(3, true);
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.GameUpdateTime, 65f);
        Assert.Equal(("130", "3", "01:05"), (top.ScoreText, top.StepText, top.TimeText));
    }

    [Fact]
    public void TheSettingsButtonOpensTheSettingsWindowAsOpenedInTheDeal()
    {
        TestWindow.RegisterAs(ViewId.SettingUI, []);
        _screen.Click(_screen.Windows.GameUI.TopUI.SettingButton.Node);
        var settings = Assert.IsType<TestWindow>(_screen.Shown<TestWindow>());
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
            _screen.Click(_screen.Windows.GameUI.TopUI.ThemeButton.Node, settle: false);
            _screen.App.RunFor(GameTopUI.ThemeOpenedDelay / 2);
            Assert.Empty(themeOpened);
            _screen.App.RunFor(GameTopUI.ThemeOpenedDelay);
            var bag = Assert.IsType<TestWindow>(_screen.Shown<TestWindow>());
            Assert.Equal(ViewId.SolitaireGameUI, Assert.IsType<PlayerBagUIData>(bag.Data).origin);
            Assert.Equal([true], themeOpened);
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener<bool>(GameEventType.CorePlayOpenOrCloseTheme, Record);
        }
    }
}
