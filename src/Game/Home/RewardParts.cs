using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>The pieces the reward windows are built of: a framed panel with a title and a close button, pictures by address and texts.</summary>
public static class RewardParts
{
    /// <summary>A window root over the blurred backdrop with a panel of <paramref name="size"/>, its title and its corner close button.</summary>
    public static (Node Root, Node Panel, Label Title, BaseButtonController Close) Frame(string name, Vector2 size, string titleKey)
    {
        var root = UiBuilder.WindowRoot(name);
        BlurTargetImage.AddBackdrop(root);
        var panel = UiBuilder.Panel(root, size);
        var title = UiBuilder.Text(panel, "Title", new Vector2(0, size.Y / 2 - 90), new Vector2(size.X - 200, 100), UiStyle.TitleSize, UiStyle.Title, bold: true);
        title.Text = Text(titleKey);
        var close = UiBuilder.CloseButton(panel);
        root.AddComponent(new PopupAnimation { target = panel.Transform });
        return (root, panel, title, close);
    }

    /// <summary>A picture loaded by its address, centred at <paramref name="at"/>.</summary>
    public static Image Icon(Node parent, string name, Vector2 at, float size, string address)
    {
        var image = UiBuilder.Place(parent, name, at, new Vector2(size, size)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(address) });
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Makes a picture answer a tap with <paramref name="onTap"/>.</summary>
    public static void Tappable(Image image, Action onTap)
    {
        image.RaycastTarget = true;
        image.Node.AddComponent(new BaseButtonController { clickArea = image, animTarget = image.Transform }).Init(onTap);
    }

    public static Label Caption(Node parent, string name, Vector2 at, Vector2 size, float fontSize, Color colour, string text = "", bool bold = false)
    {
        var label = UiBuilder.Text(parent, name, at, size, fontSize, colour, bold);
        label.Text = text;
        return label;
    }

    /// <summary>A rounded plate of <paramref name="colour"/>; clickable when <paramref name="clickable"/>.</summary>
    public static Image Plate(Node node, Color colour, bool clickable = false)
    {
        var plate = UiBuilder.Sliced(node, UiArt.Button(colour));
        plate.RaycastTarget = clickable;
        return plate;
    }

    public static string Text(string key) => TextConfigMgr.Instance.GetText(key);

    public static string Format(string key, object value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, Text(key), value);

    /// <summary>The address of the icon that shows an item: coins, wands and stars by their own icons, cosmetics by their stand-ins.</summary>
    public static string ItemIcon(int itemId) => itemId switch
    {
        ItemIds.GoldID => "Images_ItemIcon_item_icon_coin_stack",
        ItemIds.MagicWand => "Images_ItemIcon_item_icon_magic",
        ItemIds.Star => "Images_ItemIcon_item_icon_star",
        ItemIds.SunShine => "Images_ItemIcon_item_icon_sun",
        _ when AllConfigs.GetItemType(itemId) == ItemType.CardBack => "Images_ItemIcon_default_icon_cardback",
        _ when AllConfigs.GetItemType(itemId) == ItemType.GameBackground => "Images_ItemIcon_default_icon_gamebackground",
        _ => "Images_ItemIcon_item_icon_coin_stack",
    };

    /// <summary>The chest picture of a chest id: 0 green, 1 blue, 2 red, 3 purple, then round again.</summary>
    public static string ChestIcon(int chestId, bool open) =>
        "Images_ItemIcon_chest_" + new[] { "green", "blue", "red", "purple" }[Math.Abs(chestId) % 4] + (open ? "_open" : "");
}
