/*
 * Rebuilds its whole list each time the window opens, so the rows follow the current garden order
 * and leave no state from the last opening. BeforeOpen clears the old rows and makes new ones with
 * the builder set in Build, and Dispose clears them for the last time. The rows do the downloading
 * and switching themselves, through the close and permission callbacks they get here.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>The map of the gardens in the garden order, the shown one marked: a row per garden, made at each opening, and a last "more to come" row.</summary>
public sealed class GardenMapUI : GardenListWindow
{
    public Node? rows { get; set; }
    public Func<Node, GardenPreviewScrollItem>? gardenPreviewScrollItem { get; set; }
    /// <summary>
    /// Holds the garden rows and the "coming soon" row, so ClearRows removes both kinds.
    /// </summary>
    private readonly List<Node> shownRows = [];

    public static void Show() => UIMgr.Show(ViewId.GardenMapUI, null);

    public static Node Build()
    {
        var (parts, list) = GardenMapRow.Window(nameof(GardenMapUI));
        return parts.Root.AddComponent(new GardenMapUI { rows = list, closeBtn = parts.Close, gardenPreviewScrollItem = GardenMapRow.Build }).Node;
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        InitScroll();
    }

    private void InitScroll()
    {
        // Comes before the early return below, so old rows go even when no new ones can be made.
        ClearRows();
        gardenInfos = LogicCenter.Instance.gardenCtrl?.GetSortedGardens() ?? [];
        if (rows is null || gardenPreviewScrollItem is null) return;
        var height = rows.Transform.SizeDelta.Y;
        for (var i = 0; i < gardenInfos.Count; i++)
        {
            var row = gardenPreviewScrollItem(rows);
            row.Transform.AnchoredPosition = RowPlace(height, i);
            // The number in the name is the place in the sorted order, not the garden's ID: in the
            // order 3, 1 garden 3 is named with 1.
            row.Init(gardenInfos[i], i + 1, CloseViewImmediately, CanSwitchGarden);
            shownRows.Add(row.Node);
        }
        var soon = GardenMapRow.ComingSoon(rows);
        // One place past the last garden: with three gardens at 0 to 2 this row gets 3, and with
        // none it gets 0.
        soon.Transform.AnchoredPosition = RowPlace(height, gardenInfos.Count);
        shownRows.Add(soon);
    }

    protected override void Dispose()
    {
        ClearRows();
        base.Dispose();
    }

    private void ClearRows()
    {
        // A row may already be gone with its parent, so only living ones are destroyed.
        foreach (var row in shownRows.Where(r => !r.IsDestroyed)) row.Destroy();
        shownRows.Clear();
    }
}
