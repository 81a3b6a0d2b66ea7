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
        Item(ItemIds.GoldID, "item_name_gold", "coin"),
        Item(ItemIds.Exp, "item_name_exp", "exp"),
        Item(ItemIds.Star, "", "star"),
        Item(ItemIds.MagicWand, "item_name_magic_wand", "magic_wand"),
        Item(ItemIds.SunShine, "item_name_sun", "sun"),
        Item(ItemIds.NoAds, "", "no_ads"),
        Item(ItemIds.Vip, "item_name_vip", "vip"),
        Item(ItemIds.DefaultGameBackground, "item_name_game_background", "game_background_30001"),
        Item(ItemIds.FishGameBackgroundId, "item_name_game_background", "game_background_30002"),
        Item(ItemIds.DefaultCardBack, "item_name_card_back", "card_back_40001"),
        Item(ItemIds.DefaultCardFace, "item_name_card_face", "card_face_50001"),
    ];

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(AllConfigs.ItemConfigAddress), ConfigTableText.Of(Rows));

    private static ItemConfig Item(int id, string nameKey, string icon) => new()
    {
        ID = id,
        ItemClass = id / 10000,
        ItemName = nameKey,
        IconName = "Images_Items_icon_" + icon,
        SmallIconName = "Images_Items_icon_small_" + icon,
    };
}
