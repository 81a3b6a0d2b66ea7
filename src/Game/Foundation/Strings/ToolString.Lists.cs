namespace Spider.Game.Foundation;

// Splitting text into typed lists (empty pieces dropped) and joining lists into text.
public static partial class ToolString
{
    public static List<string> SplitStringToStringList(string? text, string separator) => [.. Pieces(text, separator)];

    /// <summary>The integers between separators; a piece that is not one fails the call.</summary>
    public static List<int> SplitStringToIntList(string? text, string separator) =>
        [.. Pieces(text, separator).Select(piece => int.Parse(piece, NumberStyles.Integer, Invariant))];

    public static List<float> SplitStringToFloatList(string? text, string separator) =>
        [.. Pieces(text, separator).Select(piece => float.Parse(piece, NumberStyles.Float, Invariant))];

    /// <summary>"true" or "false" in any letter case; another piece fails the call.</summary>
    public static List<bool> SplitStringToBoolList(string? text, string separator) =>
        [.. Pieces(text, separator).Select(bool.Parse)];

    /// <summary>Lists of texts, integers or floats from text split twice; other element types are logged and give empty lists.</summary>
    public static List<List<T>> GetListValueListByKey<T>(string? text, string outerSeparator, string innerSeparator)
    {
        var result = new List<List<T>>();
        foreach (var piece in Pieces(text, outerSeparator))
        {
            var inner = new List<T>();
            if (SetValueListDataByString(piece, inner, innerSeparator))
                GameLogger.Log("ToolString.GetListValueListByKey error only type of \"string\" \"int\" \"float\" is support " + text, LogLevel.Error, LogTag.Default);
            result.Add(inner);
        }
        if (result.Count == 0)
            GameLogger.Log("error in ToolString.GetListValueListByKey At least one must be supported name:" + text, LogLevel.Warning, LogTag.Default);
        return result;
    }

    /// <summary>Appends the typed pieces to the list; true (the error flag) when the element type is not text, integer or float.</summary>
    public static bool SetValueListDataByString<T>(string? text, List<T> target, string separator)
    {
        var parse = PieceParser<T>();
        if (parse is null) return true;
        target.AddRange(Pieces(text, separator).Select(parse));
        return false;
    }

    public static string GetStringBySubwords(IEnumerable<string> subwords) => string.Concat(subwords);

    public static string JoinToString<T>(IEnumerable<T> list, string separator) => string.Join(separator, list.Select(ItemText));

    /// <summary>"[1, 2]"; an empty list gives "[]".</summary>
    public static string GetPrettyFormatStringOfList<T>(IEnumerable<T> list) => "[" + JoinToString(list, ", ") + "]";

    private static string[] Pieces(string? text, string separator) =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private static string ItemText<T>(T item) => Convert.ToString(item, Invariant) ?? "";

    private static Func<string, T>? PieceParser<T>()
    {
        if (typeof(T) == typeof(string)) return piece => (T)(object)piece;
        if (typeof(T) == typeof(int)) return piece => (T)(object)int.Parse(piece, NumberStyles.Integer, Invariant);
        if (typeof(T) == typeof(float)) return piece => (T)(object)float.Parse(piece, NumberStyles.Float, Invariant);
        return null;
    }
}
