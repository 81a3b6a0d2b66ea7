using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>
/// The window on screen, read back from the X server, shows the game's picture after frames
/// drawn and put on screen in parts. The pointer goes to whatever window lies under it, so no
/// other test's window may be open meanwhile.
/// </summary>
[Collection(QuickClickRunTests.Name)]
public sealed class ChangedAreaWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-shown-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Real time: the rules window closed and a card dragged to and fro with the window system's
    /// own pointer, then left to fly back. Right after the clock's next tick, the window shows the
    /// last frame's picture as it is, as a whole frame is shown.
    /// </summary>
    [XvfbFact]
    public void TheWindowShowsTheLastFrameAfterADrawnInPartsDrag()
    {
        if (XDisplay.OnPath("xdotool") is null) return;
        var final = Path.Combine(folder, "final.png");
        using var app = AppRunner.Start(["--data-dir", AgreedLaunch.DataDir(Path.Combine(folder, "data")), "--suits", "1", "--screenshot", final], XDisplay.Name,
            environment: AgreedLaunch.Environment.ToDictionary());
        var window = XTool.WaitForWindow(XDisplay.Name, "Spider patience", TimeSpan.FromSeconds(30)) ?? throw new InvalidOperationException("no window");
        Thread.Sleep(TimeSpan.FromSeconds(5 + AgreedLaunch.Seconds));
        Pointer(window, "click", GameRun.Pixel(GameRuleUI.OkAt));
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var grip = GameRun.Pixel(GameRun.Layout.Column(4) + new Vector2(0, -5 * 16 + 76.5f - 10));
        Pointer(window, "mousedown", grip);
        for (var i = 1; i <= 40; i++) Pointer(window, "move", grip + new Vector2(MathF.Sin(i / 4f) * 90, i * 6));
        Pointer(window, "mouseup", grip + new Vector2(0, 240));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var clock = Shot(window);
        for (var waited = 0; clock.FirstDifference(Shot(window)) is null && waited < 30; waited++) Thread.Sleep(50);
        var shown = Shot(window);
        app.Signal(PosixSignal.SIGTERM);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.AllText);
        Assert.True(ChangedAreaRunTests.FramesDrawnInPart(run) > 20, $"too few frames drawn in part:\n{run.AllText}");
        var picture = Screenshot.Load(final);
        var wrong = Enumerable.Range(0, GameRun.Width * GameRun.Height).Select(i => (X: i % GameRun.Width, Y: i / GameRun.Width))
            .Where(p => !Same(shown[p.X, p.Y], picture[p.X, p.Y])).Take(1).ToList();
        Assert.True(wrong.Count == 0, wrong.Select(p => $"the window shows {shown[p.X, p.Y]} at {p} where the picture is {picture[p.X, p.Y]}").FirstOrDefault());
    }

    /// <summary>A window the desktop unmaps draws nothing while it is hidden, and draws again once it is shown.</summary>
    [XvfbFact]
    public void A_window_hidden_during_the_deal_draws_nothing_until_it_is_shown_again()
    {
        if (XDisplay.OnPath("xdotool") is null) return;
        var environment = AgreedLaunch.Environment.ToDictionary();
        environment["SPIDER_FRAME_LOG"] = "log";
        using var app = AppRunner.Start(["--data-dir", AgreedLaunch.DataDir(Path.Combine(folder, "data")), "--suits", "1"], XDisplay.Name, environment: environment);
        var window = XTool.WaitForWindow(XDisplay.Name, "Spider patience", TimeSpan.FromSeconds(30)) ?? throw new InvalidOperationException("no window");
        Thread.Sleep(TimeSpan.FromSeconds(1.5));

        XTool.Run(XDisplay.Name, "xdotool", "windowunmap", "--sync", window);
        // The window is asked after its map state a few times a second: a frame or two may still be drawn.
        var hiddenFrom = DateTime.Now.TimeOfDay + TimeSpan.FromSeconds(0.6);
        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        var shownAt = DateTime.Now.TimeOfDay;
        XTool.Run(XDisplay.Name, "xdotool", "windowmap", "--sync", window);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        app.Signal(System.Runtime.InteropServices.PosixSignal.SIGTERM);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.AllText);
        var drawn = run.AllText.Split('\n').Where(line => line.Contains("Frame drawn", StringComparison.Ordinal)).Select(TimeOf).ToList();
        Assert.DoesNotContain(drawn, at => at > hiddenFrom && at < shownAt);
        Assert.Contains(drawn, at => at > shownAt);
    }

    private static TimeSpan TimeOf(string line) => TimeSpan.ParseExact(line.Trim()[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);

    // The picture is copied to the window, not blended: each channel as in the picture, give or
    // take rounding. A pixel left over from another frame, or drawn from another, differs by more.
    private static bool Same(SKColor shown, SKColor picture) =>
        new[] { (shown.Red, picture.Red), (shown.Green, picture.Green), (shown.Blue, picture.Blue) }.All(c => Math.Abs(c.Item1 - c.Item2) <= 2);

    private static Screenshot Shot(string window) => WindowCapture.Take(XDisplay.Name, window, GameRun.Width, GameRun.Height);

    private static void Pointer(string window, string action, Vector2 at)
    {
        var (x, y) = (((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture));
        _ = action switch
        {
            "move" => XTool.Run(XDisplay.Name, "xdotool", "mousemove", "--window", window, x, y, "sleep", "0.02"),
            _ => XTool.Run(XDisplay.Name, "xdotool", "mousemove", "--window", window, x, y, action, "1"),
        };
    }
}
