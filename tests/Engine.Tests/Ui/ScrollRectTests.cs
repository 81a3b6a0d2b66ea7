/*
 * Exercises dragging, inertia, edge behaviour, wheel input and nested scrolling on a view 800 high
 * over content 3000 high. The constructor hangs the content from the view's top edge, so its
 * anchored Y is 0 at the top and 2200 at the bottom. Tests send pointer or wheel input through the
 * fixture, which steps the host during drags and taps, then read the content's position.
 */
namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class ScrollRectTests
{
    private readonly UiFixture ui = new();
    private readonly ScrollRect scroll;
    private readonly RectTransform content;

    /// <summary>A 600 x 800 view at the canvas centre with a 600 x 3000 content hanging from its top edge.</summary>
    public ScrollRectTests()
    {
        var view = ui.Box(ui.Canvas, "view", Vector2.Zero, new Vector2(600, 800));
        view.AddComponent<RectMask>();
        var content = view.CreateChild("content").Transform;
        // Both anchors lie on the top edge and span its width, so a size delta of 0 in x means as
        // wide as the view. With the pivot at the top, anchored Y equals the distance scrolled.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 3000);
        this.content = content;
        scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        ui.Host.Step();
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_along_the_scrolling_axis_only()
    {
        // Without this, the release could leave the content gliding, and the exact distance below
        // would not hold.
        scroll.Inertia = false;

        ui.Drag(new Vector2(0, -200), new Vector2(80, 100));

        Assert.Equal(0, content.AnchoredPosition.X);
        // The pointer rises from -200 to 100, which is 300 units; its 80 units sideways are
        // dropped because Horizontal is off.
        Assert.Equal(300, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Pulling_past_the_top_resists_and_springs_back_after_release()
    {
        ui.Press(new Vector2(0, 0));
        ui.Host.Step();
        ui.MoveTo(new Vector2(0, -300));
        ui.Host.Step();
        // Sampled while the pointer is still down, before the spring can pull the content back.
        var pulled = content.AnchoredPosition.Y;
        ui.Release(new Vector2(0, -300));
        ui.Host.RunFor(1.5);

        // A pull of 300 must move the content down, but by less than the pointer went.
        Assert.InRange(pulled, -289, -1);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_clamped_view_stops_at_the_edge()
    {
        scroll.MovementType = MovementType.Clamped;

        ui.Drag(new Vector2(0, 0), new Vector2(0, -300));

        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_flick_glides_on_after_release_slows_and_stops_and_reports_each_move()
    {
        var changes = 0;
        scroll.ValueChanged += _ => changes++;
        // Three frames for 300 units make a quick movement, which leaves speed for the glide.
        ui.Drag(new Vector2(0, -300), new Vector2(0, 0), steps: 3);
        var released = content.AnchoredPosition.Y;

        ui.Host.RunFor(0.2);
        var soonAfter = content.AnchoredPosition.Y;
        ui.Host.RunFor(10);

        Assert.True(soonAfter > released + 50, $"glided from {released} to {soonAfter}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // The glide may go on after the first sample but must end within the scroll range of 2200.
        Assert.InRange(content.AnchoredPosition.Y, soonAfter, 3000 - 800);
        Assert.True(changes > 5);
    }

    [Theory]
    [InlineData(-2f, 120f)]
    [InlineData(3f, 0f)]
    [InlineData(-100f, 2200f)]
    public void The_wheel_scrolls_by_steps_and_never_past_an_edge(float notches, float expected)
    {
        ui.MoveTo(Vector2.Zero);
        ui.Host.Input.Scroll(new Vector2(0, notches));

        ui.Host.Step();

        Assert.Equal(expected, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void The_normalised_position_runs_from_one_at_the_top_to_zero_at_the_bottom()
    {
        var atTop = scroll.VerticalNormalizedPosition;
        scroll.VerticalNormalizedPosition = 0;

        Assert.Equal(1, atTop, 4);
        Assert.Equal(2200, content.AnchoredPosition.Y, 2);
        // Half of the 2200 range is 1100, so the value maps linearly to the offset and runs
        // against it.
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(1100, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_tap_on_a_button_in_the_list_clicks_and_a_drag_from_it_scrolls_instead()
    {
        var row = ui.Box(content.Node, "row", Vector2.Zero, new Vector2(600, 100));
        // Placed by canvas position after parenting, so the row lies under the pointer wherever
        // the content's own origin is.
        row.Transform.Position = new Vector2(0, 300);
        var button = row.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;

        ui.Tap(new Vector2(0, 300));
        ui.Drag(new Vector2(0, 300), new Vector2(0, 400));

        // The tap accounts for the single click; the drag that starts on the same button must not
        // add another.
        Assert.Equal(1, clicks);
        Assert.True(content.AnchoredPosition.Y > 50);
    }

    [Theory]
    [InlineData(200f, 0f, "strip")]
    [InlineData(0f, 200f, "page")]
    public void In_nested_views_the_drag_goes_to_the_one_that_scrolls_its_way(float dx, float dy, string owner)
    {
        var strip = ui.Box(content.Node, "strip", Vector2.Zero, new Vector2(600, 200));
        strip.Transform.Position = Vector2.Zero;
        var row = strip.CreateChild("row").Transform;
        // Hangs the row from the strip's left edge at full height, so anchored X is 0 at the start
        // and goes negative as it scrolls.
        row.AnchorMin = Vector2.Zero;
        row.AnchorMax = new Vector2(0, 1);
        row.Pivot = new Vector2(0, 0.5f);
        row.SizeDelta = new Vector2(3000, 0);
        var inner = strip.AddComponent(new ScrollRect { Content = row, Vertical = false, Inertia = false });
        scroll.Inertia = false;

        // The pointer starts over both views. A move of 200 to the left must go to the strip, and
        // one of 200 upwards to the page.
        ui.Drag(Vector2.Zero, new Vector2(-dx, dy));

        Assert.Equal(owner == "strip" ? -200 : 0, row.AnchoredPosition.X, 1);
        Assert.Equal(owner == "page" ? 200 : 0, content.AnchoredPosition.Y, 1);
        Assert.False(inner.IsDragging || scroll.IsDragging);
    }

    [Fact]
    public void A_sideways_view_takes_the_wheel_as_sideways_movement()
    {
        scroll.Horizontal = true;
        scroll.Vertical = false;
        // Turns the content into a wide strip pinned to the left edge, to match the switched axis.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = new Vector2(0, 1);
        content.Pivot = new Vector2(0, 0.5f);
        content.SizeDelta = new Vector2(3000, 0);
        ui.Host.Step();
        ui.MoveTo(Vector2.Zero);

        ui.Host.Input.Scroll(new Vector2(0, -2));
        ui.Host.Step();

        // Two notches of 60 move the content left, so the same wheel direction that scrolls down
        // advances sideways.
        Assert.Equal(-120, content.AnchoredPosition.X, 2);
    }
}
