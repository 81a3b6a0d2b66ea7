using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>
/// The real window clicked by the window system's own synthetic clicks (xdotool), whose press and
/// release arrive together between two frames as a touchpad tap's do: the first deal's rules
/// window closes on its OK button, and a click on the stock deals a row; keys pressed and let go
/// as quickly (xdotool's key strokes) act too. The clicks and keys go to whatever window lies
/// under the pointer or has the focus, so no other test's window may be open meanwhile.
/// </summary>
[Collection(Name)]
public sealed class QuickClickRunTests : IDisposable
{
    public const string Name = "Clicks on the only window";
    private const string Title = "Spider patience";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private readonly string folder = Directory.CreateTempSubdirectory("spider-click-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void AClickWhosePressAndReleaseArriveInOneFrameActsOnAButtonAndOnACard() => OnTheTable((window, ok) =>
    {
        Click(window, ok);
        Assert.True(WaitFor(window, shot => !IsButtonGreen(shot, ok)), "the OK button's click left the rules window open");
        DealARow(window);
    });

    [XvfbFact]
    public void AKeyStrokeWhosePressAndReleaseArriveInOneFrameIsHeard() => OnTheTable((window, ok) =>
    {
        Tool("xdotool", "windowfocus", "--sync", window);
        Tool("xdotool", "key", "Escape");
        Assert.True(WaitFor(window, shot => !IsButtonGreen(shot, ok)), "the back key left the rules window open");
        var (table, rows) = DealARow(window);
        Tool("xdotool", "key", "ctrl+z");
        Assert.True(WaitFor(window, shot => shot.DifferenceShare(table, rows) < 0.01), "Ctrl+Z did not take the dealt row back");
    });

    // Starts the game on its first deal and hands the window and the rules window's OK button to
    // <paramref name="play"/> once that button shows.
    private void OnTheTable(Action<string, Vector2> play)
    {
        using var app = StartApp();
        try
        {
            var window = Tool("xdotool", "search", "--sync", "--onlyvisible", "--pid", app.Id.ToString(CultureInfo.InvariantCulture), "--name", Title).Split('\n')[0];
            var ok = GameRun.Pixel(GameRuleUI.OkAt);
            Assert.True(WaitFor(window, shot => IsButtonGreen(shot, ok)), "the rules window never showed its OK button");
            play(window, ok);
        }
        finally
        {
            if (!app.HasExited) app.Kill();
            app.WaitForExit();
        }
    }

    // Clicks the stock and waits for the row it deals; gives the table before it and the rows' area.
    private (Screenshot Table, SKRectI Rows) DealARow(string window)
    {
        var rows = SKRectI.Create(0, (int)GameRun.Pixel(GameRun.Layout.Column(0)).Y + 60, GameRun.Width, 150);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var table = Shot(window, "table");
        Click(window, GameRun.Pixel(GameRun.Layout.Stock(4) + new Vector2(0, 60)));
        Assert.True(WaitFor(window, shot => shot.DifferenceShare(table, rows) > 0.05), "the stock's click dealt no row");
        return (table, rows);
    }

    // Runs until the test has seen what it looks for: a slow machine draws fewer frames a second,
    // so a frame count would end the run at no fixed time.
    private Process StartApp()
    {
        var info = AppRunner.StartInfo();
        foreach (var arg in new[] { "--data-dir", AgreedLaunch.DataDir(Path.Combine(folder, "data")), "--suits", "1", "--frames", "100000" }) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = XDisplay.Name;
        foreach (var (key, value) in AgreedLaunch.Environment) info.Environment[key] = value;
        var process = Process.Start(info)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    // The OK button's face is a light green that the felt never is.
    private static bool IsButtonGreen(Screenshot shot, Vector2 at)
    {
        var c = shot[(int)at.X, (int)at.Y - 10];
        return c.Green > 150 && c.Green > c.Red + 40 && c.Green > c.Blue + 40;
    }

    private static void Click(string window, Vector2 at) =>
        Tool("xdotool", "mousemove", "--window", window, Number(at.X), Number(at.Y), "click", "1");

    /// <summary>Takes screenshots of the window until one shows <paramref name="done"/>, for at most <see cref="Patience"/>.</summary>
    private bool WaitFor(string window, Func<Screenshot, bool> done)
    {
        var end = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < end)
        {
            if (done(Shot(window, "wait"))) return true;
            Thread.Sleep(200);
        }
        return false;
    }

    private Screenshot Shot(string window, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        Tool("import", "-window", window, path);
        return Screenshot.Load(path);
    }

    private static string Number(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    private static string Tool(string name, params string[] args)
    {
        var info = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        info.Environment["DISPLAY"] = XDisplay.Name;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20))) process.Kill();
        return output.Result.Trim();
    }
}

[CollectionDefinition(QuickClickRunTests.Name, DisableParallelization = true)]
public sealed class QuickClickRunCollection;
