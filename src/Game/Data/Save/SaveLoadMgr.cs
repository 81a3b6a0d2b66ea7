using Spider.Engine.Storage;

namespace Spider.Game.Data;

/// <summary>
/// Keeps every registered save record: loads it at registration, writes the dirty ones every
/// 10 seconds of wall-clock time, on every pause (quitting arrives as a pause) and on demand.
/// A stored value that cannot be read back is kept aside by <see cref="SaveQuarantine"/> before
/// the owner starts from its defaults, so the next save never silently replaces it; while no copy
/// can be made, that record is not written. A record that cannot be written, or a store that
/// cannot be flushed, is logged and tried again at the next save; play goes on.
/// </summary>
public sealed class SaveLoadMgr : ManagedSingleton<SaveLoadMgr>
{
    public const bool IS_ENCRY_WRITE = true;
    public const bool IS_ENCRY_READ = true;
    public const double SaveDataInterval = 10.0;
    private const string EmptyRecord = "{}";

    public string rootPath = "";
    public readonly OrderedDictionary<string, ISaveRecord> allSaveInterfaces = new();
    public readonly Dictionary<string, string> saveData = new();
    public bool initFinish;
    /// <summary>When the periodic save last looked, in UTC: elapsed time, which a change of the local clock (summer time ending) must not stop.</summary>
    public DateTime lastCheckSaveTime = EngineTime.Wall.UtcNow;

    // Damaged stored records that could not be copied aside yet, with why they were refused.
    private readonly Dictionary<string, string> notKept = new();

    // Set when the last flush failed: the next save flushes even when no record changed.
    private bool flushPending;

    /// <summary>Where unreadable stored values are kept aside; the app sets it to the data directory. A new one starts with nothing outstanding.</summary>
    public SaveQuarantine Quarantine
    {
        get;
        set
        {
            field = value;
            notKept.Clear();
            flushPending = false;
        }
    } = new(null);

    /// <summary>Runs once, from the hub's necessary-data step: periodic and pause saving start here.</summary>
    public void Init()
    {
        initFinish = true;
        AppServiceHelper.AddAppPauseEvent(OnAppPause);
    }

    public void RegisterAutoSave(ISaveRecord? iSaveDelegate, bool isLoadNow)
    {
        if (iSaveDelegate is null) return;
        var key = iSaveDelegate.SaveContentKey;
        if (!string.IsNullOrEmpty(key)) allSaveInterfaces[key] = iSaveDelegate;
        Load(iSaveDelegate, key);
    }

    public void UnregisterAutoSave(ISaveRecord? iSaveDelegate)
    {
        var key = iSaveDelegate?.SaveContentKey;
        if (!string.IsNullOrEmpty(key)) allSaveInterfaces.Remove(key);
    }

    /// <summary>The per-frame check; counts wall-clock time so a paused or slowed game clock does not delay it.</summary>
    public override void Update()
    {
        var now = EngineTime.Wall.UtcNow;
        if ((now - lastCheckSaveTime).TotalSeconds < SaveDataInterval) return;
        lastCheckSaveTime = now;
        if (initFinish) ForeachSave();
    }

    /// <summary>Writes the dirty records when at least one is dirty. Called after a won deal and when the home screen has shown its items.</summary>
    public void ForeachSave()
    {
        if (flushPending || allSaveInterfaces.Values.Any(record => record.IsNeedSave)) SaveAll();
    }

    /// <summary>
    /// Writes every dirty record, then flushes the store so the written records reach storage
    /// now rather than at some later flush (a crash in between would otherwise lose them).
    /// </summary>
    public void SaveAll()
    {
        var wrote = false;
        foreach (var (key, record) in allSaveInterfaces)
        {
            if (record.IsNeedSave) wrote |= WriteRecord(key, record);
        }
        if (wrote || flushPending) SaveToPlayPrefs();
    }

    public void HighPrioritySave() => SaveAll();

    public void OnAppPause(bool pause)
    {
        GameLogger.Log(string.Format("SaveLoadMgr OnAppPause: {0}", pause ? "True" : "False"), LogLevel.Log, LogTag.Default);
        if (pause) SaveAll();
    }

    public string TryLoadFromRecord(string strKey, string defaultContent)
    {
        try
        {
            var value = ReadFromPlayerPrefs(strKey, defaultContent);
            return string.IsNullOrEmpty(value) ? defaultContent : value;
        }
        catch (FormatException e)
        {
            GameLogger.Log("exception in SaveLoadMgr. " + e, LogLevel.Error, LogTag.Default);
            SetAside(strKey, "not Base64");
            return defaultContent;
        }
    }

    public string ReadFromPlayerPrefs(string key, string defaultContent)
    {
        var stored = PrefsUtil.GetString(key, defaultContent);
        if (stored == defaultContent || string.IsNullOrEmpty(stored)) return stored;
        var plain = IS_ENCRY_READ ? CryptoUtil.DecryptWithStringContent(stored) : stored;
        if (plain.Length == 0) SetAside(key, "does not decipher");
        return plain;
    }

    public void WriteToPlayPrefs(string key, string content) =>
        PrefsUtil.SetString(key, IS_ENCRY_WRITE ? CryptoUtil.EncryptWithStringResult(content) : content);

    /// <summary>Flushes the store; a failure is logged by the store and makes the next save flush again.</summary>
    public void SaveToPlayPrefs() => flushPending = !PrefsUtil.Save();

    /// <summary>Called right before the player quits from the settings or the notification request.</summary>
    public void OnApplicationQuitManually()
    {
        SaveAll();
        SaveToPlayPrefs();
    }

    public void OnEnterHome() => SaveToPlayPrefs();

    /// <summary>
    /// Refuses the stored record of <paramref name="key"/>: a copy is kept in the quarantine and the
    /// reset logged. While no copy can be made the stored record is not overwritten; each save tries again.
    /// </summary>
    public void SetAside(string key, string reason)
    {
        if (!TryKeep(key, reason)) notKept[key] = reason;
    }

    public void OnLoadindBarFinished()
    {
    }

    /// <summary>Writes a whole save file in the data directory, atomically. The game keeps its records in preferences instead.</summary>
    public void WriteToFileName(string fileName, string content)
    {
        var path = FilePath(fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.WriteAllText(path, CryptoUtil.EncryptWithStringResult(content));
    }

    public string ReadFromFile(string key, string defaultContent)
    {
        var path = FilePath(key);
        if (!File.Exists(path)) return defaultContent;
        var raw = File.ReadAllText(path);
        return raw.Length == 0 ? raw : CryptoUtil.DecryptWithStringContent(raw);
    }

    private string FilePath(string name) => Path.Combine(Quarantine.DataDirectory ?? rootPath, name);

    private void Load(ISaveRecord record, string key)
    {
        // Only an entry of another kind or an empty text reads as nothing; this game never writes either.
        if (PrefsUtil.HasKey(key) && PrefsUtil.GetString(key, "").Length == 0) SetAside(key, "holds no record text");
        var text = TryLoadFromRecord(key, EmptyRecord);
        var failuresBefore = JsonUtil.FailureCount;
        try
        {
            record.RecoverSaveData(text);
        }
        catch (Exception e)
        {
            GameLogger.Log($"exception in SaveLoadMgr. {key} could not be restored: {e}", LogLevel.Error, LogTag.Default);
            SetAside(key, "does not restore");
            record.RecoverSaveData(EmptyRecord);
            return;
        }
        if (JsonUtil.FailureCount != failuresBefore) SetAside(key, "does not parse");
    }

    private bool TryKeep(string key, string reason)
    {
        var stored = PrefsUtil.Describe(key);
        if (stored.Length > 0) return Quarantine.Keep(key, stored, reason) is not null;
        GameLogger.Log($"SaveLoadMgr: record {key} {reason}; it holds nothing to keep, starting from defaults", LogLevel.Error, LogTag.Default);
        return true;
    }

    private bool WriteRecord(string key, ISaveRecord record)
    {
        if (notKept.TryGetValue(key, out var reason))
        {
            if (!TryKeep(key, reason)) return false;
            notKept.Remove(key);
        }
        var content = Content(key, record);
        if (string.IsNullOrEmpty(content))
        {
            // Keep the previously stored record rather than replace it with nothing; the record stays dirty.
            GameLogger.Log($"SaveLoadMgr: {key} gave no content; its stored record is kept", LogLevel.Error, LogTag.Default);
            return false;
        }
        saveData[key] = content;
        WriteToPlayPrefs(key, content);
        record.IsNeedSave = false;
        return true;
    }

    // One owner that fails to write its record must not stop the others from being written.
    private static string Content(string key, ISaveRecord record)
    {
        try
        {
            return record.SaveContent;
        }
        catch (Exception e)
        {
            GameLogger.Log($"SaveLoadMgr: {key} could not be written: {e}", LogLevel.Error, LogTag.Default);
            return "";
        }
    }
}
