using System.Text;

namespace Spider.Game.Foundation;

public static class ListExt
{
    /// <summary>Appends the item unless an equal one is present; true when it appended.</summary>
    public static bool AddNoContains<T>(this List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    /// <summary>Appends to <paramref name="a"/>, in order, every item of <paramref name="b"/> that it lacks.</summary>
    public static void Join<T>(this List<T> a, IEnumerable<T> b)
    {
        foreach (var item in b) a.AddNoContains(item);
    }

    public static void SwapAt<T>(this List<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    /// <summary>Removes the first equal item when there is one.</summary>
    public static void TryRemove<T>(this List<T> list, T item) => list.Remove(item);

    /// <summary>Every item's text followed by "|", the last one too: [1, 2] gives "1|2|".</summary>
    public static string toString<T>(this List<T> list)
    {
        var text = new StringBuilder();
        foreach (var item in list) text.Append(Convert.ToString(item, System.Globalization.CultureInfo.InvariantCulture)).Append('|');
        return text.ToString();
    }
}
