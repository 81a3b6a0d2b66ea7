using System.Globalization;
using System.Text;
using System.Text.Json;
using Spider.Engine.Logging;

namespace Spider.Engine.Settings;

/// <summary>
/// Read-only settings in three layers, later ones winning: <c>settings.json</c>, environment
/// variables (<see cref="EnvironmentPrefix"/> + the key in upper snake case), then the
/// command-line overrides the app passes in. Values are kept as text and parsed on read with the
/// invariant culture; a value that does not parse as the asked type gives the default and one log line.
/// </summary>
public sealed class SettingsStore
{
    /// <summary>Prefix of the environment variables that override settings.</summary>
    public const string EnvironmentPrefix = "SPIDER_";

    /// <summary>The settings file's name, beside the content folder.</summary>
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> fileValues;
    private readonly Func<string, string?> environment;
    private readonly IReadOnlyDictionary<string, string> overrides;

    public SettingsStore(
        IReadOnlyDictionary<string, string>? fileValues = null,
        Func<string, string?>? environment = null,
        IReadOnlyDictionary<string, string>? overrides = null)
    {
        this.fileValues = new Dictionary<string, string>(fileValues ?? new Dictionary<string, string>(), StringComparer.Ordinal);
        this.environment = environment ?? (_ => null);
        this.overrides = overrides ?? new Dictionary<string, string>();
    }

    /// <summary>
    /// Builds the store from a settings file (missing is fine; malformed logs one line and is
    /// ignored), the process environment unless one is given, and the command-line overrides.
    /// </summary>
    public static SettingsStore Load(
        string settingsPath,
        IReadOnlyDictionary<string, string>? overrides = null,
        Func<string, string?>? environment = null) =>
        new(SettingsFile.Read(settingsPath), environment ?? Environment.GetEnvironmentVariable, overrides);

    /// <summary>The environment variable that overrides <paramref name="key"/>: dataDir → SPIDER_DATA_DIR.</summary>
    public static string EnvironmentName(string key)
    {
        var name = new StringBuilder(EnvironmentPrefix);
        for (var i = 0; i < key.Length; i++)
        {
            var c = key[i];
            if (char.IsUpper(c) && i > 0) name.Append('_');
            name.Append(c == '-' || c == '.' ? '_' : char.ToUpperInvariant(c));
        }
        return name.ToString();
    }

    /// <summary>The winning text of a setting, or null when no layer sets it.</summary>
    public string? Find(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key, nameof(key));
        if (overrides.TryGetValue(key, out var fromCommandLine)) return fromCommandLine;
        if (environment(EnvironmentName(key)) is { } fromEnvironment) return fromEnvironment;
        return fileValues.GetValueOrDefault(key);
    }

    public bool Has(string key) => Find(key) is not null;

    /// <summary>Whether the command line sets <paramref name="key"/> (its value then wins for this run).</summary>
    public bool IsFromCommandLine(string key) => overrides.ContainsKey(key);

    /// <summary>
    /// Where the winning text of <paramref name="key"/> comes from, for messages: "the command line",
    /// the environment variable's name, or the settings file's name; null when no layer sets it.
    /// </summary>
    public string? Origin(string key)
    {
        if (overrides.ContainsKey(key)) return "the command line";
        if (environment(EnvironmentName(key)) is not null) return EnvironmentName(key);
        return fileValues.ContainsKey(key) ? FileName : null;
    }

    public T Get<T>(string key, T defaultValue) where T : IParsable<T>
    {
        var text = Find(key);
        if (text is null) return defaultValue;
        if (T.TryParse(text.Trim(), CultureInfo.InvariantCulture, out var value)) return value;
        EngineLog.Once($"settings.bad.{key}", LogLevel.Warning,
            $"Setting \"{key}\" has the value \"{text}\", which is not a {typeof(T).Name}; using {defaultValue}.");
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "") => Find(key) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);
}
