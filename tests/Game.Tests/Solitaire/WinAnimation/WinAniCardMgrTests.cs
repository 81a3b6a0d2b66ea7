using System.Numerics;
using Spider.Game.Collection;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.WinAnimation;

/// <summary>A won deal's winning animation: which one plays, with which cards, and how it ends in the settlement.</summary>
[Collection(GameStatics.Name)]
public sealed class WinAniCardMgrTests : IDisposable
{
    private static readonly WinningAnimationInfo Circling = new(60001, 1);

    private readonly WinAniScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static WinAniCardMgr Manager => WinAniCardMgr.Instance;

    public static TheoryData<int, int> AnimationsInUse => new()
    {
        { WinningAnimationInfo.CrossId, 0 },
        { 60001, 1 },
        { 60017, 1 },
    };

    [Theory]
    [MemberData(nameof(AnimationsInUse))]
    public void WithOneAnimationInUseItIsAlwaysThatOne(int id, int isCircle)
    {
        _scope.Win(new WinningAnimationInfo(id, isCircle));
        for (var round = 0; round < 12; round++)
        {
            Assert.Equal(isCircle, Manager.CurWinAniType);
            if (isCircle == 1)
            {
                Assert.True(CircleWinAniPlayer.Instance.IsPlaying);
                Assert.Same(WinAniScope.Paths.GetWinAniPath(id), CircleWinAniPlayer.Instance.pathCreator);
            }
            else
            {
                Assert.IsType<Cross>(WinAnimMgr.Instance.curAni);
            }
            Manager.Exit();
            Manager.Prepare();
        }
    }

    [Fact]
    public void TheCardsAreTheKingToSevenLayersOfEveryPileThenTheSixesOfTheFirstFour()
    {
        _scope.Win(WinningAnimationInfo.Cross);
        var piles = _scope.Table.Mgr.resultHolderList;
        var expected = Enumerable.Range(7, 6).Reverse().SelectMany(index => piles.Select(p => p.cardList[index]))
            .Concat(piles.Take(4).Select(p => p.cardList[6]));
        Assert.Equal(expected, Manager.moveList);
        Assert.Equal(WinAniCardMgr.CardCount, Manager.moveList.Distinct().Count());
        Assert.Same(piles[0], Manager.resultHolderShadow);
    }

    [Theory]
    [InlineData(0, 0, -437.5f)]
    [InlineData(13, 0, 17.5f)]
    [InlineData(25, 0, 437.5f)]
    [InlineData(26, -437.5f, 0)]
    [InlineData(39, 17.5f, 0)]
    [InlineData(51, 437.5f, 0)]
    public void TheCrossPointsLie35ApartOnTwoBarsThroughTheCentre(int point, float x, float y)
    {
        _scope.Win(WinningAnimationInfo.Cross);
        Assert.Equal(new Vector2(x, y), _scope.Points.Children[point].Transform.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartingAgainWhileAnAnimationRunsReplacesItAndSettlesOnce(bool circling)
    {
        _scope.Win(circling ? Circling : WinningAnimationInfo.Cross);
        _scope.Run(3);
        Manager.Prepare();
        _scope.Run(15);
        Assert.Equal(1, _scope.WinScreens);
        Assert.Empty(_scope.Points.Components.OfType<Cross>());
    }

    [Fact]
    public void AFigureIdWithoutAFigurePlaysTheCross()
    {
        _scope.Win(new WinningAnimationInfo(60005, 0));
        Assert.IsType<Cross>(WinAnimMgr.Instance.curAni);
        Assert.Contains(_scope.Table.Game.Log.Messages, m => m.Contains("no figure for win animation 60005"));
    }

    public static TheoryData<bool, double> SkipMoments => new()
    {
        { false, 0.5 }, { false, 2 }, { false, 4 }, { false, 8 },
        { true, 0.5 }, { true, 2 }, { true, 4 }, { true, 6 },
    };

    [Theory]
    [MemberData(nameof(SkipMoments))]
    public void SkippingAtAnyMomentStopsTheSoundHidesTheSkipButtonAndSettlesOnce(bool circling, double after)
    {
        _scope.Win(circling ? Circling : WinningAnimationInfo.Cross);
        _scope.Run(after);
        Assert.Equal([true], _scope.SkipButton);
        Assert.Equal(after > 1, _scope.WinAniSoundPlaying);

        Manager.Exit();
        Manager.Exit();
        _scope.Run(15);

        Assert.False(Manager.IsPlaying);
        Assert.False(_scope.WinAniSoundPlaying);
        Assert.Equal([true, false], _scope.SkipButton);
        Assert.Equal(1, _scope.WinScreens);
        Assert.Equal(SpiderGameState.GameWin, _scope.Table.Mgr.gameState);
    }

    // Waits end on whole frames, so the fine frames keep the drift over 52 cards within a few hundredths of a second.
    private const double FineFrame = 0.001;

    [Fact]
    public void TheFigureSendsACardEvery64MsFromOneSecondTurnsAndSettlesFiveSecondsAfterTheLast()
    {
        _scope.Win(WinningAnimationInfo.Cross);
        var cross = (Cross)WinAnimMgr.Instance.curAni!;
        _scope.Run(0.99, FineFrame);
        Assert.Empty(cross.inCenterCards);
        Assert.False(_scope.WinAniSoundPlaying);
        _scope.Run(0.02, FineFrame);
        Assert.Single(cross.inCenterCards);
        Assert.True(_scope.WinAniSoundPlaying);
        Assert.False(_scope.Audio.Voices.Single().Loop);

        _scope.Run(25.5 * WinAniCardMgr.CardInterval - 0.01, FineFrame);
        Assert.Equal(Manager.moveList.Take(26), cross.inCenterCards);
        _scope.Run(6 - 1 - 25.5 * WinAniCardMgr.CardInterval, FineFrame);
        Assert.InRange(_scope.Points.Transform.Rotation, 265, 275);

        var settles = 1 + 51 * WinAniCardMgr.CardInterval + BaseNoCircleAndRotate.HoldSeconds;
        _scope.Run(settles - 0.02 - 6, FineFrame);
        Assert.Equal(WinAniCardMgr.CardCount, cross.inCenterCards.Count);
        Assert.Equal(0, _scope.WinScreens);
        _scope.Run(0.15, FineFrame);
        Assert.Equal(1, _scope.WinScreens);
        Assert.Null(WinAnimMgr.Instance.curAni);
        Assert.Equal(0, _scope.Points.Transform.Rotation);
    }

    [Fact]
    public void TheResultShadowFadesFromTheFirstSecondAndGoesWhenCard43LeavesWithItsAlphaWholeAgain()
    {
        _scope.Win(WinningAnimationInfo.Cross);
        var shadow = Manager.resultHolderShadow!;
        _scope.Run(2.5, FineFrame);
        Assert.True(shadow.shadowShown);
        Assert.InRange(shadow.shadowAlpha, 0.45f, 0.55f);
        var card43 = 1 + 43 * WinAniCardMgr.CardInterval;
        _scope.Run(card43 - 0.05 - 2.5, FineFrame);
        Assert.True(shadow.shadowShown);
        _scope.Run(0.1, FineFrame);
        Assert.False(shadow.shadowShown);
        Assert.Equal(1, shadow.shadowAlpha);
        _scope.Run(1);
        Assert.Equal(1, shadow.shadowAlpha);
    }

    [Fact]
    public void ASkipWhileTheShadowFadesGivesItsAlphaBack()
    {
        _scope.Win(Circling);
        _scope.Run(2);
        Assert.True(Manager.resultHolderShadow!.shadowAlpha < 1);
        Manager.Exit();
        Assert.Equal(1, Manager.resultHolderShadow.shadowAlpha);
    }

    [Fact]
    public void WhenNotSkippedTheWinPlaysTheAnimationAndOnlyItsEndSettles()
    {
        _scope.Win(WinningAnimationInfo.Cross);
        Assert.True(Manager.IsPlaying);
        Assert.NotEqual(SpiderGameState.GameWin, _scope.Table.Mgr.gameState);
        _scope.Run(9);
        Assert.Equal(0, _scope.WinScreens);
        Assert.True(_scope.RunUntil(() => _scope.WinScreens > 0, 1));
        Assert.Equal(SpiderGameState.GameWin, _scope.Table.Mgr.gameState);
    }

    [Fact]
    public void WhenSkippedTheWinSettlesAfterAPauseOf08SecondsWithoutAnAnimation()
    {
        _scope.Use(WinningAnimationInfo.Cross);
        _scope.PlayToTheWinningMove();
        _scope.PlayTheWinningMove();
        Assert.Equal(SpiderGameState.GameWin, _scope.Table.Mgr.gameState);
        Assert.False(Manager.IsPlaying);
        _scope.Run(0.75);
        Assert.Equal(0, _scope.WinScreens);
        _scope.Run(0.1);
        Assert.Equal(1, _scope.WinScreens);
        Assert.Empty(_scope.SkipButton);
    }
}
