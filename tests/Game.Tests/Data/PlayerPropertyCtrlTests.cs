/*
 * Checks PlayerPropertyCtrl, which keeps a settled balance and a temporary count for each item.
 * Tests build it through Wallet, which sets the starting amounts and, if given, a stored record
 * before Init reads both. They then add, spend or land items and compare the counts with and
 * without the temporary part. Some also look at broadcast events, analytics lines, the save flag
 * or the stored text. Events go through a shared bus, so each test that calls Listen must end with
 * Unlisten.
 */
namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class PlayerPropertyCtrlTests
{
    private const int Coins = ItemIds.GoldID;

    /// <summary>
    /// The record is stored encrypted under the key PlayerProperty, and this must happen before
    /// Init loads it. An empty argument stores nothing at all, which stands for a first start.
    /// </summary>
    private static PlayerPropertyCtrl Wallet(DataScope scope, string stored = "")
    {
        AllConfigs.configDataCache[AllConfigs.GlobalConfigAddress] =
            "[{\"Key\":\"CommonConst_InitCoin\",\"Value\":\"500\"},{\"Key\":\"CommonConst_InitMagic\",\"Value\":\"3\"},"
            + "{\"Key\":\"LevelReward_Gold\",\"Value\":\"50,100\"},{\"Key\":\"LeveReward_MaxRvMultipleTimes\",\"Value\":\"5\"}]";
        GlobalConfigMgr.Init();
        if (stored.Length > 0) scope.Prefs.SetString("PlayerProperty", CryptoUtil.EncryptWithStringResult(stored));
        var wallet = new PlayerPropertyCtrl();
        wallet.Init(null);
        return wallet;
    }

    private static List<GameEventType> Listen(params GameEventType[] keys)
    {
        var heard = new List<GameEventType>();
        foreach (var key in keys) EventMgr<GameEventType>.Instance.AddListener(key, () => heard.Add(key));
        return heard;
    }

    /// <summary>
    /// Clears the keys completely, not just the listeners added by Listen; callers do it in a
    /// finally block so that a failed assertion leaves none behind.
    /// </summary>
    private static void Unlisten(params GameEventType[] keys)
    {
        foreach (var key in keys) EventMgr<GameEventType>.Instance.Clear(key);
    }

    /// <summary>
    /// No record, an empty object and blank text all count as a new wallet. Times that were never
    /// set read as -1, and the wallet asks to be saved because its starting amounts are not stored
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("   ")]
    public void AFreshWalletHoldsTheConfiguredCoinsAndWandsAndNothingElse(string stored)
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, stored);
        Assert.Equal(500, wallet.GetItemCount(Coins, true));
        Assert.Equal(3, wallet.GetItemCount(ItemIds.MagicWand, false));
        Assert.Equal(0, wallet.GetItemCount(ItemIds.Star, true));
        Assert.Equal(0, wallet.GetItemCount(ItemIds.SunShine, true));
        Assert.Equal(-1, wallet.GetAppInstallTime());
        Assert.Equal(-1, wallet.GetLastAppColdStartTime());
        Assert.True(wallet.IsNeedSave);
    }

    /// <summary>
    /// The income total and the gold event come with the grant, not with the landing.
    /// CleanTempPropertyByType does not throw the 100 away but moves it into the balance, 500 + 100
    /// = 600, and raises no second event.
    /// </summary>
    [Fact]
    public void ATemporaryGrantShowsOnlyWithTemporaryCountsUntilItLands()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        var keys = new[] { GameEventType.PropertyUpdateGold, GameEventType.PropertyUpdateGoldDirectly };
        var heard = Listen(keys);
        try
        {
            wallet.AddItem(Coins, 100, ItemSourceType.LevelPass, true);
            Assert.Equal(500, wallet.GetItemCount(Coins, false));
            Assert.Equal(600, wallet.GetItemCount(Coins, true));
            Assert.Equal(100, wallet.GetTotalCoinIncome());
            Assert.Equal([GameEventType.PropertyUpdateGold], heard);

            wallet.CleanTempPropertyByType(Coins);
            Assert.Equal(600, wallet.GetItemCount(Coins, false));
            Assert.Equal(0, wallet.GetTempItemCount(Coins));
            Assert.Single(heard);
        }
        finally
        {
            Unlisten(keys);
        }
    }

    /// <summary>
    /// The balance pays first: 150 takes all 100 of it and 50 of the 80 temporary coins, leaving
    /// 30. A price that cannot be met, such as 31 after that, is refused whole, and so is 150 when
    /// temporary coins may not be used.
    /// </summary>
    [Fact]
    public void SpendingMayTakeTheBalanceAndThenTheTemporaryCount()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, "{\"playerPropertyDic\":{\"10001\":100},\"tempPlayerPropertyDic\":{}}");
        wallet.AddItem(Coins, 80, ItemSourceType.Common, true);
        Assert.False(wallet.UseItem(Coins, 150, ItemCostType.InLevel, false));
        Assert.Equal(100, wallet.GetItemCount(Coins, false));
        Assert.True(wallet.UseItem(Coins, 150, ItemCostType.InLevel, true));
        Assert.Equal(0, wallet.GetItemCount(Coins, false));
        Assert.Equal(30, wallet.GetTempItemCount(Coins));
        Assert.Equal(150, wallet.GetTotalCoinSpend());
        Assert.False(wallet.UseItem(Coins, 31, ItemCostType.InLevel, true));
    }

    /// <summary>
    /// Subtracting -50 would raise the balance to 150, so a negative price must fail before
    /// anything is changed or added to the spending total.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpendingANegativeCountIsRefusedAndPaysNothing(bool withTemp)
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, "{\"playerPropertyDic\":{\"10001\":100},\"tempPlayerPropertyDic\":{}}");
        Assert.False(wallet.UseItem(Coins, -50, ItemCostType.InLevel, withTemp));
        Assert.Equal(100, wallet.GetItemCount(Coins, true));
        Assert.Equal(0, wallet.GetTotalCoinSpend());
    }

    [Fact]
    public void CoinsAreReportedToAnalyticsWithTheirWayInAndOut()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        // The analytics queue is shared and may already hold lines, so only those after this
        // position are compared.
        var before = Spider.Game.Data.AnalyticsEventMgr.Queued.Count;
        wallet.AddItem(Coins, 20, ItemSourceType.DailyTask, false);
        wallet.UseItem(Coins, 5, ItemCostType.InMagic, false);
        Assert.Equal(["C_G CoinsAdd=20,GetWay=3", "C_C CoinsExpend=5,CostWay=6"], Spider.Game.Data.AnalyticsEventMgr.Queued.Skip(before));
    }

    [Fact]
    public void AnItemWithoutEventsIsCountedAndMarkedButBroadcastsNothing()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        // Picked by the start of the name, so a PropertyUpdate event added to the enum later is
        // listened to as well.
        var keys = Enum.GetValues<GameEventType>().Where(k => k.ToString().StartsWith("PropertyUpdate", StringComparison.Ordinal)).ToArray();
        var heard = Listen(keys);
        try
        {
            // A fresh wallet is already marked for saving; the flag is lowered to show that
            // AddItem raises it again.
            wallet.IsNeedSave = false;
            wallet.AddItem(ItemIds.Exp, 15, ItemSourceType.LevelPass, false);
            Assert.Equal(15, wallet.GetItemCount(ItemIds.Exp, false));
            Assert.Empty(heard);
            Assert.True(wallet.IsNeedSave);
        }
        finally
        {
            Unlisten(keys);
        }
    }

    [Fact]
    public void BalancesNeverGoBelowZeroAndTemporaryCountsLandAtStartAndAtADeal()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, "{\"playerPropertyDic\":{\"10012\":2},\"tempPlayerPropertyDic\":{\"10012\":5}}");
        Assert.Equal(7, wallet.GetItemCount(ItemIds.Star, false)); // landed by Init
        // Taking 20 from 7 stops at 0, so the 4 added next count in full instead of filling up a
        // debt.
        wallet.AddItem(ItemIds.Star, -20, ItemSourceType.Common, false);
        Assert.Equal(0, wallet.GetItemCount(ItemIds.Star, false));
        wallet.AddItem(ItemIds.Star, 4, ItemSourceType.Common, true);
        wallet.OnLevelStart();
        Assert.Equal(4, wallet.GetItemCount(ItemIds.Star, false));
        wallet.CleanToZeroByType(ItemIds.Star);
        Assert.Equal(0, wallet.GetItemCount(ItemIds.Star, true));
    }

    /// <summary>
    /// Only the minutes part of the elapsed time is compared with 30, without the hours: 70 minutes
    /// are 1 hour and 10 minutes, so 10 passes like 5 does, while 45 fails.
    /// </summary>
    [Theory]
    [InlineData(70, true)]
    [InlineData(45, false)]
    [InlineData(5, true)]
    public void TheColdStartRuleLooksAtTheMinutesFieldOnly(int minutesAgo, bool expected)
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        var now = ((Spider.Engine.Core.IClock)scope.Game.Wall).Now;
        wallet.SetLastAppColdStartTime(now.AddMinutes(-minutesAgo).Ticks);
        Assert.Equal(expected, wallet.IsLastAppColdStartTime30Min());
    }

    [Fact]
    public void TheInstallDayLastsOneWholeDay()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        // An install time that was never set counts as within the first day.
        Assert.True(wallet.IsAppInstallTimeInOneDay());
        var now = ((Spider.Engine.Core.IClock)scope.Game.Wall).Now;
        wallet.SetAppInstallTime(now.AddHours(-23).Ticks);
        Assert.True(wallet.IsAppInstallTimeInOneDay());
        wallet.SetAppInstallTime(now.AddHours(-25).Ticks);
        Assert.False(wallet.IsAppInstallTimeInOneDay());
    }

    /// <summary>
    /// The target is 250, the first gold reward of 50 times the largest multiple of 5. The wallet
    /// is raised to that amount, so 30 coins become 250 and not 280. The center needs its guide and
    /// player info before OnLoadingBarFinished, and the wallet is handed the center here because
    /// Wallet passes null to Init.
    /// </summary>
    [Fact]
    public void AnEarlyWinnerIsToppedUpToTheBestLevelReward()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, "{\"playerPropertyDic\":{\"10001\":30}}");
        var center = Spider.Game.Boot.LogicCenter.Instance;
        center.newPlayerGuideCtrl = new Spider.Game.Home.NewPlayerGuideCtrl();
        center.newPlayerGuideCtrl.LoadProfile("{\"version\":107,\"curGuideStep\":2}");
        center.playerInfoCtrl = new PlayerInfoCtrl();
        center.playerInfoCtrl.saveData.totalWinCountMainLevel = 1;
        wallet.logicCenterCtrl = center;
        wallet.OnLoadingBarFinished();
        Assert.Equal(250, wallet.GetItemCount(Coins, false));
    }

    [Fact]
    public void TheWalletSurvivesARestart()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope);
        wallet.AddItem(ItemIds.SunShine, 12, ItemSourceType.GardenPackage, false);
        wallet.AddAppColdStartCount();
        SaveLoadMgr.Instance.SaveAll();
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
        var again = Wallet(scope);
        Assert.Equal(12, again.GetItemCount(ItemIds.SunShine, false));
        Assert.Equal(1, again.GetAppColdStartCount());
        // Still 500, so the starting coins are not granted a second time when a record exists.
        Assert.Equal(500, again.GetItemCount(Coins, false));
    }

    /// <summary>
    /// One bad amount refuses the whole record, so the valid 4 stars are lost too and the starting
    /// coins return. The copy set aside holds the stored text exactly as it was, still encrypted,
    /// and the message names the item that failed.
    /// </summary>
    [Fact]
    public void ANegativeBalanceIsRefusedKeptAsideAndTheWalletStartsFresh()
    {
        using var scope = new DataScope();
        var wallet = Wallet(scope, "{\"playerPropertyDic\":{\"10001\":-5,\"10012\":4},\"tempPlayerPropertyDic\":{\"10001\":-2}}");
        Assert.Equal(500, wallet.GetItemCount(Coins, false));
        Assert.Equal(0, wallet.GetItemCount(ItemIds.Star, false));
        Assert.True(wallet.IsNeedSave);
        var copy = Assert.Single(Directory.GetFiles(Path.Combine(scope.DataDirectory, SaveQuarantine.FolderName)));
        Assert.Equal(scope.Prefs.GetString("PlayerProperty"), File.ReadAllText(copy));
        Assert.Contains(scope.Messages, m => m.Contains("record PlayerProperty does not validate (item 10001 is negative)"));
    }
}
