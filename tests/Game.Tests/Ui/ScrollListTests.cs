/*
 * Checks a vertical list that shows many rows with a few row objects, moving them as the content
 * scrolls. The constructor builds a view 1000 high with an empty content node pinned to its top
 * edge, and Init then makes the rows through the Row factory, which counts its calls. ScrollTo
 * moves the content and tells the list, after which the tests look at the live rows and their
 * indexes.
 */
using System.Numerics;
using Spider.Engine.Ui;

namespace Spider.Game.Tests.Ui;

[Collection(GameStatics.Name)]
public sealed class ScrollListTests : IDisposable
{
    private readonly GameScope scope = new();
    private readonly InfiniteScroll_Vertical list;
    private int made;

    public ScrollListTests()
    {
        var view = new Node("View");
        view.Transform.SizeDelta = new Vector2(600, 1000);
        var content = view.CreateChild("Content");
        content.Transform.AnchorMin = new Vector2(0, 1);
        content.Transform.AnchorMax = new Vector2(1, 1);
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.SizeDelta = Vector2.Zero;
        var scroll = view.AddComponent(new ScrollRect { Content = content.Transform, Viewport = view.Transform, Horizontal = false });
        list = view.AddComponent(new InfiniteScroll_Vertical { scrollRect = scroll, viewport = view.Transform, content = content.Transform, scrollTransform = view.Transform });
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Rows are 300 high, so a view of 1000 touches 4 and the list keeps 6. Row 10 puts the content
    /// at 3000 and starts one row above, at 9. Row 48 would start at 47 but is held at 50 - 6 = 44,
    /// while the content still goes to 48 * 300 = 14400. A negative index counts as 0.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 6, 0, 0)]
    [InlineData(4, 0, 4, 0, 0)]
    [InlineData(50, 10, 6, 9, 3000)]
    [InlineData(50, 48, 6, 44, 14400)]
    [InlineData(50, -3, 6, 0, 0)]
    public void The_list_keeps_a_view_of_rows_plus_two_from_one_above_the_requested_row(int rows, int showIndex, int live, int firstIndex, float contentY)
    {
        list.Init(rows, null, Row, "row", 0, 0, 0, showIndex);

        Assert.Equal(live, list.LiveItems.Count);
        Assert.Equal(firstIndex, list.indexBase);
        Assert.Equal(Enumerable.Range(firstIndex, live), list.LiveItems.Select(r => r.indexInScroll));
        Assert.Equal(contentY, list.content!.AnchoredPosition.Y);
        Assert.Equal(300f * rows, list.content.Size.Y);
    }

    /// <summary>
    /// Row 0 ends at 300, and it moves only when that edge is another 300 above the view, hence the
    /// switch between 599 and 601. Its new centre is 6 rows and a half down, at -1950.
    /// </summary>
    [Fact]
    public void A_row_moves_to_the_bottom_only_once_it_is_well_above_the_view()
    {
        list.Init(50, null, Row, "row", 0, 0, 0, 0);
        ScrollTo(599);
        Assert.Equal(0, list.indexBase);

        ScrollTo(601);
        Assert.Equal(1, list.indexBase);
        Assert.Equal(6, list.LiveItems[^1].indexInScroll);
        Assert.Equal(-(300 * 6 + 150), list.LiveItems[^1].RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void A_long_jump_brings_every_row_back_into_view_and_back_again()
    {
        list.Init(1000, null, Row, "row", 10, 20, 20, 0);
        // Rows are 310 apart with the spacing of 10. The whole jump reaches the list in one call,
        // so it must move rows many places at once.
        ScrollTo(310 * 500);
        var shown = list.LiveItems.Select(r => r.indexInScroll).ToList();
        ScrollTo(0);

        Assert.InRange(500, shown.Min(), shown.Max());
        Assert.Equal(Enumerable.Range(0, 6), list.LiveItems.Select(r => r.indexInScroll));
        Assert.Equal(6, made);
    }

    [Fact]
    public void A_second_init_reuses_the_row_objects()
    {
        list.Init(50, null, Row, "row", 0, 0, 0, 0);
        list.Init(20, null, Row, "again", 0, 0, 0, 5);

        Assert.Equal(6, made);
        // The name carries the object's place among the live rows, not its row index, which starts
        // at 4 here.
        Assert.Equal("again0", list.LiveItems[0].Node.Name);
    }

    [Fact]
    public void An_animated_scroll_with_no_rise_time_takes_its_distance_over_15000()
    {
        list.Init(50, null, Row, "row", 0, 0, 0, 0);
        list.SetContentPos(3000, true, 0);

        Assert.Equal(0.2f, list.rise_time, 4);
    }

    [Fact]
    public void Lookups_outside_the_live_rows_say_so()
    {
        using var log = new CapturedLog();
        list.Init(50, null, Row, "row", 0, 0, 0, 0);

        Assert.Null(list.GetScrollItemByIndex(30));
        Assert.Null(list.GetScrollItemByIndex(-1));
        Assert.NotNull(list.GetScrollItemByIndex(2));
        Assert.Equal(2, log.Messages.Count(m => m == "[Default] InfiniteScroll item is out of range or not exist"));
    }

    private void ScrollTo(float y)
    {
        list.content!.AnchoredPosition = new Vector2(0, y);
        // The list is told by hand; it works from the content's position, as the vector passed is
        // zero at every offset.
        list.ScrollListen(Vector2.Zero);
    }

    private InfiniteScrollItem Row()
    {
        // Counts objects made, so a test can tell reused rows from new ones.
        made++;
        var node = new Node("Row");
        node.Transform.AnchorMin = new Vector2(0, 1);
        node.Transform.AnchorMax = new Vector2(1, 1);
        node.Transform.SizeDelta = new Vector2(0, 300);
        return node.AddComponent(new InfiniteScrollItem());
    }
}
