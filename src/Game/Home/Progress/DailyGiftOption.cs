/*
 * Lays out one reward pair and its claim button as a row of the gift window. Build creates the
 * nodes once with the option's index and no reward content; Fill then writes a pair into them and
 * binds the claim action, so it has to run before the option means anything to the player. The
 * option does not pay anything itself: a press runs the action the window passed in.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>One option of the daily video gift: two reward pictures with their counts and the video button.</summary>
public sealed class DailyGiftOption : Behaviour
{
    public int itemIndex { get; private set; }
    public Image? icon1 { get; private set; }
    public Image? icon2 { get; private set; }
    public Label? count1 { get; private set; }
    public Label? count2 { get; private set; }
    public BaseButtonWithTextController? claimBtn { get; private set; }

    public static DailyGiftOption Build(Node parent, int index, Vector2 position, Vector2 size)
    {
        var node = UiBuilder.Place(parent, "Option" + index, position, size);
        UiBuilder.Sliced(node, UiArt.Bubble);
        // The plus sits midway between the two icons: x -170 lies between -300 and -40.
        var plus = UiBuilder.Text(node, "Plus", new Vector2(-170, 0), new Vector2(60, 80), UiStyle.TitleSize, UiStyle.Title, bold: true);
        plus.Text = "+";
        var option = node.AddComponent(new DailyGiftOption
        {
            itemIndex = index,
            icon1 = Icon(node, new Vector2(-300, 10)),
            icon2 = Icon(node, new Vector2(-40, 10)),
            count1 = UiBuilder.Text(node, "Count1", new Vector2(-300, -95), new Vector2(200, 50), UiStyle.SmallSize, UiStyle.Ink, bold: true),
            count2 = UiBuilder.Text(node, "Count2", new Vector2(-40, -95), new Vector2(200, 50), UiStyle.SmallSize, UiStyle.Ink, bold: true),
            claimBtn = UiBuilder.Button(node, "Claim", new Vector2(215, 0), UiStyle.ButtonGreen),
        });
        AdButtonState.AddTo(option.claimBtn!, false);
        return option;
    }

    /// <summary>
    /// The picture is no raycast target, so it does not take presses itself.
    /// </summary>
    private static Image Icon(Node parent, Vector2 at) =>
        UiBuilder.Place(parent, "Icon", at, new Vector2(150, 150)).AddComponent(new Image { RaycastTarget = false });

    public void Fill(DailyGiftByRvRewardPair pair, Action claim)
    {
        Show(icon1, count1, pair.itemData1);
        Show(icon2, count2, pair.itemData2);
        claimBtn?.RefreshText(TextConfigMgr.Instance.GetText("dailygift_watch"));
        // The action is bound anew on each fill, together with the pair it belongs to.
        claimBtn?.Init(claim);
    }

    private static void Show(Image? icon, Label? count, CommonRewardItemData reward)
    {
        if (icon != null) icon.Sprite = SpriteLoadUtil.Load(reward.ID == ItemIds.MagicWand ? "Images_ItemIcon_item_icon_magic" : "Images_ItemIcon_item_icon_coin_stack");
        // A count is written from two upwards: 50 shows as "50", while a single item shows no
        // number.
        if (count != null) count.Text = reward.Count >= 2 ? reward.Count.ToString(CultureInfo.InvariantCulture) : string.Empty;
    }
}
