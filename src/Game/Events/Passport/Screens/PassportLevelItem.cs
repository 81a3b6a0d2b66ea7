using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// One level row of the track: its number, its video side on the left and its free side on the
/// right, each with its amounts and claim button. A row ahead of the player is locked; a reached
/// side is claimable until claimed, and a claimed side shows it instead of its button.
/// </summary>
public sealed class PassportLevelItem : Component
{
    public const float RowHeight = 309;
    public const float RowWidth = 1000;
    public const float SideX = 270;

    // Where the first row's centre stands below the top of the track, so the separator of a level lies in the gap above its row.
    public const float RowCentre = 160;
    public static readonly Color ReachedColour = new(0.98f, 0.95f, 0.86f);
    public static readonly Color AheadColour = new(0.55f, 0.6f, 0.72f);

    public Label levelTextDark = null!, levelTextLight = null!;
    public Image badge = null!;
    public PassportRowSide left = null!, right = null!;
    public Node adBtnGlowParent = null!;
    public List<PassportIconMgr> iconMgrs = [];

    public PassportActivityUI? ui;
    public int level;
    public PassportActivityRewardConfig? reward;
    public PassportOneActivity? currActivity;

    public static PassportLevelItem Build(Node parent)
    {
        var node = UiBuilder.Place(parent, "PassportLevelItem", Vector2.Zero, new Vector2(RowWidth, RowHeight - 19));
        node.Transform.AnchorMin = node.Transform.AnchorMax = new Vector2(0.5f, 1);
        var item = node.AddComponent(new PassportLevelItem());
        var glow = UiBuilder.Place(node, "AdBtnGlow", new Vector2(-SideX, -70), new Vector2(300, 110));
        item.adBtnGlowParent = glow;
        glow.AddComponent(new PassportDynamicObjMgr { tarTrans = glow, obj = PassportDynamicObjType.AdBtnGlow });
        item.left = PassportRowSide.Build(node, "Left", -SideX, isRv: true, item.iconMgrs);
        item.right = PassportRowSide.Build(node, "Right", SideX, isRv: false, item.iconMgrs);
        var level = UiBuilder.Place(node, "Level", Vector2.Zero, new Vector2(120, 120));
        item.badge = level.AddComponent(new Image { Sprite = UiArt.Button(AheadColour), RaycastTarget = false });
        item.levelTextDark = UiBuilder.Text(level, "Dark", Vector2.Zero, new Vector2(110, 110), 52, UiStyle.Ink, bold: true);
        item.levelTextLight = UiBuilder.Text(level, "Light", Vector2.Zero, new Vector2(110, 110), 52, Color.White, bold: true);
        return item;
    }

    public void Init(PassportActivityUI window, int rowLevel, PassportActivityRewardConfig row, PassportOneActivity activity)
    {
        (ui, level, reward, currActivity) = (window, rowLevel, row, activity);
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (reward is null || currActivity is null || ui is null) return;
        var id = ui.CurrentId;
        foreach (var icon in iconMgrs) icon.RefreshIcon(id, false, null);
        adBtnGlowParent.GetComponent<PassportDynamicObjMgr>()?.RefreshObj(id);
        Transform.AnchoredPosition = new Vector2(0, -(level * RowHeight + RowCentre));
        var number = level.ToString(CultureInfo.InvariantCulture);
        levelTextDark.Text = levelTextLight.Text = number;
        var reached = level < currActivity.curLevel;
        levelTextDark.Node.SetActive(!reached);
        levelTextLight.Node.SetActive(reached);
        badge.Sprite = UiArt.Button(reached ? UiStyle.ButtonGreen : AheadColour);
        left.Show(reward.RvCoin, reward.RvTheme, reward.RvMagic);
        right.Show(reward.NormalCoin, reward.NormalTheme, 0);
        if (!reached)
        {
            ShowLockState();
            return;
        }
        left.ShowState(currActivity.IsClaimed(level, true) ? PassportRowSide.State.Claimed : PassportRowSide.State.Open, () => ui.OnClaimBtnClick(level, true));
        right.ShowState(currActivity.IsClaimed(level, false) ? PassportRowSide.State.Claimed : PassportRowSide.State.Open, () => ui.OnClaimBtnClick(level, false));
    }

    /// <summary>Both sides locked and the number dark, as a row ahead of the player.</summary>
    public void ShowLockState()
    {
        left.ShowState(PassportRowSide.State.Locked, null);
        right.ShowState(PassportRowSide.State.Locked, null);
        levelTextDark.Node.SetActive(true);
        levelTextLight.Node.SetActive(false);
        badge.Sprite = UiArt.Button(AheadColour);
    }

    public void PlayClaimAnim(bool isRv) => (isRv ? left : right).ShowState(PassportRowSide.State.Claimed, null);

    public PassportRowSide GetItemsParent(bool isRv) => isRv ? left : right;

    public Node GetAdGlowParent() => adBtnGlowParent;
}
