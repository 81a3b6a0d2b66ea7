using Spider.Engine.Logging;

namespace Spider.Engine.Storage;

/// <summary>
/// The in-memory half of a preference store: typed entries, read back with the caller's default
/// when missing or of another kind. Subclasses decide what <see cref="Save"/> does with them.
/// Main thread only.
/// </summary>
public abstract class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);

    // Set while saves fail, so a lasting fault (a full disk) is logged once, not at every save.
    private bool failing;

    /// <summary>True when an entry changed since the last successful <see cref="Save"/>.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyCollection<string> Keys => entries.Keys;

    internal IReadOnlyDictionary<string, PreferenceValue> Entries => entries;

    public bool HasKey(string key) => entries.ContainsKey(Checked(key));

    public string GetString(string key, string defaultValue = "") =>
        Find(key, PreferenceKind.Text) is { } value ? value.Text! : defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        Find(key, PreferenceKind.Int) is { } value ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Find(key, PreferenceKind.Float) is { } value ? value.Float : defaultValue;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value, nameof(value));
        Put(key, PreferenceValue.Of(value));
    }

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public void DeleteKey(string key)
    {
        if (entries.Remove(Checked(key))) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (entries.Count == 0) return;
        entries.Clear();
        IsDirty = true;
    }

    public string Describe(string key) =>
        entries.TryGetValue(Checked(key), out var value) ? PreferencesFormat.Describe(value) : "";

    /// <summary>Writes every entry at once when something changed; a store with no changes writes nothing.</summary>
    public bool Save()
    {
        if (!IsDirty) return true;
        try
        {
            Persist();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) EngineLog.Error($"{GetType().Name}: saving failed ({e.Message}); the stored file is left as it was and the next save tries again.");
            failing = true;
            return false;
        }
        if (failing) EngineLog.Log($"{GetType().Name}: saving works again.");
        failing = false;
        IsDirty = false;
        return true;
    }

    /// <summary>Stores all entries; runs inside <see cref="Save"/> only when something changed. Throws when storage cannot be written.</summary>
    protected abstract void Persist();

    /// <summary>Fills the store from storage without marking it dirty; for loaders.</summary>
    internal void Restore(string key, PreferenceValue value) => entries[key] = value;

    private PreferenceValue? Find(string key, PreferenceKind kind) =>
        entries.TryGetValue(Checked(key), out var value) && value.Kind == kind ? value : null;

    private void Put(string key, PreferenceValue value)
    {
        if (entries.TryGetValue(Checked(key), out var old) && old == value) return;
        entries[key] = value;
        IsDirty = true;
    }

    private string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key, nameof(key));
        return key;
    }
}
