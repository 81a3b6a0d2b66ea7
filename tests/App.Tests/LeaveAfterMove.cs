using System.Globalization;
using System.Numerics;
using Spider.Engine.Storage;
using Spider.Game.Data;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using static Spider.App.Tests.ScriptSteps;

namespace Spider.App.Tests;

/// <summary>
/// A one-suit deal in the real window where the player closes the rules and taps the stock (a
/// row of ten cards flies out), then leaves: by the frame limit, a signal or a lost display. The
/// saved deal is read from the data folder the way the game stores it.
/// </summary>
public sealed class LeaveAfterMove : IDisposable
{
    /// <summary>The game time of the release that deals the row.</summary>
    public const double MoveAt = 6.65 + AgreedLaunch.Seconds;

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-leave-").FullName;

    public string DataDir => Path.Combine(Folder, "data");

    /// <summary>Written by the script 0.05 s after the move: the app has made it and goes on running.</summary>
    public string MovedShot => Path.Combine(Folder, "moved.png");

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    /// <summary>Arguments that play the script on a fresh deal; quits by itself only with <paramref name="frames"/>.</summary>
    public IEnumerable<string> Arguments(int? frames = null)
    {
        var ok = GameRun.Pixel(GameRuleUI.OkAt);
        var stock = GameRun.Pixel(GameRun.Layout.Stock(4) + new Vector2(0, 60));
        var script = Path.Combine(Folder, "leave.script");
        File.WriteAllLines(script,
        [
            Step(4.6 + AgreedLaunch.Seconds, "down", ok), Step(4.65 + AgreedLaunch.Seconds, "up", ok),
            Step(MoveAt - 0.05, "down", stock), Step(MoveAt, "up", stock),
            string.Create(CultureInfo.InvariantCulture, $"t={MoveAt + 0.05} screenshot {MovedShot}"),
        ]);
        string[] args = ["--data-dir", AgreedLaunch.DataDir(DataDir), "--suits", "1", "--script", script];
        return frames is { } n ? [.. args, "--frames", n.ToString(CultureInfo.InvariantCulture)] : args;
    }

    /// <summary>The frame limit that quits <paramref name="seconds"/> after the move (scripted frames are 1/60 s).</summary>
    public static int FramesAfterMove(double seconds) => (int)Math.Round((MoveAt + seconds) * 60);

    /// <summary>Starts the app again on the same data folder for a moment, as a player coming back would.</summary>
    public AppRun Restart(string display) => AppRunner.Run(["--data-dir", DataDir, "--suits", "1", "--frames", (30 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], display, environment: AgreedLaunch.With(null));

    /// <summary>The deal in progress as stored under its save key, or null when there is none.</summary>
    public DealSnapshot? SavedDeal()
    {
        var stored = FilePreferences.InDirectory(DataDir).GetString(DealSaveCtrl.Key, "");
        return stored.Length == 0 ? null : JsonUtil.DeserializeObject<DealSnapshot>(CryptoUtil.DecryptWithStringContent(stored));
    }

    /// <summary>How many of the five stock piles still hold cards.</summary>
    public static int StockLeft(DealSnapshot deal) => deal.piles.Skip(10).Take(5).Count(p => p.Length > 0);
}
