using System.Text.Json;
using Spider.Engine.Logging;

namespace Spider.Engine.Storage;

/// <summary>
/// Preferences kept in one file, written atomically by <see cref="PreferenceStore.Save"/>.
/// A file that cannot be read is moved aside as a dated copy (so nothing is lost for good),
/// logged, and the store starts empty. One entry that cannot be read is logged and kept as it
/// is, written back unchanged until it is set or deleted; the entries beside it load as usual.
/// </summary>
public sealed class FilePreferences : PreferenceStore
{
    /// <summary>The file name inside the data directory.</summary>
    public const string DefaultFileName = "preferences.json";

    private readonly IClock clock;

    public FilePreferences(string path, IClock? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path, nameof(path));
        FilePath = Path.GetFullPath(path);
        this.clock = clock ?? new SystemClock();
        Load();
    }

    public string FilePath { get; }

    /// <summary>Opens the preferences file of a data directory.</summary>
    public static FilePreferences InDirectory(string dataDirectory, IClock? clock = null) =>
        new(Path.Combine(dataDirectory, DefaultFileName), clock);

    protected override void Persist()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        AtomicFile.Write(FilePath, stream => PreferencesFormat.Write(stream, Entries));
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            foreach (var (key, value, problem) in PreferencesFormat.Read(File.ReadAllBytes(FilePath)))
            {
                if (problem is not null) EngineLog.Error($"Preferences file {FilePath}: entry \"{key}\" could not be read ({problem}); it is kept as it is.");
                Restore(key, value);
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            MoveAside(e.Message);
        }
    }

    // Read parses the whole file before anything is restored, so a bad file leaves the store empty.
    private void MoveAside(string reason)
    {
        var copy = $"{FilePath}.corrupt-{clock.UtcNow:yyyyMMdd-HHmmss}";
        try
        {
            File.Move(FilePath, copy, overwrite: true);
            EngineLog.Error($"Preferences file {FilePath} could not be read ({reason}); moved it to {copy} and started with empty preferences.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Preferences file {FilePath} could not be read ({reason}) nor moved aside ({e.Message}); started with empty preferences.");
        }
    }
}
