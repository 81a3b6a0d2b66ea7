using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Spider.Game.Solitaire.Screens;

namespace Spider.App.Tests;

/// <summary>
/// The real window clicked by the window system's own synthetic clicks (xdotool), whose press and
/// release arrive together between two frames as a touchpad tap's do: the first deal's rules
/// window closes on its OK button, and a click on the stock deals a row.
/// </summary>
public sealed class QuickClickRunTests : IDisposable
{
    private const string Title = "Spider patience";
    private readonly string _folder = Directory.CreateTempSubdirectory("spider-click-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [XvfbFact]
    public void AClickWhosePressAndReleaseArriveInOneFrameActsOnAButtonAndOnACard()
    {
        var app = Task.Run(() => AppRunner.Run(["--data-dir", Path.Combine(_folder, "data"), "--suits", "1", "--frames", "900"], XDisplay.Name));
        var window = Tool("xdotool", "search", "--sync", "--name", Title).Split('\n')[0];
        Thread.Sleep(TimeSpan.FromSeconds(6));
        var rules = Shot(window, "rules");
        Click(window, GameRun.Pixel(GameRuleUI.OkAt));
        var table = Shot(window, "table");
        Click(window, GameRun.Pixel(GameRun.Layout.Stock(4) + new Vector2(0, 60)));
        var dealt = Shot(window, "dealt");
        Assert.Equal(0, app.Result.ExitCode);

        Assert.True(table.DifferenceShare(rules, Region(100, 300, 340, 400)) > 0.3, "the OK button's click left the rules window open");
        Assert.True(dealt.DifferenceShare(table, SKRectI.Create(0, (int)GameRun.Pixel(GameRun.Layout.Column(0)).Y + 60, GameRun.Width, 150)) > 0.05, "the stock's click dealt no row");
    }

    private static void Click(string window, Vector2 at) =>
        Tool("xdotool", "mousemove", "--window", window, Number(at.X), Number(at.Y), "click", "1");

    private Screenshot Shot(string window, string name)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        var path = Path.Combine(_folder, name + ".png");
        Tool("import", "-window", window, path);
        return Screenshot.Load(path);
    }

    private static SKRectI Region(int left, int top, int width, int height) => SKRectI.Create(left, top, width, height);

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
