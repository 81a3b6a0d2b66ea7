using System.Diagnostics;

namespace Spider.App.Tests;

/// <summary>Runs an X command-line tool (xdotool, xwininfo, xprop) against one display and returns what it printed.</summary>
public static class XTool
{
    public static string Run(string display, string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = display;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
        return output.Result;
    }

    /// <summary>The id of the visible window titled <paramref name="title"/>, waiting up to <paramref name="timeout"/> for it; null when none showed.</summary>
    public static string? WaitForWindow(string display, string title, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            var id = Run(display, "xdotool", "search", "--onlyvisible", "--name", title).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
            if (id is not null) return id;
            Thread.Sleep(100);
        }
        return null;
    }

    /// <summary>The window's place and size on the screen, from xwininfo.</summary>
    public static (int X, int Y, int Width, int Height) Geometry(string display, string window)
    {
        var lines = Run(display, "xwininfo", "-id", window).Split('\n').Select(l => l.Trim()).ToList();
        int Value(string label) => int.Parse(lines.First(l => l.StartsWith(label, StringComparison.Ordinal))[label.Length..].Trim());
        return (Value("Absolute upper-left X:"), Value("Absolute upper-left Y:"), Value("Width:"), Value("Height:"));
    }
}
