/*
 * Drives the jigsaw windows of the started app and checks them from outside the process. Each test
 * seeds a data folder through JigsawRun, then calls Run, which writes the timed script, opens the
 * named window and rejects a failed exit or a stack trace. Only after that does the test judge
 * screenshots, log lines and what was left in the data folder.
 */
using SkiaSharp;
using Spider.Server.Content;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>The jigsaw windows in the real window, on a player part-way through the first puzzle.</summary>
[Collection(HomeRunCollection.CollectionName)]
public sealed class JigsawWindowsRunTests : IDisposable
{
    /// <summary>
    /// Window pixels per canvas unit: the board's left edge is (540 - 390) * 0.5 = 75 and its top
    /// (960 - 110 - 520) * 0.5 = 165, giving 390 x 520 pixels.
    /// </summary>
    private const float Half = 0.5f;

    /// <summary>
    /// xUnit makes a new instance for each test, so the fixed names "data" and "jigsaw.script"
    /// below don't collide between tests.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("spider-jigsaw-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The board of the puzzle window in a 540 x 960 window: 780 x 1040 canvas units, 110 above the centre.
    private static SKRectI Board => SKRectI.Create((int)((540 - 390) * Half), (int)((960 - 110 - 520) * Half), (int)(780 * Half), (int)(1040 * Half));

    private AppRun Run(string dataDir, string window, params string[] script) => Run(dataDir, ["--open", window], script);

    /// <summary>
    /// The frame count has to outlast the last script step, 10.8 s in the chest test; at 60 frames
    /// a second, 660 frames last 11 s. A later step needs more frames.
    /// </summary>
    private AppRun Run(string dataDir, string[] options, params string[] script)
    {
        var path = Path.Combine(folder, "jigsaw.script");
        File.WriteAllLines(path, script);
        var run = AppRunner.Run([.. options, "--data-dir", dataDir, "--script", path, "--frames", "660"], XDisplay.Name, environment: AgreedLaunch.With(null));
        Assert.True(run.ExitCode == 0, run.AllText);
        Assert.False(run.ShowsStackTrace, run.AllText);
        return run;
    }

    private string Shot(string name) => Path.Combine(folder, name + ".png");

    [XvfbFact]
    public void The_window_lays_the_cached_pieces_on_the_board_from_the_picture_and_opens_the_chest_they_reach()
    {
        var data = JigsawRun.Seed(Path.Combine(folder, "data"), placed: 18, cached: 8);
        // Read before the run, because the app changes the same folder; the chest's 200 coins are
        // measured against this balance.
        var coins = SeededData.ItemCount(data, 10001);

        var run = Run(data, "JigsawPuzzleUI", $"t=2.9 screenshot {Shot("placed")}", "t=6.6 down 270 648", "t=6.65 up 270 648", $"t=10.8 screenshot {Shot("claimed")}");

        var placed = Screenshot.Load(Shot("placed"));
        Assert.True(placed.DistinctColours(Board) > 30, $"the board does not show the picture's pieces: {placed.DistinctColours(Board)} colours");
        Assert.Contains(run.Lines, line => line.Contains("fade in view : ChestClaimUI", StringComparison.Ordinal));
        Assert.Equal(coins + 200, SeededData.ItemCount(data, 10001));
        Assert.True(Screenshot.Load(Shot("claimed")).DistinctColours(Board) > 30, "the first chest took the pieces off the board");
    }

    [XvfbFact]
    public async Task The_download_window_fetches_the_puzzles_picture_and_the_next_two_puzzles_ahead_from_the_server()
    {
        // Port 0 lets the system choose a free port. The content is published before the app
        // starts, so the download finds it.
        await using var server = await GameServer.StartAsync(Path.Combine(folder, "server"), 0);
        new ContentStore(server.Files.DataDir).Publish(Path.Combine(AppRunner.RepoRoot, "content", "remote-content"));
        var data = JigsawRun.SeedWaiting(Path.Combine(folder, "data"), 80005);

        // The window's download button is 290 units below the centre; the second puzzle ahead is the window's own fetch.
        var run = Run(data, ["--server", server.BaseAddress.ToString(), "--server-pin", server.Pin, "--open", "JigsawPuzzleDownloadUI"], "t=3.5 down 270 625", "t=3.55 up 270 625");

        Assert.Contains(run.Lines, line => line.Contains("fade in view : JigsawPuzzleUI", StringComparison.Ordinal));
        var fetched = Directory.GetDirectories(Path.Combine(data, Spider.Game.Data.DataServices.RemoteCacheFolderName)).Select(Path.GetFileName).ToList();
        // The "@" ends the bundle's name, so a fetched "jigsaw_80005_thumb@..." can't pass for the
        // picture "jigsaw_80005@...".
        Assert.All(new[] { 80005, 80006, 80007 }, id => Assert.Contains(fetched, name => name!.StartsWith($"jigsaw_{id}@", StringComparison.Ordinal)));
    }

    [XvfbFact]
    public void A_finished_puzzle_shows_in_the_gallery_and_opens_at_full_size()
    {
        var data = JigsawRun.Seed(Path.Combine(folder, "data"), placed: 5, cached: 0, completed: [JigsawRun.PuzzleId]);

        // The tap at (160, 400) falls inside the first cell's checked area, x 80 to 240 and y 240
        // to 460, and comes after the gallery's screenshot.
        var run = Run(data, "JigsawPuzzleGalleryUI", $"t=2.2 screenshot {Shot("gallery")}", "t=2.5 down 160 400", "t=2.55 up 160 400", $"t=3.6 screenshot {Shot("detail")}");

        Assert.True(Screenshot.Load(Shot("gallery")).DistinctColours(SKRectI.Create(80, 240, 160, 220)) > 20, "no thumbnail in the gallery's first cell");
        Assert.Contains(run.Lines, line => line.Contains("fade in view : JigsawPuzzleGalleryDetailUI", StringComparison.Ordinal));
        Assert.True(Screenshot.Load(Shot("detail")).DistinctColours(SKRectI.Create(60, 200, 420, 560)) > 40, "the full picture is not shown");
    }
}
