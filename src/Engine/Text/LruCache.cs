namespace Spider.Engine.Text;

/// <summary>
/// A bounded map that forgets the least recently used entries when it holds more than
/// <see cref="Capacity"/> entries or, with a weigher, more than <see cref="MaxWeight"/> in all
/// (say, bytes of pixels). The eviction callback runs for every entry that leaves, so owners
/// of textures can free them. The newest entry always stays, however heavy. With a clock, the
/// entries not used for a while can be let go too (<see cref="ForgetUnusedFor"/>), so a text that
/// changes every second (a timer) does not fill the cache up to its bounds.
/// </summary>
public sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> map = [];
    private readonly LinkedList<Entry> order = new();
    private readonly Action<TValue>? evicted;
    private readonly Func<TValue, long>? weigh;
    private readonly Func<double> clock;

    /// <param name="clock">Seconds on the clock that <see cref="ForgetUnusedFor"/> measures by; none when null.</param>
    public LruCache(int capacity, Action<TValue>? evicted = null, Func<TValue, long>? weigh = null, long maxWeight = long.MaxValue, Func<double>? clock = null)
    {
        if (capacity <= 0) throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "LruCache: capacity must be positive");
        Capacity = capacity;
        MaxWeight = maxWeight;
        this.evicted = evicted;
        this.weigh = weigh;
        this.clock = clock ?? (() => 0);
    }

    public int Capacity { get; }

    public long MaxWeight { get; }

    public int Count => map.Count;

    /// <summary>The summed weight of the entries held (0 without a weigher).</summary>
    public long Weight { get; private set; }

    public bool TryGet(TKey key, out TValue value)
    {
        if (map.TryGetValue(key, out var node))
        {
            if (order.First != node)
            {
                order.Remove(node);
                order.AddFirst(node);
            }
            node.Value.UsedAt = clock();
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
        map[key] = order.AddFirst(new Entry(key, value, clock()));
        Weight += weigh?.Invoke(value) ?? 0;
        while (map.Count > Capacity || (Weight > MaxWeight && map.Count > 1)) EvictOldest();
        return value;
    }

    public void Clear()
    {
        while (order.Count > 0) EvictOldest();
    }

    /// <summary>Lets go of every entry last used more than <paramref name="seconds"/> ago by the clock.</summary>
    public void ForgetUnusedFor(double seconds)
    {
        var before = clock() - seconds;
        while (order.Last is { } last && last.Value.UsedAt < before) EvictOldest();
    }

    private void EvictOldest()
    {
        var last = order.Last!;
        order.RemoveLast();
        map.Remove(last.Value.Key);
        Weight -= weigh?.Invoke(last.Value.Value) ?? 0;
        evicted?.Invoke(last.Value.Value);
    }

    private sealed class Entry(TKey key, TValue value, double usedAt)
    {
        public TKey Key { get; } = key;

        public TValue Value { get; } = value;

        public double UsedAt { get; set; } = usedAt;
    }
}
