using Spider.Game.Boot;

namespace Spider.Game.Tests.Data;

[Collection(GameStatics.Name)]
public sealed class AllConfigsTests
{
    private const string Garden = "DictData_GardenConfigs_GardenConfig";

    [Fact]
    public void EveryTableLoadsInOrderAndAbsentTablesAreSaidOnceWithoutFailing()
    {
        using var scope = new DataScope();
        var content = TempContent(scope, ("DictData_ItemConfigs_ItemConfig.json", "[{\"ID\":10001,\"IconName\":\"coin\"}]"));
        AddressableResMgr.ContentRoot = content;
        AllConfigs.LoadAllConfig();

        Assert.True(AllConfigs.IsLoadOver());
        Assert.Equal(33, AllConfigs.configFileNames.Count);
        Assert.Equal("coin", AllConfigs.GetItemConfigById(10001)!.IconName);
        AllConfigs.configDataCache.Clear();
        AllConfigs.LoadAllConfig();
        Assert.True(AllConfigs.IsLoadOver());
        var absent = scope.Messages.Where(m => m.Contains("is absent")).ToList();
        Assert.Equal(absent.Distinct().Count(), absent.Count);
        Assert.Empty(AllConfigs.GetConfigData<GlobalConfig>(AllConfigs.GlobalConfigAddress)!);
    }

    [Theory]
    [InlineData(AllConfigs.TextConfigAddress, Spider.Engine.Logging.LogLevel.Warning)]
    [InlineData("DictData_UIViewConfigs_UIViewConfig", Spider.Engine.Logging.LogLevel.Warning)]
    [InlineData(Garden, Spider.Engine.Logging.LogLevel.Warning)]
    [InlineData(AllConfigs.PassportActivityConfigAddress, Spider.Engine.Logging.LogLevel.Warning)]
    public void OnlyAnAbsentShippedTableIsAWarning(string address, Spider.Engine.Logging.LogLevel level) =>
        Assert.Equal(level, AllConfigs.AbsentLevel(address));

    [Fact]
    public void EveryShippedTableIsInTheContent()
    {
        var config = Path.Combine(Spider.ContentGen.ContentBuild.FindContentRoot(AppContext.BaseDirectory), "config");
        var shipped = Directory.GetFiles(config).Select(Path.GetFileNameWithoutExtension);
        Assert.Equal(AllConfigs.ShippedTables.Order(), shipped.Order());
    }

    [Fact]
    public void ASecondLoadIsRefusedAndChangesNothing()
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.ItemConfigAddress] = "[]" });
        AllConfigs.LoadAllConfig();
        Assert.Contains("[Default] AllConfigs have been loaded before.", scope.Messages);
        Assert.Equal(1, AllConfigs.loadedCount);
    }

    [Fact]
    public void TheGlobalTableIsDecipheredWithTheConfigKeyAndAWrongKeyLeavesItOut()
    {
        using var scope = new DataScope();
        var plain = CryptoUtil.GetBytes("[{\"Key\":\"Garden_EnableLevel\",\"Value\":\"10\"}]");
        AllConfigs.OnLoadSuccGetStr(new TextAsset(CryptoUtil.EncryptDataByAES(plain, AppConst.DefaultPrivateKeyForEncrypt)), AllConfigs.GlobalConfigAddress);
        GlobalConfigMgr.Init();
        Assert.Equal(10, GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.Garden_EnableLevel));

        AllConfigs.configDataCache.Clear();
        AllConfigs.OnLoadSuccGetStr(new TextAsset(CryptoUtil.EncryptDataByAES(plain, "0123456789abcdefghijklmnopqrstuv")), AllConfigs.GlobalConfigAddress);
        Assert.Equal("", AllConfigs.GetConfigStr(AllConfigs.GlobalConfigAddress));
        Assert.Contains(scope.Messages, m => m.StartsWith("[Default] exception in GetConfigDataFromEncrypFile ", StringComparison.Ordinal));
        Assert.Equal(2, AllConfigs.loadedCount);
    }

    [Fact]
    public void ADownloadedReplacementIsUsedAndFiledUnderTheLocalAddress()
    {
        using var scope = new DataScope();
        AddressableResMgr.ContentRoot = TempContent(scope, (Garden + ".json", "[{\"from\":\"shipped\"}]"));
        var cache = Path.Combine(scope.DataDirectory, "remote");
        Directory.CreateDirectory(cache);
        File.WriteAllText(Path.Combine(cache, "DictDataRemote_GardenConfig_Remote.json"), "[{\"from\":\"downloaded\"}]");
        RemoteResDownloadMgr.CacheFolder = cache;
        AllConfigs.LoadAllConfig();
        Assert.Contains("downloaded", AllConfigs.GetConfigStr(Garden));
        Assert.Contains(scope.Messages, m => m.Contains("remoteconfig DictDataRemote_GardenConfig_Remote use it"));
        Assert.Contains(scope.Messages, m => m.Contains("尝试下载DictDataRemote_GameBackgroundConfig_Remote"));
    }

    public static TheoryData<string, byte[]> DamagedReplacements() => new()
    {
        { "DictDataRemote_GardenConfig_Remote.json", CryptoUtil.GetBytes("[{\"from\":\"downl") },
        { "DictDataRemote_GardenConfig_Remote.json", CryptoUtil.GetBytes("{\"from\":\"downloaded\"}") },
        { "DictDataRemote_GlobalConfig_Remote.bytes", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16] },
    };

    [Theory]
    [MemberData(nameof(DamagedReplacements))]
    public void ADamagedDownloadedReplacementIsSetAsideAndTheShippedTableUsed(string file, byte[] damaged)
    {
        using var scope = new DataScope();
        var shippedGlobal = CryptoUtil.EncryptDataByAES(CryptoUtil.GetBytes("[{\"from\":\"shipped\"}]"), AppConst.DefaultPrivateKeyForEncrypt);
        AddressableResMgr.ContentRoot = TempContent(scope, (Garden + ".json", "[{\"from\":\"shipped\"}]"));
        File.WriteAllBytes(Path.Combine(AddressableResMgr.ContentRoot, "config", AllConfigs.GlobalConfigAddress + ".bytes"), shippedGlobal);
        var cache = Directory.CreateDirectory(Path.Combine(scope.DataDirectory, "remote")).FullName;
        File.WriteAllBytes(Path.Combine(cache, file), damaged);
        RemoteResDownloadMgr.CacheFolder = cache;

        AllConfigs.LoadAllConfig();

        Assert.True(AllConfigs.IsLoadOver());
        var local = file.Contains("Global") ? AllConfigs.GlobalConfigAddress : Garden;
        Assert.Contains("shipped", AllConfigs.GetConfigStr(local));
        Assert.False(File.Exists(Path.Combine(cache, file)));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(cache, file + RemoteResDownloadMgr.BrokenSuffix)));
        Assert.DoesNotContain(scope.Messages, m => m.Contains("   at "));
    }

    /// <summary>
    /// A damaged replacement is decoded, set aside and replaced by a read of the shipped table
    /// outside the tables' lock, which other threads' readers (the deal tables' worker among them)
    /// wait on: what the load logs on its way says whether it held the lock meanwhile.
    /// </summary>
    [Fact]
    public void ADamagedReplacementIsHandledWithoutHoldingTheTablesLock()
    {
        using var scope = new DataScope();
        AddressableResMgr.ContentRoot = TempContent(scope, (Garden + ".json", "[{\"from\":\"shipped\"}]"));
        var cache = Directory.CreateDirectory(Path.Combine(scope.DataDirectory, "remote")).FullName;
        File.WriteAllText(Path.Combine(cache, "DictDataRemote_GardenConfig_Remote.json"), "[{\"from\":\"downl");
        RemoteResDownloadMgr.CacheFolder = cache;
        var heldWhile = new List<string>();
        void Watch(Spider.Engine.Logging.LogLevel level, string line)
        {
            if (Monitor.IsEntered(AllConfigs.lockObj)) heldWhile.Add(line);
        }

        Spider.Engine.Logging.EngineLog.Logged += Watch;
        try
        {
            AllConfigs.LoadAllConfig();
        }
        finally
        {
            Spider.Engine.Logging.EngineLog.Logged -= Watch;
        }

        Assert.Contains("shipped", AllConfigs.GetConfigStr(Garden));
        Assert.Contains(scope.Messages, m => m.Contains("is set aside and the shipped table is used"));
        Assert.Empty(heldWhile);
    }

    [Fact]
    public void AMalformedRowIsReportedWithTableAndRowNumberAndTheOtherRowsLoad()
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string>
        {
            [AllConfigs.ItemConfigAddress] = "[{\"ID\":10001},{\"ID\":\"not a number\"},{\"ID\":10021}]",
        });
        var rows = AllConfigs.GetConfigData<ItemConfig>(AllConfigs.ItemConfigAddress)!;
        Assert.Equal([10001, 10021], rows.Select(r => r.ID));
        Assert.Contains(scope.Messages, m => m.Contains("table DictData_ItemConfigs_ItemConfig row 2 is malformed"));
    }

    // The tables are kept as UTF-8: texts of every script come back whole, from a shipped file and from a text set by hand.
    [Theory]
    [InlineData("item_name_gold")]
    [InlineData("عملات ذهبية")]
    [InlineData("金貨 ×3")]
    [InlineData("🂡 \u00e9\"quoted\"")]
    public void TableTextsOfEveryScriptComeBackWhole(string name)
    {
        using var scope = new DataScope();
        var row = "[" + JsonUtil.SerializeObject(new ItemConfig { ID = 10001, ItemName = name }) + "]";
        AddressableResMgr.ContentRoot = TempContent(scope, ("DictData_ItemConfigs_ItemConfig.json", row));
        AllConfigs.LoadAllConfig();
        Assert.Equal(name, AllConfigs.GetItemConfigById(10001)!.ItemName);
        Assert.Equal(row, AllConfigs.GetConfigStr(AllConfigs.ItemConfigAddress));

        AllConfigs.configDataCache[AllConfigs.ItemConfigAddress] = row.Replace("10001", "10002");
        Assert.Equal(name, AllConfigs.GetConfigData<ItemConfig>(AllConfigs.ItemConfigAddress)!.Single(r => r.ID == 10002).ItemName);
    }

    [Fact]
    public void ATableThatIsNotJsonGivesNoListAndAnUnknownAddressAnEmptyOne()
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string> { [AllConfigs.ItemConfigAddress] = "[{\"ID\":" });
        Assert.Null(AllConfigs.GetConfigData<ItemConfig>(AllConfigs.ItemConfigAddress));
        Assert.Empty(AllConfigs.GetConfigData<ItemConfig>("Not_A_Table")!);
    }

    public static TheoryData<string, int[]> RewardStrings() => new()
    {
        { "10001|100,10021|2", [10001, 100, 10021, 2] },
        { "10001|100,abc|3,10031", [10001, 100] },
        { "10001|100|7", [10001, 100] },
        { " 10001 | -5 ", [10001, -5] },
        { "", [] },
    };

    [Theory]
    [MemberData(nameof(RewardStrings))]
    public void RewardStringsGiveTheirWholeEntries(string text, int[] flat)
    {
        var rewards = AllConfigs.ParseStringToRewardData(text);
        Assert.Equal(flat, rewards.SelectMany(r => new[] { r.ID, r.Count }));
    }

    [Theory]
    [InlineData(50003, ItemType.CardFace)]
    [InlineData(10021, ItemType.CommonProperty)]
    [InlineData(60001, ItemType.WinAni)]
    [InlineData(999, ItemType.None)]
    public void AnItemsKindIsItsIdDividedByTenThousand(int id, ItemType kind) => Assert.Equal(kind, AllConfigs.GetItemType(id));

    [Fact]
    public void IconsAndNamesComeFromTheirRowsOrTheDefaultOfTheirKind()
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string>
        {
            [AllConfigs.ItemConfigAddress] = "[{\"ID\":10001,\"IconName\":\"coin\"},{\"ID\":40001,\"IconName\":\"back\"}]",
            [AllConfigs.TextConfigAddress] = "[{\"TextKey\":\"item_name_card_back\",\"en\":\"Card back\"},{\"TextKey\":\"item_name_gold\",\"en\":\"Coins\"}]",
        });
        TextConfigMgr.Instance.Init(null);
        Assert.Equal("coin", AllConfigs.GetItemIconAddress(10001));
        Assert.Equal("back", AllConfigs.GetItemIconAddress(40005));
        Assert.Equal("", AllConfigs.GetItemIconAddress(20001));
        Assert.Contains("[Default] Error in GetItemIconAddress $20001", scope.Messages);
        Assert.Equal("Card back", AllConfigs.GetItemName(40005));
        Assert.Equal("Coins", AllConfigs.GetItemName(10001));
        Assert.Equal("", AllConfigs.GetItemName(10002));
        Assert.Null(AllConfigs.GetDefaultItemConfigByType(ItemType.Activity));
    }

    [Fact]
    public void PassportLookupsFindRowsByActivityAndLevel()
    {
        using var scope = new DataScope();
        scope.LoadTables(new Dictionary<string, string>
        {
            [AllConfigs.PassportActivityRewardConfigAddress] =
                "[{\"ID\":1,\"ActivityId\":90001,\"Level\":1,\"Cost\":5},{\"ID\":2,\"ActivityId\":90002,\"Level\":1},{\"ID\":3,\"ActivityId\":90001,\"Level\":2,\"Cost\":9}]",
        });
        Assert.Equal([1, 3], AllConfigs.GetPassportActivityRewardConfigsByActivityId(90001).Select(r => r.ID));
        Assert.Equal(9, AllConfigs.GetPassportActivityRewardConfigByActivityIdAndLevel(90001, 2)!.Cost);
        Assert.Null(AllConfigs.GetPassportActivityRewardConfigByActivityIdAndLevel(90002, 2));
        Assert.Empty(AllConfigs.GetPassportActivityConfigs());
    }

    private static string TempContent(DataScope scope, params (string file, string text)[] tables)
    {
        var root = Path.Combine(scope.DataDirectory, "content");
        Directory.CreateDirectory(Path.Combine(root, "config"));
        foreach (var (file, text) in tables) File.WriteAllText(Path.Combine(root, "config", file), text);
        return root;
    }
}
