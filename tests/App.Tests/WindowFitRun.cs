namespace Spider.App.Tests;

/// <summary>
/// Opens the game with --scale 1.5 (810 x 1440 asked) on a 1280 x 1024 screen, reads the first
/// window's place, size and size hints, then resizes it to 900 x 700 and keeps the last frame.
/// </summary>
public sealed class WindowFitRun : IDisposable
{
    public const int ScreenWidth = 1280, ScreenHeight = 1024;
    public const int ResizedWidth = 900, ResizedHeight = 700;
    private readonly Lazy<Result> result;

    public WindowFitRun() => result = new(Play);

    public sealed record Result(AppRun Run, (int X, int Y, int Width, int Height) FirstWindow, string SizeHints, Screenshot Resized);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-window-").FullName;

    public Result Outcome => result.Value;

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private Result Play()
    {
        using var xvfb = XvfbServer.Start($"{ScreenWidth}x{ScreenHeight}x24");
        var shot = Path.Combine(Folder, "resized.png");
        var data = Path.Combine(Folder, "data");
        var (run, first, hints) = DriverCrash.OnceMore(() => Attempt(xvfb.Name, data, shot), attempt => attempt.Run, data);
        if (run.ExitCode != 0) throw new InvalidOperationException($"WindowFitRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        if (first is not { } window) throw new InvalidOperationException($"WindowFitRun: no window showed:\n{run.AllText}");
        return new Result(run, window, hints, Screenshot.Load(shot));
    }

    // One start, looked at and resized while it runs; a window that never showed or went away
    // leaves the run's end to tell why.
    private static (AppRun Run, (int X, int Y, int Width, int Height)? First, string Hints) Attempt(string display, string data, string shot)
    {
        // Unscripted, the frames are paced at 60 a second: about 8 s to look at the window and resize it.
        var app = Task.Run(() => AppRunner.RunOnce(["--data-dir", AgreedLaunch.DataDir(data), "--scale", "1.5", "--frames", "480", "--screenshot", shot], display, environment: AgreedLaunch.With(null)));
        if (XTool.WaitForWindow(display, "Spider patience", TimeSpan.FromSeconds(20)) is not { } window) return (app.Result, null, "");
        Thread.Sleep(1500);
        try
        {
            var first = XTool.Geometry(display, window);
            var hints = XTool.Run(display, "xprop", "-id", window, "WM_NORMAL_HINTS");
            XTool.Run(display, "xdotool", "windowsize", window, ResizedWidth.ToString(), ResizedHeight.ToString());
            return (app.Result, first, hints);
        }
        catch (InvalidOperationException) when (DriverCrash.Ended(app.Result))
        {
            return (app.Result, null, "");
        }
    }
}
