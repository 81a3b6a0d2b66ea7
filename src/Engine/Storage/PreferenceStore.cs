using Spider.Engine.Logging;

namespace Spider.Engine.Storage;

/// <summary>
/// The in-memory half of a preference store: typed entries, read back with the caller's default
/// when missing or of another kind. Subclasses decide what <see cref="Save"/> does with them.
/// Main thread only.
/// </summary>
public abstract class PreferenceStore : IPreferences
{
    private readonly Dictionary<string, PreferenceValue> _entries = new(StringComparer.Ordinal);

    // Set while saves fail, so a lasting fault (a full disk) is logged once, not at every save.
    private bool _failing;

    /// <summary>True when an entry changed since the last successful <see cref="Save"/>.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyCollection<string> Keys => _entries.Keys;

    internal IReadOnlyDictionary<string, PreferenceValue> Entries => _entries;

    public bool HasKey(string key) => _entries.ContainsKey(Checked(key));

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
        if (_entries.Remove(Checked(key))) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_entries.Count == 0) return;
        _entries.Clear();
        IsDirty = true;
    }

    public string Describe(string key) =>
        _entries.TryGetValue(Checked(key), out var value) ? PreferencesFormat.Describe(value) : "";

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
            if (!_failing) EngineLog.Error($"{GetType().Name}: saving failed ({e.Message}); the stored file is left as it was and the next save tries again.");
            _failing = true;
            return false;
        }
        if (_failing) EngineLog.Log($"{GetType().Name}: saving works again.");
        _failing = false;
        IsDirty = false;
        return true;
    }

    /// <summary>Stores all entries; runs inside <see cref="Save"/> only when something changed. Throws when storage cannot be written.</summary>
    protected abstract void Persist();

    /// <summary>Fills the store from storage without marking it dirty; for loaders.</summary>
    internal void Restore(string key, PreferenceValue value) => _entries[key] = value;

    private PreferenceValue? Find(string key, PreferenceKind kind) =>
        _entries.TryGetValue(Checked(key), out var value) && value.Kind == kind ? value : null;

    private void Put(string key, PreferenceValue value)
    {
        if (_entries.TryGetValue(Checked(key), out var old) && old == value) return;
        _entries[key] = value;
        IsDirty = true;
    }

    private string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key, nameof(key));
        return key;
    }
}
