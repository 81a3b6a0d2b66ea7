using Spider.Engine.Logging;

namespace Spider.Engine.Resources;

/// <summary>
/// The shared cache behind every <see cref="ResourceLoader"/>. Files are read and decoded on a
/// worker; results are delivered through the <see cref="MainThreadDispatcher"/>, so callbacks run
/// only when the engine loop pumps it. One asset is loaded once however many callers ask for it,
/// and unloaded (disposed when it is <see cref="IDisposable"/>) when its last reference is released.
/// Call everything here from the main thread.
/// </summary>
public sealed class ResourceManager
{
    private readonly ResourceLocator locator;
    private readonly MainThreadDispatcher dispatcher;
    private readonly Action<Action> worker;
    private readonly Dictionary<(string Address, object Decoder), CachedResource> cache = [];

    /// <param name="worker">Runs the read-and-decode step; a thread-pool task unless tests pass an inline runner.</param>
    public ResourceManager(ResourceLocator locator, MainThreadDispatcher dispatcher, Action<Action>? worker = null)
    {
        this.locator = locator;
        this.dispatcher = dispatcher;
        this.worker = worker ?? (work => Task.Run(work));
    }

    public ResourceLocator Locator => locator;

    /// <summary>A loader for one owner (a window, a feature); its name appears in error messages.</summary>
    public ResourceLoader CreateLoader(string ownerName) => new(this, ownerName);

    /// <summary>References held on all loaded forms of <paramref name="address"/>; 0 when unloaded.</summary>
    public int ReferenceCount(string address) =>
        cache.Values.Where(e => e.Address == address).Sum(e => e.References);

    internal void Acquire<T>(string address, IResourceDecoder<T> decoder, Action<CachedResource, string?> delivered)
    {
        var entry = Entry(address, decoder, out var isNew);
        if (entry.IsLoaded)
        {
            entry.References++;
            dispatcher.Post(() => delivered(entry, null));
            return;
        }
        entry.Waiting.Add(error => delivered(entry, error));
        if (isNew) Start(entry, decoder);
    }

    internal void Release(CachedResource entry)
    {
        if (--entry.References > 0) return;
        cache.Remove((entry.Address, entry.Decoder));
        (entry.Asset as IDisposable)?.Dispose();
        entry.Asset = null;
        entry.IsLoaded = false;
    }

    private CachedResource Entry(string address, object decoder, out bool isNew)
    {
        isNew = !cache.TryGetValue((address, decoder), out var entry);
        if (entry is not null) return entry;
        entry = new CachedResource(address, decoder);
        cache[(address, decoder)] = entry;
        return entry;
    }

    private void Start<T>(CachedResource entry, IResourceDecoder<T> decoder)
    {
        worker(() =>
        {
            var (decoded, error) = ReadAndDecode(entry.Address, decoder);
            dispatcher.Post(() => Complete(entry, decoder, decoded, error));
        });
    }

    // Worker thread: touches only the file system and the decoder.
    private (object? Decoded, string? Error) ReadAndDecode<T>(string address, IResourceDecoder<T> decoder)
    {
        try
        {
            var path = locator.Find(address);
            if (path is null) return (null, $"Resource \"{address}\" was not found in the content or bundle folders.");
            return (decoder.Decode(File.ReadAllBytes(path), address), null);
        }
        catch (Exception e)
        {
            return (null, $"Resource \"{address}\" could not be loaded: {e.Message}");
        }
    }

    private void Complete<T>(CachedResource entry, IResourceDecoder<T> decoder, object? decoded, string? error)
    {
        if (error is null) error = FinishOnMainThread(entry, decoder, decoded!);
        if (error is null) entry.IsLoaded = true;
        else Fail(entry, error);
        var waiting = entry.Waiting.ToArray();
        entry.Waiting.Clear();
        // Count every waiter before delivering, so a waiter whose loader is gone cannot
        // release the asset to zero under the ones still to come.
        if (entry.IsLoaded) entry.References += waiting.Length;
        foreach (var deliver in waiting) DeliverGuarded(entry.Address, deliver, error);
    }

    // One failing callback must not keep the asset from the other callers waiting for it.
    private static void DeliverGuarded(string address, Action<string?> deliver, string? error)
    {
        try
        {
            deliver(error);
        }
        catch (Exception e)
        {
            EngineLog.Error($"A callback for resource \"{address}\" failed: {e}");
        }
    }

    private static string? FinishOnMainThread<T>(CachedResource entry, IResourceDecoder<T> decoder, object decoded)
    {
        try
        {
            entry.Asset = decoder.Finish(decoded, entry.Address);
            return null;
        }
        catch (Exception e)
        {
            return $"Resource \"{entry.Address}\" could not be prepared: {e.Message}";
        }
    }

    private void Fail(CachedResource entry, string error)
    {
        // Not cached: a later load tries the file again (it may have been downloaded meanwhile).
        cache.Remove((entry.Address, entry.Decoder));
        EngineLog.Once("resources.failed." + entry.Address, LogLevel.Error, error);
    }
}
