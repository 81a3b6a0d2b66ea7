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
        // Unscripted, the frames are paced at 60 a second: about 8 s to look at the window and resize it.
        var app = Task.Run(() => AppRunner.Run(["--data-dir", AgreedLaunch.DataDir(Path.Combine(Folder, "data")), "--scale", "1.5", "--frames", "480", "--screenshot", shot], xvfb.Name, environment: AgreedLaunch.With(null)));
        var window = XTool.WaitForWindow(xvfb.Name, "Spider patience", TimeSpan.FromSeconds(20))
            ?? throw new InvalidOperationException($"WindowFitRun: no window showed:\n{app.Result.AllText}");
        Thread.Sleep(1500);
        var first = XTool.Geometry(xvfb.Name, window);
        var hints = XTool.Run(xvfb.Name, "xprop", "-id", window, "WM_NORMAL_HINTS");
        XTool.Run(xvfb.Name, "xdotool", "windowsize", window, ResizedWidth.ToString(), ResizedHeight.ToString());
        var run = app.Result;
        if (run.ExitCode != 0) throw new InvalidOperationException($"WindowFitRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return new Result(run, first, hints, Screenshot.Load(shot));
    }
}
