using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>An Xvfb of one screen of a given size, on a display it picks itself; disposing stops it.</summary>
public sealed class XvfbServer : IDisposable
{
    private readonly Process process;

    private XvfbServer(Process process, string name)
    {
        this.process = process;
        Name = name;
    }

    /// <summary>The DISPLAY value of this server, e.g. ":3".</summary>
    public string Name { get; }

    public static bool IsInstalled => ProgramPath() is not null;

    /// <summary>Starts Xvfb with one screen of <paramref name="screen"/> (width x height x depth, e.g. 1280x1024x24).</summary>
    public static XvfbServer Start(string screen)
    {
        var xvfb = ProgramPath() ?? throw new InvalidOperationException("XvfbServer: Xvfb is not installed");
        // -displayfd makes Xvfb pick a free display itself and print its number, so test runs
        // started at the same moment never share (and then lose) one display.
        var process = Process.Start(new ProcessStartInfo(xvfb, $"-displayfd 1 -screen 0 {screen} -nolisten tcp")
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
            process.Dispose();
            throw new InvalidOperationException("XvfbServer: Xvfb did not report a display within 15 s");
        }
        return new XvfbServer(process, $":{display}");
    }

    /// <summary>Stops the server now, under whatever still uses it.</summary>
    public void Stop()
    {
        if (process.HasExited) return;
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }

    private static string? ProgramPath() => XDisplay.OnPath("Xvfb");
}
