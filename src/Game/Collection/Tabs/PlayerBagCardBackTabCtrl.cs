/*
 * Supplies the card-back version of the grid tab: its measures, its sorted infos and its cells.
 * Build makes the empty scrolled list, which must exist before Init, since the base class creates
 * the rows in it then.
 */
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>The card backs, four a row, in the bag's display order.</summary>
public sealed class PlayerBagCardBackTabCtrl : PlayerBagGridTab<CardBackgroundInfo>
{
    /// <summary>
    /// With the spacing of 20, four cells make a row 960 wide, and rows follow each other every
    /// 340.
    /// </summary>
    public static readonly Vector2 Cell = new(220, 320);

    protected override int CellsPerRow => 4;
    protected override Vector2 CellSize => Cell;
    protected override float Spacing => 20;
    protected override float TopPadding => 20;

    public static PlayerBagCardBackTabCtrl Build(Node body)
    {
        var tab = PlayerBagTabs.Place(body, "PlayerBagCardBackTab").AddComponent(new PlayerBagCardBackTabCtrl());
        tab.BuildList(tab.Node, "CardBackScroll");
        return tab;
    }

    protected override List<CardBackgroundInfo> SortedInfos() => PlayerBagModel.Instance.GetSortedCardBackgrounds();

    protected override BasePlayerBagSingleItem<CardBackgroundInfo> MakeCell(Node row) =>
        PlayerBagTabs.Cell(row, new PlayerBagCardBackTabSingleItemCtrl(), Cell, new Vector2(170, 255), 10);
}
