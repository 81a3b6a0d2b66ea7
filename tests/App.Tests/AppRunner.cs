using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>
/// Starts the built Spider.App with dotnet, as a user would, and waits for it to quit. With
/// SPIDER_TEST_APP naming an executable (a natively compiled publish, say) that build runs instead.
/// </summary>
public static class AppRunner
{
    public static string RepoRoot { get; } = FindRoot();

    /// <summary>The App's own build output for the configuration these tests were built in.</summary>
    public static string AppDll { get; } = FindAppDll();

    private static readonly string? OtherBuild = Environment.GetEnvironmentVariable("SPIDER_TEST_APP") is { Length: > 0 } path ? Path.GetFullPath(path) : null;

    /// <summary>A start of the app under test, its output captured, run from the repository root; the arguments follow.</summary>
    public static ProcessStartInfo StartInfo()
    {
        var info = new ProcessStartInfo(OtherBuild ?? "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = RepoRoot };
        if (OtherBuild is null) info.ArgumentList.Add(AppDll);
        return info;
    }

    /// <summary>Runs the app to its end; a run the GL driver ended is tried once more from the same data folder (<see cref="DriverCrash"/>).</summary>
    public static AppRun Run(IEnumerable<string> args, string? display, string? workingDirectory = null, IDictionary<string, string>? environment = null)
    {
        var list = args.ToList();
        return DriverCrash.OnceMore(() => RunOnce(list, display, workingDirectory, environment), run => run, DataDirOf(list));
    }

    /// <summary>Runs the app to its end once, whatever ends it; for a test that wraps a longer attempt in <see cref="DriverCrash.OnceMore"/>.</summary>
    public static AppRun RunOnce(IEnumerable<string> args, string? display, string? workingDirectory = null, IDictionary<string, string>? environment = null)
    {
        using var app = Start(args, display, workingDirectory, environment);
        return app.WaitForExit();
    }

    /// <summary>
    /// Starts the app and returns once <paramref name="file"/> exists (a screenshot its script takes,
    /// say), for a test that acts on the app from there. A start the GL driver ended before that is
    /// made once more from the same data folder (<see cref="DriverCrash"/>); any other early end fails
    /// with the app's output.
    /// </summary>
    public static RunningApp StartUntil(string file, IEnumerable<string> args, string? display, IDictionary<string, string>? environment = null)
    {
        var list = args.ToList();
        var (app, early) = DriverCrash.OnceMore(() => StartOnceUntil(file, list, display, environment), attempt => attempt.Early ?? StillRunning, DataDirOf(list));
        return app ?? throw new InvalidOperationException($"AppRunner: Spider.App quit before it wrote {Path.GetFileName(file)} (exit {early!.ExitCode}):\n{early.AllText}");
    }

    // What a start that reached its file counts as for the driver-crash check: not ended.
    private static readonly AppRun StillRunning = new(0, "", "");

    private static (RunningApp? App, AppRun? Early) StartOnceUntil(string file, List<string> args, string? display, IDictionary<string, string>? environment)
    {
        var app = Start(args, display, environment: environment);
        if (app.WaitForFile(file)) return (app, null);
        using (app)
        {
            if (!app.HasExited) throw new TimeoutException($"AppRunner: Spider.App did not write {Path.GetFileName(file)} in time");
            return (null, app.WaitForExit());
        }
    }

    private static string? DataDirOf(List<string> args) => args.IndexOf("--data-dir") is var at and >= 0 && at + 1 < args.Count ? args[at + 1] : null;

    /// <summary>Starts the app and returns at once, for a test that acts on the running process.</summary>
    public static RunningApp Start(IEnumerable<string> args, string? display, string? workingDirectory = null, IDictionary<string, string>? environment = null)
    {
        var info = StartInfo();
        if (workingDirectory is not null) info.WorkingDirectory = workingDirectory;
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        if (display is not null) info.Environment["DISPLAY"] = display;
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) info.Environment[key] = value;
        return new RunningApp(Process.Start(info)!);
    }

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Spider.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("AppRunner: no Spider.slnx above " + AppContext.BaseDirectory);
    }

    private static string FindAppDll()
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent?.Name ?? "Debug";
        var built = Path.Combine(RepoRoot, "src", "App", "bin", configuration, "net10.0", "Spider.App.dll");
        return File.Exists(built) ? built : Path.Combine(AppContext.BaseDirectory, "Spider.App.dll");
    }
}
