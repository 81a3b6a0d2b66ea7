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

    public void Generate(ContentWriter output)
    {
        output.WriteText(ConfigPaths.Plain(AllConfigs.ActivityConfigAddress), ConfigTableText.Of(
        [
            new ActivityConfig { activityId = ShopActivityId, name = "snake_shop", period = 30, ItemList = "shell,starfish,pearl,coral" },
        ]));
        output.WriteText(ConfigPaths.Plain(SnakeShopDropConfig.Address), ConfigTableText.Of(
        [
            new SnakeShopDropConfig { weight = 50, dropItemList = "shell" },
            new SnakeShopDropConfig { weight = 30, dropItemList = "starfish" },
            new SnakeShopDropConfig { weight = 15, dropItemList = "pearl" },
            new SnakeShopDropConfig { weight = 5, dropItemList = "coral" },
        ]));
        output.WriteText(ConfigPaths.Plain(SnakeShopOrderConfig.Address), ConfigTableText.Of(
            Enumerable.Range(0, 5).Select(i => new SnakeShopOrderConfig
            {
                weight = 10 + 5 * i,
                rewardList = 150 + 50 * i,
                propList = string.Join(",", new[] { "shell", "starfish", "pearl", "coral" }.Take(2 + i % 3)),
                ProfileIconIndex = "Images_Profile_Avatar_tx_js_" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            })));
    }
}
