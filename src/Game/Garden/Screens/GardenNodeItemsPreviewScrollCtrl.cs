using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The strip of one plant node's items in the switch state: each item's preview, the one shown
/// marked, the ones not yet had locked. Touching an unlocked item shows it on the node.
/// </summary>
public sealed class GardenNodeItemsPreviewScrollCtrl : Component
{
    public const float CellSize = 190;

    public Node? content { get; set; }
    private readonly List<Node> cells = [];

    public void Show(int nodeId, GardenModel model, GardenCtrl scene)
    {
        Close();
        if (content is null || model.GetGardenNode(nodeId) is not { } node) return;
        var items = node.GetItemInfos();
        var shown = model.GetGardenUsingItems(node.GardenID).GetValueOrDefault(nodeId, -1);
        var width = items.Count * CellSize + (items.Count - 1) * GardenConst.GARDEN_SWITCH_ITEM_PANEL_PADDING / 3;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var x = -width / 2 + CellSize / 2 + i * (CellSize + GardenConst.GARDEN_SWITCH_ITEM_PANEL_PADDING / 3);
            cells.Add(Cell(item, model.CheckGardenItemUnlocked(item.ID), item.ID == shown, x, scene.GetNodeItemPreview(nodeId, item.ID), () => model.SwitchItem(nodeId, item.ID)));
        }
    }

    private Node Cell(GardenNodeItemInfo item, bool unlocked, bool shown, float x, Sprite? preview, Action pick)
    {
        var cell = UiBuilder.Place(content!, "Item" + item.ID.ToString(CultureInfo.InvariantCulture), new Vector2(x, 0), new Vector2(CellSize, CellSize));
        var frame = cell.AddComponent(new Image { Sprite = UiArt.Button(shown ? UiStyle.ButtonGreen : UiStyle.Panel), Type = ImageType.Sliced });
        UiBuilder.Place(cell, "Preview", Vector2.Zero, new Vector2(CellSize - 30, CellSize - 30)).AddComponent(new Image { Sprite = preview, RaycastTarget = false, Color = unlocked ? Color.White : Color.FromHex("#8A8A8A") });
        if (!unlocked)
            UiBuilder.Place(cell, "Lock", new Vector2(CellSize / 2 - 34, -CellSize / 2 + 34), new Vector2(56, 56)).AddComponent(new Image { Sprite = GardenArt.Icon("lock"), RaycastTarget = false });
        var button = cell.AddComponent(new BaseButtonController { clickArea = frame, animTarget = cell.Transform });
        button.Init(() =>
        {
            if (!unlocked) return;
            SoundConfigMgr.Instance.PlayAudio(SoundName.au_garden_common_click);
            pick();
            Refresh();
        });
        return cell;
    }

    private Action? refresh;

    /// <summary>Shows the strip again for its node (after a switch), through the window that opened it.</summary>
    public void OnRefresh(Action again) => refresh = again;

    private void Refresh() => refresh?.Invoke();

    public void Close()
    {
        foreach (var cell in cells) cell.Destroy();
        cells.Clear();
    }
}
