using Spider.Engine.Resources;
using Spider.Game.Collection;
using Spider.Game.Foundation;
using Spider.Game.Solitaire;

namespace Spider.Game.Boot;

/// <summary>
/// The cache of downloaded remote content. Only the cache check exists so far: downloads need the
/// content server, which is not built yet, so a requested download is logged and not made.
/// </summary>
public static class RemoteResDownloadMgr
{
    private static ResourceLocator? artLocator;
    private static string? artLocatorCache;

    /// <summary>The folder of downloaded remote assets, inside the data directory; null before the app sets it.</summary>
    public static string? CacheFolder { get; set; }

    public static RemoteResCacheInfo CheckHasDownloadRemoteConfig(string remoteAddress) => CacheInfo(AddressableResMgr.FindFile(remoteAddress));

    /// <summary>Whether the card face's default-face picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardFace(int id) => CheckHasDownloadArt(CardBehav.GetCardFaceDefaultAddress(id));

    /// <summary>Whether the card back's picture is at hand, shipped or downloaded.</summary>
    public static RemoteResCacheInfo CheckHasDownloadCardBack(int id) => CheckHasDownloadArt(CardBackgroundInfo.GetCardBackAddressById(id));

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

    private static RemoteResCacheInfo CheckHasDownloadArt(string address) => CacheInfo(ArtLocator()?.Find(address));

    private static RemoteResCacheInfo CacheInfo(string? path) =>
        new() { isCached = path is not null, downloadSize = path is null ? 0 : new FileInfo(path).Length };

    // Pictures are found in the download cache first, then in the shipped content. The file index is made once per pair of
    // folders: nothing downloads pictures yet, so no file appears in them while the game runs.
    private static ResourceLocator? ArtLocator()
    {
        if (AddressableResMgr.ContentRoot is not { Length: > 0 } content) return null;
        var cache = CacheFolder;
        if (artLocator is null || artLocator.ContentRoot != Path.GetFullPath(content) || artLocatorCache != cache)
        {
            artLocator = new ResourceLocator(content, cache);
            artLocatorCache = cache;
        }
        return artLocator;
    }
}
