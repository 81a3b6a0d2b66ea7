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

    void Save();
}
