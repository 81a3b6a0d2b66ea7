/*
 * Checks how layout groups, grids and size fitters place and size their children. A test builds a
 * small tree with Panel and Child, runs one host frame so that the layout is worked out, and then
 * reads the results through Cell. Nothing is laid out by hand, so reading a cell before the step
 * would give the size the child was created with. Expected values are offsets from the panel's
 * top-left corner, counted downwards.
 */
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class LayoutTests
{
    private readonly UiFixture ui = new();

    /// <summary>A 300 x 400 panel whose pivot is its top-left corner, so child corners read as (x, -y) offsets from it.</summary>
    private Node Panel()
    {
        var panel = ui.Canvas.CreateChild("panel");
        panel.Transform.Pivot = new Vector2(0, 1);
        panel.Transform.SizeDelta = new Vector2(300, 400);
        return panel;
    }

    private static Node Child(Node parent, float width, float height)
    {
        var child = parent.CreateChild("c");
        child.Transform.SizeDelta = new Vector2(width, height);
        return child;
    }

    /// <summary>The child's left, top (downwards from the panel's top), width and height.</summary>
    private static (float Left, float Top, float Width, float Height) Cell(Node child)
    {
        var rect = child.Transform;
        var size = rect.Size;
        // The local position is where the pivot lies, so the top-left corner is found by going
        // back by the pivot's share of the size. A 100 x 60 child with a centred pivot at (60,
        // -50) gives (10, -20), which is returned as left 10, top 20.
        var topLeft = rect.LocalPosition + new Vector2(-rect.Pivot.X * size.X, (1 - rect.Pivot.Y) * size.Y);
        return (topLeft.X, -topLeft.Y, size.X, size.Y);
    }

    /// <summary>
    /// The children with their spacing are 60 + 10 + 50 = 120 high, which leaves 400 - 30 - 120 =
    /// 250 free. Centring adds half of it to the top padding, 20 + 125 = 145, and the lower
    /// alignment adds it all, 270. Across, 300 - 20 - 100 = 180 is free, which gives 10, 100 or
    /// 190. The second child always starts 70 below the first.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10, 20, 10, 90)]
    [InlineData(TextAnchor.MiddleCenter, 100, 145, 100, 215)]
    [InlineData(TextAnchor.LowerRight, 190, 270, 190, 340)]
    public void A_vertical_group_stacks_children_with_padding_spacing_and_alignment(TextAnchor alignment, float x1, float y1, float x2, float y2)
    {
        var panel = Panel();
        panel.AddComponent(new VerticalLayoutGroup { Padding = new Padding(10, 10, 20, 10), Spacing = 10, ChildAlignment = alignment });
        var first = Child(panel, 100, 60);
        var second = Child(panel, 100, 50);

        ui.Host.Step();

        Assert.Equal((x1, y1, 100f, 60f), Cell(first));
        Assert.Equal((x2, y2, 100f, 50f), Cell(second));
    }

    [Fact]
    public void A_horizontal_group_that_controls_and_expands_shares_the_room_by_flexible_size()
    {
        var panel = Panel();
        panel.AddComponent(new HorizontalLayoutGroup
        {
            Spacing = 20, ChildControlWidth = true, ChildControlHeight = true, ChildForceExpandHeight = true,
        });
        var fixedOne = Child(panel, 0, 0);
        fixedOne.AddComponent(new LayoutElement { PreferredWidth = 80 });
        var grows = Child(panel, 0, 0);
        grows.AddComponent(new LayoutElement { PreferredWidth = 40, FlexibleWidth = 1 });
        // Would cost another 20 of spacing if it were counted, so the widths below also show that
        // it is left out.
        Child(panel, 0, 0).AddComponent(new LayoutElement { IgnoreLayout = true });

        ui.Host.Step();

        Assert.Equal((0f, 0f, 80f, 400f), Cell(fixedOne));
        // Of 300, 20 goes to spacing and 80 + 40 to preferred widths. The remaining 160 goes to
        // the one flexible child, 40 + 160 = 200, which starts at 80 + 20 = 100.
        Assert.Equal((100f, 0f, 200f, 400f), Cell(grows));
    }

    [Fact]
    public void Children_shrink_from_preferred_towards_minimum_when_room_is_short()
    {
        var panel = Panel();
        panel.AddComponent(new HorizontalLayoutGroup { ChildControlWidth = true });
        var children = Enumerable.Range(0, 2).Select(_ => Child(panel, 0, 10)).ToArray();
        foreach (var child in children) child.AddComponent(new LayoutElement { MinWidth = 100, PreferredWidth = 200 });

        ui.Host.Step();

        // The minimum widths add up to 200 and the preferred ones to 400. The room of 300 lies
        // halfway, so each child gets halfway between 100 and 200.
        Assert.All(children, c => Assert.Equal(150f, Cell(c).Width));
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, GridCorner.UpperLeft, 0, 110)]
    [InlineData(GridConstraint.FixedColumnCount, GridCorner.UpperLeft, 0, 110)]
    [InlineData(GridConstraint.FixedColumnCount, GridCorner.UpperRight, 110, 110)]
    [InlineData(GridConstraint.FixedRowCount, GridCorner.LowerLeft, 0, 0)]
    public void A_grid_fills_cells_row_by_row_from_its_start_corner(GridConstraint constraint, GridCorner corner, float left, float top)
    {
        // Two 100-wide cells with spacing 10 fit the 300-wide panel, so the flexible grid also has two columns.
        var panel = Panel();
        panel.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(100, 100), Spacing = new Vector2(10, 10), Constraint = constraint, ConstraintCount = 2, StartCorner = corner,
        });
        var children = Enumerable.Range(0, 4).Select(_ => Child(panel, 5, 5)).ToArray();

        ui.Host.Step();

        // The third child opens the second row. Counted from the top it starts at 100 + 10 = 110,
        // and counted from the bottom the second of two rows is the upper one, at 0. From the
        // right corner the first column is the right one, at 110.
        Assert.Equal((left, top, 100f, 100f), Cell(children[2]));
    }

    [Fact]
    public void A_content_size_fitter_grows_a_list_to_its_rows_and_nested_groups_report_their_size()
    {
        var content = ui.Canvas.CreateChild("content");
        // Anchored along the whole top edge with the pivot on it, the content takes its width from
        // the canvas, and a change of height moves its lower edge alone.
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = new Vector2(1, 1);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = Vector2.Zero;
        content.AddComponent(new VerticalLayoutGroup { Padding = new Padding(Top: 10, Bottom: 10), Spacing = 5, ChildControlHeight = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = SizeFit.PreferredSize });
        for (var i = 0; i < 3; i++)
        {
            // The height of 0 is a placeholder: the outer group replaces it with the preferred
            // height that the row's own group reports.
            var row = Child(content, 200, 0);
            row.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(Top: 15, Bottom: 15), ChildControlHeight = true });
            Child(row, 50, 0).AddComponent(new LayoutElement { PreferredHeight = 30 });
        }

        ui.Host.Step();

        // A row reports 15 + 30 + 15 = 60, so the list is 10 + 180 + 10 + 10 = 210 high. This
        // depends on inner groups being measured before the outer one.
        Assert.Equal(10 + 3 * 60 + 2 * 5 + 10, content.Transform.Size.Y);
        Assert.Equal(1080, content.Transform.Size.X);
        // The second row starts at 10 + 60 + 5 = 75. Its left is -540 because offsets count from
        // the content's pivot, which is at the middle of the 1080 width.
        Assert.Equal((-540f, 75f, 200f, 60f), Cell(content.Children[1]));
    }
}
