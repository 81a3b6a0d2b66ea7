/*
 * Builds the node trees of the garden lists in code, without any state of its own. Window makes
 * the dialog and the empty area for the rows, and Build and ComingSoon each add one row to that
 * area, centred until the caller sets its place. Build hands each part of the row to a
 * GardenPreviewScrollItem, which later decides what is shown. The marks of the packages are not
 * made here at once, because their number is known only when the row gets its garden; the row
 * calls back for them.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>Builds the garden lists' dialog and rows: a garden's row, and the last row of gardens still to come.</summary>
public static class GardenMapRow
{
    /// <summary>
    /// Offsets inside a row are counted from its centre, so -Size.X / 2 is the left edge and Size.Y
    /// / 2 the top.
    /// </summary>
    public static readonly Vector2 Size = new(UiStyle.DialogWidth - 80, GardenListWindow.RowHeight);

    /// <summary>A list window's dialog: its title and the area of its rows.</summary>
    internal static (DialogParts Parts, Node Rows) Window(string name)
    {
        var parts = DialogParts.Build(name, 1500);
        Home.HomeTexts.Bind(parts.Title, "garden_map_title");
        // The dialog's own content node is hidden because the "Rows" area takes its place on the
        // panel.
        parts.Content.Node.SetActive(false);
        // Both windows read this height back from the node to place their rows, and SwitchGardenUI
        // adds this position to a row's to place its select mark.
        return (parts, UiBuilder.Place(parts.Panel, "Rows", new Vector2(0, -60), new Vector2(UiStyle.DialogWidth - 80, 1240)));
    }

    public static GardenPreviewScrollItem Build(Node parent)
    {
        var row = UiBuilder.Place(parent, "GardenRow", Vector2.Zero, Size);
        var face = UiBuilder.Sliced(row, UiArt.Button(UiStyle.PanelEdge));
        // 300 wide and centred 180 from the left edge, the thumbnail covers 30 to 330 of the row.
        // The lock shares its centre. Pictures laid over the face take no raycasts, so a touch on
        // them still reaches the face.
        var preview = UiBuilder.Place(row, "Preview", new Vector2(-Size.X / 2 + 180, 0), new Vector2(300, 200)).AddComponent(new Image { RaycastTarget = false });
        var loading = Icon(preview.Node, "Loading", Vector2.Zero, 80, "sparkle");
        var locked = Icon(row, "Lock", new Vector2(-Size.X / 2 + 180, 0), 110, "lock");
        var fresh = UiBuilder.Place(row, "New", new Vector2(-Size.X / 2 + 60, Size.Y / 2 - 40), new Vector2(110, 50));
        fresh.AddComponent(new Image { Sprite = UiArt.Button(UiStyle.RedDot), RaycastTarget = false });
        Home.HomeTexts.Bind(UiBuilder.Text(fresh, "Text", Vector2.Zero, new Vector2(110, 50), UiStyle.SmallSize - 8, Color.White, bold: true), "garden_map_new");
        // SwitchGardenUI hides this mark and puts its own at the same corner with the same offset
        // of 50, so change both together.
        var select = Icon(row, "Select", new Vector2(Size.X / 2 - 50, Size.Y / 2 - 50), 64, "token");
        var name = UiBuilder.Text(row, "Name", new Vector2(150, 60), new Vector2(400, 70), UiStyle.BodySize, UiStyle.Title, bold: true);
        var progressGroup = UiBuilder.Place(row, "Progress", new Vector2(150, -40), new Vector2(400, 80));
        var progress = ProgressBarPrefab.Build<MultiStageProgressBarUIController>(progressGroup, new Vector2(0, 10), 340);
        progress.stageWidth = 12;
        progress.contentText?.Node.SetActive(false);
        // Takes the same place as the progress group; RefreshUIState shows at most one of the two.
        var downloadGroup = UiBuilder.Place(row, "Download", new Vector2(150, -40), new Vector2(400, 110));
        var download = UiBuilder.Button(downloadGroup, "DownloadBtn", Vector2.Zero, UiStyle.ButtonGreen);
        download.Transform.SizeDelta = new Vector2(300, 100);
        // Lies on the button's centre, so the row hides the button while the bar runs and the bar
        // otherwise.
        var bar = ProgressBarPrefab.Build(downloadGroup, Vector2.Zero, 320);
        var reload = Icon(downloadGroup, "Reload", new Vector2(-190, 0), 64, "switch");
        return row.AddComponent(new GardenPreviewScrollItem
        {
            previewImg = preview, loadingIcon = loading, switchBtn = row.AddComponent(new BaseButtonController { clickArea = face, animTarget = row.Transform }),
            lockIcon = locked, newIcon = fresh, selectSign = select, nameText = name, unlockProgressItemsContainer = progressGroup, unlockProgress = progress,
            downloadItemsContainer = downloadGroup, downloadBtn = download, downloadProgress = bar, reloadIcon = reload,
            addPackageMarks = item => PackageMarks(item, progress.Node),
        });
    }

    // A package's open and closed chest and the count it opens at, on the row's bar.
    private static void PackageMarks(GardenPreviewScrollItem row, Node bar)
    {
        // The count before adding is the new package's index: the first call makes OpenGift0,
        // CloseGift0 and Target0. The row repeats the call until it has as many open marks as
        // stages, so each call must add exactly one entry to each of the three lists.
        var index = row.openGifts.Count.ToString(CultureInfo.InvariantCulture);
        row.openGifts.Add(Icon(bar, "OpenGift" + index, Vector2.Zero, 60, "chest_open"));
        row.closeGifts.Add(Icon(bar, "CloseGift" + index, Vector2.Zero, 60, "chest"));
        row.targetTexts.Add(UiBuilder.Text(bar, "Target" + index, Vector2.Zero, new Vector2(80, 36), UiStyle.SmallSize - 10, UiStyle.Title, bold: true));
    }

    /// <summary>
    /// Has no row component and no button, so a touch does nothing and the row needs no Init.
    /// </summary>
    public static Node ComingSoon(Node parent)
    {
        var row = UiBuilder.Place(parent, "ComingSoonRow", Vector2.Zero, Size);
        row.AddComponent(new Image { Sprite = UiArt.Button(UiStyle.BarTrack), Type = ImageType.Sliced, RaycastTarget = false });
        Home.HomeTexts.Bind(UiBuilder.Text(row, "Text", Vector2.Zero, Size, UiStyle.BodySize, UiStyle.InkSoft, bold: true), "garden_map_coming_soon");
        return row;
    }

    private static Node Icon(Node parent, string name, Vector2 at, float size, string icon)
    {
        var node = UiBuilder.Place(parent, name, at, new Vector2(size, size));
        node.AddComponent(new Image { Sprite = GardenArt.Icon(icon), RaycastTarget = false });
        return node;
    }
}
