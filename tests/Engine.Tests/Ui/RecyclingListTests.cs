/*
 * Drives a virtualised list through a headless host and checks which item indexes have cells,
 * where those cells sit and how many cell objects exist. xUnit builds a new instance per test, so
 * the constructor's view, list and record of bindings start fresh. Tests set an item count, scroll
 * by index or wheel, step the host where a frame is needed, then compare the visible keys with row
 * arithmetic.
 */
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class RecyclingListTests
{
    private readonly UiFixture ui = new();
    private readonly ScrollRect scroll;
    private readonly RecyclingList list;
    /// <summary>
    /// Last index bound to a cell node. Binding a reused node overwrites its entry, so a stale cell
    /// shows up as a mismatch with its key in VisibleCells.
    /// </summary>
    private readonly Dictionary<Node, int> bound = [];

    /// <summary>A 600 x 800 view listing rows of 100 with 10 between them and 20 above the first.</summary>
    public RecyclingListTests()
    {
        var view = ui.Box(ui.Canvas, "view", Vector2.Zero, new Vector2(600, 800));
        view.AddComponent<RectMask>();
        var content = view.CreateChild("content").Transform;
        scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        list = view.AddComponent(new RecyclingList
        {
            ScrollRect = scroll,
            CellSize = new Vector2(600, 100),
            Spacing = new Vector2(0, 10),
            Padding = new Padding(Top: 20, Bottom: 20),
            CreateCell = () => new Node("cell"),
            BindCell = (cell, index) => bound[cell] = index,
        });
        ui.Host.Step();
    }

    private int[] Visible() => [.. list.VisibleCells.Keys.Order()];

    [Fact]
    public void A_thousand_rows_make_only_the_cells_in_view()
    {
        list.SetItemCount(1000);

        // Row i starts at 20 + 110 * i, so row 7 starts at 790, inside the 800 view, and row 8 at
        // 900 is outside.
        Assert.Equal(Enumerable.Range(0, 8), Visible());
        Assert.Equal(8, list.CellObjectCount);
        Assert.Equal(20 + 1000 * 100 + 999 * 10 + 20, scroll.Content!.Size.Y);
    }

    [Fact]
    public void After_scrolling_each_visible_cell_shows_its_own_index_at_its_own_row()
    {
        list.SetItemCount(1000);

        list.ScrollToIndex(500);
        ui.Host.Step();

        Assert.Equal(Enumerable.Range(500, 8), Visible());
        foreach (var (index, cell) in list.VisibleCells)
        {
            Assert.Equal(index, bound[cell]);
            // Y runs downwards as negative values, and the extra 50 is half a cell, as the
            // position is that of the cell's centre.
            Assert.Equal(-(20 + index * 110) - 50, cell.Transform.AnchoredPosition.Y, 1);
        }
        Assert.InRange(list.CellObjectCount, 8, 9);
    }

    [Fact]
    public void Wheel_scrolling_through_the_list_reuses_cells()
    {
        list.SetItemCount(1000);
        ui.MoveTo(Vector2.Zero);

        for (var i = 0; i < 40; i++)
        {
            ui.Host.Input.Scroll(new Vector2(0, -1));
            ui.Host.Step();
        }

        var first = Visible()[0];
        // The division finds the row under the view's top edge, after removing the top padding
        // from the scrolled distance.
        Assert.Equal((int)((40 * ScrollRect.WheelStep - 20) / 110), first);
        Assert.All(list.VisibleCells, pair => Assert.Equal(pair.Key, bound[pair.Value]));
        Assert.InRange(list.CellObjectCount, 8, 10);
    }

    [Fact]
    public void The_end_of_the_list_is_reached_and_a_shorter_list_drops_the_cells_it_no_longer_has()
    {
        list.SetItemCount(1000);
        list.ScrollToIndex(999);
        // Read before another step, so scrolling to an index has to refresh the visible cells at
        // once.
        var atEnd = Visible();

        list.SetItemCount(3);
        ui.Host.Step();

        Assert.Equal(999, atEnd[^1]);
        Assert.Equal([0, 1, 2], Visible());
    }

    [Fact]
    public void A_grid_lays_several_items_per_row()
    {
        list.Columns = 3;
        list.CellSize = new Vector2(200, 100);

        list.SetItemCount(100);

        Assert.Equal(Enumerable.Range(0, 24), Visible());
        var fifth = list.GetCell(4)!.Transform.AnchoredPosition;
        // Index 4 is column 1 of row 1: x is 200 + 100, y is -130 - 50.
        Assert.Equal(new Vector2(300, -(20 + 110) - 50), fifth);
    }
}
