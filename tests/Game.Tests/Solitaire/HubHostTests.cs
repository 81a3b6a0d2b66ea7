/*
 * Checks LogicCenterSolitaireHost, through which the solitaire game reaches the app's config
 * tables, wallet and settings. The tests place cached config text, a wallet or a settings record
 * in the static AllConfigs and LogicCenter, build a host and compare its answers with what was
 * placed. The last test leaves the controllers out and expects an error that names the missing
 * one. Static state outlives a test, so Dispose removes the cached tables and the wallet test
 * clears its wallet.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Tests.Data;
using Spider.Game.Solitaire;

namespace Spider.Game.Tests.Solitaire;

[Collection(GameStatics.Name)]
public sealed class HubHostTests : IDisposable
{
    /// <summary>
    /// The app's own choice of options. Each value differs from the settings record used in the
    /// deal options test, so an answer shows which of the two sources it came from.
    /// </summary>
    private static readonly SolitaireDealSettings Deal = new(SuitHardType.TwoSuit, AutoHints: false, SkipWinningAnimations: true);
    private readonly GameScope scope = new();
    private readonly string[] addresses = [LevelTables.Address(SuitHardType.FourSuit), LevelTables.ChallengeAddress];

    public void Dispose()
    {
        // The cache is a static dictionary shared with the config code, so it is changed only
        // while holding that code's lock object.
        lock (AllConfigs.lockObj)
        {
            foreach (var address in addresses) AllConfigs.configDataCache.Remove(address);
        }
        scope.Dispose();
    }

    [Fact]
    public void TheLevelTablesAreReadThroughTheConfigTables()
    {
        lock (AllConfigs.lockObj)
        {
            // The committed JSON goes into the cache under the same addresses the host is asked
            // for, so the rows can be compared field by field with those StoredLevels reads.
            foreach (var address in addresses)
                AllConfigs.configDataCache[address] = File.ReadAllText(StoredLevels.ContentFile($"config/{address}.json"));
        }
        var host = new LogicCenterSolitaireHost(Deal);
        var table = host.LoadSuitTable(addresses[0]);
        Assert.Equal(StoredLevels.Table(SuitHardType.FourSuit).Select(r => (r.LevelId, r.SpeedStr, r.OldId)),
            table.Select(r => (r.levelId, r.speedStr, r.oldId)));
        var days = host.LoadChallengeTable(addresses[1]);
        Assert.Equal(StoredLevels.ChallengeRows.Select(r => (r.Index, r.Suit1Id, r.Suit2Id, r.Suit4Id)),
            days.Select(r => (r.index, r.suit1Id, r.suit2Id, r.suit4Id)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void CoinsStillFlyingToTheCounterAreSpentOnlyWhenAllowed(bool canUseTemp, bool spent)
    {
        using var data = new DataScope();
        // The stored record holds 100 settled coins. The 80 added below, with the last argument
        // true, count as still on their way.
        data.Prefs.SetString("PlayerProperty", CryptoUtil.EncryptWithStringResult("{\"playerPropertyDic\":{\"10001\":100},\"tempPlayerPropertyDic\":{}}"));
        var wallet = new PlayerPropertyCtrl();
        wallet.Init(null);
        wallet.AddItem(ItemIds.GoldID, 80, ItemSourceType.Common, true);
        LogicCenter.Instance.playerPropertyCtrl = wallet;
        try
        {
            var host = new LogicCenterSolitaireHost(Deal);
            // The price of 150 is more than the 100 settled coins but less than the 180 in all. If
            // coins on their way may be used, the settled count drops to 0; if not, the purchase
            // is refused and all 100 stay.
            Assert.Equal(spent, host.UseItem(ItemIds.GoldID, 150, ItemCostType.InMagic, canUseTemp));
            Assert.Equal(spent ? 0 : 100, wallet.GetItemCount(ItemIds.GoldID, false));
        }
        finally
        {
            // Runs even when an assertion fails, so that the wallet does not stay in the static
            // LogicCenter.
            LogicCenter.Instance.playerPropertyCtrl = null;
        }
    }

    [Theory]
    [InlineData(false, SuitHardType.TwoSuit, false, true)]
    [InlineData(true, SuitHardType.FourSuit, true, false)]
    public void TheDealOptionsAreTheSettingsRecordsOnceThereIsOneAndTheAppsChoiceBefore(bool recorded, SuitHardType suits, bool hints, bool skipWin)
    {
        if (recorded) LogicCenter.Instance.settingCtrl = new SettingCtrl { saveData = { gameSuitHardType = SuitHardType.FourSuit, isAutoHints = true, isSkipWinAnim = false } };
        var host = new LogicCenterSolitaireHost(Deal);
        Assert.Equal((suits, hints, skipWin), (host.GetGameSuitHardType(), host.IsAutoHints, host.IsSkipWinningAnimations));
    }

    /// <summary>
    /// Pairs a word the error message must contain with a call that needs the missing part. The
    /// three player record entries cover a read, a method call and a property setter.
    /// </summary>
    public static TheoryData<string, Action<ISolitaireHost>> AskedBeforeTheControllers => new()
    {
        { "player record", h => h.GetAllWinCount() },
        { "player record", h => h.OnLevelStart(GameMode.Normal, GameFrom.Play) },
        { "player record", h => h.IsJustLevelPass = true },
        { "wallet", h => h.UseItem(ItemIds.GoldID, 1) },
        { "wallet", h => h.AddItem(ItemIds.GoldID, 1, ItemSourceType.Common) },
        { "windows", h => h.ShowWinUI(new LevelRewardData()) },
    };

    [Theory]
    [MemberData(nameof(AskedBeforeTheControllers))]
    public void WhatOnlyAControllerOrTheScreenHostCanAnswerFailsLoudlyWithoutIt(string what, Action<ISolitaireHost> ask)
    {
        var error = Assert.Throws<InvalidOperationException>(() => ask(new LogicCenterSolitaireHost(Deal)));
        Assert.Contains(what, error.Message);
    }
}
