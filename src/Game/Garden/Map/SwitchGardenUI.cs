/*
 * Keeps one row per garden in a dictionary by garden ID and brings it up to date at each opening
 * instead of making it anew. BeforeOpen first makes or renews the rows and then moves the shared
 * select mark, which needs the shown garden's row to be in place. The mark and the "coming soon"
 * row are made once, in Build, and only moved afterwards.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// The second form of the garden map: one fixed row per garden, kept while the window lives, and
/// one select mark moved under the shown garden's row.
/// </summary>
public sealed class SwitchGardenUI : GardenListWindow
{
    public Node? rows { get; set; }
    /// <summary>
    /// A child of the panel, not of the row area, so its position is counted from the panel.
    /// </summary>
    public RectTransform? selectSign { get; set; }
    public Node? comingSoonItem { get; set; }
    public Func<Node, GardenPreviewScrollItem>? gardenPreviewTemplate { get; set; }
    public Dictionary<int, GardenPreviewScrollItem> gardenID_gardenPreviewCtrl_dic { get; } = new();

    public static void Show() => UIMgr.Show(ViewId.SwitchGardenUI, null);

    public static Node Build()
    {
        var (parts, list) = GardenMapRow.Window(nameof(SwitchGardenUI));
        // Over the rows, which are made later under the list.
        var sign = UiBuilder.Place(parts.Panel, "SelectSign", Vector2.Zero, new Vector2(64, 64));
        sign.AddComponent(new Image { Sprite = GardenArt.Icon("token"), RaycastTarget = false });
        return parts.Root.AddComponent(new SwitchGardenUI
        {
            rows = list, closeBtn = parts.Close, selectSign = sign.Transform, comingSoonItem = GardenMapRow.ComingSoon(list), gardenPreviewTemplate = GardenMapRow.Build,
        }).Node;
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        InitScroll();
        // Without a garden controller -1 is passed, which matches no row unless a garden has that
        // ID; the mark then stays where it was.
        MoveSelectSignAndScrollPos(LogicCenter.Instance.gardenCtrl?.CurShowingGarden() ?? -1);
    }

    // Rows made on an earlier opening are used again.
    private void InitScroll()
    {
        gardenInfos = LogicCenter.Instance.gardenCtrl?.GetSortedGardens() ?? [];
        if (rows is null || gardenPreviewTemplate is null) return;
        var height = rows.Transform.SizeDelta.Y;
        for (var i = 0; i < gardenInfos.Count; i++)
        {
            if (!gardenID_gardenPreviewCtrl_dic.TryGetValue(gardenInfos[i].ID, out var row))
                gardenID_gardenPreviewCtrl_dic[gardenInfos[i].ID] = row = gardenPreviewTemplate(rows);
            // Kept rows are placed again because the order changes: with only garden 1 unlocked it
            // is 1, 2, 3, and unlocking 3 makes it 1, 3, 2.
            row.Transform.AnchoredPosition = RowPlace(height, i);
            row.Init(gardenInfos[i], i + 1, CloseViewImmediately, CanSwitchGarden);
            // Must follow Init, whose refresh turns on the row's own mark for the shown garden;
            // otherwise two marks would show.
            row.selectSign?.SetActive(false);
        }
        if (comingSoonItem is not null) comingSoonItem.Transform.AnchoredPosition = RowPlace(height, gardenInfos.Count);
    }

    /// <summary>
    /// True only for gardens that have a row, so it is false for all before the first opening.
    /// </summary>
    public bool IsGardenValid(int gardenId) => gardenID_gardenPreviewCtrl_dic.ContainsKey(gardenId);

    public void MoveSelectSignAndScrollPos(int gardenId)
    {
        if (!gardenID_gardenPreviewCtrl_dic.TryGetValue(gardenId, out var row) || selectSign is null)
        {
            GameLogger.Log("Garden map data is mistaken");
            return;
        }
        selectSign.Node.SetActive(true);
        // Adds the row area's place on the panel, the row's place in the area and the corner
        // offset. For a row at y = 200 in the area at -60, the mark's y is 140 + RowHeight / 2 -
        // 50.
        selectSign.AnchoredPosition = rows!.Transform.AnchoredPosition + row.Transform.AnchoredPosition + new Vector2(GardenMapRow.Size.X / 2 - 50, GardenListWindow.RowHeight / 2 - 50);
    }

    protected override void Dispose()
    {
        // Stops the rows following their downloads; it does not destroy their nodes.
        foreach (var row in gardenID_gardenPreviewCtrl_dic.Values) row.Dispose();
        base.Dispose();
    }
}
