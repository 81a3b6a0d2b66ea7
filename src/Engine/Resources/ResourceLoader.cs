using System.Text.Json.Serialization.Metadata;

namespace Spider.Engine.Resources;

/// <summary>
/// Loads assets for one owner and keeps the references it was given, so that disposing the
/// owner's loader releases everything it loaded. Callbacks run on the main thread when the engine
/// loop pumps the dispatcher, never inside the call that asked. Main thread only.
/// </summary>
public sealed class ResourceLoader : IDisposable
{
    private readonly ResourceManager manager;
    private readonly List<ResourceHandle> held = [];

    internal ResourceLoader(ResourceManager manager, string ownerName)
    {
        this.manager = manager;
        OwnerName = ownerName;
    }

    public string OwnerName { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>Handles this loader holds and has not released.</summary>
    public int HeldCount => held.Count;

    /// <summary>Starts loading; <paramref name="done"/> gets the handle or the error on a later pump. After this loader is disposed, nothing is delivered.</summary>
    public void Load<T>(string address, IResourceDecoder<T> decoder, Action<ResourceResult<T>> done)
    {
        if (IsDisposed) throw new InvalidOperationException($"ResourceLoader of {OwnerName} is disposed and cannot load \"{address}\".");
        ArgumentNullException.ThrowIfNull(done, nameof(done));
        manager.Acquire(address, decoder, (entry, error) => Deliver(entry, error, done));
    }

    public void LoadBytes(string address, Action<ResourceResult<byte[]>> done) => Load(address, ResourceDecoders.Bytes, done);

    public void LoadText(string address, Action<ResourceResult<string>> done) => Load(address, ResourceDecoders.Text, done);

    public void LoadJson<T>(string address, JsonTypeInfo<T> type, Action<ResourceResult<T>> done) where T : notnull => Load(address, ResourceDecoders.Json(type), done);

    /// <summary>Gives back one reference; the asset unloads when no loader holds it any more.</summary>
    public void Release(ResourceHandle handle)
    {
        if (handle.Owner != this)
            throw new InvalidOperationException($"ResourceLoader of {OwnerName} cannot release \"{handle.Address}\": it was loaded by {handle.Owner.OwnerName}.");
        if (handle.IsReleased)
            throw new InvalidOperationException($"ResourceLoader of {OwnerName} cannot release \"{handle.Address}\" twice.");
        handle.IsReleased = true;
        held.Remove(handle);
        manager.Release(handle.Entry);
    }

    /// <summary>Releases every handle this loader still holds; loads still in flight are dropped when they arrive.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        foreach (var handle in held.ToArray()) Release(handle);
    }

    private void Deliver<T>(CachedResource entry, string? error, Action<ResourceResult<T>> done)
    {
        if (error is not null)
        {
            if (!IsDisposed) done(new ResourceResult<T>(null, error));
            return;
        }
        if (IsDisposed)
        {
            manager.Release(entry);
            return;
        }
        var handle = new ResourceHandle<T>(this, entry);
        held.Add(handle);
        done(new ResourceResult<T>(handle, null));
    }
}
