using Spider.Game.Ui;
using Spider.Game.Home;

namespace Spider.Game.Collection;

/// <summary>
/// What every bag cell is drawn with: a plate, the item's picture, the lock veil with its caption,
/// the in-use tick, the red dot of a new item, the VIP mark and a caption under the picture; the
/// whole cell answers a tap.
/// </summary>
public sealed class BagCellLook
{
    public required Image plate;
    public required Image previewIcon;
    public required Node lockMask;
    public required Label lockText;
    public required Node selectSign;
    public required Node redPointObj;
    public required Node vipIconTrans;
    public required Label caption;
    public required BaseButtonController mainBtn;

    /// <summary>A cell of <paramref name="size"/> on <paramref name="node"/>, its picture <paramref name="pictureSize"/> big and raised by <paramref name="pictureRise"/>.</summary>
    public static BagCellLook Build(Node node, Vector2 size, Vector2 pictureSize, float pictureRise)
    {
        node.Transform.SizeDelta = size;
        var plate = RewardParts.Plate(node, Color.White, clickable: true);
        var picture = UiBuilder.Place(node, "PreviewIcon", new Vector2(0, pictureRise), pictureSize).AddComponent(new Image { RaycastTarget = false });
        var veil = UiBuilder.Place(node, "LockMask", new Vector2(0, pictureRise), pictureSize);
        veil.AddComponent(new FillGraphic { Color = UiStyle.MaskColor, RaycastTarget = false });
        var lockText = RewardParts.Caption(veil, "LockText", Vector2.Zero, new Vector2(pictureSize.X - 16, 120), UiStyle.SmallSize, Color.White, bold: true);
        var tick = RewardParts.Icon(node, "SelectSign", new Vector2(size.X / 2 - 40, size.Y / 2 - 40), 64, "Images_ItemIcon_done_tick");
        var dot = UiBuilder.Place(node, "RedPoint", new Vector2(-size.X / 2 + 24, size.Y / 2 - 24), new Vector2(40, 40));
        dot.AddComponent(new Image { Sprite = UiArt.RedDot, RaycastTarget = false });
        var vip = RewardParts.Icon(node, "VipIcon", new Vector2(-size.X / 2 + 44, -size.Y / 2 + 44), 64, "Images_ItemIcon_item_icon_vip");
        var caption = RewardParts.Caption(node, "Caption", new Vector2(0, -size.Y / 2 + 34), new Vector2(size.X - 20, 56), UiStyle.SmallSize, UiStyle.Ink, bold: true);
        var button = node.AddComponent(new BaseButtonController { clickArea = plate, animTarget = node.Transform });
        return new BagCellLook
        {
            plate = plate, previewIcon = picture, lockMask = veil, lockText = lockText, selectSign = tick.Node, redPointObj = dot,
            vipIconTrans = vip.Node, caption = caption, mainBtn = button,
        };
    }
}
