using SkiaSharp;

namespace Spider.App.Tests;

/// <summary>The first window fits the screen it opens on, and a player can resize it.</summary>
public sealed class WindowFitRunTests(WindowFitRun window) : IClassFixture<WindowFitRun>
{
    [XvfbFact(OwnServer = true)]
    public void A_window_asked_taller_than_the_screen_opens_within_it_with_the_game_proportions()
    {
        var (x, y, width, height) = window.Outcome.FirstWindow;

        Assert.InRange(height, 900, WindowFitRun.ScreenHeight * 0.9);
        Assert.InRange(width / (double)height, 540 / 960.0 - 0.01, 540 / 960.0 + 0.01);
        Assert.True(x >= 0 && y >= 0 && x + width <= WindowFitRun.ScreenWidth && y + height <= WindowFitRun.ScreenHeight, $"window at {x}, {y} of {width} x {height} leaves the screen");
    }

    [XvfbFact(OwnServer = true)]
    public void The_window_is_resizable_and_a_resized_window_is_drawn_whole_at_its_new_size()
    {
        var resized = window.Outcome.Resized;

        Assert.DoesNotContain("maximum size", window.Outcome.SizeHints);
        Assert.Equal((WindowFitRun.ResizedWidth, WindowFitRun.ResizedHeight), (resized.Width, resized.Height));
        // The bars' icons show at the window's new top and bottom edges (dimmed under the first deal's
        // rules or not), and the felt reaches the window's sides.
        Assert.True(resized.DistinctColours(new SKRectI(0, resized.Height - 60, resized.Width, resized.Height)) > 5, "no bottom bar at the resized window's bottom");
        Assert.True(resized.DistinctColours(new SKRectI(0, 0, resized.Width, 50)) > 5, "no top bar at the resized window's top");
        Assert.True(resized.DistinctColours(new SKRectI(0, 300, 150, 360)) <= 3, "the resized window's side is not plain felt");
    }
}
