using Spider.Engine.Scene;
using Spider.Engine.Ui.Layout;

namespace Spider.Engine.Ui;

/// <summary>
/// A long vertical list (one column) or grid (several) in a <see cref="ScrollRect"/> that keeps
/// only the cells in view: cells that scroll out are taken back and handed out again for the rows
/// that scroll in, and <see cref="BindCell"/> fills a cell for its item index each time it is
/// handed out. The scroll view's content is sized to all rows and anchored along the top.
/// </summary>
public sealed class RecyclingList : Behaviour
{
    private readonly Dictionary<int, Node> cells = [];
    private readonly Stack<Node> spare = new();
    private readonly List<int> leaving = [];

    /// <summary>The scroll view whose content holds the cells; the one on the same node when not set.</summary>
    public ScrollRect? ScrollRect
    {
        get => field ??= IsAttached ? Node.GetComponent<ScrollRect>() : null;
        set;
    }

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>Makes a new, empty cell; it is placed under the content.</summary>
    public Func<Node>? CreateCell { get; set; }

    /// <summary>Fills a cell for an item index; runs each time a cell starts showing an index.</summary>
    public Action<Node, int>? BindCell { get; set; }

    public int ItemCount { get; private set; }

    /// <summary>The cells in view, by item index.</summary>
    public IReadOnlyDictionary<int, Node> VisibleCells => cells;

    /// <summary>Every cell object made so far, shown or spare.</summary>
    public int CellObjectCount => cells.Count + spare.Count;

    private RectTransform Content => ScrollRect?.Content ?? throw new InvalidOperationException("RecyclingList: the scroll view has no content");

    private int Rows => (ItemCount + Columns - 1) / Math.Max(1, Columns);

    private float RowPitch => CellSize.Y + Spacing.Y;

    /// <summary>
    /// Sets the number of items, resizes the content (keeping the scroll position when the content
    /// still reaches it, else moving to the new end) and binds every visible cell afresh.
    /// </summary>
    public void SetItemCount(int count)
    {
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), count, "RecyclingList: the item count cannot be negative");
        ItemCount = count;
        foreach (var index in cells.Keys.ToArray()) Release(index);
        SizeContent();
        var content = Content;
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Clamp(content.AnchoredPosition.Y, 0, FurthestScroll) };
        UpdateCells();
    }

    /// <summary>Binds every visible cell again (the items changed, their number did not).</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in cells) BindCell?.Invoke(cell, index);
    }

    /// <summary>The cell showing <paramref name="index"/>, or null when it is not in view.</summary>
    public Node? GetCell(int index) => cells.GetValueOrDefault(index);

    /// <summary>Scrolls so that the row of <paramref name="index"/> is at the top (as far as the content allows) and stops any glide.</summary>
    public void ScrollToIndex(int index)
    {
        ScrollRect?.StopMovement();
        var row = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1)) / Math.Max(1, Columns);
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = MathF.Min(Padding.Top + row * RowPitch, FurthestScroll) };
        UpdateCells();
    }

    /// <summary>Runs after the scroll view's own late update (add the list after the scroll view), so cells follow this frame's motion.</summary>
    protected internal override void LateUpdate() => UpdateCells();

    private float FurthestScroll => MathF.Max(0, Content.Size.Y - ViewHeight);

    private float ViewHeight => (ScrollRect?.Viewport ?? ScrollRect?.Transform)?.Size.Y ?? 0;

    private void SizeContent()
    {
        var content = Content;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        var height = Rows == 0 ? Padding.Vertical : Padding.Vertical + Rows * CellSize.Y + (Rows - 1) * Spacing.Y;
        content.SizeDelta = new Vector2(0, height);
    }

    private void UpdateCells()
    {
        if (ScrollRect?.Content is null) return;
        var (first, last) = VisibleIndices();
        leaving.Clear();
        foreach (var index in cells.Keys)
        {
            if (index < first || index > last) leaving.Add(index);
        }
        foreach (var index in leaving) Release(index);
        for (var index = first; index <= last; index++)
        {
            if (!cells.ContainsKey(index)) Show(index);
        }
    }

    /// <summary>First and last item index whose row overlaps the view; last below first when none.</summary>
    private (int First, int Last) VisibleIndices()
    {
        if (ItemCount == 0) return (0, -1);
        var top = Content.AnchoredPosition.Y - Padding.Top;
        var firstRow = Math.Max(0, (int)MathF.Floor(top / RowPitch));
        var lastRow = Math.Min(Rows - 1, (int)MathF.Floor((top + ViewHeight) / RowPitch));
        if (lastRow < firstRow) return (0, -1);
        var columns = Math.Max(1, Columns);
        return (firstRow * columns, Math.Min(ItemCount - 1, lastRow * columns + columns - 1));
    }

    private void Show(int index)
    {
        var cell = spare.Count > 0 ? spare.Pop() : MakeCell();
        cell.SetActive(true);
        var columns = Math.Max(1, Columns);
        var rect = cell.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 1);
        rect.SizeDelta = CellSize;
        var left = Padding.Left + index % columns * (CellSize.X + Spacing.X);
        var top = Padding.Top + index / columns * RowPitch;
        rect.AnchoredPosition = new Vector2(left + CellSize.X * rect.Pivot.X, -top - CellSize.Y * (1 - rect.Pivot.Y));
        cells[index] = cell;
        BindCell?.Invoke(cell, index);
    }

    private Node MakeCell()
    {
        var factory = CreateCell ?? throw new InvalidOperationException("RecyclingList: CreateCell is not set");
        var cell = factory();
        cell.SetParent(Content.Node);
        return cell;
    }

    private void Release(int index)
    {
        var cell = cells[index];
        cells.Remove(index);
        cell.SetActive(false);
        spare.Push(cell);
    }
}
