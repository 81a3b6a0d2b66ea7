/*
 * Drives buttons, toggles and sliders with simulated pointer input and checks their state, values
 * and events. The fixture supplies a canvas whose origin is its centre, places boxes on it by
 * centre and size, and turns taps and drags into frames of the host. Handlers are attached before
 * the input is sent, so the recorded lists hold what that input caused.
 */
namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class ControlTests
{
    private readonly UiFixture ui = new();

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_clicks_only_when_it_and_its_groups_are_interactable(bool own, bool group, int clicks)
    {
        var panel = ui.Canvas.CreateChild("panel");
        panel.AddComponent(new CanvasGroup { Interactable = group });
        var button = ui.Box(panel, "button", Vector2.Zero, new Vector2(100, 100)).AddComponent(new Button { Interactable = own });
        var count = 0;
        button.Clicked += () => count++;

        ui.Tap(Vector2.Zero);

        Assert.Equal(clicks, count);
        // The pointer still rests on the button after the tap, so an interactable one ends up
        // highlighted, not normal.
        Assert.Equal(own && group ? SelectionState.Highlighted : SelectionState.Disabled, button.State);
    }

    [Fact]
    public void Pressing_reports_the_pressed_state_and_leaving_while_pressed_drops_it()
    {
        var button = ui.Box(ui.Canvas, "button", Vector2.Zero, new Vector2(100, 100)).AddComponent<Button>();
        var states = new List<SelectionState>();
        button.StateChanged += states.Add;
        // The pointer travels 300 units while pressed. A threshold far above that keeps the
        // movement from turning into a drag.
        ui.Host.Loop.Ui.Events.DragThreshold = 10_000;

        ui.Press(Vector2.Zero);
        ui.Host.Step();
        ui.MoveTo(new Vector2(300, 0));
        ui.Host.Step();
        ui.Release(new Vector2(300, 0));
        ui.Host.Step();

        // The release happens outside the button, so it must add no fourth state.
        Assert.Equal([SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Normal], states);
    }

    [Fact]
    public void A_toggle_group_keeps_one_toggle_on_and_clicking_the_active_one_keeps_it()
    {
        var group = ui.Canvas.AddComponent<ToggleGroup>();
        var left = ui.Box(ui.Canvas, "left", new Vector2(-200, 0), new Vector2(100, 100)).AddComponent(new Toggle());
        var right = ui.Box(ui.Canvas, "right", new Vector2(200, 0), new Vector2(100, 100)).AddComponent(new Toggle());
        left.Group = group;
        right.Group = group;
        // Set before the handlers are attached, so that this first change is not recorded.
        left.IsOn = true;
        var changes = new List<string>();
        left.ValueChanged += on => changes.Add($"left {on}");
        right.ValueChanged += on => changes.Add($"right {on}");

        ui.Tap(new Vector2(200, 0));
        ui.Tap(new Vector2(200, 0));

        // The old toggle goes off before the new one comes on. The second tap hits the toggle that
        // is already on and adds nothing.
        Assert.Equal(["left False", "right True"], changes);
        Assert.Same(right, group.ActiveToggle);
    }

    [Fact]
    public void A_toggle_shows_its_checkmark_only_while_on()
    {
        var mark = ui.Canvas.CreateChild("mark").AddComponent<Image>();
        var toggle = ui.Box(ui.Canvas, "t", Vector2.Zero, new Vector2(100, 100)).AddComponent(new Toggle { Checkmark = mark });

        toggle.IsOn = false;
        // Read now, because the tap below switches the checkmark on again.
        var hiddenWhenOff = !mark.Enabled;
        ui.Tap(Vector2.Zero);

        Assert.True(hiddenWhenOff);
        Assert.True(toggle.IsOn);
        Assert.True(mark.Enabled);
    }

    /// <summary>
    /// The slider spans -200 to 200, so the share is (x + 200) / 400: -100 gives 0.25, or 0.75 when
    /// counted from the right, and 150 gives 350 / 400 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, -100f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, -100f, 0.75f)]
    [InlineData(SliderDirection.LeftToRight, -200f, 0f)]
    [InlineData(SliderDirection.LeftToRight, 150f, 0.875f)]
    public void A_slider_takes_the_value_under_the_pointer(SliderDirection direction, float x, float expected)
    {
        var node = ui.Box(ui.Canvas, "slider", Vector2.Zero, new Vector2(400, 40));
        var fill = node.CreateChild("fill").Transform;
        var slider = node.AddComponent(new Slider { Direction = direction, FillRect = fill });

        ui.Tap(new Vector2(x, 0));

        Assert.Equal(expected, slider.Value, 3);
        // A fill that starts at the right keeps its right anchor at 1, whatever the value.
        Assert.Equal(direction == SliderDirection.LeftToRight ? expected : 1f, fill.AnchorMax.X, 3);
    }

    [Fact]
    public void Dragging_a_slider_sideways_moves_it_with_whole_numbers()
    {
        var node = ui.Box(ui.Canvas, "slider", Vector2.Zero, new Vector2(400, 40));
        var slider = node.AddComponent(new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true });
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        ui.Drag(new Vector2(-200, 0), new Vector2(100, 0), steps: 3);

        // The drag ends at (100 + 200) / 400 = 0.75 of the range, which is 7.5. That is a tie, so
        // either neighbouring whole number is accepted.
        Assert.Equal(7.5f > slider.Value ? 7 : 8, slider.Value);
        Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
        // Pointer moves that round to the same whole number must not be reported again, so no
        // value may occur twice.
        Assert.Equal(values.Distinct().Count(), values.Count);
    }
}
