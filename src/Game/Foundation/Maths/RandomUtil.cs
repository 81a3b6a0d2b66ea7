namespace Spider.Game.Foundation;

/// <summary>
/// The game's random draws, all from one shared generator seeded from the clock on first use.
/// Integer ranges exclude their upper end.
/// </summary>
public static class RandomUtil
{
    private static readonly Random random = new();

    /// <summary>Uniform in [0, i); 0 when i is 0 or 1. A negative bound fails.</summary>
    public static int GetInt(int i) => random.Next(i);

    /// <summary>Uniform in [minValue, maxValue); minValue when both are equal. A maximum below the minimum fails.</summary>
    public static int GetIntRange(int minValue, int maxValue) => random.Next(minValue, maxValue);

    /// <summary>Uniform in [min, max], both ends possible.</summary>
    internal static float Range(float min, float max)
    {
        const int steps = 1 << 24;
        return min + (max - min) * (random.Next(steps + 1) / (float)steps);
    }

    /// <summary>True with a probability of <paramref name="rate"/> percent.</summary>
    public static bool Success(int rate) => rate >= random.Next(1, 101);

    /// <summary>With n = 10^digits: one of 0, 1/n, …, 1 when the boundaries count, else one of 1/n, …, (n − 1)/n.</summary>
    public static float GetPercentage(bool containBoundary, int digits)
    {
        var n = (int)Math.Pow(10, digits);
        return containBoundary ? GetInt(n + 1) / (float)n : (GetInt(n - 1) + 1) / (float)n;
    }

    /// <summary>
    /// A weighted random index: the first whose running sum exceeds a uniform roll below the total.
    /// When none does (all weights 0, or no weights) the last index, −1 for an empty list.
    /// </summary>
    public static int Draw(IReadOnlyList<int> weights) => Draw(weights, random);

    /// <summary>The weighted draw of <see cref="Draw(IReadOnlyList{int})"/> rolled by <paramref name="generator"/>; a seeded one repeats its draws.</summary>
    public static int Draw(IReadOnlyList<int> weights, Random generator)
    {
        var total = 0;
        foreach (var weight in weights) total += weight;
        var roll = generator.Next(total);
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > roll) return i;
        }
        return weights.Count - 1;
    }

    /// <summary>
    /// A weighted draw that lowers the weight it drew by trunc(default · correct) + 1, and puts a new
    /// copy of the defaults in place once no weight is still at its non-zero default.
    /// </summary>
    public static int CorrectDraw(IReadOnlyList<int> defaults, ref List<int> weights, float correct)
    {
        var index = Draw(weights);
        weights[index] -= (int)(defaults[index] * correct) + 1;
        var moved = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] == 0 || weights[i] != defaults[i]) moved++;
        }
        if (moved == weights.Count) weights = [.. defaults];
        return index;
    }

    /// <summary>
    /// <paramref name="count"/> distinct positions of the list in drawing order, as a new list; the
    /// list itself, untouched, when the count is at least its length.
    /// </summary>
    public static List<T> Draw<T>(List<T> list, int count)
    {
        if (count >= list.Count) return list;
        var pool = new RandomPool<T>(list);
        var drawn = new List<T>(Math.Max(count, 0));
        for (var i = 0; i < count; i++) drawn.Add(pool.Next()!);
        return drawn;
    }
}
