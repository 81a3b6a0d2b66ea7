using Spider.Engine.Backends.Raylib;

namespace Spider.Engine.Tests.Rendering;

public class SoftwareRasterThreadsTests
{
    [Theory]
    [InlineData(540, 960, 15, 3)]     // the usual window: a few threads, not one per core
    [InlineData(1600, 900, 15, 8)]    // a wide window: more, for its whole frames
    [InlineData(1080, 1920, 15, 11)]  // twice the scale: four times the pixels
    [InlineData(1080, 1920, 8, 8)]    // never more than the cores
    [InlineData(200, 300, 15, 2)]     // a small window still shares its frames
    [InlineData(540, 960, 1, 1)]      // one core: one thread
    [InlineData(540, 960, 0, 1)]      // a count the system could not give
    public void The_window_asks_for_threads_by_its_size_within_the_cores(int width, int height, int cores, int threads) =>
        Assert.Equal(threads, SoftwareRasterThreads.For(width, height, cores));
}
