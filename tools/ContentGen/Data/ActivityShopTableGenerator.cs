/*
 * Turns the shop's item names and a few short formulas into three config tables, written as plain
 * JSON through the writer passed to Generate. All three read ActivityShopArt.ItemNames, so a
 * changed item name reaches the activity row, the drops and the orders together.
 */
using Spider.ContentGen.Art;
using Spider.Game.Data;
using Spider.Game.Events;

namespace Spider.ContentGen.Data;

/// <summary>
/// Writes the activity shop's tables: its row of the activity table (its item list), the drop
/// weights and the orders its customers place.
/// </summary>
public sealed class ActivityShopTableGenerator : IContentGenerator
{
    public const int ShopActivityId = 3001;

    public string Name => "activity-shop-tables";

    private static readonly int[] DropWeights = [50, 30, 15, 5];

    public void Generate(ContentWriter output)
    {
        output.WriteText(ConfigPaths.Plain(AllConfigs.ActivityConfigAddress), ConfigTableText.Of(
        [
            new ActivityConfig { activityId = ShopActivityId, name = "snake_shop", period = 30, ItemList = string.Join(",", ActivityShopArt.ItemNames) },
        ]));
        // Zip pairs by position and stops at the shorter list, so an item beyond the fourth gets
        // no drop row until DropWeights grows too.
        output.WriteText(ConfigPaths.Plain(SnakeShopDropConfig.Address), ConfigTableText.Of(
            ActivityShopArt.ItemNames.Zip(DropWeights, (item, weight) => new SnakeShopDropConfig { weight = weight, dropItemList = item })));
        // Order i = 3 has weight 25, reward 300, the first two items (2 + 3 % 3) and the icon
        // ending in 4.
        output.WriteText(ConfigPaths.Plain(SnakeShopOrderConfig.Address), ConfigTableText.Of(
            Enumerable.Range(0, 5).Select(i => new SnakeShopOrderConfig
            {
                weight = 10 + 5 * i,
                rewardList = 150 + 50 * i,
                propList = string.Join(",", ActivityShopArt.ItemNames.Take(2 + i % 3)),
                ProfileIconIndex = "Images_Profile_Avatar_tx_js_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            })));
    }
}
