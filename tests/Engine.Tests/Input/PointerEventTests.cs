/*
 * Drives pointer and key input through a UiFixture and checks which handlers the event system
 * calls, and in what order. Probe components on the nodes append their calls to one shared list,
 * which the tests compare with an expected sequence. Input is queued first and takes effect when
 * the host steps a frame, so several changes made before one Step belong to the same frame. The
 * cases cover clicks, drags, scrolling, hovering, selection and the back event.
 */
using Spider.Engine.Input;
using Spider.Engine.Tests.Ui;

namespace Spider.Engine.Tests.Input;

[Collection(EngineCollection.Name)]
public class PointerEventTests
{
    private readonly UiFixture ui = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> log = [];

    /// <summary>
    /// Boxes have the same size and sit at the parent's zero position, so a nested probe covers its
    /// parent and is the first to get the press.
    /// </summary>
    private Node Probe(Node parent, string name, bool refuseDrags = false)
    {
        var node = ui.Box(parent, name, Vector2.Zero, new Vector2(300, 300));
        node.AddComponent(new PointerProbe { Log = log, Tag = name, RefuseDrags = refuseDrags });
        return node;
    }

    [Fact]
    public void A_tap_is_down_up_click()
    {
        Probe(ui.Canvas, "b");

        ui.Tap(Vector2.Zero);

        Assert.Equal(["b.Down", "b.Up", "b.Click"], log);
    }

    [Fact]
    public void Press_and_release_in_one_frame_still_clicks()
    {
        Probe(ui.Canvas, "b");
        ui.Press(Vector2.Zero);
        ui.Release(Vector2.Zero);

        // Both changes fall into this one frame. The button is already up again by now, so the
        // click depends on the recorded edges and not on the current button state.
        ui.Host.Step();

        Assert.Equal(["b.Down", "b.Up", "b.Click"], log);
    }

    [Fact]
    public void A_release_and_a_new_press_in_one_frame_end_the_old_press_first()
    {
        Probe(ui.Canvas, "b");
        ui.Press(Vector2.Zero);
        ui.Host.Step();
        ui.Release(Vector2.Zero);
        ui.Press(Vector2.Zero);
        // This frame holds the release of the old press and the start of a new one. Up and Click
        // of the first must come before the second Down.
        ui.Host.Step();
        ui.Release(Vector2.Zero);
        ui.Host.Step();

        Assert.Equal(["b.Down", "b.Up", "b.Click", "b.Down", "b.Up", "b.Click"], log);
    }

    /// <summary>
    /// The values sit on both sides of the limit: a move of 9 is still a click, while exactly 10
    /// already begins a drag.
    /// </summary>
    [Theory]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(40f, true)]
    public void Moving_past_the_threshold_turns_the_press_into_a_drag_and_suppresses_the_click(float distance, bool drags)
    {
        Probe(ui.Canvas, "b");

        ui.Drag(Vector2.Zero, new Vector2(distance, 0), steps: 1);

        Assert.Equal(drags, log.Contains("b.BeginDrag"));
        Assert.Equal(!drags, log.Contains("b.Click"));
        Assert.Equal(drags, log.Contains("b.EndDrag"));
    }

    [Fact]
    public void Releasing_outside_the_pressed_control_does_not_click_it()
    {
        Probe(ui.Canvas, "b");
        // Keeps the 500 unit move from becoming a drag, which would suppress the click by itself
        // and hide what the release position does.
        ui.Host.Loop.Ui.Events.DragThreshold = 10_000;

        ui.Drag(Vector2.Zero, new Vector2(500, 0));

        Assert.Equal(["b.Down", "b.Up"], log);
    }

    [Fact]
    public void A_refused_drag_goes_to_the_next_handler_up_and_the_press_still_ends_where_it_began()
    {
        var list = Probe(ui.Canvas, "list");
        Probe(list, "slider", refuseDrags: true);

        ui.Drag(Vector2.Zero, new Vector2(0, 60));

        Assert.Equal("slider.Down", log[0]);
        // The slider is asked first and logs the call before it refuses, so both names appear,
        // innermost first.
        Assert.Equal(["slider.BeginDrag", "list.BeginDrag"], log.Where(e => e.EndsWith("BeginDrag")));
        Assert.DoesNotContain("slider.Drag", log);
        Assert.Contains("list.Drag", log);
        // Press and drag have different owners here: the slider took the press and gets Up, while
        // the list took over the drag and gets EndDrag.
        Assert.Equal(["slider.Up", "list.EndDrag"], log.TakeLast(2));
    }

    [Fact]
    public void The_wheel_goes_to_the_scroll_handler_under_the_pointer()
    {
        var list = Probe(ui.Canvas, "list");
        // The row has no scroll handler, so the event has to climb from it to the list.
        ui.Box(list, "row", Vector2.Zero, new Vector2(100, 20));
        ui.MoveTo(Vector2.Zero);
        ui.Host.Input.Scroll(new Vector2(0, -2));

        ui.Host.Step();

        Assert.Equal(["list.Scroll(-2)"], log);
    }

    [Fact]
    public void Escape_raises_the_back_event_and_a_disabled_pointer_reaches_nothing()
    {
        Probe(ui.Canvas, "b");
        var backs = 0;
        ui.Host.Loop.Ui.Events.BackPressed += () => backs++;
        // Turns off the pointer but not the keys, so Escape is still counted while the tap leaves
        // the log empty.
        ui.Host.Loop.Ui.Events.PointerEnabled = false;
        ui.Host.Input.PressKey(Key.Escape);

        ui.Tap(Vector2.Zero);

        Assert.Equal(1, backs);
        Assert.Empty(log);
    }

    private sealed class HoverProbe : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public required List<string> Log { get; init; }

        public void OnPointerEnter(PointerEventData eventData) => Log.Add($"{Node.Name}.Enter");

        public void OnPointerExit(PointerEventData eventData) => Log.Add($"{Node.Name}.Exit");
    }

    [Fact]
    public void Enter_and_exit_come_once_per_crossing_and_moving_onto_a_child_stays_inside()
    {
        var card = ui.Box(ui.Canvas, "card", Vector2.Zero, new Vector2(300, 300));
        card.AddComponent(new HoverProbe { Log = log });
        ui.Box(card, "badge", new Vector2(100, 100), new Vector2(50, 50));

        // The path goes outside, onto the card, onto its badge, back to the bare card and outside
        // again. Only the first and last crossings may be logged.
        foreach (var point in new[] { new Vector2(500, 0), Vector2.Zero, new Vector2(100, 100), new Vector2(0, 10), new Vector2(500, 0) })
        {
            ui.MoveTo(point);
            ui.Host.Step();
        }

        Assert.Equal(["card.Enter", "card.Exit"], log);
    }

    private sealed class SelectProbe : Component, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
    {
        public required List<string> Log { get; init; }

        public void OnSelect() => Log.Add($"{Node.Name}.Select");

        public void OnDeselect() => Log.Add($"{Node.Name}.Deselect");

        public void OnUpdateSelected() => Log.Add($"{Node.Name}.Update");
    }

    [Fact]
    public void A_press_selects_the_pressed_control_which_is_updated_each_frame_until_a_press_elsewhere()
    {
        var a = ui.Box(ui.Canvas, "a", new Vector2(-200, 0), new Vector2(100, 100));
        a.AddComponent(new SelectProbe { Log = log });
        ui.Box(ui.Canvas, "b", new Vector2(200, 0), new Vector2(100, 100));

        ui.Tap(new Vector2(-200, 0));
        ui.Tap(new Vector2(200, 0));
        ui.Host.Step();

        // Both updates fall between the press on "a" and the press on "b". None follows the
        // deselect, although another frame runs.
        Assert.Equal(["a.Select", "a.Update", "a.Update", "a.Deselect"], log);
        Assert.Null(ui.Host.Loop.Ui.Events.Selected);
    }
}
