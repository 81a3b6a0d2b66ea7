/*
 * Tests how FrameClock turns the elapsed time it is given into scaled and unscaled steps and
 * totals.
 */
namespace Spider.Engine.Tests.Core;

public class FrameClockTests
{
    /// <summary>
    /// The unscaled step is the elapsed time kept within 0 and 0.1, and the scaled one is that
    /// times the scale: 0.016 * 2 = 0.032. The frame is counted even when the step is 0.
    /// </summary>
    [Theory]
    [InlineData(0.016, 1.0, 0.016, 0.016)]
    [InlineData(0.016, 0.0, 0.016, 0.0)]
    [InlineData(0.016, 2.0, 0.016, 0.032)]
    [InlineData(5.0, 1.0, 0.1, 0.1)] // a stall is clamped to one long step
    [InlineData(-1.0, 1.0, 0.0, 0.0)] // a clock that ran backwards does not rewind the game
    public void Advance_scales_and_clamps_the_step(double elapsed, float scale, float unscaled, float scaled)
    {
        var clock = new FrameClock { TimeScale = scale };

        clock.Advance(elapsed);

        Assert.Equal(unscaled, clock.UnscaledDeltaTime, 5);
        Assert.Equal(scaled, clock.DeltaTime, 5);
        Assert.Equal(1, clock.FrameCount);
    }

    [Fact]
    public void Paused_time_stops_while_unscaled_time_runs()
    {
        var clock = new FrameClock();
        // Below the 0.1 limit, so both advances count in full: 0.05 scaled, 0.10 unscaled.
        clock.Advance(0.05);
        clock.TimeScale = 0;
        clock.Advance(0.05);

        Assert.Equal(0.05, clock.Time, 5);
        Assert.Equal(0.10, clock.UnscaledTime, 5);
    }

    [Fact]
    public void Negative_time_scale_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new FrameClock().TimeScale = -1);
    }
}
