using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// What the attribution service reported about this install (kept in the preferences, sent with the
/// sign-up) and the table of its event tokens, one per milestone code, from the build settings.
/// </summary>
public static class AttributionData
{
    /// <summary>Each field: its preference key and its sign-up key, in sign-up order.</summary>
    private static readonly (string PrefKey, string SignupKey)[] Fields =
    [
        ("Key_dplk", "dplk"), ("Key_adid", "adid"), ("Key_network", "network"), ("Key_adgroup", "adgroup"),
        ("Key_campaign", "campaign"), ("Key_creative", "creative"), ("Key_clickLabel", "clickLabel"),
        ("Key_trackerName", "trackerName"), ("Key_trackerToken", "trackerToken"),
    ];

    /// <summary>The milestone codes that can have a token, in the order the table is filled.</summary>
    public static readonly IReadOnlyList<string> TokenCodes =
    [
        .. Numbered("RT_", 1, 2, 3, 4, 5, 6, 7, 10, 15, 20, 25, 30, 40, 50, 60),
        .. Numbered("BG_", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 14, 16, 18, 20, 25, 30, 35, 40, 45, 50),
        .. Numbered("FLW_", [.. Enumerable.Range(1, 18), .. Enumerable.Range(7, 14).Select(i => i * 3)]),
        .. Numbered("GD_", [.. Enumerable.Range(1, 10)]),
        .. Numbered("WW_", [.. Enumerable.Range(1, 10), .. Enumerable.Range(3, 8).Select(i => i * 5), 60, 70, 80, 90, 100]),
        "AIPD_001",
    ];

    private static readonly Dictionary<string, string> cache = [];
    private static readonly Dictionary<string, string> eventTokenMap = [];

    /// <summary>The token table, filled from the build settings at its first use.</summary>
    public static Dictionary<string, string> EventTokenMap
    {
        get
        {
            lock (eventTokenMap)
            {
                if (eventTokenMap.Count == 0)
                {
                    var tokens = BuildSettings.Instance.attributionEventTokens ?? [];
                    foreach (var code in TokenCodes)
                        if (tokens.TryGetValue(code, out var token) && token.Length > 0) eventTokenMap[code] = token;
                }
                return eventTokenMap;
            }
        }
    }

    /// <summary>True when <paramref name="code"/> has a token, so the attribution service knows it.</summary>
    public static bool HasToken(string code) => EventTokenMap.TryGetValue(code, out var token) && token.Length > 0;

    public static string DeepLink => Read(0);

    /// <summary>
    /// Keeps what the attribution service reported: the deep link when not empty, and the eight
    /// fields of the record (attribution id to tracker token) whatever they hold.
    /// </summary>
    public static void SaveAttribution(string? deepLink, IReadOnlyList<string>? attribution)
    {
        if (!string.IsNullOrEmpty(deepLink)) Write(0, deepLink);
        if (attribution is null) return;
        for (var i = 1; i < Fields.Length; i++) Write(i, i - 1 < attribution.Count ? attribution[i - 1] ?? "" : "");
    }

    /// <summary>The fields that are not empty, under their sign-up keys, in table order.</summary>
    public static JsonObject AttributionJson
    {
        get
        {
            var json = new JsonObject();
            for (var i = 0; i < Fields.Length; i++)
                if (Read(i) is { Length: > 0 } value) json[Fields[i].SignupKey] = value;
            return json;
        }
    }

    /// <summary>Forgets the cached fields and the token table, as before the first use.</summary>
    public static void Reset()
    {
        cache.Clear();
        lock (eventTokenMap) eventTokenMap.Clear();
    }

    private static string Read(int field)
    {
        var key = Fields[field].PrefKey;
        if (cache.TryGetValue(key, out var value) && value.Length > 0) return value;
        return cache[key] = PrefsUtil.GetString(key, "");
    }

    private static void Write(int field, string value)
    {
        cache[Fields[field].PrefKey] = value;
        PrefsUtil.SetString(Fields[field].PrefKey, value);
    }

    private static IEnumerable<string> Numbered(string prefix, params int[] numbers) => numbers.Select(n => prefix + n);
}
