/*
 * Opens the home screen for a player with and without VIP and measures the left column of entries.
 * The VIP controller goes on the shared hub and the ads are installed before the screen opens,
 * since both bear on which entries show.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Tests.Solitaire.Screens;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Home;

/// <summary>The home screen's left column: the entries that show stand one under the other with no gap where a hidden one was.</summary>
[Collection(GameStatics.Name)]
public sealed class HomeEntriesLayoutTests : IDisposable
{
    /// <summary>
    /// Distance between the anchors of two neighbouring entries; a hole left by one hidden entry
    /// would measure 460.
    /// </summary>
    private const float ColumnStep = 230;
    private readonly GameScreenScope screen = new();
    private readonly IDisposable videoReady = new PayingAds().Install();

    public void Dispose()
    {
        LogicCenter.Instance.shopVipCtrl = null;
        videoReady.Dispose();
        screen.Dispose();
    }

    /// <summary>
    /// VIP hides the shop entry, so three entries give two steps to measure and two entries give
    /// one.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "DailyTask", "VipShop", "RvInHome" })]
    [InlineData(true, new[] { "DailyTask", "RvInHome" })]
    public void The_shown_entries_fill_the_column_from_the_top(bool vip, string[] topDown)
    {
        PrefsUtil.Store = new Spider.Engine.Storage.MemoryPreferences();
        HomeStartup.Register();
        HomePrefabs.Register(AAGameobjectPool.Prefabs);
        // The end time lies 86400 seconds, one day, ahead in both cases, so only the VIP flag
        // differs.
        var shop = new ShopVipCtrl(static () => throw new InvalidOperationException("these tests buy nothing"));
        (shop.saveData.isVip, shop.saveData.vipEndTime) = (vip, Spider.Game.Foundation.TimeUtil.GetLocalDtSec() + 86400);
        LogicCenter.Instance.shopVipCtrl = shop;
        HomeUI.Show(ViewId.SolitaireGameUI, null);
        screen.Settle();
        var home = screen.Shown<HomeUI>() ?? throw new InvalidOperationException("the home screen did not open");

        // Y grows upwards, so descending order reads the column from the top down.
        var column = new[] { home.dailyTaskItem!, home.vipShopItem!, home.rvInHomeRv! }.Where(e => e.Node.ActiveSelf).OrderByDescending(e => e.Transform.AnchoredPosition.Y).ToList();
        Assert.Equal(topDown, column.Select(e => e.Node.Name));
        // One entry's step apart each, the daily tasks on top: a hidden entry leaves no hole.
        var steps = column.Zip(column.Skip(1), (upper, lower) => upper.Transform.AnchoredPosition.Y - lower.Transform.AnchoredPosition.Y);
        Assert.All(steps, step => Assert.Equal(ColumnStep, step));
    }
}
