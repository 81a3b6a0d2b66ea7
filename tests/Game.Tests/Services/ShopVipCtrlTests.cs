/*
 * Exercises the shop controller from purchase to grant, and the VIP period that a subscription
 * gives. Purchases go through the confirmation window, which ShopFixture.Confirm answers, while
 * restarts are acted out by calling Start again, often with a record taken from SaveProfile.
 * Receipts, player items and the clock stay with the fixture across those starts, so a second
 * controller meets what the first one left. Later tests feed in hand-made records to check
 * migration, the notice about an ended period and the developer operations.
 */
using Spider.Game.Services;
using Spider.Game.Tests.Ui;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class ShopVipCtrlTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly ShopFixture shop;

    public ShopVipCtrlTests()
    {
        // The UI settles before the shop is built on top of it, and Dispose takes the two down in
        // reverse order.
        ui.Settle();
        shop = new ShopFixture();
    }

    public void Dispose()
    {
        shop.Dispose();
        ui.Dispose();
    }

    [Fact]
    public void A_coin_pack_bought_through_the_confirmation_grants_its_coins_once_and_is_consumed()
    {
        var ctrl = shop.Start();
        var granted = new List<int>();

        // A failure would add -1, so the single entry 1200 shows both that the grant ran once and
        // that the failure callback stayed silent.
        ctrl.PurchaseProduct("coins_small", rewards => granted.Add(rewards.Single().Count), _ => granted.Add(-1));
        ShopFixture.Confirm(ui, buy: true);

        Assert.Equal([1200], granted);
        Assert.Equal(1200, shop.TempCoins);
        // The total grows by the table's Price number, 99, not by the displayed price.
        Assert.Equal(99, ctrl.saveData.totalPaid);
        Assert.Empty(shop.Receipts.Read());
    }

    [Fact]
    public void Cancelling_the_confirmation_fails_the_purchase_and_frees_the_store()
    {
        var ctrl = shop.Start();
        var failures = new List<PurchaseFailureReason>();

        // A success would empty the list, so the expected single reason also rules out a success
        // reported after the failure.
        ctrl.PurchaseProduct("coins_small", _ => failures.Clear(), failures.Add);
        ShopFixture.Confirm(ui, buy: false);

        Assert.Equal([PurchaseFailureReason.UserCancelled], failures);
        Assert.False(ctrl.iapCtr.IsPurchasing);
        Assert.Equal(0, shop.TempCoins);
    }

    [Fact]
    public void A_second_purchase_while_one_is_open_fails_at_once_and_keeps_the_open_ones_callbacks()
    {
        var ctrl = shop.Start();
        var events = new List<string>();

        ctrl.PurchaseProduct("coins_small", _ => events.Add("first paid"), r => events.Add("first " + r));
        ctrl.PurchaseProduct("coins_small", _ => events.Add("second paid"), r => events.Add("second " + r));
        // Checked before the window is answered: the second request is refused at once, without
        // waiting for the first to finish.
        Assert.Equal(["second PurchasingUnavailable"], events);
        ShopFixture.Confirm(ui, buy: true);

        Assert.Equal(["second PurchasingUnavailable", "first paid"], events);
        Assert.Equal(1200, shop.TempCoins);
    }

    [Fact]
    public void A_purchase_left_over_from_a_cut_short_run_is_granted_once_at_the_next_start_then_consumed()
    {
        var receipt = new StoreReceipt { transactionId = "t-1", storeId = "spider.coins_small", purchaseDate = shop.Wall.UtcNow };
        shop.Receipts.Write([receipt]);

        var ctrl = shop.Start();
        // The start has already granted t-1, so this repeated delivery must add nothing; a second
        // grant would make 2400 coins.
        ctrl.GrantPurchase("coins_small", "t-1", null);

        Assert.Equal(1200, shop.TempCoins);
        Assert.Empty(shop.Receipts.Read());
        Assert.Contains("t-1", ctrl.saveData.grantedTransactions);
    }

    [Fact]
    public void A_delivery_repeated_after_the_grant_was_saved_grants_nothing_more()
    {
        var first = shop.Start();
        first.GrantPurchase("coins_small", "t-2", null);
        var saved = first.SaveProfile();
        // Written after the first controller has started, so the second start is the one that
        // finds it, with t-2 already in its saved record.
        shop.Receipts.Write([new StoreReceipt { transactionId = "t-2", storeId = "spider.coins_small", purchaseDate = shop.Wall.UtcNow }]);

        // The player's items live in the fixture and not in the saved shop record, so the 1200
        // coins counted below are those of the first grant.
        shop.Start(saved);

        Assert.Equal(1200, shop.TempCoins);
        Assert.Empty(shop.Receipts.Read());
    }

    [Fact]
    public void A_subscription_makes_the_player_vip_across_a_restart_until_it_ends_even_without_an_answer_from_the_store()
    {
        var ctrl = shop.Start();
        ctrl.PurchaseProduct("vip_monthly", null, null);
        ShopFixture.Confirm(ui, buy: true);
        Assert.True(ctrl.CheckIsVip());

        var again = shop.Start(ctrl.SaveProfile());
        Assert.True(again.CheckIsVip());

        // Thirty-two days are longer than any calendar month, so the monthly period is over
        // whatever its length.
        shop.Wall.Advance(TimeSpan.FromDays(32));
        // The saved flag stays true after the period ends; CheckIsVip turns false all the same, so
        // callers must ask the method rather than read the flag.
        Assert.True(again.saveData.isVip);
        Assert.False(again.CheckIsVip());
        Assert.True(again.CheckNeedShowVipConfirmTip());
    }

    [Fact]
    public void A_running_subscription_cannot_be_bought_again()
    {
        var ctrl = shop.Start();
        ctrl.PurchaseProduct("vip_yearly", null, null);
        ShopFixture.Confirm(ui, buy: true);
        var calls = 0;

        // Both callbacks raise the same counter, so zero means that the refused purchase reports
        // neither success nor failure.
        ctrl.PurchaseProduct("vip_yearly", _ => calls++, _ => calls++);
        ui.Settle();

        Assert.Equal(0, calls);
        Assert.Null(ui.Mgr.GetViewActiveByID(Spider.Game.Ui.ViewId.StoreConfirmUI));
        Assert.False(ctrl.iapCtr.IsPurchasing);
    }

    /// <summary>
    /// Columns are whether the yearly subscription is running, whether a monthly one exists, and
    /// which is chosen; with no running yearly and no monthly the choice is null.
    /// </summary>
    public static TheoryData<bool?, bool, string?> Choices => new()
    {
        { true, true, "yearly" },
        { false, true, "monthly" },
        { false, false, null },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_yearly_subscription_wins_while_it_runs(bool? yearlySubscribed, bool withMonthly, string? chosen)
    {
        var now = shop.Wall.UtcNow;
        var monthly = withMonthly ? new SubscriptionInfo(true, false, false, now, now.AddDays(20)) : null;
        // The yearly dates lie in the past in every row, so the subscribed flag decides the choice
        // and not the expiry date.
        var yearly = new SubscriptionInfo(yearlySubscribed, false, false, now.AddDays(-400), now.AddDays(-35));

        var pick = ShopVipCtrl.Choose(monthly, yearly);

        Assert.Equal(chosen, pick == null ? null : pick == yearly ? "yearly" : "monthly");
    }

    /// <summary>
    /// Columns are saved version, app version, days left and whether VIP comes back. Only the step
    /// from 100 to 101 with time remaining restores it; 101 to 101 and 100 to 102 do not, even with
    /// three days left.
    /// </summary>
    public static TheoryData<int, int, int, bool> Migrations => new()
    {
        { 100, 101, 3, true },
        { 100, 101, -3, false },
        { 100, 101, 0, false },
        { 101, 101, 3, false },
        { 100, 102, 3, false },
    };

    [Theory]
    [MemberData(nameof(Migrations))]
    public void The_first_start_of_version_101_turns_vip_back_on_only_for_a_period_still_running(int savedVersion, int appVersion, int daysLeft, bool vip)
    {
        // The app version is read from the global config, so the entry has to be in the cache
        // before Init, and Init has to run before the controller recovers its record.
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] = JsonUtil.SerializeObject(new List<GlobalConfig>
        {
            new() { Key = nameof(GlobalConfigName.AppConfig_VersionCodeGoogle), Value = appVersion.ToString(System.Globalization.CultureInfo.InvariantCulture) },
        });
        GlobalConfigMgr.Init();
        Spider.Game.Boot.LogicCenter.Instance.appService = new Spider.Game.Boot.AppServiceController();
        var now = Spider.Game.Foundation.TimeUtil.GetLocalDtSec();
        // Zero days stands for a record with no end time at all, not for one that ends now.
        var end = daysLeft == 0 ? 0 : now + daysLeft * 86400;

        var ctrl = shop.Start();

        ctrl.RecoverSaveData(JsonUtil.SerializeObject(new ShopVipSaveData { version = savedVersion, vipStartTime = now - 86400, vipEndTime = end }));

        Assert.Equal(vip, ctrl.CheckIsVip());
        Assert.Equal(appVersion, ctrl.saveData.version);
        // The version is brought up to date in every row, yet a save is asked for only in the row
        // that restores VIP.
        Assert.Equal(vip, ctrl.IsNeedSave);
    }

    /// <summary>
    /// Columns are days left, cancelled, tip already shown and whether the step triggers. Zero days
    /// again writes an end time of 0, which must not count as an ended period.
    /// </summary>
    [Theory]
    [InlineData(-2, false, false, true)]
    [InlineData(2, false, false, false)]
    [InlineData(-2, true, false, false)]
    [InlineData(-2, false, true, false)]
    [InlineData(0, false, false, false)]
    public void The_home_queue_tells_once_that_an_uncancelled_vip_period_ended(int daysLeft, bool cancelled, bool tipShown, bool tells)
    {
        var now = Spider.Game.Foundation.TimeUtil.GetLocalDtSec();
        var ctrl = shop.Start(JsonUtil.SerializeObject(new ShopVipSaveData
        {
            isVip = true, vipEndTime = daysLeft == 0 ? 0 : now + daysLeft * 86400, isSubscribeCanceled = cancelled, isShowVipExpiredTip = tipShown,
        }));
        var step = new Spider.Game.Home.VipConfirmTipHomeStep();
        var home = new Spider.Engine.Scene.Node("HomeUI").AddComponent(new Spider.Game.Home.HomeUI());

        Assert.Equal(tells, step.CheckWillTriggerEventOneByOne(null));
        if (!tells) return;
        step.TryProcessEventOneByOne(home);
        ui.Settle();

        var popup = Assert.IsType<Spider.Game.Ui.ConfirmPopUp>(ui.Mgr.GetViewActiveByID(Spider.Game.Ui.ViewId.ConfirmPopUp));
        Assert.Equal(TextConfigMgr.Instance.GetText("vipconfirm_content"), popup.data?.contentText);
        Assert.False(step.CheckWillTriggerEventOneByOne(null));
        // The shown mark has to survive a save and a restart, or the player would be told again at
        // the next start.
        Assert.True(shop.Start(ctrl.SaveProfile()).saveData.isShowVipExpiredTip);
    }

    /// <summary>
    /// Columns are the name expected in the refusal message, the operation, the resulting VIP
    /// state, the months from now to the end time, and the cancelled flag. Zero months for
    /// BD_VipExpire means that the period ends at the current time.
    /// </summary>
    public static TheoryData<string, Action<ShopVipCtrl>, bool, int, bool> DeveloperOperations => new()
    {
        { "BD_VipStart", c => c.BD_VipStart(), true, 1, false },
        { "BD_VipExpire", c => c.BD_VipExpire(), false, 0, true },
        { "ClaimVipRewardInEditor", c => c.ClaimVipRewardInEditor("vip_monthly"), true, 1, false },
        { "ClaimVipRewardInEditor", c => c.ClaimVipRewardInEditor("vip_yearly"), true, 12, false },
    };

    [Theory]
    [MemberData(nameof(DeveloperOperations))]
    public void The_developer_vip_operations_work_only_in_a_developers_build(string name, Action<ShopVipCtrl> operate, bool vip, int months, bool cancelled)
    {
        var now = Spider.Game.Foundation.TimeUtil.LocalNow;
        var earlier = new ShopVipSaveData { isVip = true, vipFirstStartTime = 5, vipStartTime = 5, vipEndTime = Spider.Game.Foundation.TimeUtil.GetLocalDtSec() + 86400, isShowVipExpiredTip = true };
        var shipped = shop.Start(JsonUtil.SerializeObject(earlier));

        operate(shipped);
        // The whole record is compared as text, so a refused operation may not change a single
        // saved field.
        Assert.Equal(JsonUtil.SerializeObject(earlier), shipped.SaveProfile());
        Assert.Contains($"[Default] BackDoor: {name} refused, this build has no back door", shop.Messages);

        Spider.Game.Foundation.BuildSettings.IsBackDoorAvailable = true;
        // A new controller starts from the same record, so the result owes nothing to the refused
        // attempt.
        var developers = shop.Start(JsonUtil.SerializeObject(earlier));
        operate(developers);

        var data = developers.saveData;
        // The record begins with the expired tip marked as shown. Operations that start VIP clear
        // that mark, so it can be shown again later, while expiring leaves it set; this is why vip
        // is expected twice.
        Assert.Equal((vip, cancelled, vip), (developers.CheckIsVip(), data.isSubscribeCanceled, data.isShowVipExpiredTip == false));
        Assert.Equal(Spider.Game.Foundation.TimeUtil.DateTimeToSec(now.AddMonths(months)), data.vipEndTime);
        Assert.Equal(Spider.Game.Foundation.TimeUtil.DateTimeToSec(now), data.vipStartTime);
        Assert.True(developers.IsNeedSave);
    }
}
