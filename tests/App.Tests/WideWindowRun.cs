using System.Globalization;
using System.Numerics;
using Spider.Game.Solitaire.Screens;
using static Spider.App.Tests.ScriptSteps;

namespace Spider.App.Tests;

/// <summary>
/// Runs the executable on a deal left with two long columns (<see cref="SeededData.LongColumns"/>),
/// in a 540 x 960 window resized by the script to 1200 x 700: there a tap sends the spade Five onto
/// the first column's Six, a drag puts the diamond Four on the diamond Five, and the H key shows a hint; then
/// to 1920 x 1080 and back to 540 x 960. A screenshot at each size and after each step.
/// </summary>
public sealed class WideWindowRun : IDisposable
{
    public const int WideWidth = 1200, WideHeight = 700;
    public static readonly string[] ShotNames = ["portrait", "wide", "tapped", "dragged", "hint", "large", "back"];
    private readonly Lazy<(AppRun Run, Dictionary<string, Screenshot> Shots)> result;

    public WideWindowRun() => result = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-wide-").FullName;

    public string DataDir => Path.Combine(Folder, "data");

    public AppRun Run => result.Value.Run;

    public Screenshot this[string name] => result.Value.Shots[name];

    /// <summary>The table of the 1200 x 700 window: its canvas is 1920 units high, as wide as the window's shape makes it.</summary>
    public static GameTableLayout WideLayout { get; } = GameTableLayout.For(new Vector2(1920f * WideWidth / WideHeight, 1920), false, 1f);

    /// <summary>A canvas point of the 1200 x 700 window in its pixels.</summary>
    public static Vector2 WidePixel(Vector2 canvas)
    {
        var scale = WideHeight / 1920f;
        return new Vector2(WideWidth / 2f + canvas.X * scale, WideHeight / 2f - canvas.Y * scale);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private (AppRun, Dictionary<string, Screenshot>) Play()
    {
        using var xvfb = XvfbServer.Start("2000x1300x24");
        string Shot(string name) => Path.Combine(Folder, name + ".png");
        SeededData.StoreDeal(AgreedLaunch.DataDir(DataDir), SeededData.LongColumns());
        // A lone card's visible top strip, in the column's place.
        Vector2 Lone(int column) => WidePixel(WideLayout.Column(column) + new Vector2(0, WideLayout.CardSize.Y / 2 - 12));
        var spadeFive = Lone(3);
        var diamondFive = Lone(4);
        var diamondFour = Lone(5);
        var lines = new[]
        {
            $"t=2 screenshot {Shot("portrait")}",
            $"t=2.1 size {WideWidth} {WideHeight}",
            $"t=3 screenshot {Shot("wide")}",
            Step(3.1, "down", spadeFive), Step(3.15, "up", spadeFive),
            $"t=3.8 screenshot {Shot("tapped")}",
            Step(3.9, "down", diamondFour), Step(3.95, "move", diamondFour + new Vector2(-20, 0)), Step(4.0, "move", Vector2.Lerp(diamondFour, diamondFive, 0.5f)),
            Step(4.05, "move", diamondFive), Step(4.1, "up", diamondFive),
            $"t=4.8 screenshot {Shot("dragged")}",
            "t=4.9 key H",
            $"t=5.2 screenshot {Shot("hint")}",
            "t=5.3 size 1920 1080",
            $"t=6.3 screenshot {Shot("large")}",
            "t=6.4 size 540 960",
            $"t=7.4 screenshot {Shot("back")}",
        };
        var script = Path.Combine(Folder, "wide.script");
        File.WriteAllLines(script, lines.Select(AgreedLaunch.Later));
        var run = AppRunner.Run(["--data-dir", DataDir, "--script", script, "--frames", (450 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], xvfb.Name, environment: AgreedLaunch.With(null));
        if (run.ExitCode != 0) throw new InvalidOperationException($"WideWindowRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (run, ShotNames.ToDictionary(n => n, n => Screenshot.Load(Shot(n))));
    }
}
