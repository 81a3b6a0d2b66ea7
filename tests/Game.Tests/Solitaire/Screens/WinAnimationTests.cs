/*
 * Plays a stored deal to its win with the animation on, waits until the cards are dancing or
 * circling, then skips to the win screen. PlayToTheLastMoveAndMakeIt brings the deal to the
 * animation, each test checks its own kind of movement, and SkipAndExpectTheWinScreenOnce checks
 * the common ending.
 */
using Spider.ContentGen.Solitaire;
using Spider.Game.Collection;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>A won deal with the winning animation switched on: the cross dance or the circling, its skip button, then the win screen.</summary>
[Collection(GameStatics.Name)]
public sealed class WinAnimationTests : IDisposable
{
    private readonly GameScreenScope screen = new(winAnimation: true);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void TheCardsDanceOnTheCrossUntilSkippedAndTheWinScreenOpensOnce()
    {
        PlayToTheLastMoveAndMakeIt();
        Cross? cross = null;
        // The component may be missing at first, and the pattern is false for null. The lambda
        // stores each look in cross, so the asserts below use the one that met the condition.
        Assert.True(screen.RunUntil(() => (cross = screen.Windows.GameUI.NoCircleWinAniCards.GetComponent<Cross>()) is { inCenterCards.Count: > 10 }), "the cards never danced");
        Assert.Equal(WinAniCardMgr.CardCount, cross!.moveList.Count);
        Assert.NotEmpty(cross.inCenterCards);
        SkipAndExpectTheWinScreenOnce();
        Assert.Null(screen.Windows.GameUI.NoCircleWinAniCards.GetComponent<Cross>());
    }

    [Fact]
    public void TheCardsCircleOnTheirAnimationsPathUntilSkippedAndTheWinScreenOpensOnce()
    {
        // Swaps the shared animation table for an entry that makes the cards circle; the finally
        // puts the cross back for other tests.
        Spider.Game.Tests.Data.PlayerBag.BagTables.UseWinningAnimations(new WinningAnimationInfo(60003, 1));
        try
        {
            PlayToTheLastMoveAndMakeIt();
            var player = CircleWinAniPlayer.Instance;
            Assert.True(screen.RunUntil(() => player.travelTime > 1), "the cards never circled");
            Assert.NotNull(player.pathCreator);
            // The first card must lie exactly where the path is at the travelled share of one
            // round.
            Assert.Equal(player.GetPosInCirclePathByTime(player.travelTime / player.timePerCircle), player.inCircleCards[0].Position);
            SkipAndExpectTheWinScreenOnce();
            Assert.False(player.IsPlaying);
        }
        finally
        {
            Spider.Game.Tests.Data.PlayerBag.BagTables.UseWinningAnimations(WinningAnimationInfo.Cross);
        }
    }

    private void PlayToTheLastMoveAndMakeIt()
    {
        var row = StoredLevels.Table(SuitHardType.OneSuit)[0];
        screen.Open(row.SpeedStr);
        var moves = SolverMove.ParseAll(row.Solution);
        foreach (var move in moves.SkipLast(1)) screen.Play(move);
        var last = moves[^1];
        // The moved run ends its column, so its top card is Count from the end: with a count of 3,
        // the third from last. Not settling leaves the win animation running for the test to
        // watch.
        screen.DragTo(screen.Columns[last.Source].cardList[^last.Count], screen.Columns[last.Target], settle: false);
    }

    private void SkipAndExpectTheWinScreenOnce()
    {
        Assert.True(screen.Windows.GameUI.SkipWinAniBtn.Node.ActiveSelf);
        Assert.Null(screen.Shown<WinUI>());
        screen.Click(screen.Windows.GameUI.SkipWinAniBtn.Node, settle: false);
        screen.App.RunFor(1);
        Assert.False(screen.Windows.GameUI.SkipWinAniBtn.Node.ActiveSelf);
        Assert.Single(screen.WindowManager.GetAllView().OfType<WinUI>());
        // The extra ten seconds would reveal a second win screen opened late by the skipped
        // animation.
        screen.App.RunFor(10);
        Assert.Single(screen.WindowManager.GetAllView().OfType<WinUI>());
    }
}
