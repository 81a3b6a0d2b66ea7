using Spider.Game.Foundation;

namespace Spider.Game.Data;

/// <summary>
/// The cache of downloaded remote content. Only the cache check exists so far: downloads need the
/// content server, which is not built yet, so a requested download is logged and not made.
/// </summary>
public static class RemoteResDownloadMgr
{
    /// <summary>The folder of downloaded remote assets, inside the data directory; null before the app sets it.</summary>
    public static string? CacheFolder
    {
        get => GameResources.CacheFolder;
        set => GameResources.Use(GameResources.ContentRoot, value);
    }

    public static RemoteResCacheInfo CheckHasDownloadRemoteConfig(string remoteAddress) => CacheInfo(remoteAddress);

    /// <summary>Whether the card face's default-face picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardFace(int id) => CacheInfo(CardFaceAddresses.Default(id));

    /// <summary>Whether the card back's picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardBack(int id) => CacheInfo(CardBackgroundInfo.GetCardBackAddressById(id));

    /// <summary>
    /// Moves a downloaded table that cannot be read out of the way (its name + ".broken", kept for a
    /// look), so that the shipped table is used at later starts too.
    /// </summary>
    public static void SetAsideRemoteConfig(string remoteAddress)
    {
        if (AddressableResMgr.FindFile(remoteAddress) is not { } path) return;
        try
        {
            File.Move(path, path + BrokenSuffix, overwrite: true);
            GameResources.Locator?.Refresh();
            GameLogger.Log($"RemoteResDownloadMgr: the downloaded table {remoteAddress} cannot be read; it is set aside as {Path.GetFileName(path)}{BrokenSuffix} and the shipped table is used", LogLevel.Warning, LogTag.Address);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLogger.Log($"RemoteResDownloadMgr: the downloaded table {remoteAddress} cannot be read nor set aside ({e.Message})", LogLevel.Error, LogTag.Address);
        }
    }

    public const string BrokenSuffix = ".broken";

    public static void DownRemoteAssetAsync(string remoteAddress) =>
        GameLogger.Log("RemoteResDownloadMgr: no content server yet; " + remoteAddress + " is not downloaded", LogLevel.Log, LogTag.Address);

    // Downloaded and shipped files are found alike: the one locator holds the cache in front of the content.
    private static RemoteResCacheInfo CacheInfo(string address)
    {
        var path = GameResources.Find(address);
        return new() { isCached = path is not null, downloadSize = path is null ? 0 : new FileInfo(path).Length };
    }
}
