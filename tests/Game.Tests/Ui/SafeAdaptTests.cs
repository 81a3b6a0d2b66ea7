/*
 * Checks how a window's pixel size and insets turn into a safe content area, a logical screen size
 * and a column of limited width. Build puts a new screen into the static ScreenAdaptInfo, makes a
 * canvas root with a stretched content node, measures the safe area and registers it. Tests that
 * read the logical figures call Init after Build, since Init works from that state. Dispose puts
 * the static state back for the next test.
 */
using System.Numerics;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class SafeAdaptTests : IDisposable
{
    private readonly GameScope scope = new();
    /// <summary>
    /// Read after the scope is made, because fields initialise in order, and put back before the
    /// scope is disposed.
    /// </summary>
    private readonly UiScreen savedScreen = ScreenAdaptInfo.Screen;

    public void Dispose()
    {
        ScreenAdaptInfo.Screen = savedScreen;
        // Init takes effect once, so figures kept from one test would otherwise stand in the next.
        ScreenAdaptInfo.Reset();
        scope.Dispose();
    }

    /// <summary>
    /// The scale is 1080 / width for windows as narrow as the design or narrower, and 1920 / height
    /// for wider ones: 1536 x 2048 gives 1920 / 2048 = 0.9375 and a canvas 1440 wide. A still wider
    /// window keeps a logical width of 1440.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float, float, bool> Windows => new()
    {
        // width, height, top and bottom insets (pixels); canvas units per pixel, logical width and height, side inset, short screen
        { 1080, 1920, 0, 0, 1f, 1080, 1920, false },
        { 1080, 2400, 100, 50, 1f, 1080, 2400, false },
        { 360, 640, 10, 0, 3f, 1080, 1920, false },
        { 1440, 2560, 0, 0, 0.75f, 1080, 1920, false },
        { 1536, 2048, 0, 0, 0.9375f, 1440, 1920, true },
        { 1920, 1080, 0, 0, 1920f / 1080, 1440, 1920, true },
        { 2560, 1080, 0, 0, 1920f / 1080, 1440, 1920, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_safe_area_and_logical_screen_follow_the_window(
        int width, int height, float top, float bottom, float unitsPerPixel, float logicalWidth, float logicalHeight, bool shortScreen)
    {
        var (content, safe) = Build(width, height, top, bottom);
        ScreenAdaptInfo.Init();

        var canvasWidth = width * unitsPerPixel;
        // At 1920 x 1080 the canvas is about 3413 units wide, so a column of 1440 leaves about 987
        // on each side; narrower canvases give a negative number, which becomes 0.
        var side = Math.Max(0, (canvasWidth - ScreenAdaptInfo.MaxScreenWidth) / 2);
        Assert.Equal(unitsPerPixel, safe.screenAdaptValue, 4);
        Assert.Equal(new Vector2(side, bottom * unitsPerPixel), content.OffsetMin, Near);
        Assert.Equal(new Vector2(-side, -top * unitsPerPixel), content.OffsetMax, Near);
        Assert.Equal(logicalWidth, ScreenAdaptInfo.LogicScreenWidth, 2);
        Assert.Equal(logicalHeight, ScreenAdaptInfo.LogicScreenHeight, 2);
        Assert.Equal(logicalWidth / 1080, ScreenAdaptInfo.ScreenWidthScale, 4);
        Assert.Equal(shortScreen, ScreenAdaptInfo.IsShortScreen());
        Assert.True(content.Size.X <= ScreenAdaptInfo.MaxScreenWidth + 0.01f);
        // The older figures are views of the same logical screen, not a copy of their own.
        Assert.Equal((ScreenAdaptInfo.LogicScreenWidth, ScreenAdaptInfo.LogicScreenHeight, shortScreen), (ScreenAdapter.CanvasWidth, ScreenAdapter.CanvasHeight, ScreenAdapter.IsWideScreen));
        Assert.Equal(ScreenAdaptInfo.AspectRation(), ScreenAdapter.AspectRatio);
        // This height stays in pixels: the 360 x 640 row expects 10 here, though its content is
        // inset by 30 units.
        Assert.Equal(top, ScreenAdapter.SpecialAreaHeight);
    }

    [Fact]
    public void A_background_inside_the_safe_area_reaches_the_whole_screen_again()
    {
        var (content, _) = Build(1080, 2400, 100, 50);
        var background = content.Node.CreateChild("Background");
        background.Transform.Stretch();
        background.AddComponent(new SafeAdaptInverse());

        // The insets of 100 and 50 leave 2250 of the 2400 for the content, and the inverse
        // component gives the background those 150 back.
        Assert.Equal(new Vector2(1080, 2400), background.Transform.Size, Near);
        Assert.Equal(new Vector2(1080, 2250), content.Size, Near);
    }

    [Fact]
    public void The_content_follows_a_resized_window()
    {
        var (content, safe) = Build(1080, 1920, 0, 0);
        ScreenAdaptInfo.Screen.Update(1920, 1080);
        // No layout pass resizes the root here, so it takes the new logical size by hand, after
        // the screen update and before Measure.
        content.Node.Parent!.Transform.SizeDelta = ScreenAdaptInfo.Screen.LogicalSize;
        safe.Measure();

        Assert.Equal(ScreenAdaptInfo.MaxScreenWidth, content.Size.X, 2);
    }

    [Theory]
    [InlineData(1920, 1080, 1440)]
    [InlineData(1080, 1920, 1080)]
    public void Popup_roots_keep_to_the_column_of_a_wide_window(int width, int height, float columnWidth)
    {
        var (content, _) = Build(width, height, 0, 0);
        var popupRoot = content.Node.Parent!.CreateChild("PopupRoot");
        popupRoot.Transform.Stretch();
        popupRoot.AddComponent(new WideScreenColumn());

        Assert.Equal(columnWidth, popupRoot.Transform.Size.X, 1);
    }

    /// <summary>
    /// The design ratio 1080 / 1920 is 0.5625. A height of 1922 is off by about 0.0006 and counts
    /// as equal; 1940 and 1900 are off by about 0.006 and count as thinner and thicker.
    /// </summary>
    [Theory]
    [InlineData(1080, 1922, false, false)]
    [InlineData(1080, 1940, true, false)]
    [InlineData(1080, 1900, false, true)]
    public void Windows_within_a_hair_of_the_design_count_as_the_design(int width, int height, bool thinner, bool thicker)
    {
        var (_, safe) = Build(width, height, 0, 0);

        Assert.Equal((thinner, thicker), (safe.IsScreenMoreThinThanDesign(), safe.IsScreenMoreThickThanDesign()));
    }

    [Fact]
    public void A_second_init_changes_nothing_even_after_a_forced_registration()
    {
        Build(1080, 1920, 0, 0);
        ScreenAdaptInfo.Init();
        // Build also swaps in a screen whose logical width would be 1440, so the 1080 below shows
        // that the second Init recomputed nothing.
        var (_, other) = Build(1536, 2048, 0, 0);
        ScreenAdaptInfo.SetSafeAdapt(other, true);
        ScreenAdaptInfo.Init();

        Assert.Equal(1080, ScreenAdaptInfo.LogicScreenWidth);
        Assert.Same(other, ScreenAdaptInfo.GetSafeAdapt());
    }

    /// <summary>
    /// The rows fit a line from 10 pixels at 120 dpi to 30 at 480, flat beyond both ends; 300 lies
    /// halfway and gives 20.
    /// </summary>
    [Theory]
    [InlineData(100, 10)]
    [InlineData(120, 10)]
    [InlineData(300, 20)]
    [InlineData(480, 30)]
    [InlineData(600, 30)]
    public void The_drag_threshold_grows_with_the_dots_per_inch(float dpi, int pixels) =>
        Assert.Equal(pixels, UIMgr.DragThresholdForDpi(dpi));

    /// <summary>
    /// Vectors less than 0.01 apart count as equal, so the hash must be the same for all of them;
    /// hence the constant 0.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create(
        (a, b) => Vector2.Distance(a, b) < 0.01f, v => 0);

    private static (RectTransform Content, SafeAdapt Safe) Build(int width, int height, float top, float bottom)
    {
        var screen = new UiScreen { SafeAreaInsets = new Insets(0, top, 0, bottom) };
        // The update comes before LogicalSize is read below, because the root takes its size from
        // it.
        screen.Update(width, height);
        ScreenAdaptInfo.Screen = screen;
        var root = new Node("Root");
        root.AddComponent(new Canvas());
        root.Transform.SizeDelta = screen.LogicalSize;
        var content = root.CreateChild("Content");
        content.Transform.Stretch();
        var safe = content.AddComponent(new SafeAdapt());
        safe.Measure();
        ScreenAdaptInfo.SetSafeAdapt(safe, false);
        return (content.Transform, safe);
    }
}
