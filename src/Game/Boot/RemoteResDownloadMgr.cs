using Spider.Game.Foundation;

namespace Spider.Game.Boot;

/// <summary>
/// The cache of downloaded remote content. Only the cache check exists so far: downloads need the
/// content server, which is not built yet, so a requested download is logged and not made.
/// </summary>
public static class RemoteResDownloadMgr
{
    /// <summary>The folder of downloaded remote assets, inside the data directory; null before the app sets it.</summary>
    public static string? CacheFolder { get; set; }

    public static RemoteResCacheInfo CheckHasDownloadRemoteConfig(string remoteAddress)
    {
        var path = AddressableResMgr.FindFile(remoteAddress);
        return new RemoteResCacheInfo { isCached = path is not null, downloadSize = path is null ? 0 : new FileInfo(path).Length };
    }

    public static void DownRemoteAssetAsync(string remoteAddress) =>
        GameLogger.Log("RemoteResDownloadMgr: no content server yet; " + remoteAddress + " is not downloaded", LogLevel.Log, LogTag.Address);
}
