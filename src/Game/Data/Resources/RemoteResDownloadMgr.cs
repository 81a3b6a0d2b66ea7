namespace Spider.Game.Data;

/// <summary>
/// What is known of remote content: per address whether its bundles are cached and how many bytes
/// are missing, filled by cache checks and downloads; and the downloads themselves, of which the
/// latest starter of an address hears the progress and the outcome.
/// </summary>
public static partial class RemoteResDownloadMgr
{
    public const string BrokenSuffix = ".broken";

    private static readonly Dictionary<string, RemoteResCacheInfo> resInCacheDict = new(StringComparer.Ordinal);

    /// <summary>Downloads whose starter still listens; one per address.</summary>
    private static readonly Dictionary<string, DownloadHandle> downloadHandleDict = new(StringComparer.Ordinal);

    /// <summary>The folder of downloaded remote assets, inside the data directory; null before the app sets it.</summary>
    public static string? CacheFolder
    {
        get => GameResources.CacheFolder;
        set => GameResources.Use(GameResources.ContentRoot, value);
    }

    /// <summary>The remote addresses of the config tables that have a downloadable replacement.</summary>
    public static IEnumerable<string> RemoteConfigAddresses => AllConfigs.remoteLocalConfigDict.Values;

    /// <summary>Forgets what was known and checks every remote config table again.</summary>
    public static void Init()
    {
        Reset();
        UpdateRemoteConfigState();
    }

    public static void UpdateRemoteConfigState()
    {
        foreach (var address in RemoteConfigAddresses) Check(address, withLog: true);
    }

    /// <summary>True once every remote config table has an answer, failed checks included.</summary>
    public static bool IsAllRemoteConfigCheckOver()
    {
        lock (resInCacheDict) return RemoteConfigAddresses.All(resInCacheDict.ContainsKey);
    }

    public static RemoteResCacheInfo CheckHasDownloadRemoteConfig(string remoteAddress) => CacheInfo(remoteAddress);

    /// <summary>Whether the card face's default-face picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardFace(int id) => CacheInfo(CardFaceAddresses.Default(id));

    /// <summary>Whether the card back's picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardBack(int id) => CacheInfo(CardBackgroundInfo.GetCardBackAddressById(id));

    /// <summary>Whether a game background's object template is at hand.</summary>
    public static RemoteResCacheInfo CheckHasDownloadGameBackground(int id) => CacheInfo($"ListGameBackground_Bg_{id}_Prefab_GameBackground");

    /// <summary>
    /// Starts downloading <paramref name="address"/>. The address is marked cached when the transfer
    /// succeeds, whoever listens; the callbacks reach this starter only while no later starter of the
    /// same address has replaced it and it has not cancelled.
    /// </summary>
    public static void DownRemoteAssetAsync(string address, Action<string>? success = null, Action<string>? failure = null,
        Action<float>? progress = null, Action<DownloadHandle>? handleCallback = null)
    {
        if (RemoteContent.Http is null)
        {
            // Offline is the normal state without a server: said once per address, not as a failure.
            Spider.Engine.Logging.EngineLog.Once("remote-offline:" + address, Spider.Engine.Logging.LogLevel.Log,
                "[Address] RemoteResDownloadMgr: no content server is set; " + address + " is not downloaded");
            failure?.Invoke(address);
            return;
        }
        var handle = AddressableResMgr.GetDownloadHandleByAddress(address);
        handleCallback?.Invoke(handle);
        downloadHandleDict[address] = handle;
        AddressableResMgr.MgrDownloadProgressByHandle(address, handle,
            done =>
            {
                MarkInCache(done);
                if (!IsListening(done, handle)) return;
                progress?.Invoke(1);
                success?.Invoke(done);
                downloadHandleDict.Remove(done);
            },
            failed =>
            {
                if (!IsListening(failed, handle)) return;
                failure?.Invoke(failed);
                downloadHandleDict.Remove(failed);
            },
            fraction =>
            {
                if (downloadHandleDict.ContainsValue(handle)) progress?.Invoke(fraction);
            });
    }

    /// <summary>Stops telling the starter of this download about it; the transfer itself goes on.</summary>
    public static void CancelDownloadByHandle(DownloadHandle handle)
    {
        foreach (var (address, running) in downloadHandleDict)
        {
            if (running != handle) continue;
            downloadHandleDict.Remove(address);
            return;
        }
    }

    public static void CancelDownloadByAddress(string address) => downloadHandleDict.Remove(address);

    /// <summary>After a newer catalog arrived: fetches every remote config table, for use from the next start on.</summary>
    public static void TryDownloadAllRemoteConfigAfterCatalogUpdate()
    {
        foreach (var address in RemoteConfigAddresses)
        {
            GameLogger.Log("TryDownloadAllRemoteConfigAfterCatalogUpdate " + address, LogLevel.Log, LogTag.Address);
            DownRemoteAssetAsync(address,
                done => GameLogger.Log("remote config downloaded after the catalog update " + done, LogLevel.Log, LogTag.Address),
                failed => GameLogger.Log("remote config not downloaded after the catalog update " + failed, LogLevel.Warning, LogTag.Address));
        }
    }

    /// <summary>
    /// Moves a downloaded table that cannot be read out of the cache (into the cache's set-aside
    /// folder, kept for a look), so that the shipped table is used at later starts too.
    /// </summary>
    public static void SetAsideRemoteConfig(string remoteAddress)
    {
        if (AddressableResMgr.FindFile(remoteAddress) is not { } path) return;
        try
        {
            if (RemoteContent.Cache is { } cache) cache.SetAside(path);
            else File.Move(path, path + BrokenSuffix, overwrite: true);
            GameResources.Locator?.Refresh();
            MarkNotInCache(remoteAddress, RemoteContent.MissingBytes(remoteAddress));
            GameLogger.Log($"RemoteResDownloadMgr: the downloaded table {remoteAddress} cannot be read; it is set aside and the shipped table is used", LogLevel.Warning, LogTag.Address);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLogger.Log($"RemoteResDownloadMgr: the downloaded table {remoteAddress} cannot be read nor set aside ({e.Message})", LogLevel.Error, LogTag.Address);
        }
    }

    /// <summary>Forgets every answer and download; for tests and a new start.</summary>
    public static void Reset()
    {
        lock (resInCacheDict) resInCacheDict.Clear();
        downloadHandleDict.Clear();
        ResetPasses();
    }

    public static void MarkInCache(string address) => Record(address, true, 0);

    public static void MarkNotInCache(string address, long size) => Record(address, false, size);

    private static bool IsListening(string address, DownloadHandle handle) =>
        downloadHandleDict.TryGetValue(address, out var registered) && registered == handle;

    // Checks answer at once here, so an address nobody asked about yet is checked when it is first asked for.
    private static RemoteResCacheInfo CacheInfo(string address)
    {
        lock (resInCacheDict)
        {
            if (resInCacheDict.TryGetValue(address, out var known)) return known;
        }
        return Check(address, withLog: false);
    }

    private static RemoteResCacheInfo Check(string address, bool withLog)
    {
        var answer = new RemoteResCacheInfo(false, 0);
        AddressableResMgr.CheckRemoteAssetsHasInCacheAsync(address, (cached, size) => answer = Record(address, cached, size), withLog);
        return answer;
    }

    private static RemoteResCacheInfo Record(string address, bool cached, long size)
    {
        lock (resInCacheDict)
        {
            if (!resInCacheDict.TryGetValue(address, out var info)) resInCacheDict[address] = info = new RemoteResCacheInfo(cached, size);
            info.isCached = cached;
            info.downloadSize = cached ? 0 : size;
            return info;
        }
    }
}
