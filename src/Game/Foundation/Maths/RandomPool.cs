namespace Spider.Game.Foundation;

/// <summary>Draws the elements of a list in random order without repetition, then starts over.</summary>
public sealed class RandomPool<T>(IEnumerable<T> pool)
{
    private readonly List<T> outList = [];
    private List<T> pool = [.. pool];

    /// <summary>The next element; the type's default when the pool has no elements at all.</summary>
    public T? Next()
    {
        ResetPool();
        if (pool.Count == 0) return default;
        var element = pool[RandomUtil.GetInt(pool.Count)];
        pool.Remove(element);
        outList.Add(element);
        return element;
    }

    /// <summary>Once every element has been drawn, puts them all back in drawing order.</summary>
    public void ResetPool()
    {
        if (pool.Count > 0) return;
        pool.AddRange(outList);
        outList.Clear();
    }

    public void ChangePool(IEnumerable<T> newPool)
    {
        pool = [.. newPool];
        outList.Clear();
    }
}
