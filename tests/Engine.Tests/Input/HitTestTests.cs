/*
 * Tests which graphic the pointer finds under a point: drawing order, canvas sorting, groups,
 * masks and window scale. Tests build overlapping boxes with the UiFixture, each a node with an
 * image, giving centre and size in canvas units from the middle of the canvas. Most then ask TopAt
 * for the name of the front hit. The boxes are placed so that a wrong rule would give another
 * name, or a hit where none belongs.
 */
using Spider.Engine.Tests.Ui;

namespace Spider.Engine.Tests.Input;

[Collection(EngineCollection.Name)]
public class HitTestTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// Runs a frame first, so that what the test has just built or changed has been through the
    /// loop, then converts the point to window pixels, which RaycastAll expects. Null means nothing
    /// was hit.
    /// </summary>
    private string? TopAt(Vector2 canvasPoint)
    {
        ui.Host.Step();
        var hits = ui.Host.Loop.Ui.Events.RaycastAll(ui.ToWindow(canvasPoint));
        return hits.Count > 0 ? hits[0].Node.Name : null;
    }

    [Fact]
    public void The_later_sibling_is_in_front_and_a_child_is_in_front_of_its_parent()
    {
        var back = ui.Box(ui.Canvas, "back", Vector2.Zero, new Vector2(200, 200));
        ui.Box(ui.Canvas, "front", new Vector2(50, 0), new Vector2(200, 200));
        ui.Box(back, "child", new Vector2(-80, 0), new Vector2(20, 20));

        // Back covers x from -100 to 100 and front from -50 to 150, so the middle lies in both. At
        // -80 front is out of the way and child competes only with its parent; at (-60, 60) back
        // is alone.
        Assert.Equal("front", TopAt(new Vector2(0, 0)));
        Assert.Equal("child", TopAt(new Vector2(-80, 0)));
        Assert.Equal("back", TopAt(new Vector2(-60, 60)));
        Assert.Null(TopAt(new Vector2(400, 400)));
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_hit_first_whatever_the_tree_order()
    {
        var high = ui.Host.Loop.Scene.Root.CreateChild("high canvas");
        // As first sibling it would lie behind the other canvas by tree order, so only the sort
        // order can bring it to the front.
        high.SetAsFirstSibling();
        high.AddComponent(new Canvas { SortOrder = 10 });
        ui.Box(high, "over", Vector2.Zero, new Vector2(100, 100));
        ui.Box(ui.Canvas, "under", Vector2.Zero, new Vector2(100, 100));

        Assert.Equal("over", TopAt(Vector2.Zero));
    }

    [Fact]
    public void A_nested_canvas_with_its_own_sorting_lifts_its_subtree_above_later_siblings()
    {
        var popup = ui.Box(ui.Canvas, "popup", Vector2.Zero, new Vector2(100, 100));
        // Without its own sorting, popup would lose to the later sibling of the same size.
        popup.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 5 });
        ui.Box(ui.Canvas, "later", Vector2.Zero, new Vector2(100, 100));

        Assert.Equal("popup", TopAt(Vector2.Zero));
    }

    [Fact]
    public void A_nested_canvas_with_its_own_sorting_switched_off_takes_its_subtree_away_from_the_pointer()
    {
        ui.Box(ui.Canvas, "back", Vector2.Zero, new Vector2(100, 100));
        var page = ui.Box(ui.Canvas, "page", Vector2.Zero, new Vector2(100, 100));
        // Switching the canvas off must remove both page's own image and its child from the hits;
        // either would otherwise cover back.
        page.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 5, Enabled = false });
        ui.Box(page, "child", Vector2.Zero, new Vector2(100, 100));

        Assert.Equal("back", TopAt(Vector2.Zero));
    }

    /// <summary>
    /// Front is the later sibling and covers back fully, so it wins unless the setup lets the
    /// pointer through. The group that blocks is invisible and not interactable, which shows that
    /// neither of these lets raycasts pass.
    /// </summary>
    [Theory]
    [InlineData("not a target", "back")]
    [InlineData("group lets through", "back")]
    [InlineData("group blocks", "front")]
    [InlineData("inactive", "back")]
    [InlineData("canvas raycaster off", "back")]
    public void Raycasts_pass_through_what_does_not_block_them(string setup, string expected)
    {
        ui.Box(ui.Canvas, "back", Vector2.Zero, new Vector2(200, 200));
        var front = ui.Box(ui.Canvas, "front", Vector2.Zero, new Vector2(200, 200));
        switch (setup)
        {
            case "not a target": front.GetComponent<Image>()!.RaycastTarget = false; break;
            case "group lets through": front.AddComponent(new CanvasGroup { BlocksRaycasts = false }); break;
            case "group blocks": front.AddComponent(new CanvasGroup { Alpha = 0, Interactable = false }); break;
            case "inactive": front.SetActive(false); break;
            case "canvas raycaster off": front.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 1, Raycasts = false }); break;
        }

        Assert.Equal(expected, TopAt(Vector2.Zero));
    }

    [Fact]
    public void A_group_that_lets_raycasts_through_affects_its_whole_subtree_unless_a_child_ignores_it()
    {
        var panel = ui.Box(ui.Canvas, "panel", Vector2.Zero, new Vector2(400, 400));
        panel.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        ui.Box(panel, "inner", new Vector2(-100, 0), new Vector2(50, 50));
        var independent = ui.Box(panel, "independent", new Vector2(100, 0), new Vector2(50, 50));
        independent.AddComponent(new CanvasGroup { IgnoreParentGroups = true });

        // Panel covers this point too, so null shows that both it and inner let the pointer
        // through.
        Assert.Null(TopAt(new Vector2(-100, 0)));
        Assert.Equal("independent", TopAt(new Vector2(100, 0)));
    }

    [Fact]
    public void A_mask_hides_the_part_of_a_child_outside_it_from_the_pointer()
    {
        var viewport = ui.Box(ui.Canvas, "viewport", Vector2.Zero, new Vector2(100, 100));
        // Keeps the viewport itself out of the hits, so that a hit can only be the row.
        viewport.GetComponent<Image>()!.RaycastTarget = false;
        viewport.AddComponent<RectMask>();
        ui.Box(viewport, "row", Vector2.Zero, new Vector2(300, 40));

        Assert.Equal("row", TopAt(new Vector2(40, 0)));
        // The row reaches to 150 but the mask ends at 50, so 120 is on the row and outside the
        // mask.
        Assert.Null(TopAt(new Vector2(120, 0)));
    }

    [Fact]
    public void Every_hit_under_a_point_comes_front_first_and_the_pointer_takes_the_front_one()
    {
        var back = ui.Box(ui.Canvas, "back", Vector2.Zero, new Vector2(400, 400));
        var child = ui.Box(back, "child", Vector2.Zero, new Vector2(300, 300));
        ui.Box(child, "grandchild", Vector2.Zero, new Vector2(200, 200));
        // The box already has an image; the raw image is added after it on the same node and so
        // lies in front of it.
        ui.Box(back, "later child", Vector2.Zero, new Vector2(100, 100)).AddComponent<RawImage>();
        ui.Box(ui.Canvas, "front", new Vector2(150, 150), new Vector2(100, 100));
        var lifted = ui.Box(back, "lifted", Vector2.Zero, new Vector2(50, 50));
        // Sorting puts it ahead of the whole tree; the rest comes in reverse tree order, from the
        // last drawn back to the first.
        lifted.AddComponent(new Canvas { OverrideSorting = true, SortOrder = 3 });

        ui.MoveTo(Vector2.Zero);
        // Pointer.Hit is brought up to date by a frame, so each move needs a step before it is
        // read.
        ui.Host.Step();
        var hits = ui.Host.Loop.Ui.Events.RaycastAll(ui.ToWindow(Vector2.Zero)).Select(Named).ToList();

        Assert.Equal(["lifted", "later child (raw)", "later child", "grandchild", "child", "back"], hits);
        Assert.Equal("lifted", Named(ui.Host.Loop.Ui.Events.Pointer.Hit!));
        ui.MoveTo(new Vector2(150, 150));
        ui.Host.Step();
        Assert.Equal("front", Named(ui.Host.Loop.Ui.Events.Pointer.Hit!));
        ui.MoveTo(new Vector2(400, 400));
        ui.Host.Step();
        Assert.Null(ui.Host.Loop.Ui.Events.Pointer.Hit);
    }

    // A node's second graphic, a raw image, is told apart from its image.
    private static string Named(Graphic graphic) => graphic is RawImage ? $"{graphic.Node.Name} (raw)" : graphic.Node.Name;

    [Fact]
    public void Raycasts_follow_the_window_scale()
    {
        // In a window of 540 x 960 a canvas unit is half a pixel, so the 200 wide box reaches 50
        // pixels to each side of the centre (270, 480): 45 is inside and 55 outside.
        var host = new Spider.Engine.Backends.Headless.HeadlessHost(540, 960);
        var node = host.CanvasNode.CreateChild("box");
        node.Transform.SizeDelta = new Vector2(200, 200);
        node.AddComponent<Image>();
        host.Step();

        Assert.Single(host.Loop.Ui.Events.RaycastAll(new Vector2(270 + 45, 480)));
        Assert.Empty(host.Loop.Ui.Events.RaycastAll(new Vector2(270 + 55, 480)));
    }
}
