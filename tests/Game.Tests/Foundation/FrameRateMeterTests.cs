/*
 * Feeds frame durations in seconds to FrameRateMeter and compares its recent rate and overall
 * average with expected whole numbers.
 */
namespace Spider.Game.Tests.Foundation;

public sealed class FrameRateMeterTests
{
    /// <summary>
    /// In the fourth case the 0.5 frame has left the window: 10 / 1.25 is 8, while 11 / 1.75, about
    /// 6.29, gives 6. In the last, 10 / 1.375, about 7.27, rises to 8, and 11 / 1.5 gives 7.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 0, 0)]
    [InlineData(new[] { 0.02f }, 50, 50)]
    [InlineData(new[] { 0.015625f, 0.015625f, 0.015625f }, 64, 64)]
    [InlineData(new[] { 0.5f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f }, 8, 6)]
    [InlineData(new[] { 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.25f }, 8, 7)]
    public void The_rate_counts_the_last_ten_frames_rounded_up_and_the_average_all_of_them(float[] frames, int fps, int average)
    {
        var meter = new FrameRateMeter();
        foreach (var frame in frames) meter.Add(frame);

        Assert.Equal((fps, average), (meter.GetFps(), meter.GetAverageFps()));
    }
}
