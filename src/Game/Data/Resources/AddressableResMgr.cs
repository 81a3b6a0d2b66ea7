using System.Collections;
using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// Loads assets by address through the game's resources (<see cref="GameResources"/>: the unpacked
/// download cache, then the shipped content) and the bundles the content catalog lists; checks
/// what is cached, downloads what is not, and updates the catalog. Loads complete at once, inside
/// the call; answers still come through the callbacks. Downloads answer on later frames.
/// </summary>
public static class AddressableResMgr
{
    /// <summary>The shipped content folder (the one holding config/, text/, audio/).</summary>
    public static string? ContentRoot
    {
        get => GameResources.ContentRoot;
        set => GameResources.Use(value, GameResources.CacheFolder);
    }

    /// <summary>
    /// Serves the game's files from the shipped content with the download cache of the data directory
    /// in front of it, and reads the content catalogs; call at start-up, before anything loads by address.
    /// </summary>
    public static void Start(string? contentRoot, string? dataDirectory)
    {
        GameResources.Use(contentRoot, dataDirectory is null ? null : Path.Combine(dataDirectory, DataServices.RemoteCacheFolderName));
        RemoteContent.Start(dataDirectory);
    }

    /// <summary>Loads the text asset at <paramref name="address"/>; the callback gets none when there is no such asset.</summary>
    /// <remarks>A file (shipped or unpacked from a downloaded bundle) is held while the callback runs; else the shipped bundle that holds the address is read.</remarks>
    public static void LoadAssetAsync(string address, Action<TextAsset?, string> callback)
    {
        var answered = false;
        GameResources.ReadBytes(nameof(AddressableResMgr), address, bytes =>
        {
            if (bytes is null) return;
            answered = true;
            callback(new TextAsset(bytes), address);
        });
        if (answered) return;
        var packed = BundleAssets.Read(address);
        callback(packed is null ? null : new TextAsset(packed), address);
    }

    /// <summary>True when a file or the catalog holds <paramref name="address"/>.</summary>
    public static void CheckAssetExist(string address, Action<bool> callback) =>
        callback(FindFile(address) is not null || RemoteContent.Catalog.Find(address) is not null);

    /// <summary>Answers (cached, bytes still to download) for an address; (false, 0) for one that nothing knows.</summary>
    public static void CheckRemoteAssetsHasInCacheAsync(string address, Action<bool, long> callback, bool withLog)
    {
        const string prefix = "CheckRemoteAssetsHasInCacheAsync ";
        if (withLog) GameLogger.Log(prefix + address, LogLevel.Log, LogTag.Address);
        if (RemoteContent.Catalog.Find(address) is null && FindFile(address) is null)
        {
            if (withLog) GameLogger.Log(prefix + address + " not exist 2", LogLevel.Log, LogTag.Address);
            callback(false, 0);
            return;
        }
        var size = RemoteContent.MissingBytes(address);
        if (withLog) GameLogger.Log(prefix + address + (size <= 0 ? " true" : " false"), LogLevel.Log, LogTag.Address);
        callback(size <= 0, size);
    }

    /// <summary>Starts downloading every bundle <paramref name="address"/> needs that is not cached.</summary>
    public static DownloadHandle GetDownloadHandleByAddress(string address)
    {
        GameLogger.Log("start downloading " + address, LogLevel.Log, LogTag.Address);
        return DownloadHandle.Start(address);
    }

    /// <summary>Follows a download to its end, one step per frame; the progress gets 1 before the success action runs.</summary>
    public static IEnumerator DownRemoteAssetAsync(DownloadHandle handle, Action? success, Action? failure, Action<float>? progress)
    {
        while (!handle.IsDone)
        {
            progress?.Invoke(handle.PercentComplete);
            yield return null;
        }
        if (handle.Error is null)
        {
            if (success is not null) progress?.Invoke(1);
            success?.Invoke();
            yield break;
        }
        GameLogger.Log("download failed! error: " + handle.Error, LogLevel.Warning, LogTag.Address);
        failure?.Invoke();
    }

    /// <summary>Runs <see cref="DownRemoteAssetAsync"/> on the shared task runner, logging the outcome.</summary>
    public static void MgrDownloadProgressByHandle(string address, DownloadHandle handle, Action<string>? success, Action<string>? failure, Action<float>? progress) =>
        DelayCallMgr.Instance.StartTask(DownRemoteAssetAsync(handle,
            () =>
            {
                GameLogger.Log("download successful " + address, LogLevel.Log, LogTag.Address);
                success?.Invoke(address);
            },
            () =>
            {
                GameLogger.Log("download failed! error: " + handle.Error, LogLevel.Warning, LogTag.Address);
                failure?.Invoke(address);
            },
            progress));

    /// <summary>Downloads what the address needs, then loads it.</summary>
    public static void LoadRemoteAssetAsync(string address, Action<TextAsset?, string> callback, Action<string>? failure, Action<float>? progress) =>
        MgrDownloadProgressByHandle(address, GetDownloadHandleByAddress(address), a => LoadAssetAsync(a, callback), failure, progress);

    /// <summary>Removes the cached bundles the address depends on.</summary>
    public static void ClearCacheByAddress(string address)
    {
        foreach (var bundle in RemoteContent.Catalog.BundlesFor(address)) RemoteContent.Cache?.Clear(bundle.Name);
        GameResources.Locator?.Refresh();
    }

    public static void ClearAllCache()
    {
        RemoteContent.Cache?.ClearAll();
        GameResources.Locator?.Refresh();
    }

    /// <summary>
    /// Asks the content server for its catalog and takes it when it is newer than the one in use;
    /// <paramref name="success"/> runs only then. One step per frame; the wait is bounded by the
    /// request's time-out.
    /// </summary>
    public static IEnumerator CheckUpdateOfRemoteRes(Action? success)
    {
        GameLogger.Log("CheckUpdateOfRemoteRes Check Need Update Catalog...", LogLevel.Log, LogTag.Address);
        Spider.Engine.Net.HttpResult? answer = null;
        if (RemoteContent.Http is { } http) http.Get(RemoteContent.ServerFolder + ContentCatalog.FileName, result => answer = result);
        else answer = new Spider.Engine.Net.HttpResult(null, [], "no content server is set");
        while (answer is null) yield return null;
        if (!answer.Succeeded)
        {
            GameLogger.Log("Check If Need Update catalog failed. catalog with same name not exist in s3", LogLevel.Error, LogTag.Address);
            yield break;
        }
        var offered = ContentCatalog.Parse(answer.Body).Catalog;
        if (offered is null || offered.ContentVersion <= RemoteContent.Catalog.ContentVersion)
        {
            GameLogger.Log("Need not to update catalog this time, res may be need update", LogLevel.Log, LogTag.Address);
            yield break;
        }
        GameLogger.Log("Need Update catalog Count 1", LogLevel.Log, LogTag.Address);
        GameLogger.Log("catalog update content 0: " + ContentCatalog.FileName, LogLevel.Log, LogTag.Address);
        if (RemoteContent.Accept(answer.Body, out var problem))
        {
            GameLogger.Log("download Catalog json success", LogLevel.Log, LogTag.Address);
            success?.Invoke();
        }
        else GameLogger.Log("download Catalog json failed, " + problem, LogLevel.Error, LogTag.Address);
    }

    /// <summary>Lets go of what nothing references any more and collects memory now.</summary>
    public static void ManualGC()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>The file that holds an address, or null.</summary>
    public static string? FindFile(string address) => GameResources.Find(address);
}
