/*
 * Lists the finished puzzles as a scrolling column of titles and thumbnail rows. On each opening
 * InitScrollData compares the number of finished puzzles with the one it last built for, and if
 * they differ BuildRows refills scrollItemDataList. The list view then asks OnGetItemByItemIndex
 * for the node of each index, where the first and last are spacers that have no entry in the data.
 * With nothing finished, a tip takes the place of the list.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The gallery of finished puzzles, grouped by picture type (the type finished most recently
/// first), two thumbnails to a row, newest first. The rows are kept while the number of finished
/// puzzles stays the same.
/// </summary>
public sealed class JigsawPuzzleGalleryUI : CommonDialogWindow
{
    public const string EmptyRow = "JigsawGalleryEmptyRow", TypeRow = "JigsawGalleryImgTypeRow", ImgRow = "JigsawGalleryImgRow";
    public const float SpacerHeight = 60, TitleHeight = 110;
    private static readonly Vector2 PanelSize = new(1000, 1700);

    public BaseButtonController closeBtn { get; private set; } = null!;
    public JigsawGalleryListView loopListView { get; private set; } = null!;
    public Node noImgTip { get; private set; } = null!;
    /// <summary>
    /// The count the rows were last built for. It starts at zero, so an empty gallery builds no
    /// rows and leaves the list view uninitialised.
    /// </summary>
    public int completePuzzlesCount { get; private set; }
    /// <summary>
    /// Length last given to the list view, with the two spacers counted in.
    /// </summary>
    public int rowCount { get; private set; }
    public List<JigsawGalleryRowData> scrollItemDataList { get; } = [];

    public static void Show() => UIMgr.Show(ViewId.JigsawPuzzleGalleryUI, null);

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(JigsawPuzzleGalleryUI), PanelSize, "jigsawpuzzle_gallery_title");
        var tip = RewardParts.Caption(panel, "NoImgTip", Vector2.Zero, new Vector2(800, 200), UiStyle.TitleSize * 0.7f, UiStyle.InkSoft, bold: true);
        root.AddComponent(new JigsawPuzzleGalleryUI
        {
            closeBtn = close,
            loopListView = JigsawGalleryListView.Create(panel, new Vector2(0, -60), new Vector2(PanelSize.X - 60, PanelSize.Y - 200)),
            noImgTip = tip.Node,
        });
        return root;
    }

    public override void InitExternalData(object? data)
    {
        base.InitExternalData(data);
        noImgTip.GetComponent<Label>()!.Text = RewardParts.Text("jigsawpuzzle_gallery_collect_more");
        InitScrollData();
        closeBtn.Init(CloseViewImmediately);
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        // Paired with the JigsawUiMoveBack broadcast in BeforeClose; listeners get one as the
        // gallery opens and the other as it closes.
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.JigsawUIMoveFaraway);
    }

    public override void BeforeClose()
    {
        base.BeforeClose();
        EventMgr<GameEventType>.Instance.Broadcast(GameEventType.JigsawUiMoveBack);
    }

    /// <summary>Builds the rows again only when the number of finished puzzles changed; always back to the top.</summary>
    public void InitScrollData()
    {
        var ctrl = LogicCenter.Instance?.jigsawCtrl;
        var count = ctrl?.GetCompletedPuzzleCount() ?? 0;
        if (ctrl is not null && count != completePuzzlesCount)
        {
            BuildRows(ctrl);
            // One title per type, its image rows, and two spacers. Types with 3 and 2 puzzles give
            // (1 + 2) + (1 + 1) = 5 entries and a length of 7.
            var length = scrollItemDataList.Count + 2;
            if (!loopListView.IsInitialised) loopListView.InitListView(length, OnGetItemByItemIndex);
            else if (rowCount == length) loopListView.RefreshAllShownItem();
            else loopListView.SetListItemCount(length);
            completePuzzlesCount = count;
            rowCount = length;
        }
        // A positive count means rows were built now or at an earlier opening, so the list view is
        // initialised by this point.
        if (count > 0) loopListView.MovePanelToItemIndex(0);
        noImgTip.SetActive(completePuzzlesCount <= 0);
        loopListView.Node.SetActive(completePuzzlesCount > 0);
    }

    private void BuildRows(JigsawCtrl ctrl)
    {
        scrollItemDataList.Clear();
        foreach (var (type, puzzles) in ctrl.GetSortedCompletedPuzzleData())
        {
            scrollItemDataList.Add(new JigsawGalleryRowData { isTitle = true, titleTextKey = JigsawPuzzleEasyConfig.GetPuzzleTypeTextKey(type) });
            // Steps through the puzzles in pairs; Take gives a single one at the end of an odd
            // count, so 3 puzzles make rows of 2 and 1.
            for (var i = 0; i < puzzles.Count; i += 2)
                scrollItemDataList.Add(new JigsawGalleryRowData { puzzleData = puzzles.Skip(i).Take(2).ToList() });
        }
    }

    /// <summary>The row at <paramref name="index"/>: a spacer at either end, else a title or an image row.</summary>
    public Node? OnGetItemByItemIndex(JigsawGalleryListView list, int index)
    {
        if (index < 0) return null;
        var length = scrollItemDataList.Count + 2;
        if (index == 0 || index == length - 1) return list.NewListViewItem(EmptyRow, SpacerHeight);
        if (index >= length)
        {
            GameLogger.Log("Error in OnGetItemByItemIndex", LogLevel.Error);
            return null;
        }
        // Shifted by one for the top spacer: with 5 entries, indexes 1 to 5 read entries 0 to 4,
        // while 0 and 6 are the spacers.
        var data = scrollItemDataList[index - 1];
        if (data.isTitle)
        {
            var title = list.NewListViewItem(TypeRow, TitleHeight);
            RewardParts.Caption(title, "Text", Vector2.Zero, new Vector2(800, TitleHeight), UiStyle.TitleSize * 0.8f, UiStyle.Title, RewardParts.Text(data.titleTextKey), bold: true);
            return title;
        }
        var row = list.NewListViewItem(ImgRow, JigsawPuzzleGalleryItem.Height);
        JigsawPuzzleGalleryItem.Create(row).Init(data.puzzleData);
        return row;
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [closeBtn];
}
