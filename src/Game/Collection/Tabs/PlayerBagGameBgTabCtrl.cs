/*
 * Supplies the background version of the grid tab: its measures, its sorted infos and its cells.
 * Build prepares the empty scrolled list, and the rows are created in it when the base class
 * initialises the tab, so Build has to come first.
 */
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>The game backgrounds, three a row, in the bag's display order.</summary>
public sealed class PlayerBagGameBgTabCtrl : PlayerBagGridTab<GameBackgroundInfo>
{
    /// <summary>
    /// With the spacing of 20, three cells make a row 930 wide, and rows follow each other every
    /// 490.
    /// </summary>
    public static readonly Vector2 Cell = new(290, 470);

    protected override int CellsPerRow => 3;
    protected override Vector2 CellSize => Cell;
    protected override float Spacing => 20;
    protected override float TopPadding => 20;

    public static PlayerBagGameBgTabCtrl Build(Node body)
    {
        var tab = PlayerBagTabs.Place(body, "PlayerBagGameBgTab").AddComponent(new PlayerBagGameBgTabCtrl());
        tab.BuildList(tab.Node, "GameBgScroll");
        return tab;
    }

    protected override List<GameBackgroundInfo> SortedInfos() => PlayerBagModel.Instance.GetSortedGameBackgrounds();

    protected override BasePlayerBagSingleItem<GameBackgroundInfo> MakeCell(Node row) =>
        PlayerBagTabs.Cell(row, new PlayerBagGameBgTabSingleItemCtrl(), Cell, new Vector2(216, 410), 10);
}
