namespace Spider.Game.Foundation;

// Weighted choices and shuffles.
public static partial class CommonUtil
{
    /// <summary>
    /// An index chosen by weights read as percentages: a roll of 0 to 99 against the running sums.
    /// −1 with an error line for a negative weight, and −1 when the weights add up to less than the
    /// roll; a uniform index with an error line when every weight is 0.
    /// </summary>
    public static int GetRandomIndexByWeights(IReadOnlyList<int> weights)
    {
        if (weights.Any(weight => weight < 0))
        {
            GameLogger.Log("Error in GetRandomIndexByWeights weight must be > 0", LogLevel.Error, LogTag.Default);
            return -1;
        }
        if (weights.Sum() == 0)
        {
            GameLogger.Log("Error in GetRandomIndexByWeights totalSum can not be 0", LogLevel.Error, LogTag.Default);
            return RandomUtil.GetInt(weights.Count);
        }
        return GetRandomIndexByWeightsSimple(weights);
    }

    /// <summary>The percentage roll of <see cref="GetRandomIndexByWeights"/> without its checks; −1 when no running sum exceeds the roll.</summary>
    public static int GetRandomIndexByWeightsSimple(IReadOnlyList<int> weights) => IndexForRoll(weights, RandomUtil.GetInt(100));

    internal static int IndexForRoll(IReadOnlyList<int> weights, int roll)
    {
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (roll < sum) return i;
        }
        return -1;
    }

    /// <summary>A new list holding the items in random order; the input list ends empty.</summary>
    public static List<T> RandomArray<T>(List<T> list)
    {
        var result = new List<T>(list.Count);
        while (list.Count > 0)
        {
            var index = RandomUtil.GetInt(list.Count);
            result.Add(list[index]);
            list.RemoveAt(index);
        }
        return result;
    }

    /// <summary>
    /// Shuffles the list in place into a random cyclic order (each item at i changes places with one
    /// at a position below i), so with two or more items none stays where it was. Returns the same list.
    /// </summary>
    public static List<T> ShuffleArray<T>(List<T> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var j = RandomUtil.GetInt(i);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>
    /// <paramref name="n"/> distinct items drawn at random positions; a new empty list for n of 0 or
    /// less and the input list itself when n reaches its count. When the list holds fewer distinct
    /// values than n, all of them are returned.
    /// </summary>
    public static List<T> GetRandomList<T>(List<T> list, int n)
    {
        if (n <= 0) return [];
        if (n >= list.Count) return list;
        var pool = new RandomPool<T>(list);
        var result = new List<T>(n);
        for (var draws = 0; draws < list.Count && result.Count < n; draws++)
            result.AddNoContains(pool.Next()!);
        return result;
    }
}
