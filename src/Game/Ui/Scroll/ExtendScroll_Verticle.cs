/*
 * Positions the given rows once, with no recycling, taking the first row's height as the height of
 * them all. Init stores that height and the padding, and SetContentPosByIndex multiplies them by
 * the index, so Init has to run first.
 */
namespace Spider.Game.Ui;

/// <summary>Stacks a short, fully built list of rows downwards and sizes the scroll content to them.</summary>
public sealed class ExtendScroll_Verticle : Component
{
    public ScrollRect? scrollRect { get; set; }

    public RectTransform? content { get; set; }

    public float itemHeight { get; private set; }

    public float padding { get; private set; }

    public void Init(IReadOnlyList<RectTransform>? allItems, float padding_top, float padding_bottom, float padding)
    {
        if (allItems is not { Count: > 0 } || content == null) return;
        this.padding = padding;
        itemHeight = allItems[0].Size.Y;
        var n = allItems.Count;
        content.SetSizeWithCurrentAnchors(Axis.Vertical, itemHeight * n + padding * (n - 1) + padding_top + padding_bottom);
        for (var i = 0; i < n; i++)
        {
            var row = allItems[i];
            row.Node.SetParent(content.Node);
            // The pivot term turns a row's top edge into its anchored position: height 100,
            // padding 10, top padding 20 and pivot 0.5 put row 2 at -(220 + 20 + 50) = -290.
            row.AnchoredPosition = new Vector2(0, -((itemHeight + padding) * i + padding_top + itemHeight * (1 - row.Pivot.Y)));
        }
    }

    /// <summary>Scrolls so that row <paramref name="index"/> is at the top.</summary>
    public void SetContentPosByIndex(int index)
    {
        if (content == null) return;
        content.AnchoredPosition = new Vector2(0, (itemHeight + padding) * index);
        DelayCallMgr.Instance.DelayCall(Node, 0.1f, () =>
        {
            if (scrollRect != null) scrollRect.MovementType = MovementType.Elastic;
        });
    }
}
