/*
 * Tests the circling win animation by stepping simulated frames through WinAniScope and reading
 * the player's travelTime, cards and alphas. scope.Win starts the animation; cards then join the
 * path one after another until 52 circle it, and later they fade, the first before the last, ahead
 * of the win screen. Timing tests check just before and just after the expected moment, because
 * state changes only on whole frames.
 */
using System.Numerics;
using Spider.Game.Collection;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.WinAnimation;

/// <summary>The circling winning animation: its clock, the cards' places on the path, its fade and its end.</summary>
[Collection(GameStatics.Name)]
public sealed class CircleWinAniPlayerTests : IDisposable
{
    private static readonly WinningAnimationInfo Circling = new(60001, 1);

    private readonly WinAniScope scope = new();
    /// <summary>
    /// The turn length lives on shared path data, so it is read before a test can change it and put
    /// back in Dispose; otherwise a changed value would leak into later tests.
    /// </summary>
    private readonly float savedTimePerCircle = WinAniScope.Paths.timePerCircle;

    public void Dispose()
    {
        WinAniScope.Paths.timePerCircle = savedTimePerCircle;
        scope.Dispose();
    }

    private static CircleWinAniPlayer Player => CircleWinAniPlayer.Instance;

    [Fact]
    public void WithFourSecondsATurnTheFadeStartsAfterSixSecondsAndTheDealSettlesAfter76()
    {
        WinAniScope.Paths.timePerCircle = 4;
        scope.Win(Circling);
        Assert.True(scope.RunUntil(() => Player.travelTime >= 6.17f, 20));
        Assert.True(scope.Audio.Voices.Single().Loop);
        Assert.All(Player.inCircleCards, card => Assert.Equal(1, card.alpha));
        Assert.True(scope.RunUntil(() => Player.travelTime >= 6.25f, 1));
        Assert.Equal(0, Player.inCircleCards[0].alpha);
        Assert.Equal(1, Player.inCircleCards[^1].alpha);

        Assert.True(scope.RunUntil(() => Player.travelTime >= 7.58f, 3));
        Assert.True(Player.IsPlaying);
        Assert.True(scope.RunUntil(() => !Player.IsPlaying, 1));
        // The end is noticed on the first frame at or past 7.6, so travelTime may overshoot by at
        // most one MaxStep.
        Assert.InRange(Player.travelTime, 7.6f, 7.6f + CircleWinAniPlayer.MaxStep);
        scope.Run(0.1);
        Assert.Equal(1, scope.WinScreens);
        Assert.Equal([true, false], scope.SkipButton);
        Assert.False(scope.WinAniSoundPlaying);
    }

    [Theory]
    [InlineData(0.1, 0.017)]
    [InlineData(0.017, 0.017)]
    [InlineData(0.01, 0.01)]
    public void AFrameAdvancesTheCirclingByItsTimeButAtMost17Ms(double frame, float advance)
    {
        scope.Win(Circling);
        Assert.True(scope.RunUntil(() => Player.travelTime > 0.5f, 5));
        var before = Player.travelTime;
        scope.Table.Game.Frame(frame);
        Assert.Equal(before + advance, Player.travelTime, 5);
    }

    [Fact]
    public void EachCardTrailsTheOneBeforeByOne52ndOfATurn()
    {
        scope.Win(Circling);
        Assert.True(scope.RunUntil(() => Player.inCircleCards.Count == 52, 6));
        var perCircle = WinAniScope.Paths.timePerCircle;
        for (var i = 0; i < 52; i += 17)
        {
            // Card i runs perCircle * i / 52 seconds behind; dividing by perCircle turns that into
            // a share of a turn, so card 17 is 17/52, about 0.33, behind the first. The step of 17
            // samples cards 0, 17, 34 and 51.
            var expected = Player.GetPosInCirclePathByTime((Player.travelTime - perCircle * i / 52) / perCircle);
            Assert.True(Vector2.Distance(expected, Player.inCircleCards[i].Position) < 0.01f, $"card {i}");
        }
        Assert.Equal(Player.moveList, Player.inCircleCards);
    }

    [Fact]
    public void ACardReachesTheStartOfThePath02SecondsAfterItLeaves()
    {
        scope.Win(Circling);
        scope.Run(1.1);
        // With the check after the next run, this places the first arrival between 1.1 and 1.21
        // seconds; the card is already under way here, as its shadow shows.
        Assert.Empty(Player.inCircleCards);
        Assert.True(Player.moveList[0].shadowActive);
        scope.Run(0.11);
        Assert.Same(Player.moveList[0], Player.inCircleCards.Single());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(0.9f)]
    public void ThePathTimeWrapsRoundSoAnyNumberIsAPlaceOnThePath(float time)
    {
        scope.Win(Circling);
        var place = Player.GetPosInCirclePathByTime(time);
        Assert.True(Vector2.Distance(place, Player.GetPosInCirclePathByTime(time + 1)) < 0.01f);
        Assert.True(Vector2.Distance(place, Player.GetPosInCirclePathByTime(time - 3)) < 0.01f);
        // Half a turn on must be a different place, or a function returning one fixed spot would
        // pass the two checks above.
        Assert.False(Vector2.Distance(place, Player.GetPosInCirclePathByTime(time + 0.5f)) < 1);
    }

    [Fact]
    public void WithoutAPathEveryTimeIsTheSpot200AboveTheTableCentre()
    {
        scope.Win(Circling);
        Player.Play(null, Player.moveList);
        var centre = scope.Table.Mgr.solitaireGameUI!.Transform.Position;
        Assert.Equal(centre + new Vector2(0, 200), Player.GetPosInCirclePathByTime(0.3f));
        Assert.Equal(centre + new Vector2(0, 200), Player.GetPosInCirclePathByTime(-7));
    }
}
