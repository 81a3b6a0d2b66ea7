using System.Collections;
using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// Loads assets by address through the game's resources (<see cref="GameResources"/>: the unpacked
/// download cache, then the shipped content) and the bundles the content catalog lists; makes
/// objects from the templates registered by address; checks what is cached, downloads what is
/// not, and updates the catalog. A load reads its file on a worker and answers at a later frame's
/// <see cref="Update"/>, so it never holds up the frame; its handle can wait for it instead.
/// </summary>
public static class AddressableResMgr
{
    /// <summary>The coordinate, on both axes, of objects made out of sight.</summary>
    public const float FarAwayDistance = 2000f;

    private static readonly List<AssetLoad> loads = [];
    private static readonly HashSet<Node> instantiated = [];

    /// <summary>Where objects go when an instantiation passes no parameters of its own; empty until <see cref="Init"/>.</summary>
    public static InstantiationParameters DefaultInstantParam { get; private set; }

    /// <summary>Where objects made out of sight go; empty until <see cref="Init"/>.</summary>
    public static InstantiationParameters FarAwayInstantParameters { get; private set; }

    /// <summary>The shipped content folder (the one holding config/, text/, audio/).</summary>
    public static string? ContentRoot
    {
        get => GameResources.ContentRoot;
        set => GameResources.Use(value, GameResources.CacheFolder);
    }

    /// <summary>Loads neither answered nor released yet.</summary>
    public static int PendingLoadCount => loads.Count(load => load.IsPending);

    /// <summary>
    /// Serves the game's files from the shipped content with the download cache of the data directory
    /// in front of it, and reads the content catalogs; call at start-up, before anything loads by address.
    /// </summary>
    public static void Start(string? contentRoot, string? dataDirectory)
    {
        GameResources.Use(contentRoot, dataDirectory is null ? null : Path.Combine(dataDirectory, DataServices.RemoteCacheFolderName));
        RemoteContent.Start(dataDirectory);
    }

    /// <summary>Sets the default placement at the origin and the far-away one at <see cref="FarAwayDistance"/>; the launch does not call it, so both stay empty there.</summary>
    public static void Init()
    {
        DefaultInstantParam = new InstantiationParameters(Vector2.Zero, null, true);
        FarAwayInstantParameters = FarAwayInstantParamWithParent(null);
    }

    /// <summary>Far away, under <paramref name="parent"/>.</summary>
    public static InstantiationParameters FarAwayInstantParamWithParent(Node? parent) => new(new Vector2(FarAwayDistance, FarAwayDistance), parent, true);

    /// <summary>Hands over the answers of the loads that finished; once a frame, on the main thread.</summary>
    public static void Update()
    {
        GameResources.PumpFrameAnswers();
        loads.RemoveAll(load => !load.IsPending);
    }

    /// <summary>Forgets every load and instantiation under way (their answers are dropped), the objects made and both placements; for the boot's reset.</summary>
    public static void Reset()
    {
        foreach (var load in loads) load.Release();
        loads.Clear();
        GameResources.DropFrameAnswers();
        instantiated.Clear();
        (DefaultInstantParam, FarAwayInstantParameters) = (default, default);
    }

    /// <summary>
    /// Loads the text asset at <paramref name="address"/>; the callback gets none when there is no
    /// such asset, at a later <see cref="Update"/>, never inside this call. The caller owns the
    /// handle: releasing it before the answer cancels the load.
    /// </summary>
    public static AddressableLoadHandle<TextAsset> LoadAssetAsync(string address, Action<TextAsset?, string>? callback)
    {
        var load = AssetLoad.Start(address, bytes => callback?.Invoke(bytes is null ? null : new TextAsset(bytes), address));
        loads.Add(load);
        return new AddressableLoadHandle<TextAsset>(load);
    }

    /// <summary>Releases a load; one not done yet is cancelled, so its callback never runs.</summary>
    public static void ReleaseAssetResByHandle<T>(AddressableLoadHandle<T> handle) where T : class
    {
        if (!handle.IsDone)
        {
            handle.isCanceled = true;
            GameLogger.Log("release handle before is done");
        }
        handle.handler.Release();
    }

    /// <summary>
    /// Loads every asset of <paramref name="addresses"/> that a file or the catalog knows; the callback
    /// gets them all once the last has answered, or none (and an error line) when none is known.
    /// </summary>
    public static void LoadAssetsAsync(IReadOnlyList<string> addresses, Action<List<TextAsset>?>? callback, bool releaseOnFail)
    {
        var known = addresses.Where(IsKnown).ToList();
        if (known.Count == 0)
        {
            GameLogger.Log("error 2 on load addressable assets", LogLevel.Error, LogTag.Address);
            GameResources.AnswerLater(() => callback?.Invoke(null));
            return;
        }
        var answers = new TextAsset?[known.Count];
        var waiting = known.Count;
        for (var i = 0; i < known.Count; i++)
        {
            var index = i;
            LoadAssetAsync(known[i], (asset, _) =>
            {
                answers[index] = asset;
                if (--waiting == 0) callback?.Invoke([.. answers.OfType<TextAsset>()]);
            });
        }
    }

    /// <summary>Makes an object from the template at <paramref name="address"/>; the callback gets it (none without a template) at a later <see cref="Update"/>.</summary>
    public static void InstantiateAsync(string address, Action<Node?>? callback) => InstantiateAsync(address, callback, DefaultInstantParam);

    public static void InstantiateAsync(string address, Action<Node?>? callback, InstantiationParameters parameters) =>
        GameResources.AnswerLater(() => callback?.Invoke(Instantiate(address, parameters)));

    /// <summary>Makes an object from the template at <paramref name="address"/> at once, placed by the default parameters; none without a template.</summary>
    public static Node? InstantiateSync(string address) => Instantiate(address, DefaultInstantParam);

    /// <summary>Destroys an object made here; false (and nothing done) for any other object.</summary>
    public static bool ReleaseGameObject(Node node)
    {
        if (!instantiated.Remove(node)) return false;
        node.Destroy();
        return true;
    }

    private static Node? Instantiate(string address, InstantiationParameters parameters)
    {
        var node = Make(address, parameters);
        if (node is not null) instantiated.Add(node);
        return node;
    }

    /// <summary>A new object from the template at <paramref name="address"/>, placed by <paramref name="parameters"/>; none without a template. The pool keeps what it makes here itself.</summary>
    internal static Node? Make(string address, InstantiationParameters parameters)
    {
        if (string.IsNullOrEmpty(address) || !AAGameobjectPool.Prefabs.Contains(address)) return null;
        var node = AAGameobjectPool.Prefabs.Instantiate(address);
        node.SetParent(parameters.Parent);
        if (parameters.SetPosition) node.Transform.LocalPosition = parameters.Position;
        return node;
    }

    // The answer of a load that must be had now: a file (shipped or unpacked from a downloaded
    // bundle) is held while the answer runs; else the shipped bundle that holds the address is read.
    internal static void ReadNow(string address, Action<byte[]?> answer)
    {
        var answered = false;
        GameResources.ReadBytes(nameof(AddressableResMgr), address, bytes =>
        {
            if (bytes is null) return;
            answered = true;
            answer(bytes);
        });
        if (!answered) answer(BundleAssets.Read(address));
    }

    private static bool IsKnown(string address) => FindFile(address) is not null || RemoteContent.Catalog.Find(address) is not null;

    /// <summary>True when a file or the catalog holds <paramref name="address"/>.</summary>
    public static void CheckAssetExist(string address, Action<bool> callback) => callback(IsKnown(address));

    /// <summary>Answers (cached, bytes still to download) for an address; (false, 0) for one that nothing knows.</summary>
    public static void CheckRemoteAssetsHasInCacheAsync(string address, Action<bool, long> callback, bool withLog)
    {
        const string prefix = "CheckRemoteAssetsHasInCacheAsync ";
        if (withLog) GameLogger.Log(prefix + address, LogLevel.Log, LogTag.Address);
        if (!IsKnown(address))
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

    /// <summary>
    /// Loads one more content catalog from <paramref name="url"/> (taken when it is valid and newer
    /// than the one in use) and says how it went; one step per frame, bounded by the request's time-out.
    /// </summary>
    public static IEnumerator UpdateCatalogFromUrl(string url)
    {
        Spider.Engine.Net.HttpResult? answer = null;
        if (RemoteContent.Http is { } http) http.Get(url, result => answer = result);
        else answer = new Spider.Engine.Net.HttpResult(null, [], "no content server is set");
        while (answer is null) yield return null;
        var problem = answer.Error ?? "";
        if (answer.Succeeded && RemoteContent.Accept(answer.Body, out problem)) GameLogger.Log("UpdateCatalogFromUrl Success " + url, LogLevel.Log, LogTag.Address);
        else GameLogger.Log("UpdateCatalogFromUrl Failed " + url + " (" + problem + ")", LogLevel.Error, LogTag.Address);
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
