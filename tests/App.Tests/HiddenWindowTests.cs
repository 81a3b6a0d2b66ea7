using System.Globalization;

namespace Spider.App.Tests;

/// <summary>A window the desktop unmaps draws nothing while it is hidden, and draws again once it is shown.</summary>
[Collection(QuickClickRunTests.Name)]
public sealed class HiddenWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("spider-hidden-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [XvfbFact]
    public void A_window_hidden_during_the_deal_draws_nothing_until_it_is_shown_again()
    {
        if (XDisplay.OnPath("xdotool") is null) return;
        var environment = AgreedLaunch.Environment.ToDictionary();
        environment["SPIDER_FRAME_LOG"] = "log";
        using var app = AppRunner.Start(["--data-dir", AgreedLaunch.DataDir(Path.Combine(_folder, "data")), "--suits", "1"], XDisplay.Name, environment: environment);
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
}
