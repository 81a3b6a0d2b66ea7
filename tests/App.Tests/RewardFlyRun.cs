using SkiaSharp;
using Spider.App.Gallery;

namespace Spider.App.Tests;

/// <summary>
/// One run of the app that opens the reward-flight page (the previous arrow wraps round to it) and
/// screenshots it while the rewards fly, after they have landed and a second later.
/// </summary>
[CollectionDefinition(CollectionName, DisableParallelization = true)]
public sealed class RewardFlyRun : IDisposable
{
    public const string CollectionName = "Reward flights in the window";

    public const double PageOpensAt = 1.0, PressGap = 0.1;

    private readonly Lazy<(Screenshot Flying, Screenshot Landed, Screenshot Settled)> shots;

    public RewardFlyRun() => shots = new(Play);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-fly-").FullName;

    public Screenshot Flying => shots.Value.Flying;

    public Screenshot Landed => shots.Value.Landed;

    public Screenshot Settled => shots.Value.Settled;

    /// <summary>Between the counters and the button, where the icons fly.</summary>
    public static SKRectI FlightArea => SKRectI.Create(0, Px(GalleryScreen.HeaderHeight + 300), 540, Px(800));

    /// <summary>The count of the page's coin bar.</summary>
    public static SKRectI CoinCount => SKRectI.Create(Px(540 + RewardFlyPage.CoinBarAt.X), Px(GalleryScreen.HeaderHeight + 900 - RewardFlyPage.CoinBarAt.Y - 40), Px(180), Px(80));

    /// <summary>The navigation bar's strip along the bottom.</summary>
    public static SKRectI Strip => SKRectI.Create(0, 960 - Px(200), 540, Px(180));

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static int Px(float canvasUnits) => (int)(canvasUnits / 2);

    private (Screenshot, Screenshot, Screenshot) Play()
    {
        string Shot(string name) => Path.Combine(Folder, name + ".png");
        var script = Path.Combine(Folder, "fly.script");
        // The previous arrow wraps round from the first page, so the page is this many presses back.
        var pages = GalleryPages.All;
        var presses = pages.Count - pages.ToList().FindIndex(page => page is RewardFlyPage);
        var lines = new List<string> { "# open the reward-flight page, then watch the first grant fly and land" };
        for (var i = 0; i < presses; i++)
        {
            var at = PageOpensAt - (presses - i) * PressGap;
            lines.Add(FormattableString.Invariant($"t={at:0.00} down 30 {GalleryGeometry.ArrowY}"));
            lines.Add(FormattableString.Invariant($"t={at + PressGap / 2:0.00} up 30 {GalleryGeometry.ArrowY}"));
        }
        lines.Add(FormattableString.Invariant($"t={PageOpensAt + 0.75:0.00} screenshot {Shot("flying")}"));
        lines.Add(FormattableString.Invariant($"t={PageOpensAt + 3.5:0.00} screenshot {Shot("landed")}"));
        lines.Add(FormattableString.Invariant($"t={PageOpensAt + 4.5:0.00} screenshot {Shot("settled")}"));
        File.WriteAllLines(script, lines);
        string[] args = ["--gallery", "--data-dir", Path.Combine(Folder, "data"), "--script", script, "--frames", "360"];
        var run = AppRunner.Run(args, XDisplay.Name);
        if (run.ExitCode != 0) throw new InvalidOperationException($"RewardFlyRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return (Screenshot.Load(Shot("flying")), Screenshot.Load(Shot("landed")), Screenshot.Load(Shot("settled")));
    }
}
