namespace Spider.App.Tests;

/// <summary>
/// Mesa's software driver on a heavily loaded shared X display now and then dies with SIGSEGV
/// inside its own code: the app ends by that signal with nothing of the game's own in its output.
/// Such a run is tried once more, and said so in the test output; every other failure, and a
/// second crash, stays a failure.
/// </summary>
public static class DriverCrash
{
    /// <summary>How the runtime reports a child ended by SIGSEGV: 128 + 11.</summary>
    public const int SegmentationFault = 139;

    /// <summary>Where a retry is reported; the test framework points it at the run's diagnostic output.</summary>
    public static Action<string> Report { get; set; } = Console.Error.WriteLine;

    /// <summary>True for a run the driver ended: SIGSEGV with no game error and no .NET failure in its output.</summary>
    public static bool Ended(AppRun run) =>
        run.ExitCode == SegmentationFault && !run.ShowsStackTrace && !run.AllText.Contains("[Error]", StringComparison.Ordinal);

    /// <summary>
    /// Runs <paramref name="attempt"/>, and once more when the driver ended its run; the data folder
    /// <paramref name="dataDir"/> (when given) is put back as it was before the first attempt, so the
    /// second one starts as the first did.
    /// </summary>
    public static T OnceMore<T>(Func<T> attempt, Func<T, AppRun> runOf, string? dataDir = null)
    {
        using var saved = new SavedFolder(dataDir);
        var first = attempt();
        var run = runOf(first);
        if (!Ended(run)) return first;
        Report($"Spider.App ({AppRunner.AppDll}) was ended by SIGSEGV with no error of its own logged, a crash of the GL driver; starting it once more. Its output:\n{run.AllText}");
        saved.PutBack();
        return attempt();
    }

    // A copy of a folder's files taken before a run, for putting it back as it was.
    private sealed class SavedFolder : IDisposable
    {
        private readonly string? folder;
        private readonly string? copy;

        public SavedFolder(string? folder)
        {
            this.folder = folder;
            if (folder is null || !Directory.Exists(folder)) return;
            copy = Directory.CreateTempSubdirectory("spider-saved-data-").FullName;
            Copy(folder, copy);
        }

        public void PutBack()
        {
            if (folder is null) return;
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            if (copy is not null) Copy(copy, folder);
        }

        public void Dispose()
        {
            if (copy is not null) Directory.Delete(copy, recursive: true);
        }

        private static void Copy(string from, string to)
        {
            Directory.CreateDirectory(to);
            foreach (var directory in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
                Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, directory)));
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
                File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
