namespace Spider.Game.Foundation;

/// <summary>Map helpers. Positions follow the map's enumeration order: the order of insertion while nothing was removed.</summary>
public static class DictionaryExt
{
    /// <summary>Adds only when the key is absent; true when it added.</summary>
    public static bool Add_NoSameKey<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value) where TKey : notnull =>
        map.TryAdd(key, value);

    public static TValue TryGet<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue defaultValue) where TKey : notnull =>
        map.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>The key at that position; the type's default for a position outside the map.</summary>
    public static TKey? GetKeyByIndex<TKey, TValue>(this Dictionary<TKey, TValue> map, int index) where TKey : notnull =>
        index >= 0 && index < map.Count ? map.Keys.ElementAt(index) : default;

    /// <summary>The value at that position; the given default for a position outside the map.</summary>
    public static TValue TryGetValueByIndex<TKey, TValue>(this Dictionary<TKey, TValue> map, int index, TValue defaultValue) where TKey : notnull =>
        index >= 0 && index < map.Count ? map.Values.ElementAt(index) : defaultValue;
}
