namespace Spider.Engine.Resources;

/// <summary>
/// Prefabs as code: a factory per key that builds a fresh object tree each time it is asked.
/// Keys are registered once, at start-up; an unknown key is a clear error, not a null.
/// </summary>
public sealed class PrefabRegistry<TNode> where TNode : class
{
    private readonly Dictionary<string, Func<TNode>> factories = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => factories.Keys;

    public bool Contains(string key) => factories.ContainsKey(key);

    public void Register(string key, Func<TNode> factory)
    {
        ArgumentException.ThrowIfNullOrEmpty(key, nameof(key));
        ArgumentNullException.ThrowIfNull(factory, nameof(factory));
        if (!factories.TryAdd(key, factory))
            throw new InvalidOperationException($"PrefabRegistry cannot register \"{key}\" twice.");
    }

    /// <summary>Builds a new instance of the prefab registered under <paramref name="key"/>.</summary>
    public TNode Instantiate(string key)
    {
        if (!factories.TryGetValue(key, out var factory))
            throw new KeyNotFoundException($"PrefabRegistry has no prefab \"{key}\"; register it at start-up.");
        return factory() ?? throw new InvalidOperationException($"PrefabRegistry: the factory of \"{key}\" returned null.");
    }
}
