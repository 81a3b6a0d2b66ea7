namespace Spider.App.Tests;

/// <summary>
/// The X display the app runs on: the session's DISPLAY when set, else an Xvfb this process
/// starts once, stopped when the test run ends.
/// </summary>
public static class XDisplay
{
    /// <summary>
    /// Tall enough that the 540 x 960 window the tests measure in opens at that size: the app
    /// shrinks a first window that would take more than 90% of the screen's height.
    /// </summary>
    public const string ScreenSize = "1280x1200x24";

    private static readonly Lazy<string> Shared = new(Start);
    private static XvfbServer? xvfb;

    public static bool CanProvide => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || XvfbServer.IsInstalled;

    /// <summary>Why a test cannot run here, or null: it needs a display, and with <paramref name="ownServer"/> an Xvfb it starts and stops itself.</summary>
    public static string? SkipReason(bool ownServer) =>
        !CanProvide ? "needs an X display: DISPLAY is unset and Xvfb is not installed (apt-get install xvfb)"
        : ownServer && !XvfbServer.IsInstalled ? "needs Xvfb to start an X server of its own (apt-get install xvfb)"
        : null;

    /// <summary>The DISPLAY value to give the app; starts Xvfb on first use when needed.</summary>
    public static string Name => Shared.Value;

    private static string Start()
    {
        var session = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(session)) return session;
        xvfb = XvfbServer.Start(ScreenSize);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => xvfb.Dispose();
        return xvfb.Name;
    }

    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);
}
