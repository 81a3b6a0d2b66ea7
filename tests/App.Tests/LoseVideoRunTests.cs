using System.Globalization;
using Spider.Game.Data;
using Spider.Game.Solitaire;

namespace Spider.App.Tests;

/// <summary>
/// A lost deal comes back at start; the hint key opens the lose window and its video button plays
/// a three-second house ad. Closed after its end, the ad pays a wand that gathers the diamonds at
/// once; closed before its end, it pays nothing and the lose window is back, its video button gray.
/// </summary>
public sealed class LoseVideoRunTests : IDisposable
{
    private static readonly (int X, int Y) VideoButton = (270, 549), CloseAd = (500, 50);
    private static readonly Dictionary<string, string> ShortAds = AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_VIDEO_SECONDS"] = "3" });

    private readonly string folder = Directory.CreateTempSubdirectory("spider-lose-video-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbTheory]
    [InlineData(8.7, true)]
    [InlineData(6.0, false)]
    public void The_video_of_the_lose_window_pays_a_wand_only_when_watched_to_its_end(double closeAt, bool paid)
    {
        SeededData.StoreDeal(AgreedLaunch.DataDir(DataDir), SeededData.Stuck());
        var shot = Path.Combine(folder, "after.png");
        var script = Path.Combine(folder, "lose.script");
        File.WriteAllLines(script,
        [
            "t=3.2 key H",
            .. ScriptSteps.Click(4.5, VideoButton.X, VideoButton.Y),
            .. ScriptSteps.Click(closeAt, CloseAd.X, CloseAd.Y),
            string.Create(CultureInfo.InvariantCulture, $"t={closeAt + 0.15} screenshot {shot}"),
        ]);
        Run("--frames", "120");
        var wandsBefore = SeededData.ItemCount(DataDir, ItemIds.MagicWand);

        Run("--script", script, "--frames", "900");

        var piles = SeededData.SavedDeal(DataDir).piles;
        var gathered = piles.Skip(SpiderConst.PlayHolderNum + SpiderConst.HelpHolderNum).Count(p => p.Length == 13);
        Assert.Equal(paid ? 1 : 0, gathered);
        if (!paid) Assert.Equal(SeededData.Stuck().piles, piles);
        // The wand a finished video pays is used at once, so the wallet holds as many as before either way.
        Assert.Equal(wandsBefore, SeededData.ItemCount(DataDir, ItemIds.MagicWand));
        var button = Screenshot.Load(shot)[VideoButton.X, VideoButton.Y - 20];
        if (!paid) Assert.True(Math.Abs(button.Red - button.Green) < 12 && Math.Abs(button.Green - button.Blue) < 12, $"the video button is gray without a video, not {button}");
    }

    private void Run(params string[] args)
    {
        var run = AppRunner.Run(["--data-dir", DataDir, .. args], XDisplay.Name, environment: ShortAds);
        Assert.True(run.ExitCode == 0, run.AllText);
    }
}
