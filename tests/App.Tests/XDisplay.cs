using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>
/// The X display the app runs on: the session's DISPLAY when set, else an Xvfb this process
/// starts once on a display it picks itself, stopped when the test run ends.
/// </summary>
public static class XDisplay
{
    private static readonly Lazy<string> Shared = new(Start);
    private static Process? _xvfb;

    public static bool CanProvide => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbPath() is not null;

    /// <summary>True when an Xvfb of the test run's own can be started (to be stopped under a running app).</summary>
    public static bool CanStartXvfb => XvfbPath() is not null;

    /// <summary>Why a test cannot run here, or null: it needs a display, and with <paramref name="ownServer"/> an Xvfb it starts and stops itself.</summary>
    public static string? SkipReason(bool ownServer) =>
        !CanProvide ? "needs an X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)"
        : ownServer && !CanStartXvfb ? "needs Xvfb to start an X server of its own (apt-get install xvfb)"
        : null;

    /// <summary>The DISPLAY value to give the app; starts Xvfb on first use when needed.</summary>
    public static string Name => Shared.Value;

    private static string Start()
    {
        var session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session)) return session;
        (_xvfb, var name) = StartXvfb();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        return name;
    }

    /// <summary>Starts an Xvfb of this test run's own on a display it picks; the caller stops it.</summary>
    public static (Process Server, string Name) StartXvfb()
    {
        var xvfb = XvfbPath() ?? throw new InvalidOperationException("XDisplay: Xvfb is not installed");
        // -displayfd makes Xvfb pick a free display itself and print its number, so test runs
        // started at the same moment never share (and then lose) one display.
        var process = Process.Start(new ProcessStartInfo(xvfb, "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(number.Result, out var display))
        {
            if (!process.HasExited) process.Kill();
            throw new InvalidOperationException("XDisplay: Xvfb did not report a display within 15 s");
        }
        return (process, $":{display}");
    }

    private static void Stop()
    {
        if (_xvfb is { HasExited: false }) _xvfb.Kill();
        _xvfb?.Dispose();
    }

    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    private static string? XvfbPath() => OnPath("Xvfb");
}
