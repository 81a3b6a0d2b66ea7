using System.Globalization;

namespace Spider.App.Tests;

/// <summary>
/// Starts the executable three times the way a player meets the launch: a first start in a fresh
/// data folder (splash, agreement panel, a tap on start, the four-second bar, a deal), a second
/// start on the same folder (the three-second bar held at 98 %, a deal), and a start on a data
/// folder whose preferences are damaged. A screenshot of each stage.
/// </summary>
public sealed class LaunchRun : IDisposable
{
    /// <summary>The agreement panel's start button in window pixels.</summary>
    public const int StartX = 270, StartY = 740;

    /// <summary>The loading bar's middle row and its ends in window pixels.</summary>
    public const int BarY = 840, BarLeft = 80, BarRight = 460;

    private readonly Lazy<Dictionary<string, Screenshot>> shots;

    public LaunchRun() => shots = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-launch-").FullName;

    public string DataDir => Path.Combine(Folder, "data");

    public string DamagedDir => Path.Combine(Folder, "damaged");

    public List<AppRun> Runs { get; } = [];

    public Screenshot this[string name] => shots.Value[name];

    public void Dispose() => Directory.Delete(Folder, recursive: true);


    private Dictionary<string, Screenshot> Play()
    {
        Run(DataDir, 560,
            "t=0.3 screenshot {dropping}", "t=2.5 screenshot {agreement}",
            $"t=3.0 down {StartX} {StartY}", $"t=3.05 up {StartX} {StartY}",
            "t=4.2 screenshot {filling}", "t=6.0 screenshot {filled}", "t=9.0 screenshot {deal}");
        Run(DataDir, 340, "t=1.5 screenshot {later}", "t=3.45 screenshot {held}", "t=5.5 screenshot {laterdeal}");
        Directory.CreateDirectory(DamagedDir);
        File.WriteAllText(Path.Combine(DamagedDir, "preferences.json"), "{\"agree_policy\": {\"int\": 1}, \"AppService\": ");
        Run(DamagedDir, 160, "t=2.5 screenshot {damaged}");
        return Directory.GetFiles(Folder, "*.png").ToDictionary(p => Path.GetFileNameWithoutExtension(p), Screenshot.Load);
    }

    // Script lines with {name} standing for the screenshot file of that name.
    private void Run(string data, int frames, params string[] lines)
    {
        var script = Path.Combine(Folder, $"launch{Runs.Count}.script");
        File.WriteAllLines(script, lines.Select(l => System.Text.RegularExpressions.Regex.Replace(l, @"\{(\w+)\}", m => Path.Combine(Folder, m.Groups[1].Value + ".png"))));
        var run = AppRunner.Run(["--data-dir", data, "--script", script, "--frames", frames.ToString(CultureInfo.InvariantCulture)], XDisplay.Name);
        if (run.ExitCode != 0) throw new InvalidOperationException($"LaunchRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        Runs.Add(run);
    }

    /// <summary>The share of the loading bar's row that shows its green fill.</summary>
    public static double BarFilled(Screenshot shot)
    {
        var green = 0;
        for (var x = BarLeft; x < BarRight; x++)
        {
            var c = shot[x, BarY];
            if (c.Green > 150 && c.Green > c.Red + 40 && c.Green > c.Blue + 30) green++;
        }
        return green / (double)(BarRight - BarLeft);
    }
}
