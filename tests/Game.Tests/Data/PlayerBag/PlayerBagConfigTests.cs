/*
 * Checks how table rows become item infos and which rows the bag config accepts. The price, colour
 * and listing tests build an info straight from one row, while the refusal test passes whole
 * tables through BagTables.Config and reads the messages that the scope collected. No bag model is
 * created here, so ownership plays no part in the results.
 */
namespace Spider.Game.Tests.Data.PlayerBag;

/// <summary>Reading the bag tables: prices, colours, refused rows and how each obtain way is listed.</summary>
[Collection(GameStatics.Name)]
public sealed class PlayerBagConfigTests : IDisposable
{
    private readonly DataScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The card number is an index from zero, and an index past the end takes the last price, so
    /// card 51 of "10,20,30" costs 30. In "10,,x,25" the blank and the x yield no price and card 1
    /// costs 25. A text without a single number gives -1.
    /// </summary>
    [Theory]
    [InlineData("10,20,30", 0, 10)]
    [InlineData("10,20,30", 1, 20)]
    [InlineData("10,20,30", 51, 30)]
    [InlineData("10,,x,25", 1, 25)]
    [InlineData("", 0, -1)]
    [InlineData("none", 3, -1)]
    public void A_cards_price_is_its_numbered_price_or_the_last_one(string cost, int card, int price) =>
        Assert.Equal(price, new CardSurfaceInfo(BagTables.Face(50002, cost)).GetCardCost(card));

    /// <summary>
    /// The text holds a black and a red value parted by a bar, each in hex with an optional alpha:
    /// 0x80 gives 128, and a missing alpha gives 255. One missing or unreadable half puts both
    /// colours back to the defaults, even if the other half is good.
    /// </summary>
    [Theory]
    [InlineData("0x112233|#445566", 17, 34, 51, 255, 68, 85, 102, 255)]
    [InlineData("11223380|44556600", 17, 34, 51, 128, 68, 85, 102, 0)]
    [InlineData("112233", 0, 0, 0, 255, 255, 0, 0, 255)]
    [InlineData("zz2233|445566", 0, 0, 0, 255, 255, 0, 0, 255)]
    public void The_colours_of_the_values_come_from_the_row_or_stay_black_and_red(string text, byte br, byte bg, byte bb, byte ba, byte rr, byte rg, byte rb, byte ra)
    {
        var info = new CardSurfaceInfo(new CardSurfaceConfig { ID = 50002, Color = text });
        Assert.Equal(Spider.Engine.Core.Color.FromBytes(br, bg, bb, ba), info.blackColor);
        Assert.Equal(Spider.Engine.Core.Color.FromBytes(rr, rg, rb, ra), info.redColor);
    }

    [Fact]
    public void A_row_with_a_negative_price_is_refused_by_name_and_a_repeated_id_keeps_its_first_row()
    {
        var tables = new BagTables();
        tables.Backgrounds.Add(BagTables.Background(30002, ItemSourceType.Coin, cost: -5));
        tables.Backgrounds.Add(BagTables.Background(30001, ItemSourceType.Vip));
        tables.CardBacks.Add(BagTables.CardBack(40002, ItemSourceType.Coin, cost: -1));
        // A single negative entry in the price list refuses the whole face, not just the card it
        // belongs to.
        tables.Faces.Add(BagTables.Face(50004, "10,-3"));
        tables.WinAnims.Add(new WinningAnimationConfig { ID = 60003, Cost = -100 });

        var config = tables.Config();

        Assert.Equal([30001], config.GetAllGameBgId());
        // The Vip row repeats the id 30001, so reading Common here proves that the earlier row was
        // kept.
        Assert.Equal(ItemSourceType.Common, config.GetGameBackGroundInfo(30001)!.ObtainWay);
        Assert.False(config.CheckCardBackgroundValid(40002) || config.CheckCardSurfaceValid(50004) || config.CheckWinningAnimationValid(60003));
        foreach (var (table, id) in new[] { ("GameBackgroundConfig", 30002), ("CardBackgroundConfig", 40002), ("CardSurfaceConfig", 50004), ("WinningAnimationConfig", 60003) })
            Assert.Contains(scope.Messages, m => m.Contains($"DictData_PlayerBagConfigs_{table} row {id} has a negative cost", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ItemSourceType.Common, true, false)]
    [InlineData(ItemSourceType.StarBox, true, false)]
    [InlineData(ItemSourceType.IapShop, true, false)]
    [InlineData(ItemSourceType.Vip, true, true)]
    [InlineData(ItemSourceType.Coin, true, false)]
    [InlineData(ItemSourceType.DailyLogin, false, false)]
    [InlineData(ItemSourceType.DailyGiftByRv, false, false)]
    [InlineData(ItemSourceType.GardenPackage, false, false)]
    public void Only_buyable_star_and_vip_items_are_listed_while_locked_and_only_vip_ones_are_never_masked(ItemSourceType way, bool listed, bool neverMasked)
    {
        var background = new GameBackgroundInfo(BagTables.Background(30002, way));
        var cardBack = new CardBackgroundInfo(BagTables.CardBack(40002, way));
        Assert.Equal((listed, neverMasked), (background.IsExistWhenLocked, background.IsNeverMasked));
        Assert.Equal((listed, neverMasked), (cardBack.IsExistWhenLocked, cardBack.IsNeverMasked));
    }
}
