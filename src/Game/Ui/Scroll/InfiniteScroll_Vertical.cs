namespace Spider.Game.Ui;

/// <summary>
/// A long vertical list of equal rows that keeps only as many row objects as fit in the view plus
/// two, moving a row from one end to the other as the list scrolls.
/// </summary>
public sealed partial class InfiniteScroll_Vertical : Behaviour
{
    private readonly List<InfiniteScrollItem> listItem = [];
    private readonly List<InfiniteScrollItem> listItemBackUp = [];

    public ScrollRect? scrollRect { get; set; }

    public RectTransform? viewport { get; set; }

    public RectTransform? content { get; set; }

    /// <summary>The rectangle whose height is the visible height in the position arithmetic.</summary>
    public RectTransform? scrollTransform { get; set; }

    /// <summary>Makes a row object: the row template.</summary>
    public Func<InfiniteScrollItem>? item { get; private set; }

    public float viewHeight { get; private set; } = 1920;

    public float layerHeight { get; private set; }

    public float padding { get; private set; }

    public float padding_top { get; private set; }

    public float padding_bottom { get; private set; }

    public int allItemCount { get; private set; }

    public int realItemCount { get; private set; }

    public int indexBase { get; private set; }

    public IReadOnlyList<InfiniteScrollItem> LiveItems => listItem;

    /// <summary>Every row object this list has made, for reuse by the next <see cref="Init"/>.</summary>
    public IReadOnlyList<InfiniteScrollItem> BackUpItems => listItemBackUp;

    /// <summary>
    /// Builds the list of <paramref name="allItemCount"/> rows with data index <paramref name="showIndex"/>
    /// at the top; <paramref name="initAction"/> runs once for each row taken into the list.
    /// </summary>
    public void Init(int allItemCount, Action<InfiniteScrollItem>? initAction, Func<InfiniteScrollItem>? item, string namePrefix,
        float padding, float padding_top, float padding_buttom, int showIndex)
    {
        ReSet();
        this.item = item;
        if (item == null || content == null)
        {
            GameLog.Error("InfiniteScroll item is null");
            return;
        }
        viewHeight = (viewport ?? Transform).Size.Y;
        layerHeight = RowObject(0).RectTransform.Size.Y;
        (this.allItemCount, this.padding, this.padding_top, padding_bottom) = (allItemCount, padding, padding_top, padding_buttom);
        realItemCount = Math.Min((int)MathF.Ceiling(viewHeight / layerHeight) + 2, allItemCount);
        indexBase = showIndex <= 0 ? 0 : Math.Min(showIndex - 1, allItemCount - realItemCount);
        for (var i = 0; i < realItemCount; i++)
        {
            var row = RowObject(i);
            row.Node.Name = namePrefix + i;
            initAction?.Invoke(row);
            listItem.Add(row);
            Place(row, i + indexBase);
        }
        setItemCount(allItemCount);
        SetContentPosByItemTimes(showIndex, false);
        Listen();
    }

    /// <summary>Sets the number of data rows, sizes the content and refreshes the live rows.</summary>
    public void setItemCount(int count)
    {
        allItemCount = count;
        if (content == null) return;
        content.SetSizeWithCurrentAnchors(Axis.Vertical, padding_top + layerHeight * count + padding * (count - 1) + padding_bottom);
        for (var i = 0; i < listItem.Count; i++)
        {
            if (indexBase + i >= count) continue;
            listItem[i].UpdateItem(indexBase + i);
            listItem[i].Node.SetActive(true);
        }
    }

    /// <summary>The live row showing data index <paramref name="index"/>, or none with an error line.</summary>
    public InfiniteScrollItem? GetScrollItemByIndex(int index)
    {
        var found = index < 0 ? null : listItem.FirstOrDefault(row => row.indexInScroll == index);
        if (found == null) GameLog.Error("InfiniteScroll item is out of range or not exist");
        return found;
    }

    public Vector2 GetItemSize()
    {
        if (listItem.Count > 0) return listItem[0].RectTransform.Size;
        GameLog.Error("Error in InfiniteScroll GetItemSize");
        return Vector2.Zero;
    }

    /// <summary>Lets go of the live rows (their objects stay for reuse) and zeroes the counts and paddings.</summary>
    public void ReSet()
    {
        foreach (var row in listItem) row.LightDispose();
        listItem.Clear();
        moving = false;
        padding = padding_top = padding_bottom = 0;
        allItemCount = realItemCount = 0;
    }

    /// <summary>Destroys every row object and resets; the next <see cref="Init"/> makes new rows.</summary>
    public void Dispose()
    {
        foreach (var row in listItem)
        {
            row.Dispose();
            row.Node.Destroy();
        }
        ReSet();
        listItemBackUp.RemoveAll(row => row.Node.IsDestroyed);
    }

    public void ResetItemState()
    {
        foreach (var row in listItem) row.ResetItemState();
    }

    /// <summary>The row object at live position <paramref name="i"/>: a kept one, or a new one under the content.</summary>
    private InfiniteScrollItem RowObject(int i)
    {
        if (i < listItemBackUp.Count) return listItemBackUp[i];
        var row = item!();
        row.Node.SetParent(content!.Node);
        listItemBackUp.Add(row);
        return row;
    }

    /// <summary>Puts a row where data index <paramref name="dataIndex"/> belongs.</summary>
    private void Place(InfiniteScrollItem row, int dataIndex)
    {
        var rect = row.RectTransform;
        var y = -((layerHeight + padding) * dataIndex + padding_top + layerHeight * (1 - rect.Pivot.Y));
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
    }
}
