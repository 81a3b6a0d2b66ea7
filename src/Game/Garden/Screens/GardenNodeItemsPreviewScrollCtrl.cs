/*
 * Lays out one node's items as a row of cells and hands them to a horizontal scroll. Build makes
 * the row and the scroll on a shelf, with BuildCell as the factory for cells. Show first takes
 * back the cells in use, then draws one cell per item that has a preview in the scene, from the
 * pool while it lasts and from the factory after that. A cell moves between itemPreviewPool and
 * showingItems, and those two lists carry the reuse from one Show to the next.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The strip of one plant node's items in the switch state, a cell per item with a preview in the
/// scene; cells are kept and reused, so filling the strip again never makes or lists a cell twice.
/// </summary>
public sealed class GardenNodeItemsPreviewScrollCtrl : Component
{
    public const float CellSize = 190;

    public Node? content { get; set; }
    public ExtendScroll_Horizontal? scroll { get; set; }
    public Func<Node, GardenItemPreviewCtrl>? itemPreviewTemplate { get; set; }
    /// <summary>
    /// A cell sits either here or in showingItems: GetPreviewItem moves it out and
    /// RecycleAllPreviewItem moves it back.
    /// </summary>
    public List<GardenItemPreviewCtrl> itemPreviewPool { get; } = [];
    public List<GardenItemPreviewCtrl> showingItems { get; } = [];

    /// <summary>The strip in <paramref name="shelf"/>: its row of cells, laid side by side and kept in the shelf's middle.</summary>
    public static GardenNodeItemsPreviewScrollCtrl Build(Node shelf)
    {
        var row = UiBuilder.Place(shelf, "Content", Vector2.Zero, new Vector2(0, CellSize));
        return shelf.AddComponent(new GardenNodeItemsPreviewScrollCtrl
        {
            content = row, scroll = shelf.AddComponent(new ExtendScroll_Horizontal { content = row.Transform }), itemPreviewTemplate = BuildCell,
        });
    }

    public void Show(int nodeId, GardenModel model, GardenCtrl scene)
    {
        // Recycling comes before the checks, so an unknown node leaves no cell of the previous
        // node listed as showing.
        RecycleAllPreviewItem();
        if (content is null || model.GetGardenNode(nodeId) is not { } node) return;
        var laid = new List<RectTransform>();
        foreach (var item in node.GetItemInfos())
        {
            // The preview is looked up before a cell is taken, so an item without one uses up no
            // cell and leaves no gap in the row.
            if (scene.GetNodeItemPreview(nodeId, item.ID) is not { } preview) continue;
            var cell = GetPreviewItem();
            cell.Show(preview, item);
            laid.Add(cell.Transform);
        }
        scroll?.Init(laid, GardenConst.GARDEN_SWITCH_ITEM_PANEL_PADDING_LEFT, GardenConst.GARDEN_SWITCH_ITEM_PANEL_PADDING_RIGHT, GardenConst.GARDEN_SWITCH_ITEM_PANEL_PADDING);
    }

    private GardenItemPreviewCtrl GetPreviewItem()
    {
        GardenItemPreviewCtrl cell;
        if (itemPreviewPool.Count > 0)
        {
            // Taken from the front while recycled cells join at the back: after showing A, B, C
            // with an empty pool, the next Show hands out A, B, C in that order again.
            cell = itemPreviewPool[0];
            itemPreviewPool.RemoveAt(0);
        }
        else cell = itemPreviewTemplate!(content!);
        cell.Node.SetActive(true);
        showingItems.Add(cell);
        return cell;
    }

    public void RecycleAllPreviewItem()
    {
        foreach (var cell in showingItems)
        {
            cell.ReSetState();
            itemPreviewPool.Add(cell);
        }
        // Cleared only after the loop, because the list cannot be changed while it is being
        // enumerated.
        showingItems.Clear();
    }

    /// <summary>Builds one cell: the frame, the preview, the coin and video badges and the mark.</summary>
    public static GardenItemPreviewCtrl BuildCell(Node parent)
    {
        var cell = UiBuilder.Place(parent, "ItemPreview", Vector2.Zero, new Vector2(CellSize, CellSize));
        // Both anchors lie on the middle of the parent's left edge, so a cell's position is
        // measured from where the row begins.
        cell.Transform.AnchorMin = cell.Transform.AnchorMax = new Vector2(0, 0.5f);
        var frame = cell.AddComponent(new Image { Sprite = UiArt.Button(UiStyle.Panel), Type = ImageType.Sliced });
        // The preview, badges and mark take no raycasts, which leaves the frame, the button's
        // clickArea, to receive the touch.
        var preview = UiBuilder.Place(cell, "Preview", new Vector2(0, 10), new Vector2(CellSize - 40, CellSize - 40)).AddComponent(new Image { RaycastTarget = false });
        var coin = UiBuilder.Place(cell, "Coin", new Vector2(0, -CellSize / 2 + 10), new Vector2(150, 52));
        coin.AddComponent(new Image { Sprite = UiArt.Button(GardenArt.BarBack), Type = ImageType.Sliced, RaycastTarget = false });
        UiBuilder.Place(coin, "Icon", new Vector2(-50, 0), new Vector2(44, 44)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(Home.RewardParts.ItemIcon(ItemIds.GoldID)), RaycastTarget = false });
        var cost = UiBuilder.Text(coin, "Cost", new Vector2(20, 0), new Vector2(100, 50), UiStyle.SmallSize, Color.White, bold: true);
        // Same offset as the coin badge, (0, -85) for a cell of 190, so the two badges share one
        // place.
        var ad = UiBuilder.Place(cell, "Ad", new Vector2(0, -CellSize / 2 + 10), new Vector2(80, 52));
        ad.AddComponent(new Image { Sprite = UiArt.Button(GardenArt.BarBack), Type = ImageType.Sliced, RaycastTarget = false });
        var hasVideo = Badge(ad, "HasVideo", GardenArt.Icon("video"));
        var noVideo = Badge(ad, "NoVideo", GardenArt.Icon("novideo"));
        // The offset is 95 - 26 = 69 on both axes, which puts the 52 wide mark's outer edges on
        // the cell's top right corner.
        var mark = UiBuilder.Place(cell, "Select", new Vector2(CellSize / 2 - 26, CellSize / 2 - 26), new Vector2(52, 52));
        mark.AddComponent(new Image { Sprite = SpriteLoadUtil.Load("Images_ItemIcon_done_tick"), RaycastTarget = false });
        var ctrl = cell.AddComponent(new GardenItemPreviewCtrl
        {
            previewIcon = preview, switchBtn = cell.AddComponent(new BaseButtonController { clickArea = frame, animTarget = cell.Transform }),
            coinBtn = coin, coinCostText = cost, adBtn = ad, hasVideoIcon = hasVideo, noVideoIcon = noVideo, background = frame, selectIcon = mark,
        });
        // A new cell starts switched off; GetPreviewItem switches it on, as it does for a pooled
        // one.
        cell.SetActive(false);
        return ctrl;
    }

    private static Node Badge(Node parent, string name, Sprite? sprite)
    {
        var node = UiBuilder.Place(parent, name, Vector2.Zero, new Vector2(46, 46));
        node.AddComponent(new Image { Sprite = sprite, RaycastTarget = false });
        return node;
    }
}
