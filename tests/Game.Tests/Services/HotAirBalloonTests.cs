/*
 * Checks the balloon's two pure calculations, the decision whether it may fly and its position
 * along a numbered pattern, so neither a scope nor a window is needed.
 */
using Spider.Game.Services;

namespace Spider.Game.Tests.Services;

public sealed class HotAirBalloonTests
{
    /// <summary>
    /// The first row meets every condition and flies. Each later row breaks one of them, such as 2
    /// wins instead of 3, and must be refused.
    /// </summary>
    [Theory]
    [InlineData(false, 30001, 3, true, false, false, true)]
    [InlineData(false, 30001, 2, true, false, false, false)]
    [InlineData(false, ItemIds.FishGameBackgroundId, 9, true, false, false, false)]
    [InlineData(false, 30001, 3, false, false, false, false)]
    [InlineData(false, 30001, 3, true, true, false, false)]
    [InlineData(false, 30001, 3, true, false, true, false)]
    [InlineData(true, 30001, 3, true, false, false, false)]
    public void The_balloon_flies_at_the_first_ask_of_a_deal_with_three_wins_a_video_and_no_fish_background(
        bool considered, int background, int wins, bool video, bool watched, bool flying, bool flies) =>
        Assert.Equal(flies, HotAirBalloonCtr.MayFly(considered, background, wins, video, watched, flying));

    [Theory]
    [InlineData(0, 0f, -400f)]
    [InlineData(0, 30f, 0f)]
    [InlineData(1, 30f, -400f)]
    [InlineData(2, 15f, -200f)]
    [InlineData(6, 15f, -300f)]
    public void Each_pattern_runs_its_heights(int type, float seconds, float height)
    {
        var at = HotAirBalloonCtr_Path(type, seconds);
        Assert.Equal(height, at.Y, 1);
    }

    [Fact]
    public void Right_to_left_patterns_start_beyond_the_right_edge() =>
        Assert.Equal(690, HotAirBalloonCtr_Path(7, 0).X, 1);

    [Fact]
    public void An_unknown_pattern_does_nothing() => Assert.Null(BalloonFlyPath.PositionAt(10, 0, -690, 690));

    /// <summary>
    /// Uses the edges -690 and 690 and unwraps the result, so it suits known patterns alone; the
    /// unknown pattern 10 is asked for directly because its answer is null.
    /// </summary>
    private static System.Numerics.Vector2 HotAirBalloonCtr_Path(int type, float seconds) => BalloonFlyPath.PositionAt(type, seconds, -690, 690)!.Value;
}
