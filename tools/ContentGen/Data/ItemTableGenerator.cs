using Spider.Game.Data;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the item table with the currencies and the default cosmetics. The cosmetics of the
/// player bag add their rows here when that feature is built.
/// </summary>
public sealed class ItemTableGenerator : IContentGenerator
{
    public string Name => "items";

    private static readonly ItemConfig[] Rows =
    [
        Item(ItemIds.GoldID, "item_name_gold", "item_icon_coin_stack"),
        Item(ItemIds.Exp, "item_name_exp", "item_icon_exp"),
        Item(ItemIds.Star, "", "item_icon_star"),
        Item(ItemIds.MagicWand, "item_name_magic_wand", "item_icon_magic"),
        Item(ItemIds.SunShine, "item_name_sun", "item_icon_sun"),
        Item(ItemIds.NoAds, "", "item_icon_no_ads"),
        Item(ItemIds.Vip, "item_name_vip", "item_icon_vip"),
        Item(ItemIds.DefaultGameBackground, "item_name_game_background", "default_icon_gamebackground"),
        Item(ItemIds.FishGameBackgroundId, "item_name_game_background", "default_icon_gamebackground"),
        Item(ItemIds.DefaultCardBack, "item_name_card_back", "default_icon_cardback"),
        Item(ItemIds.DefaultCardFace, "item_name_card_face", "item_icon_card_face"),
    ];

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(AllConfigs.ItemConfigAddress), ConfigTableText.Of(Rows));

    private static ItemConfig Item(int id, string nameKey, string icon) => new()
    {
        ID = id,
        ItemClass = id / 10000,
        ItemName = nameKey,
        // The icons are drawn once, at the size windows show them; the small one is the same picture.
        IconName = "Images_ItemIcon_" + icon,
        SmallIconName = "Images_ItemIcon_" + icon,
    };
}
