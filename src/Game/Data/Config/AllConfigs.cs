namespace Spider.Game.Data;

/// <summary>
/// The config tables: loaded once at boot (a downloaded replacement in place of the shipped table
/// when it is cached), kept as UTF-8 text under their local address, parsed into rows on demand.
/// </summary>
public static partial class AllConfigs
{
    public const string GlobalConfigAddress = "DictData_AllConfigs_GlobalConfig";
    public const string GlobalConfigRemoteAddress = "DictDataRemote_GlobalConfig_Remote";
    public const string TextConfigAddress = "DictData_TextConfigs_TextConfig";
    public const string SoundConfigAddress = "DictData_SoundConfigs_SoundConfig";
    public const string ItemConfigAddress = "DictData_ItemConfigs_ItemConfig";
    public const string PlayerLevelConfigAddress = "DictData_PlayerLevelExpAndRewardConfigs_PlayerLevelExpAndRewardConfig";
    public const string ActivityConfigAddress = "DictData_ActivityConfigs_ActivityConfig";
    public const string PassportActivityConfigAddress = "DictData_PassportActivityConfigs_PassportActivityConfig";
    public const string PassportActivityRewardConfigAddress = "DictData_PassportActivityConfigs_PassportActivityRewardConfig";

    public static readonly IReadOnlyList<string> configFileNames =
    [
        GlobalConfigAddress,
        TextConfigAddress,
        "DictData_UIViewConfigs_UIViewConfig",
        SoundConfigAddress,
        "DictData_AllConfigs_GuideConfig",
        "DictData_ItemConfigs_DailyRewardConfig",
        "DictData_ItemConfigs_ShopConfig",
        ItemConfigAddress,
        DailyTaskConfig.Address,
        "DictData_ItemConfigs_DailyGiftByRvConfig",
        "DictData_PlayerBagConfigs_GameBackgroundConfig",
        "DictData_PlayerBagConfigs_CardBackgroundConfig",
        "DictData_PlayerBagConfigs_CardSurfaceConfig",
        "DictData_PlayerBagConfigs_WinningAnimationConfig",
        PlayerLevelConfigAddress,
        ActivityConfigAddress,
        "DictData_ActivityConfigs_SnakeShopOrderConfig",
        "DictData_ActivityConfigs_SnakeShopDropConfig",
        "DictData_SolitaireLevelConfigs_Suit1LevelConfig",
        "DictData_SolitaireLevelConfigs_Suit2LevelConfig",
        "DictData_SolitaireLevelConfigs_Suit4LevelConfig",
        "DictData_SolitaireLevelConfigs_ChallengeLevelConfig",
        "DictData_JigsawPuzzleConfigs_JigsawPuzzleConfig",
        "DictData_GardenConfigs_GardenConfig",
        "DictData_GardenConfigs_GardenNodeConfig",
        "DictData_GardenConfigs_GardenNodeItemConfig",
        "DictData_FishPondConfigs_RewardDecorateConfig",
        "DictData_FishPondConfigs_RewardConfig",
        "DictData_FishPondConfigs_PondListConfig",
        "DictData_FishPondConfigs_PondConfig",
        "DictData_FishPondConfigs_FishConfig",
        PassportActivityConfigAddress,
        PassportActivityRewardConfigAddress,
    ];

    /// <summary>Local address → address of its downloadable replacement.</summary>
    public static readonly Dictionary<string, string> remoteLocalConfigDict = new()
    {
        [GlobalConfigAddress] = GlobalConfigRemoteAddress,
        ["DictData_PlayerBagConfigs_CardBackgroundConfig"] = "DictDataRemote_CardBackgroundConfig_Remote",
        ["DictData_PlayerBagConfigs_CardSurfaceConfig"] = "DictDataRemote_CardSurfaceConfig_Remote",
        ["DictData_PlayerBagConfigs_GameBackgroundConfig"] = "DictDataRemote_GameBackgroundConfig_Remote",
        ["DictData_PlayerBagConfigs_WinningAnimationConfig"] = "DictDataRemote_WinningAnimationConfig_Remote",
        ["DictData_GardenConfigs_GardenConfig"] = "DictDataRemote_GardenConfig_Remote",
        ["DictData_GardenConfigs_GardenNodeConfig"] = "DictDataRemote_GardenNodeConfig_Remote",
        ["DictData_GardenConfigs_GardenNodeItemConfig"] = "DictDataRemote_GardenNodeItemConfig_Remote",
        [PassportActivityConfigAddress] = "DictDataRemote_PassportActivityConfig_Remote",
        [PassportActivityRewardConfigAddress] = "DictDataRemote_PassportActivityRewardConfig_Remote",
    };

    public static readonly TableTexts configDataCache = new();
    public static readonly object lockObj = new();
    public static int loadedCount;
    public static bool loadLoged;

    /// <summary>Starts the load of every table, once; the boot task then polls <see cref="IsLoadOver"/>.</summary>
    public static void LoadAllConfig()
    {
        GameLogger.Log("AllConfigs LoadAllConfig", LogLevel.Log, LogTag.Default);
        lock (lockObj)
        {
            if (configDataCache.Count > 0)
            {
                GameLogger.Log("AllConfigs have been loaded before.", LogLevel.Error, LogTag.Default);
                return;
            }
            loadedCount = 0;
        }
        // The launch reads its tables in the frame it asks for them, and the tools have no frames to wait.
        foreach (var address in configFileNames)
            AddressableResMgr.LoadAssetAsync(ChooseAddress(address), OnLoadSuccGetStr).WaitForCompletion();
    }

    public static bool IsLoadOver()
    {
        lock (lockObj)
        {
            if (loadedCount < configFileNames.Count) return false;
            loadLoged = true;
            return true;
        }
    }

    /// <summary>
    /// The answer of one table load; a failed or broken table still counts as answered. A downloaded
    /// replacement that cannot be read is set aside and the shipped table is read in its place.
    /// The table counts as answered only once it is stored, so the readers that wait for the
    /// count find it.
    /// </summary>
    public static void OnLoadSuccGetStr(TextAsset? asset, string address)
    {
        StoreTable(asset, address);
        lock (lockObj) loadedCount++;
    }

    // Decoding and reading the shipped table in a replacement's place happen outside the lock, which
    // guards only the cache: the readers of other tables (the deal tables' worker thread among them)
    // are never kept waiting on a file read, and a read that answers on another thread cannot stall.
    private static void StoreTable(TextAsset? asset, string address)
    {
        if (asset is null)
        {
            ReportAbsent(address);
            return;
        }
        var local = LocalAddressOf(address);
        if (TryDecodeTable(asset.bytes, address, local != address) is { } text)
        {
            lock (lockObj) configDataCache[local] = text;
        }
        else if (local != address)
        {
            RemoteResDownloadMgr.SetAsideRemoteConfig(address);
            AddressableResMgr.LoadAssetAsync(local, StoreTable).WaitForCompletion();
        }
    }

    private static string? TryDecodeTable(byte[] bytes, string address, bool isReplacement)
    {
        try
        {
            var text = DecodeTable(bytes, address);
            // A shipped table is kept as it is (its readers report bad rows); a replacement must be a table, as the shipped one is at hand.
            if (isReplacement) RequireRows(text);
            return text;
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or ArgumentException or System.Text.Json.JsonException)
        {
            GameLogger.Log("exception in GetConfigDataFromEncrypFile " + e.Message, LogLevel.Error, LogTag.Default);
            return null;
        }
    }

    private static void RequireRows(string text)
    {
        using var table = System.Text.Json.JsonDocument.Parse(text);
        if (table.RootElement.ValueKind != System.Text.Json.JsonValueKind.Array)
            throw new System.Text.Json.JsonException("the table is not a list of rows");
    }

    public static string GetConfigStr(string configAddress) => CryptoUtil.GetString(GetConfigBytes(configAddress));

    /// <summary>The UTF-8 text of a loaded table, the same array until the table is stored again; empty when it is not loaded.</summary>
    public static byte[] GetConfigBytes(string configAddress)
    {
        lock (lockObj) return configDataCache.Bytes(configAddress);
    }

    private static string ChooseAddress(string localAddress)
    {
        if (!remoteLocalConfigDict.TryGetValue(localAddress, out var remote)) return localAddress;
        if (RemoteResDownloadMgr.CheckHasDownloadRemoteConfig(remote).isCached)
        {
            GameLogger.Log("已经下载好了远程配置 remoteconfig " + remote + " use it", LogLevel.Log, LogTag.Address);
            return remote;
        }
        GameLogger.Log("没有下载好远程配置 尝试下载" + remote, LogLevel.Log, LogTag.Address);
        RemoteResDownloadMgr.DownRemoteAssetAsync(remote);
        return localAddress;
    }

    private static string LocalAddressOf(string address) =>
        remoteLocalConfigDict.FirstOrDefault(pair => pair.Value == address).Key ?? address;

    private static string DecodeTable(byte[] bytes, string address)
    {
        var plain = address is GlobalConfigAddress or GlobalConfigRemoteAddress
            ? CryptoUtil.DecryptDataByAES(bytes, AppConst.PrivateKeyForEncrypt)
            : bytes;
        return CryptoUtil.GetString(plain);
    }

    /// <summary>The tables the features built so far read; the others belong to features still to come and are not shipped yet.</summary>
    public static readonly IReadOnlySet<string> ShippedTables = new HashSet<string>
    {
        GlobalConfigAddress,
        TextConfigAddress,
        "DictData_UIViewConfigs_UIViewConfig",
        SoundConfigAddress,
        ItemConfigAddress,
        DailyTaskConfig.Address,
        "DictData_ItemConfigs_ShopConfig",
        PlayerLevelConfigAddress,
        DailyRewardConfig.Address,
        DailyGiftByRvConfig.Address,
        "DictData_SolitaireLevelConfigs_Suit1LevelConfig",
        "DictData_SolitaireLevelConfigs_Suit2LevelConfig",
        "DictData_SolitaireLevelConfigs_Suit4LevelConfig",
        "DictData_SolitaireLevelConfigs_ChallengeLevelConfig",
        JigsawAddresses.TableAddress,
        GameBackgroundConfig.Address,
        CardBackgroundConfig.Address,
        CardSurfaceConfig.Address,
        PlayerBagConfig.WinningAnimationAddress,
        "DictData_FishPondConfigs_FishConfig",
        "DictData_FishPondConfigs_PondConfig",
        "DictData_FishPondConfigs_PondListConfig",
        "DictData_FishPondConfigs_RewardConfig",
        "DictData_FishPondConfigs_RewardDecorateConfig",
        "DictData_GardenConfigs_GardenConfig",
        "DictData_GardenConfigs_GardenNodeConfig",
        "DictData_GardenConfigs_GardenNodeItemConfig",
        PassportActivityConfigAddress,
        PassportActivityRewardConfigAddress,
        ActivityConfigAddress,
        "DictData_ActivityConfigs_SnakeShopOrderConfig",
        "DictData_ActivityConfigs_SnakeShopDropConfig",
    };

    // Said once per table: a missing shipped table is a damaged installation (a warning); the table of a
    // feature still to come is expected to be absent, and saying so is information only.
    private static void ReportAbsent(string address) =>
        Spider.Engine.Logging.EngineLog.Once("config-absent:" + address, AbsentLevel(address),
            "[Default] AllConfigs: config table " + address + " is absent; its readers get no rows");

    internal static Spider.Engine.Logging.LogLevel AbsentLevel(string address) =>
        ShippedTables.Contains(address) ? Spider.Engine.Logging.LogLevel.Warning : Spider.Engine.Logging.LogLevel.Log;
}
