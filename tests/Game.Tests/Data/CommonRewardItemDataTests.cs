/*
 * Checks how a reward built from an item id and a count finds its table row, and that the shipped
 * item table names only pictures that exist. The table tests use two sources: one puts its own
 * JSON in the config cache, the other reads the content folder directly.
 */
namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class CommonRewardItemDataTests
{
    /// <summary>
    /// Only the id decides: id 0 with count 5 is null, while id 10001 with count 0 is not.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(-3, 0, true)]
    [InlineData(10001, 0, false)]
    public void AnIdOfZeroOrBelowIsNoReward(int id, int count, bool isNull) => Assert.Equal(isNull, new CommonRewardItemData(id, count).IsNull);

    [Fact]
    public void TheDefaultGoldRewardIsCoinsOfNothingNotAnEmptyReward()
    {
        var gold = CommonRewardItemData.defaultGoldReward;
        Assert.Equal((ItemIds.GoldID, 0, false), (gold.ID, gold.Count, gold.IsNull));
    }

    [Fact]
    public void AnItemTheTableHoldsCarriesItsRowAndAMissingOneIsLoggedAndShownByItsCount()
    {
        using var scope = new DataScope();
        AllConfigs.configDataCache[AllConfigs.ItemConfigAddress] = """[{"ID":10001,"ItemClass":1,"ItemName":"item_name_gold","IconName":"Images_ItemIcon_item_icon_coin_stack"}]""";
        // With the parsed table cleared, the lookup has to use the JSON cached above, so this must
        // come before the rewards are built.
        AllConfigs.allItemConfigs = null;

        var coins = new CommonRewardItemData(ItemIds.GoldID, 20);
        var unknown = new CommonRewardItemData(77777, 3);

        Assert.Equal("Images_ItemIcon_item_icon_coin_stack", coins.IconAddressForShow());
        Assert.Null(unknown.config);
        Assert.Null(unknown.IconAddressForShow());
        Assert.Equal(3, unknown.Count);
        Assert.Contains(scope.Messages, m => m.Contains("item 77777 has no row", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryItemIconOfTheTableIsAShippedPicture()
    {
        var content = Spider.Game.Tests.Solitaire.StoredLevels.ContentFile("");
        var locator = new Spider.Engine.Resources.ResourceLocator(content);
        // System.Text.Json skips public fields unless IncludeFields is set.
        var rows = System.Text.Json.JsonSerializer.Deserialize<List<ItemConfig>>(
            File.ReadAllText(Path.Combine(content, "config", AllConfigs.ItemConfigAddress + ".json")), new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
        // Assert.All passes on an empty list, so an empty table must fail here first.
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.NotNull(locator.Find(row.IconName)));
        Assert.All(rows, row => Assert.NotNull(locator.Find(row.SmallIconName)));
    }
}
