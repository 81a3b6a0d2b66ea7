using Spider.Engine.Storage;

namespace Spider.Game.Data;

/// <summary>The game's thin wrapper of the engine's stored preferences; every call goes straight to the store.</summary>
public static class PrefsUtil
{
    private static IPreferences? store;

    /// <summary>The store the app installs at start-up (a preferences file in the data directory).</summary>
    public static IPreferences Store
    {
        get => store ?? throw new InvalidOperationException("PrefsUtil: no preference store installed; the app must set PrefsUtil.Store at start-up");
        set => store = value;
    }

    /// <summary>True once the app has installed a store (runs without a data folder have none).</summary>
    public static bool IsInstalled => store is not null;

    /// <summary>Removes the installed store; for a full restart.</summary>
    public static void Reset() => store = null;

    public static bool HasKey(string saveKey) => Store.HasKey(saveKey);

    public static void SetInt(string saveKey, int value) => Store.SetInt(saveKey, value);

    public static void SetFloat(string saveKey, float value) => Store.SetFloat(saveKey, value);

    public static void SetString(string saveKey, string value) => Store.SetString(saveKey, value);

    public static int GetInt(string saveKey, int defaultValue) => Store.GetInt(saveKey, defaultValue);

    public static float GetFloat(string saveKey, float defaultValue) => Store.GetFloat(saveKey, defaultValue);

    public static string GetString(string saveKey, string defaultValue) => Store.GetString(saveKey, defaultValue);

    /// <summary>The entry as stored, for a copy of a damaged one: a text's text, any other entry in its stored form; empty when missing.</summary>
    public static string Describe(string saveKey) => Store.Describe(saveKey);

    /// <summary>Writes every buffered entry to storage; false when that failed (logged; the next call tries again).</summary>
    public static bool Save() => Store.Save();

    public static void DeleteData(string saveKey)
    {
        if (Store.HasKey(saveKey)) Store.DeleteKey(saveKey);
    }
}
