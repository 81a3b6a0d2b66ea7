using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Spider.Bench.Screens;

/// <summary>
/// Start-up of the executable on a second launch (the player has agreed to the privacy policy and
/// has a deal under way), published and started as a player starts it, until the first frame that shows cards (its
/// start-up log says so), against a bare Raylib window's first frame started the same way as the
/// baseline. The launch holds a fixed fake loading of 3 s; the quick-launch setting ends it at
/// once, so that run is everything else the launch costs. Each run starts from a copy of the same
/// data folder, made once by a first launch. The splash's first painted frame is timed the same
/// way. The process is ended as soon as the frame is reported,
/// so its exit is not timed. Needs an X display (run the benchmarks under xvfb-run). Goal: the
/// launch without its fake loading under 0.5 s beside the bare window.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class StartupBench
{
    public const string FirstFrame = "Start-up: first frame drawn.";
    private const string FirstCards = "Start-up: first frame with cards drawn.";
    private const string SplashPainted = "Start-up: splash painted.";

    private string app = "";
    private string published = "";
    private string seed = "";
    private string data = "";

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("StartupBench needs an X display: run the benchmarks under xvfb-run");
        published = Directory.CreateTempSubdirectory("spider-bench-app-").FullName;
        app = Publish(published);
        seed = Directory.CreateTempSubdirectory("spider-bench-seed-").FullName;
        File.WriteAllText(Path.Combine(seed, "preferences.json"), "{\"agree_policy\":{\"int\":1}}");
        // The first launch, left by its frame limit so that it saves: the records and a deal under way, as a returning player has them.
        using var first = Start(app, ["--data-dir", seed, "--suits", "1", "--frames", "240"], "true");
        first.StandardOutput.ReadToEnd();
        first.WaitForExit();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Directory.Delete(seed, recursive: true);
        Directory.Delete(published, recursive: true);
    }

    [IterationSetup]
    public void FreshData()
    {
        data = Directory.CreateTempSubdirectory("spider-bench-start-").FullName;
        foreach (var file in Directory.GetFiles(seed)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
    }

    [IterationCleanup]
    public void RemoveData() => Directory.Delete(data, recursive: true);

    [Benchmark(Baseline = true)]
    public void BareWindowFirstFrame() => Until(Start(typeof(StartupBench).Assembly.Location, [BareWindow.Argument], null), FirstFrame);

    /// <summary>The window's first picture (the splash's felt), against the bare window's first cleared frame.</summary>
    [Benchmark]
    public void SecondLaunchSplashPainted() => Run(app, data, SplashPainted, quick: false);

    [Benchmark]
    public void SecondLaunchDealShown() => Run(app, data, FirstCards, quick: false);

    [Benchmark]
    public void SecondLaunchDealShownWithoutFakeLoading() => Run(app, data, FirstCards, quick: true);

    private static void Run(string app, string data, string milestone, bool quick) =>
        Until(Start(app, ["--data-dir", data, "--suits", "1"], quick ? "true" : null), milestone);

    private static Process Start(string dll, string[] args, string? quickLaunch)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Root() };
        info.ArgumentList.Add(dll);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        if (quickLaunch is not null) info.Environment["SPIDER_QUICK_LAUNCH"] = quickLaunch;
        return Process.Start(info)!;
    }

    private static void Until(Process process, string milestone)
    {
        using (process)
        {
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            try
            {
                while (process.StandardOutput.ReadLine() is { } line)
                    if (line.EndsWith(milestone, StringComparison.Ordinal)) return;
                throw new InvalidOperationException($"StartupBench: the process exited with {process.ExitCode} before \"{milestone}\"");
            }
            finally
            {
                if (!process.HasExited) process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
    }

    // The build a player runs: published for this machine as the README says (ahead-of-time compiled where the runtime allows).
    private static string Publish(string folder)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, WorkingDirectory = Root() };
        foreach (var arg in new[] { "publish", "src/App", "-c", "Release", "-r", "linux-x64", "--self-contained", "false", "-o", folder, "-v", "q", "-nologo" })
            info.ArgumentList.Add(arg);
        using var publish = Process.Start(info)!;
        var output = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        if (publish.ExitCode != 0) throw new InvalidOperationException("StartupBench: publishing the game failed:\n" + output);
        return Path.Combine(folder, "Spider.App.dll");
    }

    private static string Root() => Path.GetDirectoryName(Path.GetDirectoryName(Spider.Bench.Text.BenchPaths.Fonts))!;
}
