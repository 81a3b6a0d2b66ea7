/*
 * Supplies the grid tab base with the sizes, sorted infos and cells for winning animations. Build
 * names the tab and its scroll list from GuideStepBuyWinAnim's constants, and OnShow puts the list
 * at its start during the guide's WinAniTitleStep.
 */
using Spider.Game.Boot;
using Spider.Game.Ui;
using Spider.Game.Home;

namespace Spider.Game.Collection;

/// <summary>The winning animations, three a row, in table order; the new-player guide points into its first row.</summary>
public sealed class PlayerBagWinAnimTabCtrl : PlayerBagGridTab<WinningAnimationInfo>
{
    public static readonly Vector2 Cell = new(290, 380);

    protected override int CellsPerRow => 3;
    protected override Vector2 CellSize => Cell;
    protected override float Spacing => 45;
    protected override float TopPadding => 30;

    public static PlayerBagWinAnimTabCtrl Build(Node body)
    {
        var tab = PlayerBagTabs.Place(body, GuideStepBuyWinAnim.AnimTabName).AddComponent(new PlayerBagWinAnimTabCtrl());
        tab.BuildList(tab.Node, GuideStepBuyWinAnim.AnimScrollName);
        return tab;
    }

    protected override List<WinningAnimationInfo> SortedInfos() => PlayerBagModel.Instance.GetSortedWinningAnimations();

    protected override BasePlayerBagSingleItem<WinningAnimationInfo> MakeCell(Node row)
    {
        var cell = PlayerBagTabs.Cell(row, new PlayerBagWinAnimTabSingleItemCtrl(), Cell, new Vector2(230, 230), 50);
        // The height works out as -380 / 2 + 60 = -130, and follows Cell when that changes.
        cell.unlockBtn = UiBuilder.Button(cell.Node, "UnlockBtn", new Vector2(0, -Cell.Y / 2 + 60), UiStyle.ButtonGreen);
        cell.unlockBtn.Transform.SizeDelta = new Vector2(230, 90);
        return cell;
    }

    protected override void OnShow()
    {
        // With no guide the step is null, which also counts as unequal, so the scroll position
        // stays untouched.
        if (LogicCenter.Instance.newPlayerGuideCtrl?.CurStep != (int)GuideStep.WinAniTitleStep) return;
        // Stopped before the reset, since leftover scroll speed could carry the first row away
        // again.
        scroll.StopMovement();
        content.AnchoredPosition = Vector2.Zero;
    }
}
