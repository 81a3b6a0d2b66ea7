/*
 * Checks the mapping between window pixels and a 1080 x 1920 design: scale, logical size, point
 * conversion, safe area and letterbox bars. A screen gets its options first, then Update with a
 * window size, and the derived values are read after that. Canvas coordinates start at the centre
 * with y up; window coordinates start at the top left with y down.
 */
namespace Spider.Engine.Tests.Ui;

public class UiScreenTests
{
    [Theory]
    [InlineData(540, 960, FitMode.Expand, 0.5f, 1080, 1920)]
    [InlineData(1080, 1920, FitMode.Expand, 1f, 1080, 1920)]
    [InlineData(1920, 1080, FitMode.Expand, 0.5625f, 3413.333f, 1920)]
    [InlineData(1920, 1080, FitMode.Letterbox, 0.5625f, 1080, 1920)]
    [InlineData(540, 1200, FitMode.Expand, 0.5f, 1080, 2400)]
    public void The_design_fits_the_window_and_grows_along_the_longer_side(int width, int height, FitMode mode, float scale, float logicalW, float logicalH)
    {
        var screen = new UiScreen { FitMode = mode };

        screen.Update(width, height);

        Assert.Equal(scale, screen.Scale, 4);
        Assert.Equal(logicalW, screen.LogicalSize.X, 2);
        Assert.Equal(logicalH, screen.LogicalSize.Y, 2);
    }

    [Fact]
    public void Canvas_points_map_to_window_pixels_with_y_flipped_and_back()
    {
        var screen = new UiScreen();
        screen.Update(540, 960);

        var topLeft = screen.ToWindow(new Vector2(-540, 960));
        // Pixel 270 is the middle of a 540 window, hence x 0, and the top row is y 960.
        var back = screen.ToCanvas(new Vector2(270, 0));

        Assert.Equal(Vector2.Zero, topLeft);
        Assert.Equal(new Vector2(0, 960), back);
    }

    [Fact]
    public void Safe_area_insets_in_pixels_shrink_the_safe_rectangle_in_canvas_units()
    {
        var screen = new UiScreen { SafeAreaInsets = new Insets(0, 40, 0, 20) };
        screen.Update(540, 960);

        var safe = screen.SafeArea;

        // Y is the lower edge: the 20 pixel bottom inset is 40 units at scale 0.5, and the 40
        // pixel top inset is 80.
        Assert.Equal(-960 + 40, safe.Y, 3);
        Assert.Equal(960 - 80, safe.Y + safe.Height, 3);
        Assert.Equal(1080, safe.Width, 3);
    }

    [Theory]
    [InlineData(1920, 1080, FitMode.Letterbox, 656, 0, 608, 1080)]
    [InlineData(1920, 1080, FitMode.Expand, 0, 0, 1920, 1080)]
    [InlineData(540, 1200, FitMode.Letterbox, 0, 120, 540, 960)]
    public void The_design_area_sits_between_the_bars(int width, int height, FitMode mode, int x, int y, int w, int h)
    {
        var screen = new UiScreen { FitMode = mode };

        screen.Update(width, height);

        Assert.Equal(new Spider.Engine.Rendering.RectInt(x, y, w, h), screen.DesignAreaInWindow);
    }
}
