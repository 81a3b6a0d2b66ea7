using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Spider.Bench.Screens;

/// <summary>
/// Start-up of the executable, as a player starts it, until the first frame that shows cards
/// (its start-up log says so): straight into a one-suit deal, each run with a fresh data folder,
/// against the same executable's first frame of its plain developer gallery as the baseline.
/// The process is ended as soon as the frame is reported, so its exit is not timed. Needs an X
/// display (run the benchmarks under xvfb-run). Goal: the deal under 1 s.
/// </summary>
public class StartupBench
{
    private const string FirstFrame = "Start-up: first frame drawn.";
    private const string FirstCards = "Start-up: first frame with cards drawn.";

    private string _app = "";
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("StartupBench needs an X display: run the benchmarks under xvfb-run");
        _app = FindApp();
    }

    [IterationSetup]
    public void FreshData() => _data = Directory.CreateTempSubdirectory("spider-bench-start-").FullName;

    [IterationCleanup]
    public void RemoveData() => Directory.Delete(_data, recursive: true);

    [Benchmark(Baseline = true)]
    public void PlainWindowFirstFrame() => RunUntil(FirstFrame, "--gallery");

    [Benchmark]
    public void DealFirstFrameWithCards() => RunUntil(FirstCards, "--suits", "1");

    private void RunUntil(string milestone, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Root() };
        info.ArgumentList.Add(_app);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(_data);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
                if (line.EndsWith(milestone, StringComparison.Ordinal)) return;
            throw new InvalidOperationException($"StartupBench: Spider.App {string.Join(' ', args)} exited with {process.ExitCode} before \"{milestone}\"");
        }
        finally
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static string FindApp()
    {
        foreach (var configuration in new[] { "Release", "Debug" })
        {
            var path = Path.Combine(Root(), "src", "App", "bin", configuration, "net10.0", "Spider.App.dll");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("StartupBench: build src/App first (dotnet build -c Release src/App)");
    }

    private static string Root() => Path.GetDirectoryName(Path.GetDirectoryName(Spider.Bench.Text.BenchPaths.Fonts))!;
}
