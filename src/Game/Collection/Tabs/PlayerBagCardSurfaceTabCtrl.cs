/*
 * Lists the card faces and brings a bought card home. The buy control broadcasts OnBuyCardStart,
 * and the tab scrolls the face's row into view; at OnBuyCardFinished it sends the flying card to
 * that row and, once landed, broadcasts OnCollectingCard. The flying card is one object shared by
 * the tab and the buy control. With one face a row, an index in infos is also a row index, and the
 * scrolling and landing code depends on that.
 */
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>
/// The card faces, one a row, with the buy control under the list. A bought card's face is
/// scrolled into view first; the flying card then lands in its row, or, when the row is not on
/// screen, the flight ends at once and the row still gets the card.
/// </summary>
public sealed class PlayerBagCardSurfaceTabCtrl : PlayerBagGridTab<CardSurfaceInfo>
{
    public static readonly Vector2 Cell = new(940, 300);
    public const float BuyControlHeight = 230;
    public const float ScrollSeconds = 0.2f;

    public PlayerBagCardSurfaceTabBuyCardCtrl buyCardCtrl { get; private set; } = null!;
    public PlayerBagNewUnlockedCard flyCard { get; private set; } = null!;

    protected override int CellsPerRow => 1;
    protected override Vector2 CellSize => Cell;
    protected override float Spacing => 10;
    protected override float TopPadding => 10;

    public static PlayerBagCardSurfaceTabCtrl Build(Node body, Node windowRoot)
    {
        var tab = PlayerBagTabs.Place(body, "PlayerBagCardSurfaceTab").AddComponent(new PlayerBagCardSurfaceTabCtrl());
        var list = tab.Node.CreateChild("List");
        list.Transform.Stretch();
        // Lifts the list's lower edge by the height of the buy control, so the two do not overlap.
        list.Transform.OffsetMin = new Vector2(0, BuyControlHeight);
        tab.BuildList(list, "CardFaceScroll");
        // Built on the window's root, outside the list's mask and apart from the tab's node, and
        // before the buy control, which takes it as an argument.
        tab.flyCard = PlayerBagNewUnlockedCard.Build(windowRoot);
        tab.buyCardCtrl = PlayerBagCardSurfaceTabBuyCardCtrl.Build(tab.Node, new Vector2(0, BuyControlHeight / 2), tab.flyCard);
        return tab;
    }

    protected override List<CardSurfaceInfo> SortedInfos() => PlayerBagModel.Instance.GetSortedCardSurfaces();

    protected override BasePlayerBagSingleItem<CardSurfaceInfo> MakeCell(Node row)
    {
        var cell = PlayerBagTabs.Cell(row, new PlayerBagCardSurfaceTabSingleItemCtrl(), Cell, new Vector2(260, 260), 0);
        // In a cell 940 wide this puts the picture at x -300, with the preview button opposite it
        // at 300.
        cell.look.previewIcon.Transform.AnchoredPosition = new Vector2(-Cell.X / 2 + 170, 0);
        cell.look.lockMask.Transform.AnchoredPosition = new Vector2(-Cell.X / 2 + 170, 0);
        cell.look.caption.Transform.AnchoredPosition = new Vector2(120, 0);
        cell.look.caption.Transform.SizeDelta = new Vector2(300, 80);
        cell.previewBtn = UiBuilder.Button(cell.Node, "PreviewBtn", new Vector2(Cell.X / 2 - 170, -70), UiStyle.ButtonBlue, TextConfigMgr.Instance.GetText("player_bag_preview"));
        cell.previewBtn.Transform.SizeDelta = new Vector2(240, 90);
        return cell;
    }

    protected override void InitTab()
    {
        base.InitTab();
        buyCardCtrl.Init();
        EventMgr<PlayerBagEventType>.Instance.AddListener<int>(PlayerBagEventType.OnBuyCardStart, OnBuyCardStart);
        EventMgr<PlayerBagEventType>.Instance.AddListener<int, bool>(PlayerBagEventType.OnBuyCardFinished, OnBuyCardFinished);
    }

    /// <summary>
    /// The price or the stock may have changed while the tab was hidden, so it is read anew.
    /// </summary>
    protected override void OnShow() => buyCardCtrl.UpdateUI();

    public override void Dispose()
    {
        base.Dispose();
        buyCardCtrl.Dispose();
        // Ends a flight that may still be under way, as its target row has just been destroyed.
        flyCard.OnClickSkip();
        EventMgr<PlayerBagEventType>.Instance.RemoveListener<int>(PlayerBagEventType.OnBuyCardStart, OnBuyCardStart);
        EventMgr<PlayerBagEventType>.Instance.RemoveListener<int, bool>(PlayerBagEventType.OnBuyCardFinished, OnBuyCardFinished);
    }

    /// <summary>
    /// An unknown face gives row 0 instead of -1, so callers get an index that is not negative,
    /// though in an empty list no row stands behind it.
    /// </summary>
    private int IndexOf(int faceId) => Math.Max(0, infos.FindIndex(info => info.ID == faceId));

    /// <summary>The rows to scroll past so that row <paramref name="index"/> of <paramref name="count"/> is in view, <paramref name="visible"/> rows showing.</summary>
    public static int RowsAbove(int index, int visible, int count)
    {
        // Puts the wanted row last in view: with 3 of 10 rows showing, row 5 needs 3 rows above
        // it, row 1 needs none and row 9 needs 7.
        var above = Math.Max(0, index - visible + 1);
        return Math.Min(above, Math.Max(0, Math.Min(index, count - visible)));
    }

    private void OnBuyCardStart(int faceId)
    {
        // Counts whole rows after taking off a margin of 50 at home or 201 in a game; missing data
        // counts as home. With a height of 1000 and rows of 310 that gives 3 at home and 2 in a
        // game.
        var visible = (int)((scroll.Transform.Rect.Height - (uiData?.IsOpenInHome() ?? true ? 50 : 201)) / RowHeight);
        // At least one row is assumed visible, since with 0 the formula would scroll the wanted
        // row out at the top.
        var above = RowsAbove(IndexOf(faceId), Math.Max(1, visible), infos.Count);
        // Stops leftover scrolling, which would otherwise pull against the tween.
        scroll.StopMovement();
        // The content hangs from its top edge, so a larger y moves later rows into view; 3 rows
        // above means 930.
        TweenShortcuts.DoAnchorMove(content, new Vector2(0, above * RowHeight), ScrollSeconds);
    }

    private void OnBuyCardFinished(int faceId, bool skipped)
    {
        if (skipped) return;
        var index = IndexOf(faceId);
        // The second test covers a row that was not built, as in an empty list, before Rows is
        // indexed.
        if (!IsRowOnScreen(index) || Rows.Count <= index)
        {
            EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.SkipCollectingCard);
            return;
        }
        var row = Rows[index].Transform;
        // The row's pivot is at its top centre, so half a cell down, 150, is the row's middle.
        flyCard.DoMove(row.LocalToWorld(new Vector2(0, -CellSize.Y / 2)), () => EventMgr<PlayerBagEventType>.Instance.Broadcast(PlayerBagEventType.OnCollectingCard, faceId));
    }
}
