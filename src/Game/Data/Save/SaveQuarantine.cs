using Spider.Engine.Storage;

namespace Spider.Game.Data;

/// <summary>
/// Keeps a stored record that cannot be read back as a dated copy in the data directory before its
/// owner starts from defaults, so a damaged save can still be examined or restored by hand.
/// </summary>
public sealed class SaveQuarantine(string? dataDirectory)
{
    public const string FolderName = "broken-saves";

    public string? DataDirectory { get; } = dataDirectory;

    /// <summary>Writes <paramref name="storedValue"/> to "broken-saves/KEY-yyyyMMdd-HHmmss.txt"; returns the path, or null when nothing could be kept.</summary>
    public string? Keep(string key, string storedValue, string reason)
    {
        if (string.IsNullOrEmpty(storedValue)) return null;
        if (DataDirectory is null)
        {
            GameLogger.Log($"SaveLoadMgr: record {key} {reason}; no data directory to keep a copy in", LogLevel.Error, LogTag.Default);
            return null;
        }
        var path = FreePath(key);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllText(path, storedValue);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLogger.Log($"SaveLoadMgr: record {key} {reason}; keeping a copy failed: {e.Message}", LogLevel.Error, LogTag.Default);
            return null;
        }
        GameLogger.Log($"SaveLoadMgr: record {key} {reason}; kept as {path}, starting from defaults", LogLevel.Error, LogTag.Default);
        return path;
    }

    private string FreePath(string key)
    {
        var folder = Path.Combine(DataDirectory!, FolderName);
        var stem = key + "-" + EngineTime.Wall.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".txt");
        for (var n = 2; File.Exists(path); n++)
            path = Path.Combine(folder, $"{stem}-{n}.txt");
        return path;
    }
}
