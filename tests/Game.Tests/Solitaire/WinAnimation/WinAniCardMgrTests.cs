/*
 * Follows a won deal from the choice of winning animation to the settlement that shows the win
 * screen. WinAniCardMgr collects the cards and starts either the circling player or a figure such
 * as Cross; that animation's end, or a call to Exit, leads to the settlement. The manager,
 * WinAnimMgr and CircleWinAniPlayer are reached through their shared Instance, so scope.Win has to
 * run before a test reads them. Timing tests step simulated frames and check either side of the
 * expected moment.
 */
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

    private readonly WinAniScope scope = new();

    public void Dispose() => scope.Dispose();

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
        scope.Win(new WinningAnimationInfo(id, isCircle));
        // Twelve rounds, because a choice that only sometimes picks another animation could pass a
        // single one. Exit ends the running animation before Prepare chooses again.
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
        scope.Win(WinningAnimationInfo.Cross);
        var piles = scope.Table.Mgr.resultHolderList;
        // Indexes 12 down to 7 across the eight piles give 48 cards, and index 6 of the first four
        // piles gives the other 4, making 52. The order matters, since the animations send the
        // cards in moveList order.
        var expected = Enumerable.Range(7, 6).Reverse().SelectMany(index => piles.Select(p => p.cardList[index]))
            .Concat(piles.Take(4).Select(p => p.cardList[6]));
        Assert.Equal(expected, Manager.moveList);
        Assert.Equal(WinAniCardMgr.CardCount, Manager.moveList.Distinct().Count());
        Assert.Same(piles[0], Manager.resultHolderShadow);
    }

    /// <summary>
    /// Points 0 to 25 climb the vertical bar at y = -437.5 + 35 * n, and 26 to 51 run along the
    /// horizontal one at x = -437.5 + 35 * (n - 26). Point 13 gives 17.5: with 26 points to a bar,
    /// none lies on the centre itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -437.5f)]
    [InlineData(13, 0, 17.5f)]
    [InlineData(25, 0, 437.5f)]
    [InlineData(26, -437.5f, 0)]
    [InlineData(39, 17.5f, 0)]
    [InlineData(51, 437.5f, 0)]
    public void TheCrossPointsLie35ApartOnTwoBarsThroughTheCentre(int point, float x, float y)
    {
        scope.Win(WinningAnimationInfo.Cross);
        Assert.Equal(new Vector2(x, y), scope.Points.Children[point].Transform.AnchoredPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartingAgainWhileAnAnimationRunsReplacesItAndSettlesOnce(bool circling)
    {
        scope.Win(circling ? Circling : WinningAnimationInfo.Cross);
        scope.Run(3);
        // No Exit comes first, so Prepare itself has to replace the running animation; the 15
        // seconds that follow outlast a whole figure, long enough for a leftover one to settle a
        // second time.
        Manager.Prepare();
        scope.Run(15);
        Assert.Equal(1, scope.WinScreens);
        Assert.Empty(scope.Points.Components.OfType<Cross>());
    }

    [Fact]
    public void AFigureIdWithoutAFigurePlaysTheCross()
    {
        scope.Win(new WinningAnimationInfo(60005, 0));
        Assert.IsType<Cross>(WinAnimMgr.Instance.curAni);
        Assert.Contains(scope.Table.Game.Log.Messages, m => m.Contains("no figure for win animation 60005"));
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
        scope.Win(circling ? Circling : WinningAnimationInfo.Cross);
        scope.Run(after);
        Assert.Equal([true], scope.SkipButton);
        // The sound starts with the first card at one second, so a skip at 0.5 finds none playing.
        Assert.Equal(after > 1, scope.WinAniSoundPlaying);

        Manager.Exit();
        // The second call must change nothing, and the long run afterwards would reveal a delayed
        // step that survived the skip.
        Manager.Exit();
        scope.Run(15);

        Assert.False(Manager.IsPlaying);
        Assert.False(scope.WinAniSoundPlaying);
        Assert.Equal([true, false], scope.SkipButton);
        Assert.Equal(1, scope.WinScreens);
        Assert.Equal(SpiderGameState.GameWin, scope.Table.Mgr.gameState);
    }

    // Waits end on whole frames, so the fine frames keep the drift over 52 cards within a few hundredths of a second.
    private const double FineFrame = 0.001;

    [Fact]
    public void TheFigureSendsACardEvery64MsFromOneSecondTurnsAndSettlesFiveSecondsAfterTheLast()
    {
        scope.Win(WinningAnimationInfo.Cross);
        var cross = (Cross)WinAnimMgr.Instance.curAni!;
        scope.Run(0.99, FineFrame);
        Assert.Empty(cross.inCenterCards);
        Assert.False(scope.WinAniSoundPlaying);
        scope.Run(0.02, FineFrame);
        Assert.Single(cross.inCenterCards);
        Assert.True(scope.WinAniSoundPlaying);
        Assert.False(scope.Audio.Voices.Single().Loop);

        // Brings the clock to 1 + 25.5 intervals, about 2.63 seconds: card index 25 left half an
        // interval ago and index 26 is half an interval away, so small drift cannot change the
        // count of 26.
        scope.Run(25.5 * WinAniCardMgr.CardInterval - 0.01, FineFrame);
        Assert.Equal(Manager.moveList.Take(26), cross.inCenterCards);
        // Cancels the time already run and lands on six seconds, where the points have turned to
        // about 270 degrees.
        scope.Run(6 - 1 - 25.5 * WinAniCardMgr.CardInterval, FineFrame);
        Assert.InRange(scope.Points.Transform.Rotation, 265, 275);

        // 52 cards have 51 gaps between them, so with 0.064 second gaps and a five second hold
        // this is 1 + 3.264 + 5, about 9.26 seconds.
        var settles = 1 + 51 * WinAniCardMgr.CardInterval + BaseNoCircleAndRotate.HoldSeconds;
        scope.Run(settles - 0.02 - 6, FineFrame);
        Assert.Equal(WinAniCardMgr.CardCount, cross.inCenterCards.Count);
        Assert.Equal(0, scope.WinScreens);
        scope.Run(0.15, FineFrame);
        Assert.Equal(1, scope.WinScreens);
        Assert.Null(WinAnimMgr.Instance.curAni);
        Assert.Equal(0, scope.Points.Transform.Rotation);
    }

    [Fact]
    public void TheResultShadowFadesFromTheFirstSecondAndGoesWhenCard43LeavesWithItsAlphaWholeAgain()
    {
        scope.Win(WinningAnimationInfo.Cross);
        var shadow = Manager.resultHolderShadow!;
        scope.Run(2.5, FineFrame);
        Assert.True(shadow.shadowShown);
        Assert.InRange(shadow.shadowAlpha, 0.45f, 0.55f);
        // Index 43 leaves at 1 + 43 * 0.064, about 3.75 seconds; the checks sit 0.05 seconds
        // either side.
        var card43 = 1 + 43 * WinAniCardMgr.CardInterval;
        scope.Run(card43 - 0.05 - 2.5, FineFrame);
        Assert.True(shadow.shadowShown);
        scope.Run(0.1, FineFrame);
        Assert.False(shadow.shadowShown);
        Assert.Equal(1, shadow.shadowAlpha);
        // A fade still running would lower the alpha again during this second.
        scope.Run(1);
        Assert.Equal(1, shadow.shadowAlpha);
    }

    [Fact]
    public void ASkipWhileTheShadowFadesGivesItsAlphaBack()
    {
        scope.Win(Circling);
        scope.Run(2);
        Assert.True(Manager.resultHolderShadow!.shadowAlpha < 1);
        Manager.Exit();
        Assert.Equal(1, Manager.resultHolderShadow.shadowAlpha);
    }

    [Fact]
    public void WhenNotSkippedTheWinPlaysTheAnimationAndOnlyItsEndSettles()
    {
        scope.Win(WinningAnimationInfo.Cross);
        Assert.True(Manager.IsPlaying);
        // Here the state turns to GameWin only with the settlement, whereas a skipped win has it
        // at once, before the win screen.
        Assert.NotEqual(SpiderGameState.GameWin, scope.Table.Mgr.gameState);
        scope.Run(9);
        Assert.Equal(0, scope.WinScreens);
        Assert.True(scope.RunUntil(() => scope.WinScreens > 0, 1));
        Assert.Equal(SpiderGameState.GameWin, scope.Table.Mgr.gameState);
    }

    [Fact]
    public void WhenSkippedTheWinSettlesAfterAPauseOf08SecondsWithoutAnAnimation()
    {
        scope.Use(WinningAnimationInfo.Cross);
        scope.PlayToTheWinningMove();
        scope.PlayTheWinningMove();
        Assert.Equal(SpiderGameState.GameWin, scope.Table.Mgr.gameState);
        Assert.False(Manager.IsPlaying);
        scope.Run(0.75);
        Assert.Equal(0, scope.WinScreens);
        scope.Run(0.1);
        Assert.Equal(1, scope.WinScreens);
        // An empty record means the skip button was neither shown nor hidden.
        Assert.Empty(scope.SkipButton);
    }
}
