namespace Spider.Game.Data;

/// <summary>
/// The global tuning values, indexed by key from the global table and read by
/// <see cref="GlobalConfigName"/> as text, int, float, boolean or comma lists.
/// A value that is not a number where one is asked is logged with its key and gives the default;
/// a missing key is logged once with its name, however often it is asked.
/// </summary>
public static class GlobalConfigMgr
{
    public static readonly Dictionary<string, GlobalConfig> featureDict = new();
    private static readonly HashSet<string> reportedMissing = [];

    /// <summary>Called by the hub's necessary-data step, after the config tables have loaded.</summary>
    public static void Init() => LoadDictData(false);

    public static void LoadDictData(bool forceReload) => LoadConfig(forceReload);

    /// <summary>Forgets the rows and which missing keys were reported.</summary>
    public static void Clear()
    {
        featureDict.Clear();
        reportedMissing.Clear();
    }

    /// <summary>Indexes the rows in table order; a repeated key keeps the first row, or the last one when forced.</summary>
    public static void LoadConfig(bool forceReload)
    {
        foreach (var row in AllConfigs.GetConfigData<GlobalConfig>(AllConfigs.GlobalConfigAddress) ?? [])
        {
            if (forceReload || !featureDict.ContainsKey(row.Key)) featureDict[row.Key] = row;
        }
    }

    public static T GetValueByKey<T>(GlobalConfigName globalConfigName)
    {
        var name = globalConfigName.ToString();
        if (!featureDict.TryGetValue(name, out var row))
        {
            ReportMissing(string.Format("GetValueByKey error key is not exist :{0}", name), LogLevel.Error);
            return DefaultOf<T>();
        }
        if (typeof(T) != typeof(string) && typeof(T) != typeof(int) && typeof(T) != typeof(float) && typeof(T) != typeof(bool))
        {
            GameLogger.Log(string.Format("GetValueByKey error only type of \"string\" \"int\" \"bool\" \"float\" is support {0}", name), LogLevel.Error, LogTag.Default);
            return DefaultOf<T>();
        }
        return TryConvert<T>(row.Value, name, out var value) ? value : DefaultOf<T>();
    }

    public static List<T> GetValueListByKey<T>(GlobalConfigName globalConfigName)
    {
        var name = globalConfigName.ToString();
        var list = new List<T>();
        if (featureDict.TryGetValue(name, out var row) && SetValueListDataByString(row.Value, list, name))
            GameLogger.Log(string.Format("GetValueListByKey error only type of \"string\" \"int\" \"float\" is support {0}", name), LogLevel.Error, LogTag.Default);
        if (list.Count == 0) WarnEmpty(name);
        return list;
    }

    public static List<List<T>> GetListValueListByKey<T>(GlobalConfigName globalConfigName, char layer0SplitChar, char layer1SplitChar)
    {
        var name = globalConfigName.ToString();
        var result = new List<List<T>>();
        var value = featureDict.TryGetValue(name, out var row) ? row.Value : "";
        foreach (var piece in value.Split(layer0SplitChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var inner = new List<T>();
            if (SetValueListDataByString(piece, inner, name, layer1SplitChar))
                GameLogger.Log("GetValueListByKey error only type of \"string\" \"int\" \"float\" is support " + name, LogLevel.Error, LogTag.Default);
            result.Add(inner);
        }
        if (result.Count == 0) WarnEmpty(name);
        return result;
    }

    /// <summary>Appends the comma-separated values of a text to a list; true when <typeparamref name="T"/> is not a supported type.</summary>
    public static bool SetValueListDataByString<T>(string strContent, List<T> list) => SetValueListDataByString(strContent, list, "", ',');

    private static bool SetValueListDataByString<T>(string strContent, List<T> list, string name, char separator = ',')
    {
        var pieces = strContent.Split(separator, StringSplitOptions.RemoveEmptyEntries);
        if (pieces.Length == 0) return false;
        if (typeof(T) != typeof(string) && typeof(T) != typeof(int) && typeof(T) != typeof(float)) return true;
        foreach (var piece in pieces)
        {
            if (TryConvert<T>(piece, name, out var value)) list.Add(value);
        }
        return false;
    }

    private static bool TryConvert<T>(string text, string name, out T value)
    {
        object? parsed = typeof(T) == typeof(string) ? text
            : typeof(T) == typeof(int) ? ParseInt(text)
            : typeof(T) == typeof(float) ? ParseFloat(text)
            : ParseInt(text) is int flag ? flag > 0 : null;
        if (parsed is null)
        {
            GameLogger.Log($"GetValueByKey error value \"{text}\" of {name} is not a number", LogLevel.Error, LogTag.Default);
            value = DefaultOf<T>();
            return false;
        }
        value = (T)parsed;
        return true;
    }

    private static object? ParseInt(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : null;

    private static object? ParseFloat(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;

    private static T DefaultOf<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;

    private static void WarnEmpty(string name) =>
        ReportMissing(string.Format("error in GetValueListByKey At least one must be supported name:{0}", name), LogLevel.Warning);

    private static void ReportMissing(string message, LogLevel level)
    {
        if (reportedMissing.Add(message)) GameLogger.Log(message, level, LogTag.Default);
    }
}
