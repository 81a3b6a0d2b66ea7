using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Tests.Ui;

[Collection(EngineCollection.Name)]
public class RecyclingListTests
{
    private readonly UiFixture _ui = new();
    private readonly ScrollRect _scroll;
    private readonly RecyclingList _list;
    private readonly Dictionary<Node, int> _bound = [];

    /// <summary>A 600 x 800 view listing rows of 100 with 10 between them and 20 above the first.</summary>
    public RecyclingListTests()
    {
        var view = _ui.Box(_ui.Canvas, "view", Vector2.Zero, new Vector2(600, 800));
        view.AddComponent<RectMask>();
        var content = view.CreateChild("content").Transform;
        _scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        _list = view.AddComponent(new RecyclingList
        {
            ScrollRect = _scroll,
            CellSize = new Vector2(600, 100),
            Spacing = new Vector2(0, 10),
            Padding = new Padding(Top: 20, Bottom: 20),
            CreateCell = () => new Node("cell"),
            BindCell = (cell, index) => _bound[cell] = index,
        });
        _ui.Host.Step();
    }

    private int[] Visible() => [.. _list.VisibleCells.Keys.Order()];

    [Fact]
    public void A_thousand_rows_make_only_the_cells_in_view()
    {
        _list.SetItemCount(1000);

        Assert.Equal(Enumerable.Range(0, 8), Visible());
        Assert.Equal(8, _list.CellObjectCount);
        Assert.Equal(20 + 1000 * 100 + 999 * 10 + 20, _scroll.Content!.Size.Y);
    }

    [Fact]
    public void After_scrolling_each_visible_cell_shows_its_own_index_at_its_own_row()
    {
        _list.SetItemCount(1000);

        _list.ScrollToIndex(500);
        _ui.Host.Step();

        Assert.Equal(Enumerable.Range(500, 8), Visible());
        foreach (var (index, cell) in _list.VisibleCells)
        {
            Assert.Equal(index, _bound[cell]);
            Assert.Equal(-(20 + index * 110) - 50, cell.Transform.AnchoredPosition.Y, 1);
        }
        Assert.InRange(_list.CellObjectCount, 8, 9);
    }

    [Fact]
    public void Wheel_scrolling_through_the_list_reuses_cells()
    {
        _list.SetItemCount(1000);
        _ui.MoveTo(Vector2.Zero);

        for (var i = 0; i < 40; i++)
        {
            _ui.Host.Input.Scroll(new Vector2(0, -1));
            _ui.Host.Step();
        }

        var first = Visible()[0];
        Assert.Equal((int)((40 * ScrollRect.WheelStep - 20) / 110), first);
        Assert.All(_list.VisibleCells, pair => Assert.Equal(pair.Key, _bound[pair.Value]));
        Assert.InRange(_list.CellObjectCount, 8, 10);
    }

    [Fact]
    public void The_end_of_the_list_is_reached_and_a_shorter_list_drops_the_cells_it_no_longer_has()
    {
        _list.SetItemCount(1000);
        _list.ScrollToIndex(999);
        var atEnd = Visible();

        _list.SetItemCount(3);
        _ui.Host.Step();

        Assert.Equal(999, atEnd[^1]);
        Assert.Equal([0, 1, 2], Visible());
    }

    [Fact]
    public void A_grid_lays_several_items_per_row()
    {
        _list.Columns = 3;
        _list.CellSize = new Vector2(200, 100);

        _list.SetItemCount(100);

        Assert.Equal(Enumerable.Range(0, 24), Visible());
        var fifth = _list.GetCell(4)!.Transform.AnchoredPosition;
        Assert.Equal(new Vector2(300, -(20 + 110) - 50), fifth);
    }
}
