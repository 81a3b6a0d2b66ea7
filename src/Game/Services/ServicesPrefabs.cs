/*
 * Pairs each ad, store and shop view id with the method that builds its window and a lambda that
 * opens it on sample data. Register hands the whole list to WindowTemplate.RegisterAll, so a
 * window added to the list is registered along with the others.
 */
using Spider.Engine.Resources;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>The windows of the ads, the store and the shop, each with its sample opening.</summary>
public static class ServicesPrefabs
{
    private static readonly StoreProduct SampleProduct = new("spider.coins_small", false, 0, "shop_product_coins", 1200, "$0.99");

    /// <summary>
    /// The opening lambdas run only when invoked, so creating this list shows no window.
    /// </summary>
    public static IReadOnlyList<WindowTemplate> Windows { get; } =
    [
        new(ViewId.HouseAdUI, HouseAdUI.Build,
            () => HouseAdUI.Show(new HouseAdUIData(HouseAdKind.RewardedVideo, HouseAdFeature.All[^1], new HouseAdSettings().VideoSeconds, Nothing, Nothing, Nothing, static _ => { }))),
        new(ViewId.StoreConfirmUI, StoreConfirmUI.Build, () => StoreConfirmUI.Show(new StoreConfirmUIData(SampleProduct, Nothing, Nothing))),
        new(ViewId.ShopUI, ShopUI.Build, () => ShopUI.Show(ViewId.SolitaireGameUI)),
        new(ViewId.ShopFreeCoinUI, ShopFreeCoinUI.Build, () => ShopFreeCoinUI.Show(true)),
        new(ViewId.VIPShopUI, VIPShopUI.Build, () => VIPShopUI.Show(VipEnterType.shop, 0)),
    ];

    /// <summary>Registers the templates not registered yet.</summary>
    public static void Register(PrefabRegistry<Node> prefabs) => WindowTemplate.RegisterAll(prefabs, Windows);

    private static void Nothing()
    {
    }
}
