/*
 * Checks what the UI draw pass sends to a recording backend: how many quads, in which order,
 * where, and inside which clips or effects. Each test builds a small node tree under a headless
 * host, steps it to draw, and inspects the backend's recorded calls and quads. The nested Box
 * graphic fills its own rectangle once, so the number of quads tells how many boxes were drawn.
 */
using Spider.Engine.Rendering;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class UiDrawTests
{
    private sealed class Box : Graphic
    {
        protected internal override void OnDraw(DrawContext context) => context.FillRect(Transform.Rect, Color);
    }

    /// <summary>
    /// Rows hold a label, a change to make to the parent and child, the quads expected afterwards
    /// and whether a clip is expected. The child has one box to begin with, so 1 means that it
    /// alone is drawn.
    /// </summary>
    public static TheoryData<string, Action<Node, Node>, int, bool> ComponentChanges => new()
    {
        { "nothing changes", (_, _) => { }, 1, false },
        { "a graphic added to the bare parent", (parent, _) => parent.AddComponent(new Box { Color = Color.White }), 2, false },
        { "a transparent group added to the bare parent", (parent, _) => parent.AddComponent(new CanvasGroup { Alpha = 0 }), 0, false },
        { "a mask added to the bare parent", (parent, _) => parent.AddComponent<RectMask>(), 1, true },
        { "the child's graphic taken away", (_, child) => child.RemoveComponent(child.GetComponent<Box>()!), 0, false },
    };

    /// <summary>A node passed over by the draw walk for having nothing to draw or clip is drawn by what it is given later, and the reverse.</summary>
    [Theory]
    [MemberData(nameof(ComponentChanges))]
    public void What_a_node_draws_follows_the_components_added_to_it_and_taken_from_it(string _, Action<Node, Node> change, int quads, bool clipped)
    {
        var host = new HeadlessHost(540, 960);
        var parent = host.CanvasNode.CreateChild("parent");
        var child = parent.CreateChild("child");
        child.AddComponent(new Box { Color = Color.Black });
        // Draws once before the change, so that anything the walk remembers about the bare parent
        // must be updated by it.
        host.Step();

        change(parent, child);
        host.Step();

        // The row that changes nothing expects 1 after two steps, so the backend's quads cover the
        // latest frame and do not add up.
        Assert.Equal(quads, host.Backend.Quads.Count());
        Assert.Equal(clipped, host.Backend.Calls.Any(call => call.Kind == DrawCallKind.PushScissor));
    }

    [Fact]
    public void A_graphic_lands_in_window_pixels_through_the_design_scale()
    {
        var host = new HeadlessHost(540, 960);
        var node = host.CanvasNode.CreateChild("box");
        node.Transform.SizeDelta = new Vector2(200, 100);
        node.Transform.AnchoredPosition = new Vector2(100, 0);
        node.AddComponent<Box>();

        host.Step();

        var (_, quad) = Assert.Single(host.Backend.Quads);
        // At scale 0.5 the box is 100 x 50 pixels and its offset 50. Its centre is at (320, 480),
        // which gives a top-left corner of (270, 455).
        Assert.Equal(new Rect(270 + 50 - 50, 480 - 25, 100, 50), quad.Bounds);
    }

    [Fact]
    public void Layers_draw_in_sort_order_and_a_letterboxed_screen_clips_to_the_design_area()
    {
        var host = new HeadlessHost(1920, 1080);
        host.Loop.Ui.Screen.FitMode = FitMode.Letterbox;
        var top = host.Loop.Scene.Root.CreateChild("top");
        // Puts the node first among its siblings, so tree order alone would draw it beneath; its
        // sort order of 3 must win.
        top.SetAsFirstSibling();
        top.AddComponent(new Canvas { SortOrder = 3 });
        top.AddComponent(new Box { Color = Color.Black });
        host.CanvasNode.AddComponent(new Box { Color = Color.White });

        host.Step();

        var calls = host.Backend.Calls;
        Assert.Equal(DrawCallKind.PushScissor, calls[0].Kind);
        // The scale is 1080 / 1920 = 0.5625, which makes the design 607.5 pixels wide, rounded to
        // 608, with 656 to its left.
        Assert.Equal(new RectInt(656, 0, 608, 1080), calls[0].Rect);
        Assert.Equal([Color.White, Color.Black], host.Backend.Quads.Select(q => q.Quad.Color));
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 2)]
    public void A_nested_canvas_switched_off_hides_its_subtree_only_when_it_sorts_on_its_own(bool overrideSorting, bool enabled, int quads)
    {
        var host = new HeadlessHost(540, 960);
        host.CanvasNode.AddComponent(new Box { Color = Color.White });
        var page = host.CanvasNode.CreateChild("page");
        page.AddComponent(new Canvas { OverrideSorting = overrideSorting, SortOrder = 5, Enabled = enabled });
        page.CreateChild("child").AddComponent(new Box { Color = Color.Black });

        host.Step();

        Assert.Equal(quads, host.Backend.Quads.Count());
    }

    [Fact]
    public void A_soft_mask_inside_another_effect_falls_back_to_a_clip()
    {
        var host = new HeadlessHost();
        var outer = host.CanvasNode.CreateChild("outer");
        outer.AddComponent(new SoftMask { Mask = new HeadlessTexture(4, 4, null) });
        var inner = outer.CreateChild("inner");
        inner.AddComponent(new SoftMask { Mask = new HeadlessTexture(4, 4, null) });
        inner.CreateChild("leaf").AddComponent<Box>();

        host.Step();

        // The outer mask opens the effect; the inner one becomes a scissor within it. The closing
        // calls come in reverse order, so the pairs stay nested.
        Assert.Equal(
            [DrawCallKind.BeginEffect, DrawCallKind.PushScissor, DrawCallKind.Quads, DrawCallKind.PopScissor, DrawCallKind.EndEffect],
            host.Backend.Calls.Select(c => c.Kind));
    }
}
