using System.Globalization;
using Spider.Game.Boot;

namespace Spider.App.Tests;

/// <summary>
/// Runs the executable on the same stored deal three times: with the built-in look, with a
/// player's chosen background (30005), card back (40006) and completed card face (50003) seeded
/// into the bag, and once more on that folder, as a restart. One screenshot of the table each; the
/// restart also resizes the window wide, where the spread table keeps the chosen look.
/// </summary>
public sealed class BagChoiceRun : IDisposable
{
    public const int ChosenBackground = 30005, ChosenCardBack = 40006, ChosenFace = 50003;
    public const int WideWidth = 1200, WideHeight = 700;
    private readonly Lazy<Dictionary<string, Screenshot>> shots;

    public BagChoiceRun() => shots = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-bag-choice-").FullName;

    public Screenshot this[string name] => shots.Value[name];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private Dictionary<string, Screenshot> Play()
    {
        using var xvfb = XvfbServer.Start("1200x1300x24");
        var builtIn = DataDir("built-in");
        var chosen = DataDir("chosen");
        SeededRecords.With(chosen, DateTime.Now, Choose);
        return new Dictionary<string, Screenshot>
        {
            ["built-in"] = Shoot(xvfb, builtIn, "built-in"),
            ["chosen"] = Shoot(xvfb, chosen, "chosen"),
            ["restarted"] = Shoot(xvfb, chosen, "restarted", $"t=2.1 size {WideWidth} {WideHeight}", $"t=3 screenshot {Path.Combine(Folder, "wide.png")}"),
            ["wide"] = Screenshot.Load(Path.Combine(Folder, "wide.png")),
        };
    }

    private string DataDir(string name)
    {
        var data = AgreedLaunch.DataDir(Path.Combine(Folder, name));
        SeededData.StoreDeal(data, SeededData.LongColumns());
        return data;
    }

    // Collects both faces to play with and puts the last one in use, as the bag's own taps would.
    private static void Choose(LogicCenter hub)
    {
        var bag = hub.playerBagCtrl!;
        bag.OnLoadingBarFinished();
        bag.UnlockGameBackground(ChosenBackground, null);
        bag.SwitchGameBackground(ChosenBackground);
        bag.UnlockCardBackground(ChosenCardBack, null);
        bag.SwitchCardBackground(ChosenCardBack);
        foreach (var face in new[] { 50002, ChosenFace })
        for (var value = 0; value < 52; value++)
            bag.UnlockCardSurfaceCardValue(face, value, null);
        bag.SwitchCardSurface(ChosenFace);
    }

    private Screenshot Shoot(XvfbServer xvfb, string dataDir, string name, params string[] more)
    {
        var shot = Path.Combine(Folder, name + ".png");
        var script = Path.Combine(Folder, name + ".script");
        File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n', [$"t=2 screenshot {shot}", .. more])));
        var run = AppRunner.Run(["--data-dir", dataDir, "--script", script, "--frames", (200 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], xvfb.Name, environment: AgreedLaunch.With(null));
        if (run.ExitCode != 0) throw new InvalidOperationException($"BagChoiceRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return Screenshot.Load(shot);
    }
}
