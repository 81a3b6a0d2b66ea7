/*
 * Checks that frames without changes cost no layout, raycast or drawing, and that changes are not
 * missed. The constructor builds a canvas with a box and a label and runs it to rest; tests then
 * change something, step, and compare counters. Two kinds of counter matter: batches sent show
 * that a frame was drawn, while the box's own Draws shows that its OnDraw was called again, which
 * a drawn frame does not always need. Other tests cover minimised windows, hurried frames and
 * frames changed by input alone, the last two through static FramePacing state.
 */
using Spider.Engine.Input;
using Spider.Engine.Rendering;
using Spider.Engine.Text;
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Tests.Scene;

/// <summary>
/// A real-time loop whose scene nothing changed lays out, raycasts and draws nothing; each kind of
/// change marks the frame, so the next frame is drawn.
/// </summary>
[Collection(EngineCollection.Name)]
public class RestingFrameTests
{
    private readonly HeadlessHost host = new(skipUnchangedFrames: true);
    private readonly Node box;
    private readonly CountingGraphic graphic;
    private readonly Label label;

    public RestingFrameTests()
    {
        box = host.CanvasNode.CreateChild("box");
        box.Transform.SizeDelta = new Vector2(200, 200);
        graphic = box.AddComponent<CountingGraphic>();
        box.AddComponent<VerticalLayoutGroup>();
        label = host.CanvasNode.CreateChild("label").AddComponent<Label>();
        // Runs the first layouts and draws to rest, so that later counts come only from what a
        // test changes.
        host.Step(3);
    }

    /// <summary>
    /// Each case is an action taking the test instance, because this static data is built without
    /// one and the nodes belong to the instance.
    /// </summary>
    public static TheoryData<string, Action<RestingFrameTests>> Changes => new()
    {
        { "moved", t => t.box.Transform.AnchoredPosition = new Vector2(5, 0) },
        { "scaled", t => t.box.Transform.LocalScale = new Vector2(2, 2) },
        { "recoloured", t => t.graphic.Color = Color.Black },
        { "a node hidden", t => t.label.Node.SetActive(false) },
        { "a component turned off", t => t.label.Enabled = false },
        { "a child added", t => t.box.CreateChild("child") },
        { "children reordered", t => t.label.Node.SetAsFirstSibling() },
        { "a node destroyed", t => t.label.Node.Destroy() },
        { "new text", t => t.label.Text = "Hello" },
        { "a new font size", t => t.label.FontSize = 80 },
        { "a layout setting", t => t.box.GetComponent<VerticalLayoutGroup>()!.Spacing = 4 },
        { "canvas order", t => t.host.Canvas.SortOrder = 3 },
        { "state outside the engine", t => t.graphic.Outside = 1 },
        { "the window resized", t => t.host.Backend.WindowWidth = 600 },
        { "texels replaced", t => t.host.Loop.Backend.UpdateTexture(t.host.Loop.Backend.CreateTexture(1, 1, new byte[4]), new RectInt(0, 0, 1, 1), new byte[4]) },
    };

    [Fact]
    public void Frames_in_which_nothing_changed_are_neither_laid_out_nor_drawn_nor_raycast()
    {
        host.Input.Move(new Vector2(270, 480));
        // Takes up the raycast that the pointer's move causes, before the counters are read.
        host.Step();
        var (draws, hits, kept) = (graphic.Draws, graphic.HitTests, host.Gate!.FramesKept);

        host.Step(30);

        Assert.Equal((draws, hits), (graphic.Draws, graphic.HitTests));
        // All 30 frames must be counted as kept, not merely leave the box's counters alone.
        Assert.Equal(kept + 30, host.Gate.FramesKept);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_draws_the_next_frame(string _, Action<RestingFrameTests> change)
    {
        // Counted by the batches sent: a drawn frame sends at least the box's, whether the box was asked again or drawn as it was.
        var batches = host.Loop.Ui.Batcher.BatchCount;

        change(this);
        host.Step();
        var drawnOnce = host.Loop.Ui.Batcher.BatchCount;
        host.Step(5);

        // The batch count keeps growing across frames, so a rise means the changed frame was
        // drawn, and an equal count after five more frames means the change did not keep marking
        // them.
        Assert.True(drawnOnce > batches);
        Assert.Equal(drawnOnce, host.Loop.Ui.Batcher.BatchCount);
    }

    [Theory]
    [InlineData("the box moved", true)]
    [InlineData("the box recoloured", true)]
    [InlineData("the box's state outside the engine", true)]
    [InlineData("a child added to the box", false)]
    [InlineData("the label moved", false)]
    [InlineData("new text", false)]
    [InlineData("the label hidden", false)]
    [InlineData("the label before the box", false)]
    [InlineData("texels replaced", false)]
    public void A_change_asks_again_only_the_graphics_it_touched(string change, bool boxAsked)
    {
        // A false case does not mean that nothing is drawn: the frame may be drawn with the box's
        // earlier output, which leaves this count as it was.
        var draws = graphic.Draws;

        // The last arm serves "texels replaced" and any text not matched above, so a new case
        // needs an arm of its own.
        Action act = change switch
        {
            "the box moved" => () => box.Transform.AnchoredPosition = new Vector2(5, 0),
            "the box recoloured" => () => graphic.Color = Color.Black,
            "the box's state outside the engine" => () => graphic.Outside = 1,
            "a child added to the box" => () => box.CreateChild("child"),
            "the label moved" => () => label.Transform.AnchoredPosition = new Vector2(0, 40),
            "new text" => () => label.Text = "Hello",
            "the label hidden" => () => label.Node.SetActive(false),
            "the label before the box" => () => label.Node.SetAsFirstSibling(),
            _ => () => host.Loop.Backend.UpdateTexture(host.Loop.Backend.CreateTexture(1, 1, new byte[4]), new RectInt(0, 0, 1, 1), new byte[4]),
        };
        act();
        host.Step();

        Assert.Equal(boxAsked ? draws + 1 : draws, graphic.Draws);
    }

    [Fact]
    public void A_minimised_window_draws_nothing_until_it_is_restored()
    {
        var draws = graphic.Draws;

        host.Input.SetMinimized(true);
        host.Step();
        // Changed while minimised, so the change must be remembered: no draw during the eleven
        // minimised frames, then exactly one when the window is restored.
        box.Transform.Rotation = 10;
        host.Step(10);
        var whileMinimised = graphic.Draws;
        host.Input.SetMinimized(false);
        host.Step();

        Assert.Equal(draws, whileMinimised);
        Assert.Equal(draws + 1, graphic.Draws);
    }

    // Twelve frames, each moving the box, the given seconds apart.
    [Theory]
    [InlineData(false, 0.005, 12)]
    [InlineData(true, 0.005, 3)]
    [InlineData(true, 0.02, 12)]
    public void Hurried_frames_are_drawn_at_most_once_a_display_frame(bool hurried, double apart, int drawn)
    {
        // Twelve frames 0.005 seconds apart span 0.06 seconds and are drawn 3 times when hurried;
        // at 0.02 seconds apart each of them is drawn. Without hurrying, spacing does not matter.
        var draws = graphic.Draws;

        Hurry(hurried, () =>
        {
            for (var i = 1; i <= 12; i++)
            {
                // A new position each time gives every frame something to draw, so a skipped draw
                // comes from pacing alone.
                box.Transform.AnchoredPosition = new Vector2(i, 0);
                host.Step(seconds: apart);
            }
        });

        Assert.Equal(draws + drawn, graphic.Draws);
    }

    [Fact]
    public void A_change_a_hurried_frame_left_undrawn_is_drawn_by_the_next_frame()
    {
        Hurry(true, () =>
        {
            box.Transform.AnchoredPosition = new Vector2(1, 0);
            host.Step(seconds: 0.005);
            box.Transform.AnchoredPosition = new Vector2(2, 0);
            host.Step(seconds: 0.005);
        });
        // Read after the hurried frames, so the test does not depend on how many of them were
        // drawn.
        var undrawn = graphic.Draws;

        host.Step();
        host.Step(3);

        // The first normal frame draws the pending change and the next three add nothing. DrawnX
        // of 2 shows that the latest position was drawn, not one from an earlier frame.
        Assert.Equal(undrawn + 1, graphic.Draws);
        Assert.Equal(2, graphic.DrawnX);
    }

    /// <summary>
    /// Hurried is static and would carry over into later tests, so it is set back to false even
    /// when the frames throw.
    /// </summary>
    private static void Hurry(bool hurried, Action frames)
    {
        FramePacing.Hurried = hurried;
        try
        {
            frames();
        }
        finally
        {
            FramePacing.Hurried = false;
        }
    }

    /// <summary>
    /// The last value tells whether the frame may wait for input. A frame with no change counts as
    /// true, while movement from Update or from outside state gives false, since more may follow
    /// without input.
    /// </summary>
    public static TheoryData<string, Action<RestingFrameTests>, bool> PacedChanges => new()
    {
        { "nothing", _ => { }, true },
        { "a press that moves the box", t => t.host.Input.Down(new Vector2(270, 480)), true },
        { "a behaviour moving the box", t => t.box.AddComponent<Drifting>(), false },
        { "state outside the engine", t => t.graphic.Outside = 2, false },
    };

    // A frame that only input changed lets the window wait for the next input instead of running
    // an empty frame at the frame rate; anything moving by itself must keep every frame.
    [Theory]
    [MemberData(nameof(PacedChanges))]
    public void Only_a_frame_changed_by_input_alone_lets_the_window_wait_for_the_next_input(string _, Action<RestingFrameTests> change, bool inputOnly)
    {
        box.AddComponent<MovedOnPress>();
        // Adding the handler is itself a change, so a frame is run to absorb it before the case
        // under test.
        host.Step();

        change(this);
        host.Step();

        Assert.Equal(inputOnly, FramePacing.InputOnly);
    }

    private sealed class MovedOnPress : Component, IPointerDownHandler
    {
        /// <summary>
        /// Runs only in answer to a press, so the movement it makes counts as caused by input.
        /// </summary>
        public void OnPointerDown(PointerEventData eventData) => Transform.AnchoredPosition += new Vector2(10, 0);
    }

    private sealed class Drifting : Behaviour
    {
        /// <summary>
        /// Moves in every update with no input, so waiting for input would freeze it.
        /// </summary>
        protected internal override void Update() => Transform.AnchoredPosition += new Vector2(1, 0);
    }

    [Fact]
    public void A_pointer_that_moves_over_a_still_scene_is_raycast_again()
    {
        var hits = graphic.HitTests;

        host.Input.Move(new Vector2(271, 480));
        host.Step(3);

        // Three frames but one more hit test: the first sees the new pointer position, and in the
        // other two neither pointer nor scene has changed.
        Assert.Equal(hits + 1, graphic.HitTests);
    }

    [Fact]
    public void A_child_shown_by_a_layout_controller_is_laid_out_in_the_same_frame()
    {
        var shower = host.CanvasNode.CreateChild("shower");
        var hidden = shower.CreateChild("hidden");
        var counting = hidden.AddComponent<CountingLayout>();
        // Hidden before any frame runs, so its layout count is still 0 when the tested step
        // begins.
        hidden.SetActive(false);
        shower.AddComponent(new ShowingLayout { Shows = hidden });

        host.Step();

        // Exactly 1: the newly shown node is picked up during the same frame's layout and is not
        // laid out twice.
        Assert.Equal(1, counting.Layouts);
    }

    private sealed class ShowingLayout : Component, ILayoutController
    {
        public Node? Shows { get; init; }

        /// <summary>
        /// Changes the tree in the middle of a layout pass, which is the case the test needs.
        /// </summary>
        public void SetLayout() => Shows?.SetActive(true);
    }

    private sealed class CountingLayout : Component, ILayoutController
    {
        public int Layouts { get; private set; }

        public void SetLayout() => Layouts++;
    }

    /// <summary>Counts its draws and hit tests; <see cref="Outside"/> stands for a game model's field it draws from.</summary>
    private sealed class CountingGraphic : Graphic, IOutsideState
    {
        /// <summary>
        /// The value of Outside at the last query. Both start at 0, so nothing is reported until
        /// Outside is set to something else.
        /// </summary>
        private int seen;

        public int Outside { get; set; }

        public int Draws { get; private set; }

        public int HitTests { get; private set; }

        /// <summary>Where the node stood across at its last draw.</summary>
        public float DrawnX { get; private set; }

        /// <summary>
        /// Passes the remembered value by reference so that it can be brought up to date, which
        /// makes one change count once and not in each later frame.
        /// </summary>
        public bool ChangedSinceAsked() => SceneChanges.Differs(ref seen, Outside);

        protected internal override void OnDraw(DrawContext context)
        {
            Draws++;
            // Kept at draw time, so a test can tell which position was drawn even if the node has
            // moved since.
            DrawnX = Transform.AnchoredPosition.X;
            context.FillRect(Transform.Rect, Color);
        }

        public override bool HitTest(Vector2 local)
        {
            // Counted before the base class decides, so misses count as well as hits.
            HitTests++;
            return base.HitTest(local);
        }
    }
}
