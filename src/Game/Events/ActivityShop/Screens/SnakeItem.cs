using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>One activity item of the shop: its picture and a count.</summary>
public sealed class SnakeItem : Component
{
    public Image iconImage = null!;
    public Label numText = null!;

    public static string IconAddress(string item) => "Images_ActivityShop_" + item;

    public static SnakeItem Build(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "SnakeItem", at, new Vector2(96, 120));
        return node.AddComponent(new SnakeItem
        {
            iconImage = UiBuilder.Place(node, "Icon", new Vector2(0, 15), new Vector2(84, 84)).AddComponent(new Image { RaycastTarget = false }),
            numText = UiBuilder.Text(node, "Num", new Vector2(0, -45), new Vector2(96, 40), 30, UiStyle.Ink, bold: true),
        });
    }

    /// <summary>The picture at <paramref name="address"/> when there is one (else the picture it had stays) and the count.</summary>
    public void InitUI(string address, int num)
    {
        if (SpriteLoadUtil.Load(address) is { } picture) iconImage.Sprite = picture;
        numText.Text = num.ToString(CultureInfo.InvariantCulture);
    }
}
