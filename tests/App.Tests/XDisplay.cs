using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>
/// The X display the app runs on: the session's DISPLAY when set, else an Xvfb this process
/// starts once on a free display number and stops when the test run ends.
/// </summary>
public static class XDisplay
{
    private static readonly Lazy<string> Shared = new(Start);
    private static Process? _xvfb;

    public static bool CanProvide => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbPath() is not null;

    /// <summary>The DISPLAY value to give the app; starts Xvfb on first use when needed.</summary>
    public static string Name => Shared.Value;

    private static string Start()
    {
        var session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session)) return session;
        var xvfb = XvfbPath() ?? throw new InvalidOperationException("XDisplay: Xvfb is not installed");
        for (var number = 90; number < 190; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var process = Process.Start(new ProcessStartInfo(xvfb, $":{number} -screen 0 1280x1024x24 -nolisten tcp")
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            if (WaitForSocket(number, process))
            {
                _xvfb = process;
                AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
                return $":{number}";
            }
            process.Dispose();
        }
        throw new InvalidOperationException("XDisplay: no free display number for Xvfb between :90 and :189");
    }

    private static bool WaitForSocket(int number, Process process)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline)
        {
            if (File.Exists($"/tmp/.X11-unix/X{number}")) return true;
            if (process.HasExited) return false;
            Thread.Sleep(50);
        }
        process.Kill();
        return false;
    }

    private static void Stop()
    {
        if (_xvfb is { HasExited: false }) _xvfb.Kill();
        _xvfb?.Dispose();
    }

    private static string? XvfbPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, "Xvfb"))
            .FirstOrDefault(File.Exists);
}
