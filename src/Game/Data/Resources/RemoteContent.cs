using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Engine.Resources.Bundles;

namespace Spider.Game.Data;

/// <summary>
/// The content catalog in use, the cache of downloaded bundles and the link to the content
/// server. The shipped catalog ("bundles/content-catalog.json" in the content folder) holds until
/// a newer one has been downloaded and kept in the data folder. Without a server address,
/// nothing is downloaded and the game plays on the shipped content. Main thread only; network
/// answers arrive through <see cref="Tick"/>, which the boot runs once per frame.
/// </summary>
public static class RemoteContent
{
    public const string ShippedCatalogAddress = "bundles/content-catalog.json";

    /// <summary>Where a downloaded catalog is kept, in the data folder.</summary>
    public const string KeptCatalogFileName = "content-catalog.json";

    /// <summary>The server's folder of content files, relative to its address.</summary>
    public const string ServerFolder = "content/";

    private static readonly MainThreadDispatcher answers = new();
    private static readonly Dictionary<string, (BundleRequest Request, List<Action<string?>> Waiting)> fetching = new(StringComparer.Ordinal);
    private static readonly List<BundleRequest> watched = [];
    private static string? keptCatalogPath;
    private static ContentCatalog shippedCatalog = new();

    public static ContentCatalog Catalog { get; private set; } = new();

    /// <summary>The content version the game was shipped with: the sub-resource version of the build.</summary>
    public static long ShippedVersion { get; private set; }

    public static BundleCache? Cache { get; private set; }

    public static GameHttpClient? Http { get; private set; }

    /// <summary>Reads the shipped and kept catalogs and opens the cache (discarding what a killed run left half-done).</summary>
    public static void Start(string? dataDirectory)
    {
        ContentCatalog? shipped = null;
        GameResources.ReadBytes(nameof(RemoteContent), ShippedCatalogAddress, bytes => shipped = bytes is null ? null : Parsed(bytes, ShippedCatalogAddress));
        ShippedVersion = shipped?.ContentVersion ?? 0;
        shippedCatalog = shipped ?? new ContentCatalog();
        Catalog = shippedCatalog;
        if (dataDirectory is null) return;
        Cache = new BundleCache(Path.Combine(dataDirectory, DataServices.RemoteCacheFolderName));
        keptCatalogPath = Path.Combine(dataDirectory, KeptCatalogFileName);
        if (ReadCatalog(keptCatalogPath) is { } kept && kept.ContentVersion > Catalog.ContentVersion) Catalog = kept.WithShipped(shippedCatalog);
    }

    /// <summary>Talks to the content server with these options; none (or no address) keeps the game offline.</summary>
    public static void Connect(HttpOptions? options)
    {
        Http?.Dispose();
        Http = options?.BaseAddress is null ? null : new GameHttpClient(options, answers);
    }

    /// <summary>Once per frame: delivers network answers and watches running transfers for stalls.</summary>
    public static void Tick(float unscaledSeconds)
    {
        answers.Pump();
        if (fetching.Count == 0) return;
        // A transfer ending in its update leaves the running ones (and may start another), so the
        // updates walk a copy; one list kept for it, as this runs every frame.
        try
        {
            foreach (var (request, _) in fetching.Values) watched.Add(request);
            foreach (var request in watched) request.Update(unscaledSeconds);
        }
        finally
        {
            watched.Clear();
        }
    }

    /// <summary>Takes a downloaded catalog when it is valid and newer than the one in use, and keeps it for later runs.</summary>
    public static bool Accept(byte[] json, out string problem)
    {
        var (catalog, error) = ContentCatalog.Parse(json);
        problem = error ?? "";
        if (catalog is null) return false;
        if (catalog.ContentVersion <= Catalog.ContentVersion)
        {
            problem = $"its content version {catalog.ContentVersion} is not above {Catalog.ContentVersion}";
            return false;
        }
        if (keptCatalogPath is not null) Spider.Engine.Storage.AtomicFile.WriteAllBytes(keptCatalogPath, catalog.ToJson());
        Catalog = catalog.WithShipped(shippedCatalog);
        return true;
    }

    /// <summary>Bytes of remote bundles <paramref name="address"/> needs that are not cached yet.</summary>
    public static long MissingBytes(string address) => MissingBundles(address).Sum(b => b.Size);

    public static IReadOnlyList<CatalogBundle> MissingBundles(string address) =>
        Catalog.BundlesFor(address).Where(b => b.Remote && Cache?.IsCached(b) != true).ToList();

    /// <summary>Downloads one bundle into the cache; callers asking for a bundle already on its way wait for the same transfer.</summary>
    public static void Fetch(CatalogBundle bundle, Action<string?> done)
    {
        if (Http is null || Cache is null)
        {
            done("no content server is set");
            return;
        }
        var key = bundle.Name + "@" + bundle.Sha256;
        if (fetching.TryGetValue(key, out var running))
        {
            running.Waiting.Add(done);
            return;
        }
        var request = new BundleRequest(Http, Cache, bundle, ServerFolder + bundle.File, error => Fetched(key, error));
        fetching[key] = (request, [done]);
        request.Start();
    }

    /// <summary>Bytes received by the transfers of these bundles so far; cached bundles count whole.</summary>
    public static long ReceivedBytes(IEnumerable<CatalogBundle> bundles) =>
        bundles.Sum(b => fetching.TryGetValue(b.Name + "@" + b.Sha256, out var running) ? running.Request.DownloadedBytes : Cache?.IsCached(b) == true ? b.Size : 0);

    /// <summary>Forgets the catalogs, the cache and the server; for tests and a new start.</summary>
    public static void Reset()
    {
        Connect(null);
        fetching.Clear();
        Catalog = new ContentCatalog();
        shippedCatalog = new ContentCatalog();
        ShippedVersion = 0;
        Cache = null;
        keptCatalogPath = null;
    }

    private static void Fetched(string key, string? error)
    {
        if (!fetching.Remove(key, out var finished)) return;
        if (error is null) GameResources.Locator?.Refresh();
        else GameLogger.Log(error, LogLevel.Warning, LogTag.Address);
        foreach (var done in finished.Waiting) done(error);
    }

    private static ContentCatalog? ReadCatalog(string path) => File.Exists(path) ? Parsed(File.ReadAllBytes(path), path) : null;

    private static ContentCatalog? Parsed(byte[] json, string source)
    {
        var (catalog, problem) = ContentCatalog.Parse(json);
        if (catalog is null) GameLogger.Log($"RemoteContent: the catalog {source} is not used: {problem}", LogLevel.Error, LogTag.Address);
        return catalog;
    }
}
