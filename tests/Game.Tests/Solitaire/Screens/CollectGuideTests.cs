using System.Numerics;
using Spider.Engine.Text;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Events;
using Spider.Game.Home;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The collect-item guide over the table of a new player.</summary>
[Collection(GameStatics.Name)]
public sealed class CollectGuideTests : IDisposable
{
    private readonly GameScreenScope _screen = new();
    private readonly LogicCenter _hub = LogicCenter.Instance;
    private readonly (NewPlayerGuideCtrl?, JigsawCtrl?, PassportActivityCtrl?) _saved;

    public CollectGuideTests()
    {
        _saved = (_hub.newPlayerGuideCtrl, _hub.jigsawCtrl, _hub.passportActivityCtrl);
        (_hub.newPlayerGuideCtrl, _hub.jigsawCtrl, _hub.passportActivityCtrl) = (new NewPlayerGuideCtrl(guideEnabled: true, isBuilt: static _ => true), new JigsawCtrl(), new PassportActivityCtrl());
        _screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    public void Dispose()
    {
        (_hub.newPlayerGuideCtrl, _hub.jigsawCtrl, _hub.passportActivityCtrl) = _saved;
        _screen.Dispose();
    }

    private SolitaireGameUI Window => _screen.Windows.GameUI;

    private CardBehav GuideCard => _screen.Columns[3].GetLastCard()!;

    private void ShowGuide(CardRewardType type, bool withCard)
    {
        _screen.Mgr.collectItemGuideCard = withCard ? GuideCard : null;
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.ShowCorePlayCollectItemGuideUI, type);
    }

    [Theory]
    [InlineData(CardRewardType.Jigsaw, true)]
    [InlineData(CardRewardType.Jigsaw, false)]
    [InlineData(CardRewardType.Passport, true)]
    [InlineData(CardRewardType.Passport, false)]
    public void TheGuideMarksItsFeatureAndShowsTheTipUnderTheGuideCardWhenThereIsOne(CardRewardType type, bool withCard)
    {
        ShowGuide(type, withCard);

        Assert.Equal(type == CardRewardType.Jigsaw, _hub.jigsawCtrl!.guideInGameShowed);
        Assert.Equal(type == CardRewardType.Passport ? PassportUnlockState.Complete : PassportUnlockState.Lock, _hub.passportActivityCtrl!.GetUnlockState());
        Assert.Equal(withCard, Window.PassportGuideUI.ActiveSelf);
        if (!withCard)
        {
            Assert.Null(Window.PassportGuideCardCanvas);
            return;
        }
        var key = type == CardRewardType.Jigsaw ? "jigsawpuzzle_level_guide" : "passport_game_tip";
        Assert.Equal(ScreenTexts.Get(key), Window.PassportGuideContent.Find(SolitaireGameUI.GuideTextPath)!.GetComponent<Label>()!.Text);
        Assert.Equal(GuideCard.Position.Y - 310, Window.PassportGuideContent.Transform.Position.Y, 3);
        var lift = Assert.IsType<Canvas>(GuideCard.Node.GetComponent<Canvas>());
        Assert.Same(Window.PassportGuideCardCanvas, lift);
        Assert.Equal((true, 1001), (lift.OverrideSorting, lift.SortOrder));
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);
    }

    [Fact]
    public void WithoutARunningNewPlayerGuideNothingIsMarkedOrShown()
    {
        _hub.newPlayerGuideCtrl = new NewPlayerGuideCtrl(guideEnabled: false);
        ShowGuide(CardRewardType.Passport, withCard: true);

        Assert.Equal(PassportUnlockState.Lock, _hub.passportActivityCtrl!.GetUnlockState());
        Assert.False(Window.PassportGuideUI.ActiveSelf);
        Assert.Null(GuideCard.Node.GetComponent<Canvas>());
    }

    [Fact]
    public void ATapOnTheShadeAfterTheShortLockFadesTheGuideThenLetsTheCardDown()
    {
        ShowGuide(CardRewardType.Jigsaw, withCard: true);
        var shade = _screen.ToWindow(new Vector2(0, 700));
        _screen.Click(shade, settle: false);
        _screen.App.RunFor(0.5);
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);

        _screen.Click(shade, settle: false);
        _screen.App.RunFor(0.15);
        Assert.InRange(Window.PassportGuideUICg.Alpha, 0.05f, 0.95f);
        Assert.NotNull(GuideCard.Node.GetComponent<Canvas>());
        Assert.True(Window.PassportGuideUI.ActiveSelf);

        _screen.App.RunFor(0.3);
        Assert.False(Window.PassportGuideUI.ActiveSelf);
        Assert.Null(GuideCard.Node.GetComponent<Canvas>());
        Assert.Null(Window.PassportGuideCardCanvas);
    }

    [Fact]
    public void AGuideShownAgainWhileTheLastOneFadesStaysShown()
    {
        ShowGuide(CardRewardType.Passport, withCard: true);
        _screen.App.RunFor(0.6);
        _screen.Click(_screen.ToWindow(new Vector2(0, 700)), settle: false);
        ShowGuide(CardRewardType.Passport, withCard: true);
        _screen.App.RunFor(0.6);

        Assert.True(Window.PassportGuideUI.ActiveSelf);
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);
        Assert.NotNull(GuideCard.Node.GetComponent<Canvas>());
    }
}
