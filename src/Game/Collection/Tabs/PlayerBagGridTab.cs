/*
 * Lays out a tab's items as rows of cells in a vertical list. A subclass gives the measures, the
 * sorted infos and a way to make one cell, and calls BuildList while the tab is being built. Init
 * then reaches InitTab, which creates and places the rows and fills them, or updates them if they
 * already stand. Dispose destroys the rows but keeps the list itself, so a later Init can build
 * them again.
 */
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>
/// A tab whose items stand in rows of cells in a list scrolled up and down. The rows are built when
/// the tab is first initialised after a dispose, and every row shows its part of the tab's infos.
/// </summary>
public abstract class PlayerBagGridTab<T> : BasePlayerBagTabCtrl where T : class
{
    private readonly List<PlayerBagTabRowGroupCtrl<T>> rows = [];

    public ScrollRect scroll { get; private set; } = null!;
    public RectTransform content { get; private set; } = null!;
    public bool isScrollViewInitialized { get; private set; }
    public List<T> infos { get; private set; } = [];

    public IReadOnlyList<PlayerBagTabRowGroupCtrl<T>> Rows => rows;

    protected abstract int CellsPerRow { get; }
    protected abstract Vector2 CellSize { get; }
    protected abstract float Spacing { get; }
    protected abstract float TopPadding { get; }

    /// <summary>
    /// The distance from one row's top to the next, gap included; scrolling and visibility are
    /// worked out from it.
    /// </summary>
    public float RowHeight => CellSize.Y + Spacing;

    protected abstract List<T> SortedInfos();

    protected abstract BasePlayerBagSingleItem<T> MakeCell(Node row);

    /// <summary>Builds the tab's scrolled list on <paramref name="tab"/>; <paramref name="scrollName"/> names its scroll view.</summary>
    protected void BuildList(Node tab, string scrollName)
    {
        var view = tab.CreateChild(scrollName);
        view.Transform.Stretch();
        var viewport = view.CreateChild("Viewport");
        viewport.Transform.Stretch();
        viewport.AddComponent(new FillGraphic { Color = Color.Clear });
        viewport.AddComponent(new RectMask());
        // Anchored to the viewport's top over its full width, with the pivot at the top, so the
        // height grows downwards and a positive y scrolls towards later rows.
        content = viewport.CreateChild("Content").Transform;
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), Vector2.Zero);
        scroll = view.AddComponent(new ScrollRect { Content = content, Viewport = viewport.Transform, Horizontal = false });
    }

    protected override void InitTab()
    {
        infos = SortedInfos();
        // A repeated Init updates the standing rows in place and leaves the content's height and
        // the scroll position as they were.
        if (isScrollViewInitialized)
        {
            for (var r = 0; r < rows.Count; r++) rows[r].UpdateItem(r);
            return;
        }
        // Rounds up, so a partly filled last row counts: 10 infos at 4 a row give 13 / 4 = 3 rows,
        // and no infos give none.
        var rowCount = (infos.Count + CellsPerRow - 1) / CellsPerRow;
        for (var r = 0; r < rowCount; r++) rows.Add(MakeRow(r));
        // Three rows of card backs come to 20 + 3 * 340 + 150 = 1190; the last part is free space
        // below the final row.
        content.SizeDelta = new Vector2(0, TopPadding + rowCount * RowHeight + GetBottomDist());
        content.AnchoredPosition = Vector2.Zero;
        isScrollViewInitialized = true;
        for (var r = 0; r < rows.Count; r++) rows[r].UpdateItem(r);
    }

    private PlayerBagTabRowGroupCtrl<T> MakeRow(int index)
    {
        var row = content.Node.CreateChild(PlayerBagUIConst.ROW_GROUP_ITEM_NAME_PREFIX + index.ToString(CultureInfo.InvariantCulture));
        var rect = row.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        rect.SizeDelta = new Vector2(CellsPerRow * (CellSize.X + Spacing), CellSize.Y);
        // Y is negative going down: with a padding of 20 and rows of 340, row 2 stands at -700.
        rect.AnchoredPosition = new Vector2(0, -TopPadding - index * RowHeight);
        var group = row.AddComponent(new PlayerBagTabRowGroupCtrl<T>());
        group.Init(infos, CellsPerRow, parent =>
        {
            // The number of cells already in the group is the new cell's column, so the group has
            // to add each cell before it asks for the next.
            var at = group.behavs.Count;
            var cell = MakeCell(parent);
            // Centres the cells on the row: four cells of 220 with gaps of 20 stand at x -360,
            // -120, 120 and 360.
            cell.Transform.LocalPosition = new Vector2((at - (CellsPerRow - 1) / 2f) * (CellSize.X + Spacing), -CellSize.Y / 2);
            return cell;
        });
        return group;
    }

    /// <summary>Whether row <paramref name="index"/> lies inside the visible part of the list.</summary>
    public bool IsRowOnScreen(int index)
    {
        // The content's y is how far the list is scrolled. A row counts if its whole cell height
        // fits in the view, with 1 unit of tolerance at both edges for rounding.
        var top = content.AnchoredPosition.Y;
        var rowTop = TopPadding + index * RowHeight;
        return rowTop >= top - 1 && rowTop + CellSize.Y <= top + scroll.Transform.Rect.Height + 1;
    }

    public override void Dispose()
    {
        foreach (var row in rows)
        {
            // The row lets go of its own things while its node still exists; the node is destroyed
            // after that.
            row.Dispose();
            row.Node.Destroy();
        }
        rows.Clear();
        // Without this reset the next Init would take the update path and find no rows to update.
        isScrollViewInitialized = false;
    }
}
