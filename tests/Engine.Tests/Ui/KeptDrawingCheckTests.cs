namespace Spider.Engine.Tests.Ui;

/// <summary>
/// What the nodes drew is kept and used again until a change marks them; the check that draws
/// each frame anew beside it finds a graphic whose change marked nothing, and passes kept drawing
/// that holds: through clips, a fading group, a moved parent and a layer moved from above.
/// </summary>
[Collection(EngineCollection.Name)]
public class KeptDrawingCheckTests
{
    private readonly HeadlessHost host = new();
    private readonly Node panel;
    private readonly Plain plain;
    private readonly Image other;

    public KeptDrawingCheckTests()
    {
        panel = host.CanvasNode.CreateChild("panel");
        panel.Transform.SizeDelta = new Vector2(300, 300);
        panel.AddComponent<RectMask>();
        panel.AddComponent<CanvasGroup>();
        plain = panel.CreateChild("plain").AddComponent<Plain>();
        var layer = panel.CreateChild("layer").AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.Node.CreateChild("in layer").AddComponent<Image>();
        other = host.CanvasNode.CreateChild("other").AddComponent<Image>();
        host.Loop.Ui.ChecksKeptDrawing = true;
        host.Step(2);
    }

    public static TheoryData<string, Action<KeptDrawingCheckTests>> MarkedChanges => new()
    {
        { "the panel moved", t => t.panel.Transform.AnchoredPosition = new Vector2(30, 10) },
        { "the panel faded", t => t.panel.GetComponent<CanvasGroup>()!.Alpha = 0.5f },
        { "the panel resized", t => t.panel.Transform.SizeDelta = new Vector2(120, 80) },
        { "a graphic recoloured", t => t.plain.Color = Color.Black },
        { "a child moved to the front", t => t.plain.Node.SetAsLastSibling() },
        { "a child hidden", t => t.plain.Node.SetActive(false) },
    };

    [Theory]
    [MemberData(nameof(MarkedChanges))]
    public void Frames_drawn_from_kept_drawings_after_a_marked_change_are_those_drawn_anew(string _, Action<KeptDrawingCheckTests> change)
    {
        change(this);
        host.Step(2);

        Assert.Equal(0, host.Loop.Ui.FramesKeptDrawingDiffered);
        Assert.True(host.Loop.Ui.FramesKeptDrawingChecked >= 4);
    }

    [Fact]
    public void A_graphic_changed_without_a_mark_is_found()
    {
        plain.Unmarked = 50;
        // Another node's change draws the frame: the plain graphic is not asked, and keeps its old quad.
        other.Color = Color.Black;
        host.Step();

        Assert.Equal(1, host.Loop.Ui.FramesKeptDrawingDiffered);
    }

    [Fact]
    public void An_unmarked_graphic_is_asked_again_after_a_change_that_names_no_node()
    {
        plain.Unmarked = 50;
        SceneChanges.Mark();
        host.Step();

        Assert.Equal(0, host.Loop.Ui.FramesKeptDrawingDiffered);
    }

    private sealed class Plain : Graphic
    {
        // A field whose setter marks nothing: what the check is there to find.
        public float Unmarked { get; set; }

        protected internal override void OnDraw(DrawContext context) => context.FillRect(new Rect(Unmarked, 0, 40, 40), Color);
    }
}
