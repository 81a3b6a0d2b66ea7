namespace Spider.Engine.Text;

/// <summary>
/// A bounded map that forgets the least recently used entry when full. The eviction callback
/// runs for every entry that leaves, so owners of textures can free them.
/// </summary>
public sealed class LruCache<TKey, TValue>(int capacity, Action<TValue>? evicted = null) where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> _map = [];
    private readonly LinkedList<(TKey Key, TValue Value)> _order = new();

    public int Capacity { get; } = capacity > 0
        ? capacity
        : throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "LruCache: capacity must be positive");

    public int Count => _map.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            _order.Remove(node);
            _order.AddFirst(node);
            value = node.Value.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> create)
    {
        if (TryGet(key, out var value)) return value;
        value = create(key);
        _map[key] = _order.AddFirst((key, value));
        while (_map.Count > Capacity) EvictOldest();
        return value;
    }

    public void Clear()
    {
        while (_order.Count > 0) EvictOldest();
    }

    private void EvictOldest()
    {
        var last = _order.Last!;
        _order.RemoveLast();
        _map.Remove(last.Value.Key);
        evicted?.Invoke(last.Value.Value);
    }
}
