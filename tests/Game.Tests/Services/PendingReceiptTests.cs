/*
 * Writes receipts into a shop's receipt file before its controller starts, then checks what the
 * start grants, consumes and leaves pending. ShopFixture supplies the table, folder and clock, and
 * its Start runs the controller over those receipts. The second test carries the receipts left by
 * one fixture into another whose table does sell the product.
 */
using Spider.Game.Services;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Services;

/// <summary>Purchases a start finds still pending in the store's receipts: each granted once, all in one pass; none lost.</summary>
[Collection(GameStatics.Name)]
public sealed class PendingReceiptTests : IDisposable
{
    private const string CoinPack = "spider.coins_small";

    // The shop table of another version, which sells no coin pack.
    private const string TableWithoutCoins = """
        [{"ProductId":"vip_monthly","IapType":2,"DisplayPrice":"$4.99","Price":499,"ItemList":"10052|1","ProductIdForGoogle":"spider.vip_monthly"}]
        """;

    private readonly UiFixture ui = new();

    public PendingReceiptTests() => ui.Settle();

    public void Dispose() => ui.Dispose();

    public static TheoryData<int> Counts => [1, 3, 5000];

    [Theory]
    [MemberData(nameof(Counts))]
    public void Every_pending_coin_pack_is_granted_once_and_consumed(int count)
    {
        using var shop = new ShopFixture();
        // Each receipt gets its own transaction id, so the number of distinct granted ids must
        // equal the count; three receipts give 3600 coins.
        shop.Receipts.Write(Enumerable.Range(0, count).Select(i => Receipt($"t-{i}", CoinPack, shop)));

        var ctrl = shop.Start();

        Assert.Equal(1200 * count, shop.TempCoins);
        Assert.Empty(shop.Receipts.Read());
        Assert.Equal(count, ctrl.saveData.grantedTransactions.Distinct().Count());
    }

    [Fact]
    public void A_pending_purchase_of_a_product_the_shop_table_lacks_stays_pending_and_is_granted_once_the_table_has_it()
    {
        List<StoreReceipt> left;
        // The first shop is disposed before the next is built because both install their player
        // controller in LogicCenter.Instance; the remaining receipts are copied out beforehand.
        using (var older = new ShopFixture(TableWithoutCoins))
        {
            older.Receipts.Write([Receipt("t-lost", CoinPack, older), Receipt("t-vip", "spider.vip_monthly", older)]);

            var ctrl = older.Start();

            Assert.Equal(0, older.TempCoins);
            Assert.True(ctrl.CheckIsVip(), "the product the table has was not granted");
            left = older.Receipts.Read();
            Assert.Equal([("t-lost", true)], left.Where(r => r.pending).Select(r => (r.transactionId, r.pending)));
            Assert.Contains(older.Messages, m => m.Contains("t-lost", StringComparison.Ordinal) && m.Contains("not in the shop table", StringComparison.Ordinal));
        }
        using var later = new ShopFixture();
        later.Receipts.Write(left);

        later.Start();

        Assert.Equal(1200, later.TempCoins);
        Assert.DoesNotContain(later.Receipts.Read(), r => r.pending);
    }

    /// <summary>
    /// An expiry is set only for store ids containing "vip", one month after the purchase; a coin
    /// pack has none.
    /// </summary>
    private static StoreReceipt Receipt(string transaction, string storeId, ShopFixture shop) => new()
    {
        transactionId = transaction,
        storeId = storeId,
        purchaseDate = shop.Wall.UtcNow,
        expiryDate = storeId.Contains("vip", StringComparison.Ordinal) ? shop.Wall.UtcNow.AddMonths(1) : null,
    };
}
