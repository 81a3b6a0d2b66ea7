using Spider.Game.Data;

namespace Spider.App.Tests;

/// <summary>
/// The home screen's coins-for-a-video entry: absent until a video has loaded, then shown; a
/// three-second house ad watched from it to its end pays the global table's 100 coins.
/// </summary>
public sealed class HomeVideoRunTests : IDisposable
{
    private static readonly (int X, int Y) Entry = (60, 415), CloseAd = (500, 50);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-home-video-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void The_entry_shows_once_a_video_is_ready_and_a_video_watched_from_it_pays_its_coins()
    {
        SeededData.StoreWins(AgreedLaunch.DataDir(DataDir), 1);
        SeededData.StoreGuideFinished(DataDir);
        string Shot(string name) => Path.Combine(folder, name + ".png");
        var script = Path.Combine(folder, "home.script");
        File.WriteAllLines(script,
        [
            $"t=2.2 screenshot {Shot("loading")}", $"t=5 screenshot {Shot("ready")}",
            .. ScriptSteps.Click(5.2, Entry.X, Entry.Y), .. ScriptSteps.Click(9.5, CloseAd.X, CloseAd.Y),
        ]);
        // The ads start with the launch: a first video loading for 3 s is not ready when home opens, at about 1.5 s.
        var environment = AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_LOAD_SECONDS"] = "3", ["SPIDER_AD_VIDEO_SECONDS"] = "3" });

        var run = AppRunner.Run(["--data-dir", DataDir, "--script", script, "--frames", "700"], XDisplay.Name, environment: environment);

        Assert.True(run.ExitCode == 0, run.AllText);
        Assert.True(IsEntry(Screenshot.Load(Shot("ready"))[Entry.X, Entry.Y]), "the entry is missing with a video ready");
        Assert.False(IsEntry(Screenshot.Load(Shot("loading"))[Entry.X, Entry.Y]), "the entry shows before a video is ready");
        Assert.Contains("fade in view : HouseAdUI", run.AllText, StringComparison.Ordinal);
        Assert.Equal(500 + 100, SeededData.ItemCount(DataDir, ItemIds.GoldID));
    }

    // The entry's round red video icon.
    private static bool IsEntry(SkiaSharp.SKColor pixel) => pixel.Red > 150 && pixel.Green < 120 && pixel.Blue < 120;
}
