using Spider.Engine.Logging;
using Spider.Engine.Settings;

namespace Spider.Engine.Storage;

/// <summary>
/// Finds the folder for preferences, saves and the log: the <see cref="SettingKeys.DataDirectory"/>
/// setting (from --data-dir, SPIDER_DATA_DIR or settings.json), else $XDG_DATA_HOME/spider-patience,
/// else ~/.local/share/spider-patience. A folder that cannot be created or written gives one log
/// line and a folder under the temp directory instead, which the result reports. That shared
/// place is used only when the folder there is this user's alone (<see cref="PrivateFolder"/>).
/// A folder that can be read but not written lends the fallback its saved player.
/// </summary>
public static class DataDirectory
{
    public const string AppFolderName = "spider-patience";

    /// <summary>Resolves and creates the data directory; call once at start-up, before anything is stored.</summary>
    /// <param name="tempRoot">Where the fallback folder is made; the system's temp directory unless a test gives its own.</param>
    public static DataDirectoryResult Resolve(SettingsStore settings, Func<string, string?>? environment = null, string? tempRoot = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var wanted = Preferred(settings, environment);
        if (TryPrepare(wanted, out var problem)) return new DataDirectoryResult(wanted, null);

        var fallback = Path.Combine(tempRoot ?? Path.GetTempPath(), $"{AppFolderName}-{Environment.UserName}");
        if (!TryPrepareShared(fallback, out var fallbackProblem))
            throw new IOException($"DataDirectory cannot use {wanted} ({problem}) nor the fallback {fallback} ({fallbackProblem}).");
        if (TakeSavedPlayer(wanted, fallback))
        {
            EngineLog.Error($"Data directory {wanted} is not writable ({problem}): the saved player is read from it, but nothing will be saved there; " +
                            $"this run keeps its changes in {fallback}, which may be cleared by the system.");
        }
        else EngineLog.Error($"Data directory {wanted} is not writable ({problem}); using {fallback} instead, which may be cleared by the system.");
        return new DataDirectoryResult(fallback, problem);
    }

    // A folder that can be read but not written (a read-only file system, a locked folder) still
    // holds the player: its files are copied over whatever an earlier such run left in the
    // fallback, so the player plays on from what is really saved. Logs are the run's own.
    private static bool TakeSavedPlayer(string wanted, string fallback)
    {
        if (!File.Exists(Path.Combine(wanted, FilePreferences.DefaultFileName))) return false;
        try
        {
            var files = new DirectoryInfo(wanted).EnumerateFiles().Where(f => f.LinkTarget is null && f.Extension != ".log").ToList();
            foreach (var file in files) file.CopyTo(Path.Combine(fallback, file.Name), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Data directory {wanted}: the saved player cannot be read from it ({e.Message}).");
            return false;
        }
    }

    /// <summary>The folder the settings and environment ask for, before any check.</summary>
    public static string Preferred(SettingsStore settings, Func<string, string?> environment)
    {
        var configured = settings.GetString(SettingKeys.DataDirectory);
        if (!string.IsNullOrWhiteSpace(configured)) return Path.GetFullPath(ExpandHome(configured, environment));
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        return Path.Combine(Home(environment), ".local", "share", AppFolderName);
    }

    private static string Home(Func<string, string?> environment) =>
        environment("HOME") is { Length: > 0 } home ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private static string ExpandHome(string path, Func<string, string?> environment) =>
        path == "~" || path.StartsWith("~/", StringComparison.Ordinal) ? Home(environment) + path[1..] : path;

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private static bool TryPrepare(string folder, out string problem) =>
        TryFolder(folder, () => Directory.CreateDirectory(folder), out problem);

    // Checked before the probe is written, so that nothing is written through a planted link or into another user's folder.
    private static bool TryPrepareShared(string folder, out string problem) =>
        TryFolder(folder, () =>
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
            else Directory.CreateDirectory(folder, OwnerOnly);
            if (PrivateFolder.Problem(folder) is { } unsafeFolder) throw new IOException($"the folder is not safe to use: {unsafeFolder}");
        }, out problem);

    private static bool TryFolder(string folder, Action create, out string problem)
    {
        try
        {
            create();
            var probe = Path.Combine(folder, $".write-probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            problem = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return false;
        }
    }
}
