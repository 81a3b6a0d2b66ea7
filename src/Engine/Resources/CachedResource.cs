namespace Spider.Engine.Resources;

/// <summary>One asset in the manager's cache: loading (with callers waiting) or loaded (with a reference count). Main thread only.</summary>
internal sealed class CachedResource(string address, object decoder)
{
    public string Address { get; } = address;

    public object Decoder { get; } = decoder;

    public object? Asset { get; set; }

    public bool IsLoaded { get; set; }

    public int References { get; set; }

    /// <summary>Callers waiting for the load: each gets the error text, or null on success.</summary>
    public List<Action<string?>> Waiting { get; } = [];
}
