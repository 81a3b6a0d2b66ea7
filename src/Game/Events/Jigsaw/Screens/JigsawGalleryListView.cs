using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The gallery's scrolled column: rows of their own heights stacked from the top, each made by the
/// item provider for its index. The gallery holds few rows, so every row is made, none recycled.
/// </summary>
public sealed class JigsawGalleryListView : Component
{
    private readonly List<Node> rows = [];
    private Func<JigsawGalleryListView, int, Node?>? provider;

    public ScrollRect scroll { get; private set; } = null!;
    public RectTransform content { get; private set; } = null!;
    public int ItemCount { get; private set; }
    public bool IsInitialised => provider is not null;

    /// <summary>A clipped view at <paramref name="at"/> scrolled up and down.</summary>
    public static JigsawGalleryListView Create(Node parent, Vector2 at, Vector2 size)
    {
        var view = UiBuilder.Place(parent, "LoopListView", at, size);
        view.AddComponent(new FillGraphic { Color = Color.Clear });
        view.AddComponent(new RectMask());
        var content = view.CreateChild("Content").Transform;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        var list = view.AddComponent(new JigsawGalleryListView { content = content });
        list.scroll = view.AddComponent(new ScrollRect { Content = content, Viewport = view.Transform, Horizontal = false });
        return list;
    }

    /// <summary>A row of the list's width and <paramref name="height"/>, for the provider to fill; placed by the list.</summary>
    public Node NewListViewItem(string name, float height)
    {
        var row = content.Node.CreateChild(name);
        var rect = row.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(Transform.SizeDelta.X, height);
        return row;
    }

    public void InitListView(int count, Func<JigsawGalleryListView, int, Node?> itemProvider)
    {
        provider = itemProvider;
        SetListItemCount(count);
    }

    public void SetListItemCount(int count)
    {
        ItemCount = count;
        RefreshAllShownItem();
    }

    /// <summary>Makes every row again from the provider.</summary>
    public void RefreshAllShownItem()
    {
        foreach (var row in rows) row.Destroy();
        rows.Clear();
        var top = 0f;
        for (var index = 0; index < ItemCount; index++)
        {
            if (provider?.Invoke(this, index) is not { } row) continue;
            row.Transform.AnchoredPosition = new Vector2(0, -top);
            top += row.Transform.SizeDelta.Y;
            rows.Add(row);
        }
        content.SizeDelta = new Vector2(0, top);
    }

    public void MovePanelToItemIndex(int index)
    {
        scroll.StopMovement();
        content.AnchoredPosition = new Vector2(0, index < rows.Count ? -rows[index].Transform.AnchoredPosition.Y : 0);
    }
}
