using System.Globalization;
using System.Numerics;
using Spider.Game.Solitaire.Screens;
using static Spider.App.Tests.ScriptSteps;

namespace Spider.App.Tests;

/// <summary>
/// Runs the executable once into a one-suit deal and plays a short script with the mouse:
/// close the rules shown on the first deal, drag a card where nothing takes it, deal a row from
/// the stock, undo it, ask for a hint with the button and, after a tap on the felt has put it
/// away, with the H key; a screenshot after each step.
/// </summary>
public sealed class GameRun : IDisposable
{
    public const int Width = 540, Height = 960;
    private readonly Lazy<(AppRun Run, Dictionary<string, Screenshot> Shots)> result;

    public GameRun() => result = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-game-").FullName;

    public AppRun Run => result.Value.Run;

    public Screenshot this[string name] => result.Value.Shots[name];

    /// <summary>The layout of the 540 x 960 window (1080 x 1920 canvas units).</summary>
    public static GameTableLayout Layout { get; } = GameTableLayout.For(new Vector2(1080, 1920), false, 1f);

    /// <summary>A canvas point (y up, origin in the middle) in window pixels.</summary>
    public static Vector2 Pixel(Vector2 canvas) => new((canvas.X + 540) / 2, (960 - canvas.Y) / 2);

    public static readonly string[] ShotNames = ["rules", "table", "dragging", "back", "dealt", "undone", "hint", "felt", "key"];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private (AppRun, Dictionary<string, Screenshot>) Play()
    {
        string Shot(string name) => Path.Combine(Folder, name + ".png");
        var ok = Pixel(GameRuleUI.OkAt);
        var column = Layout.Column(0) + new Vector2(0, -5 * 16 + 76.5f - 10);
        var grip = Pixel(column);
        var stock = Pixel(Layout.Stock(4) + new Vector2(0, 60));
        var undo = Pixel(new Vector2(324, -960 + GameTableLayout.BottomBarHeight / 2));
        var hint = Pixel(new Vector2(-324, -960 + GameTableLayout.BottomBarHeight / 2));
        var felt = Pixel(new Vector2(0, -300));
        var lines = new[]
        {
            $"t=4.5 screenshot {Shot("rules")}",
            Click(4.6, ok),
            $"t=5.2 screenshot {Shot("table")}",
            Step(5.4, "down", grip), Step(5.45, "move", grip + new Vector2(20, 100)), Step(5.5, "move", grip + new Vector2(40, 350)),
            $"t=5.55 screenshot {Shot("dragging")}",
            Step(5.6, "up", grip + new Vector2(40, 350)),
            $"t=6.4 screenshot {Shot("back")}",
            Click(6.6, stock),
            $"t=7.8 screenshot {Shot("dealt")}",
            Click(8.0, undo),
            $"t=9.2 screenshot {Shot("undone")}",
            Click(9.4, hint),
            $"t=9.9 screenshot {Shot("hint")}",
            Click(10.0, felt),
            $"t=10.5 screenshot {Shot("felt")}",
            "t=10.6 key H",
            $"t=11.1 screenshot {Shot("key")}",
        };
        var script = Path.Combine(Folder, "game.script");
        File.WriteAllLines(script, lines.Select(AgreedLaunch.Later));
        var run = AppRunner.Run(["--data-dir", AgreedLaunch.DataDir(Path.Combine(Folder, "data")), "--suits", "1", "--script", script, "--frames", (680 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], XDisplay.Name, environment: AgreedLaunch.With(null));
        if (run.ExitCode != 0) throw new InvalidOperationException($"GameRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (run, ShotNames.ToDictionary(n => n, n => Screenshot.Load(Shot(n))));
    }

    private static string Click(double t, Vector2 at) => Step(t, "down", at) + "\n" + Step(t + 0.05, "up", at);
}
