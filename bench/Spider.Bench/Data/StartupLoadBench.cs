using BenchmarkDotNet.Attributes;
using Spider.Engine.Storage;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.Bench.Data;

/// <summary>
/// The data services' share of start-up: loading every shipped config table (the global one
/// deciphered), indexing the global config and the texts, and loading every save record from the
/// preferences file with deciphering and parsing. The goal is under 100 ms for the whole of it.
/// The baseline only reads the same files' bytes, so the ratio is the cost of decoding them.
/// </summary>
[MemoryDiagnoser]
public class StartupLoadBench
{
    private static readonly string[] OtherRecordKeys =
    [
        SaveContentKeys.AppService, SaveContentKeys.Setting, SaveContentKeys.DailyLoginReward, SaveContentKeys.DailyTask,
        SaveContentKeys.DailyGiftPack, SaveContentKeys.ShopAndVIP, SaveContentKeys.Garden, SaveContentKeys.PrizeWheel,
        SaveContentKeys.OneOff, SaveContentKeys.BackDoor, SaveContentKeys.ResDownload, SaveContentKeys.PlayerLevel,
        SaveContentKeys.PlayerBag, SaveContentKeys.ActivityPersistent, SaveContentKeys.ActivitySnakeShop,
        SaveContentKeys.JigsawPuzzle, SaveContentKeys.Guide, SaveContentKeys.Passport, SaveContentKeys.AdvertisingIdentifier,
        SaveContentKeys.ChallengeCalendarSaveData, SaveContentKeys.StarChestSaveData, SaveContentKeys.FishPondSaveData,
    ];

    private string content = "";
    private string data = "";

    [GlobalSetup]
    public void Setup()
    {
        BuildSettings.ResourceReader = _ => "{\"isShowDebugLog\":false}";
        content = Path.GetDirectoryName(Spider.Bench.Text.BenchPaths.Fonts)!;
        data = Path.Combine(Path.GetTempPath(), "spider-bench-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        WriteRecords();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(data, recursive: true);

    [Benchmark(Baseline = true)]
    public long ReadTheFilesOnly() =>
        Directory.GetFiles(Path.Combine(content, "config")).Sum(f => (long)File.ReadAllBytes(f).Length)
        + File.ReadAllBytes(Path.Combine(data, FilePreferences.DefaultFileName)).Length;

    [Benchmark]
    public int LoadAllTablesAndRecords()
    {
        ResetStatics();
        AddressableResMgr.ContentRoot = content;
        AllConfigs.LoadAllConfig();
        GlobalConfigMgr.Init();
        TextConfigMgr.Instance.Init(null);
        PrefsUtil.Store = FilePreferences.InDirectory(data);
        var wallet = new PlayerPropertyCtrl();
        wallet.Init(null);
        var info = new PlayerInfoCtrl();
        info.Init(null);
        foreach (var key in OtherRecordKeys) SaveLoadMgr.Instance.RegisterAutoSave(new OpaqueRecord(key), true);
        return wallet.GetItemCount(ItemIds.GoldID, true) + info.GetAllWinCount() + TextConfigMgr.Instance.allTextDict.Count;
    }

    private void WriteRecords()
    {
        PrefsUtil.Store = FilePreferences.InDirectory(data);
        var record = new PlayerInfoSaveData { totalWinCountMainLevel = 250 };
        record.teeUpGameLvList.AddRange(Enumerable.Range(3, 25));
        SaveLoadMgr.Instance.WriteToPlayPrefs("PlayerInfo", JsonUtil.SerializeObject(record));
        var wallet = new PlayerPropertySaveData();
        for (var id = 10001; id < 10060; id++) wallet.playerPropertyDic[id] = id;
        SaveLoadMgr.Instance.WriteToPlayPrefs("PlayerProperty", JsonUtil.SerializeObject(wallet));
        // The other features' records, at a typical few kilobytes each.
        var typical = "{\"version\":1,\"items\":[" + string.Join(",", Enumerable.Range(0, 300)) + "]}";
        foreach (var key in OtherRecordKeys) SaveLoadMgr.Instance.WriteToPlayPrefs(key, typical);
        PrefsUtil.Save();
    }

    private static void ResetStatics()
    {
        AllConfigs.configDataCache.Clear();
        AllConfigs.allItemConfigs = null;
        GlobalConfigMgr.featureDict.Clear();
        SaveLoadMgr.Instance.allSaveInterfaces.Clear();
    }

    /// <summary>A record of a feature not built yet: it keeps its text as it was read.</summary>
    private sealed class OpaqueRecord(string key) : BaseLogicCtrl
    {
        private string text = "";

        public override string SaveContentKey => key;

        public override string SaveProfile() => text;

        public override bool LoadProfile(string recordContent)
        {
            text = recordContent;
            return JsonUtil.DeserializeObject<Dictionary<string, object>>(recordContent) is not null;
        }
    }
}
