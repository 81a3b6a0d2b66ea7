/*
 * Checks that a coin pack's title picks the plural form for its count in the chosen language. Each
 * case loads a small text table, sets the language and builds a StoreProduct, whose Title fills
 * the count into the text found under the plain key or its plural variant.
 */
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class StoreProductTitleTests
{
    /// <summary>
    /// English has only a "#one" variant, so 1000 uses the plain key. Russian needs three forms: 1
    /// takes "#one", 3 takes "#few" and 1000 takes "#many".
    /// </summary>
    [Theory]
    [InlineData(LocalizationType.en, 1, "1 coin")]
    [InlineData(LocalizationType.en, 1000, "1,000 coins")]
    [InlineData(LocalizationType.ru, 1, "1 монета")]
    [InlineData(LocalizationType.ru, 3, "3 монеты")]
    [InlineData(LocalizationType.ru, 1000, "1,000 монет")]
    public void A_coin_packs_title_takes_the_plural_form_of_its_count(LocalizationType language, int coins, string title)
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string>
        {
            [AllConfigs.TextConfigAddress] = "[{\"TextKey\":\"shop_product_coins\",\"en\":\"{0} coins\",\"ru\":\"{0} монет\"},"
                + "{\"TextKey\":\"shop_product_coins#one\",\"en\":\"{0} coin\",\"ru\":\"{0} монета\"},"
                + "{\"TextKey\":\"shop_product_coins#few\",\"ru\":\"{0} монеты\"},{\"TextKey\":\"shop_product_coins#many\",\"ru\":\"{0} монет\"}]",
        });
        TextConfigMgr.Instance.Init(Spider.Game.Boot.LogicCenter.Instance);
        Spider.Game.Boot.LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { localizationType = language } };

        Assert.Equal(title, new StoreProduct("coins_1", false, 0, "shop_product_coins", coins, "$0.99").Title);
    }
}
