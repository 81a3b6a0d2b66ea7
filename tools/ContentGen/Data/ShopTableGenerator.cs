/*
 * Builds the rows of the shop table from constants in code and writes them as one plain table. Two
 * factories share the work: one fills a coin pack, the other a VIP subscription, and they differ
 * in product type, granted item and icon. The product id is the root of each row, because both
 * store ids are made from it by putting "spider." in front. Rows are written in the order they are
 * listed, and the sort ids 1 to 6 follow that same order.
 */
using Spider.Game.Services;

namespace Spider.ContentGen.Data;

/// <summary>Writes the shop table: four coin packs that hold only coins, and the monthly and yearly VIP subscriptions.</summary>
public sealed class ShopTableGenerator : IContentGenerator
{
    public string Name => "shop";

    /// <summary>
    /// The shown price and the price in cents are separate literals, "$4.99" beside 499, so a price
    /// change has to touch both. The sort id is also given by hand: a row put in the middle means
    /// renumbering the ones after it.
    /// </summary>
    private static readonly ShopConfig[] Rows =
    [
        Pack("coins_small", 1, "$0.99", 99, 1200, "coins_1", true),
        Pack("coins_medium", 2, "$4.99", 499, 6500, "coins_2", true),
        Pack("coins_large", 3, "$9.99", 999, 14000, "coins_3", false),
        Pack("coins_huge", 4, "$19.99", 1999, 30000, "coins_4", false),
        Subscription("vip_monthly", 5, "$4.99", 499),
        Subscription("vip_yearly", 6, "$39.99", 3999),
    ];

    public void Generate(ContentWriter output) =>
        output.WriteText(ConfigPaths.Plain(ShopConfig.Address), ConfigTableText.Of(Rows));

    /// <summary>
    /// The item list is text of the form "id|count": coins_small with 1200 coins gives
    /// "10001|1200". The store ids come out as "spider.coins_small" for both stores, so renaming a
    /// pack's id also changes the product looked up there.
    /// </summary>
    private static ShopConfig Pack(string id, int sort, string price, int cents, int coins, string icon, bool small) => new()
    {
        ProductId = id,
        IapType = ShopConfig.CoinPackType,
        SortId = sort,
        DisplayPrice = price,
        Price = cents,
        ItemList = "10001|" + coins,
        AppIconName = icon,
        isSmallIcon = small,
        ProductIdForApple = "spider." + id,
        ProductIdForGoogle = "spider." + id,
    };

    /// <summary>
    /// A subscription grants a single VIP reward item, hence the fixed "|1" after its id, and the
    /// length of the period appears only in the product id. Both subscriptions share one icon name,
    /// so none is passed in.
    /// </summary>
    private static ShopConfig Subscription(string id, int sort, string price, int cents) => new()
    {
        ProductId = id,
        IapType = ShopConfig.SubscriptionType,
        SortId = sort,
        DisplayPrice = price,
        Price = cents,
        ItemList = ShopVipCtrl.VipRewardItemId + "|1",
        AppIconName = "vip",
        isSmallIcon = true,
        ProductIdForApple = "spider." + id,
        ProductIdForGoogle = "spider." + id,
    };
}
