/*
 * Calls the rule methods of the bars and windows directly with values and compares their results,
 * without opening a game screen. The rules cover the clock text, the reported way a deal ended,
 * the points of the cross, page wrapping and the stored bests.
 */
using System.Numerics;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;

namespace Spider.Game.Tests.Solitaire.Screens;

/// <summary>The small rules of the bars and windows, as plain tables.</summary>
public sealed class ScreenRulesTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 425.9 is 7 minutes and 5 whole seconds. From 3600 the hours
    /// appear, so 4025 = 3600 + 420 + 5 reads 01:07:05.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00")]
    [InlineData(425.9f, "07:05")]
    [InlineData(3599f, "59:59")]
    [InlineData(3600f, "01:00:00")]
    [InlineData(4025f, "01:07:05")]
    public void TheClockShowsMinutesAndSecondsAndHoursFromOneHour(float seconds, string text) =>
        Assert.Equal(text, GameTopUI.FormatTime(seconds));

    [Theory]
    [InlineData(GameEndWay.Home, false, GameEndWay.Home)]
    [InlineData(GameEndWay.Replay, false, GameEndWay.Replay)]
    [InlineData(GameEndWay.Replay, true, GameEndWay.DeadReplay)]
    [InlineData(GameEndWay.DewDeal, true, GameEndWay.DeadDewDeal)]
    [InlineData(GameEndWay.Random, true, GameEndWay.DeadRandom)]
    [InlineData(GameEndWay.Home, true, GameEndWay.DeadHome)]
    public void PauseEndWaysAfterALossBeginWithDead(GameEndWay way, bool fromDead, GameEndWay reported) =>
        Assert.Equal(reported, PauseUI.EndWay(way, fromDead));

    [Fact]
    public void TheCrossHas26PointsOnEachBar35ApartThroughTheCentre()
    {
        var points = Enumerable.Range(0, Cross.PointCount).Select(Cross.PointPosition).ToList();
        // Each bar has 25 gaps of 35, 875 in all, hence 437.5 to either side of the centre. Points
        // 0 to 25 form the upright bar, 26 to 51 the level one.
        Assert.Equal(new Vector2(0, -437.5f), points[0]);
        Assert.Equal(new Vector2(0, 437.5f), points[25]);
        Assert.Equal(new Vector2(-437.5f, 0), points[26]);
        Assert.Equal(new Vector2(437.5f, 0), points[51]);
        Assert.All(points.Take(26), p => Assert.Equal(0, p.X));
        Assert.All(points.Skip(26), p => Assert.Equal(0, p.Y));
        // The points nearest the centre lie 17.5 from it, so the bars share none and all 52
        // differ.
        Assert.Equal(52, points.Distinct().Count());
    }

    /// <summary>
    /// In C# the remainder keeps the sign of the index: -6 % 5 is -1, which has to be raised by the
    /// count to reach page 4.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(-1, 5, 4)]
    [InlineData(5, 5, 0)]
    [InlineData(-6, 5, 4)]
    [InlineData(7, 4, 3)]
    public void RulePagesWrapAround(int index, int count, int page) => Assert.Equal(page, GameRuleAnimObjCarousel.WrapIndex(index, count));

    /// <summary>
    /// The first three numbers are the stored bests, the next three the new result. A higher score
    /// wins, but fewer moves and less time do. A stored 0 for moves or time means no best yet, so
    /// 120 moves beat it, while a result time of 0 is never taken as a best. An equal result beats
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 900, 120, 300f, true, true, true)]
    [InlineData(800, 150, 400f, 900, 120, 300f, true, true, true)]
    [InlineData(950, 100, 250f, 900, 120, 300f, false, false, false)]
    [InlineData(950, 130, 350f, 900, 120, 300f, false, true, true)]
    [InlineData(900, 120, 300f, 900, 120, 300f, false, false, false)]
    [InlineData(0, 0, 0f, 900, 0, 0f, true, true, false)]
    [InlineData(900, 120, 300f, 950, 100, 0f, true, true, false)]
    public void ABestIsStoredAndMarkedOnlyWhenItIsBeaten(int bestScore, int bestMoves, float bestTime, int score, int moves, float time, bool scoreMark, bool movesMark, bool timeMark)
    {
        var player = new PlayerInfoCtrl();
        player.SetBestScore(bestScore);
        player.SetBestMoveNum(bestMoves);
        player.SetBestTime(bestTime);
        var result = new LevelResultData { score = score, gameStep = moves, playTime = time };
        var marks = WinBests.Apply(player, result);
        Assert.Equal((scoreMark, movesMark, timeMark), (marks.Score, marks.Moves, marks.Time));
        // A best changes exactly when its mark is set; otherwise the old value must stay.
        Assert.Equal(scoreMark ? score : bestScore, player.GetBestScore());
        Assert.Equal(movesMark ? moves : bestMoves, player.GetBestMoveNum());
        Assert.Equal(timeMark ? time : bestTime, player.GetBestTime());
    }
}
