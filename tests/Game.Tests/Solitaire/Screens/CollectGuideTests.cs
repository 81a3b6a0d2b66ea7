/*
 * Drives the collect-item guide by broadcasting its event over a dealt table, then reads the guide
 * window, the guide card's canvas and the feature controllers. The constructor puts fresh guide,
 * jigsaw and passport controllers into the shared LogicCenter before the table opens, and Dispose
 * restores the former ones. ShowGuide is the common entry; the later tests add taps and let
 * measured time pass to follow the lock and the fade.
 */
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
    private readonly GameScreenScope screen = new();
    private readonly LogicCenter hub = LogicCenter.Instance;
    private readonly (NewPlayerGuideCtrl?, JigsawCtrl?, PassportActivityCtrl?) saved;

    public CollectGuideTests()
    {
        saved = (hub.newPlayerGuideCtrl, hub.jigsawCtrl, hub.passportActivityCtrl);
        (hub.newPlayerGuideCtrl, hub.jigsawCtrl, hub.passportActivityCtrl) = (new NewPlayerGuideCtrl(guideEnabled: true, isBuilt: static _ => true), new JigsawCtrl(), new PassportActivityCtrl());
        screen.Open(StoredLevels.Table(SuitHardType.OneSuit)[0].SpeedStr);
    }

    public void Dispose()
    {
        (hub.newPlayerGuideCtrl, hub.jigsawCtrl, hub.passportActivityCtrl) = saved;
        screen.Dispose();
    }

    private SolitaireGameUI Window => screen.Windows.GameUI;

    /// <summary>
    /// Looked up anew at each use; no test here moves or deals a card, so it stays the same card
    /// throughout.
    /// </summary>
    private CardBehav GuideCard => screen.Columns[3].GetLastCard()!;

    private void ShowGuide(CardRewardType type, bool withCard)
    {
        // The event carries only the reward type, so the card must be set on the manager before
        // the broadcast.
        screen.Mgr.collectItemGuideCard = withCard ? GuideCard : null;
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

        // Both controllers are checked for either type: a Jigsaw guide must leave the passport at
        // Lock, and a Passport guide must leave the jigsaw unmarked.
        Assert.Equal(type == CardRewardType.Jigsaw, hub.jigsawCtrl!.saveData.IsActivityGuideShowed);
        Assert.Equal(type == CardRewardType.Passport ? PassportUnlockState.Complete : PassportUnlockState.Lock, hub.passportActivityCtrl!.GetUnlockState());
        Assert.Equal(withCard, Window.PassportGuideUI.ActiveSelf);
        // Without a card the feature is still marked, but no tip opens, so there is no text,
        // position or canvas to check.
        if (!withCard)
        {
            Assert.Null(Window.PassportGuideCardCanvas);
            return;
        }
        var key = type == CardRewardType.Jigsaw ? "jigsawpuzzle_level_guide" : "passport_game_tip";
        Assert.Equal(ScreenTexts.Get(key), Window.PassportGuideContent.Find(SolitaireGameUI.GuideTextPath)!.GetComponent<Label>()!.Text);
        // The tip sits 310 units below the card, compared to three decimals.
        Assert.Equal(GuideCard.Position.Y - 310, Window.PassportGuideContent.Transform.Position.Y, 3);
        var lift = Assert.IsType<Canvas>(GuideCard.Node.GetComponent<Canvas>());
        // The card is lifted by a canvas on its own node, and the window keeps that same canvas so
        // that it can be taken off later.
        Assert.Same(Window.PassportGuideCardCanvas, lift);
        Assert.Equal((true, 1001), (lift.OverrideSorting, lift.SortOrder));
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);
    }

    [Fact]
    public void WithoutARunningNewPlayerGuideNothingIsMarkedOrShown()
    {
        // This replaces the running guide from the constructor. The passport controller is still
        // new, so Lock afterwards shows that the broadcast marked nothing.
        hub.newPlayerGuideCtrl = new NewPlayerGuideCtrl(guideEnabled: false);
        ShowGuide(CardRewardType.Passport, withCard: true);

        Assert.Equal(PassportUnlockState.Lock, hub.passportActivityCtrl!.GetUnlockState());
        Assert.False(Window.PassportGuideUI.ActiveSelf);
        Assert.Null(GuideCard.Node.GetComponent<Canvas>());
    }

    [Fact]
    public void ATapOnTheShadeAfterTheShortLockFadesTheGuideThenLetsTheCardDown()
    {
        ShowGuide(CardRewardType.Jigsaw, withCard: true);
        var shade = screen.ToWindow(new Vector2(0, 700));
        // This tap falls within the lock and must be ignored: half a second later the guide is
        // still fully opaque.
        screen.Click(shade, settle: false);
        screen.App.RunFor(0.5);
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);

        screen.Click(shade, settle: false);
        // Stopping 0.15 s after the second tap catches the fade midway. The card must keep its
        // canvas until the fade ends, or it would drop under the shade while that is still
        // visible.
        screen.App.RunFor(0.15);
        Assert.InRange(Window.PassportGuideUICg.Alpha, 0.05f, 0.95f);
        Assert.NotNull(GuideCard.Node.GetComponent<Canvas>());
        Assert.True(Window.PassportGuideUI.ActiveSelf);

        screen.App.RunFor(0.3);
        Assert.False(Window.PassportGuideUI.ActiveSelf);
        Assert.Null(GuideCard.Node.GetComponent<Canvas>());
        Assert.Null(Window.PassportGuideCardCanvas);
    }

    [Fact]
    public void AGuideShownAgainWhileTheLastOneFadesStaysShown()
    {
        ShowGuide(CardRewardType.Passport, withCard: true);
        screen.App.RunFor(0.6);
        screen.Click(screen.ToWindow(new Vector2(0, 700)), settle: false);
        // The guide is shown again before the fade has ended. The 0.6 s that follow outlast the
        // fade, which the test above sees finished within 0.45 s, so a leftover ending would hide
        // the guide or drop the card here.
        ShowGuide(CardRewardType.Passport, withCard: true);
        screen.App.RunFor(0.6);

        Assert.True(Window.PassportGuideUI.ActiveSelf);
        Assert.Equal(1, Window.PassportGuideUICg.Alpha);
        Assert.NotNull(GuideCard.Node.GetComponent<Canvas>());
    }
}
