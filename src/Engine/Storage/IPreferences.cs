namespace Spider.Engine.Storage;

/// <summary>
/// Small key-value values kept across runs. Changes are held in memory until
/// <see cref="Save"/>, which writes them all at once so a crash never leaves half a file.
/// </summary>
public interface IPreferences
{
    bool HasKey(string key);

    string GetString(string key, string defaultValue = "");

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    void SetString(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>The entry as stored: a text entry's text, any other entry in its stored JSON form (<c>{"int":5}</c>); empty when there is none.</summary>
    string Describe(string key);

    /// <summary>
    /// Writes every change to storage; true when storage now holds them all. A write that fails is
    /// logged, leaves what storage held before, and is tried again by the next call.
    /// </summary>
    bool Save();
}
