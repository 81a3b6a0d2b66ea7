using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Spider.Bench.Screens;

/// <summary>
/// Start-up of the executable, as a player starts it, until its first frame is drawn and it
/// quits: straight into a one-suit deal (the game screen with its 104 cards and art), against
/// the same executable opening its plain window with the developer gallery as the baseline.
/// Needs an X display (run the benchmarks under xvfb-run). Goal: the deal under 1 s.
/// </summary>
public class StartupBench
{
    private string _app = "";
    private string _data = "";

    [GlobalSetup]
    public void Setup()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new InvalidOperationException("StartupBench needs an X display: run the benchmarks under xvfb-run");
        _app = FindApp();
        _data = Directory.CreateTempSubdirectory("spider-bench-start-").FullName;
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_data, recursive: true);

    [Benchmark(Baseline = true)]
    public int PlainWindowFirstFrame() => Run("--gallery", "--frames", "1");

    [Benchmark]
    public int DealFirstFrame() => Run("--suits", "1", "--frames", "1");

    private int Run(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = Root() };
        info.ArgumentList.Add(_app);
        info.ArgumentList.Add("--data-dir");
        info.ArgumentList.Add(_data);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"StartupBench: Spider.App {string.Join(' ', args)} exited with {process.ExitCode}");
        return process.ExitCode;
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
