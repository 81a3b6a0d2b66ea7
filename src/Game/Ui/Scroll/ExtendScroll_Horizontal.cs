namespace Spider.Game.Ui;

/// <summary>Lays a short, fully built list of items side by side and sizes the scroll content to them.</summary>
public sealed class ExtendScroll_Horizontal : Component
{
    public ScrollRect? scrollRect { get; set; }

    public RectTransform? content { get; set; }

    public void Init(IReadOnlyList<RectTransform>? allItems, float padding_left, float padding_right, float padding)
    {
        if (allItems is not { Count: > 0 } || content == null) return;
        var width = allItems[0].Size.X;
        var n = allItems.Count;
        content.SetSizeWithCurrentAnchors(Axis.Horizontal, width * n + padding * (n - 1) + padding_left + padding_right);
        for (var i = 0; i < n; i++)
        {
            var item = allItems[i];
            item.Node.SetParent(content.Node);
            item.AnchoredPosition = new Vector2((width + padding) * i + padding_left + width * item.Pivot.X, 0);
        }
    }
}
