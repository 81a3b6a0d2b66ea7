/*
 * Builds one order row and fills it from its config. Build lays out the node tree and keeps the
 * picture, item strip and reward label that change; InitUI then writes an order into them, so it
 * needs a component made by Build.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>One order of the activity shop: the customer's picture, the items asked for and the reward.</summary>
public sealed class OrderItem : Component
{
    public Image profileIconImage = null!;
    public Node itemTransform = null!;
    public Label rewardText = null!;

    public static OrderItem Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "OrderItem", at, new Vector2(UiStyle.DialogWidth - 100, 170));
        RewardParts.Plate(node, new Color(0.93f, 0.9f, 0.82f));
        var item = node.AddComponent(new OrderItem
        {
            profileIconImage = UiBuilder.Place(node, "Profile", new Vector2(-(UiStyle.DialogWidth - 100) / 2 + 90, 0), new Vector2(130, 130)).AddComponent(new Image { RaycastTarget = false }),
            itemTransform = UiBuilder.Place(node, "Items", new Vector2(-20, 0), new Vector2(420, 130)),
        });
        // Coin and reward are placed back from the right edge, at half the row's width minus 190
        // and minus 90, so they follow DialogWidth.
        RewardParts.Icon(node, "Coin", new Vector2((UiStyle.DialogWidth - 100) / 2 - 190, 0), 80, RewardParts.ItemIcon(ItemIds.GoldID));
        item.rewardText = UiBuilder.Text(node, "Reward", new Vector2((UiStyle.DialogWidth - 100) / 2 - 90, 0), new Vector2(140, 70), 40, UiStyle.Ink, bold: true);
        return item;
    }

    /// <summary>Shows the order; nothing for none.</summary>
    public void InitUI(SnakeShopOrderConfig? order)
    {
        if (order is null) return;
        // A picture that does not load leaves the sprite as it was.
        if (SpriteLoadUtil.Load(order.ProfileIconIndex) is { } picture) profileIconImage.Sprite = picture;
        // Clearing first keeps a second call from stacking items; ToList makes a copy, so
        // destroying children cannot disturb the loop.
        foreach (var child in itemTransform.Children.ToList()) child.Destroy();
        // Names are not trimmed: a space after a comma would become part of the icon's address.
        var props = order.propList.Split(',');
        // Cells step 90 from -170, so three items stand at -170, -80 and 10.
        for (var i = 0; i < props.Length; i++)
            SnakeItem.Build(itemTransform, new Vector2(-170 + i * 90, 0)).InitUI(SnakeItem.IconAddress(props[i]), 1);
        rewardText.Text = order.rewardList.ToString(CultureInfo.InvariantCulture);
    }
}
