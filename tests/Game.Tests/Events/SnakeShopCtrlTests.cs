/*
 * Checks the snake shop's orders, item list and stored record on small tables, reaching the shop
 * through the ActivityPersistentCtrl that owns it.
 */
using Spider.Game.Events;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Events;

[Collection(GameStatics.Name)]
public sealed class SnakeShopCtrlTests
{
    /// <summary>
    /// Order i carries reward i, so expected values read as row numbers. Tables must be loaded
    /// before Init; a null item list leaves the activity table out.
    /// </summary>
    private static SnakeShopCtrl Shop(DataScope scope, int orders, string? itemList)
    {
        var tables = new Dictionary<string, string>
        {
            [SnakeShopOrderConfig.Address] = "[" + string.Join(",", Enumerable.Range(1, orders).Select(i => $$"""{"weight":1,"rewardList":{{i}}}""")) + "]",
        };
        if (itemList is not null) tables[AllConfigs.ActivityConfigAddress] = $$"""[{"activityId":3001,"ItemList":"{{itemList}}"}]""";
        scope.LoadTables(tables);
        var holder = new ActivityPersistentCtrl();
        holder.Init(null);
        return holder.snakeShopCtr;
    }

    /// <summary>
    /// The first row is skipped and at most three follow: five rows give 2, 3, 4, and a single row
    /// gives nothing.
    /// </summary>
    [Theory]
    // rows of the order table: the rewards of the orders shown
    [InlineData(5, "2,3,4")]
    [InlineData(4, "2,3,4")]
    [InlineData(2, "2")]
    [InlineData(1, "")]
    [InlineData(0, "")]
    public void The_shop_shows_the_order_tables_second_to_fourth_rows_as_far_as_it_has_them(int rows, string shown)
    {
        using var scope = new DataScope();
        Assert.Equal(shown, string.Join(",", Shop(scope, rows, null).GetOrders().Select(o => o.rewardList)));
    }

    /// <summary>
    /// The empty entry between two commas still counts, making four. Here -1 stands for a null
    /// list.
    /// </summary>
    [Theory]
    [InlineData("shell,starfish,,pearl", 4)]
    [InlineData("shell", 1)]
    [InlineData(null, -1)]
    public void The_item_list_comes_from_the_shops_activity_row(string? itemList, int count)
    {
        using var scope = new DataScope();
        Assert.Equal(count, Shop(scope, 0, itemList).GetItemArr()?.Count ?? -1);
    }

    /// <summary>
    /// Unreadable text is still reported as loaded and leaves the shop holding nothing.
    /// </summary>
    [Theory]
    // stored record: count of item 5
    [InlineData("{}", 0)]
    [InlineData("""{"itemDic":{"5":3}}""", 3)]
    [InlineData("not a record", 0)]
    public void The_record_counts_the_items_held(string stored, int count)
    {
        using var scope = new DataScope();
        var shop = Shop(scope, 0, null);
        Assert.True(shop.LoadProfile(stored));
        Assert.Equal(count, shop.GetItemSaveCountByID(5));
    }
}
