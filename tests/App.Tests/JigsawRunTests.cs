using Spider.Engine.Resources.Bundles;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Solitaire;
using Spider.Server.Content;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>
/// A player past the jigsaw's unlock with its first puzzle running wins a deal whose run carries two
/// piece badges: the pieces fly into the table's receiver, and on the home screen into the jigsaw
/// entry, whose dot then counts them; the jigsaw record holds them, waiting to be placed. With the
/// content server the next puzzle's picture and preview are fetched while the first one runs.
/// </summary>
public sealed class JigsawRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-jigsaw-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Shot(string name) => Path.Combine(folder, name + ".png");

    [XvfbTheory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_won_deals_pieces_fly_to_the_table_receiver_and_then_into_the_home_entry(string language)
    {
        SeedRunningPuzzle();
        var deal = SeededData.OneMoveFromWin();
        deal.badges = [new CardBadgeSnapshot { card = 3, kind = CardRewardType.Jigsaw }, new CardBadgeSnapshot { card = 7, kind = CardRewardType.Jigsaw }];
        deal.jigsawNum = 2;
        SeededData.StoreDeal(DataDir, deal);
        var script = Path.Combine(folder, "win.script");
        // The Ace of spades; the win animation's skip button with and without the banner; the win window's claim button.
        File.WriteAllLines(script,
        [
            .. ScriptSteps.Click(3.2, 82, 180),
            $"t=6 screenshot {Shot("receiver")}",
            .. ScriptSteps.Click(6.2, 465, 870), .. ScriptSteps.Click(6.6, 465, 917),
            .. ScriptSteps.Click(10, 270, 589), .. ScriptSteps.Click(12, 270, 589),
            $"t=16 screenshot {Shot("flight")}",
            $"t=18 screenshot {Shot("home")}",
        ]);

        var run = AppRunner.Run(["--data-dir", DataDir, "--lang", language, "--script", script, "--frames", "1150"], XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, run.AllText);
        var record = SeededData.SavedJigsaw(DataDir);
        Assert.Equal((80001, 2, 0), (record.activityId, record.gotPieceCountCache, record.gotPieceCount));
        var home = Screenshot.Load(Shot("home"));
        var around = Enumerable.Range(-10, 21);
        Assert.True(around.Any(dx => around.Any(dy => IsRedDot(home[EntryDot.X + dx, EntryDot.Y + dy]))), "no dot on the jigsaw entry");
    }

    [XvfbFact]
    public async Task The_next_puzzles_picture_and_preview_are_fetched_from_the_content_server_ahead()
    {
        await using var server = await GameServer.StartAsync(Path.Combine(folder, "server"), 0);
        new ContentStore(server.Files.DataDir).Publish(Path.Combine(AppRunner.RepoRoot, "content", "remote-content"));
        SeedRunningPuzzle();

        var run = AppRunner.Run(["--server", server.BaseAddress.ToString(), "--server-pin", server.Pin, "--data-dir", DataDir, "--frames", (240 + AgreedLaunch.Frames).ToString(System.Globalization.CultureInfo.InvariantCulture)],
            XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, run.AllText);
        var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(AppRunner.RepoRoot, "content", "remote-content", ContentCatalog.FileName))).Catalog!;
        var cache = Path.Combine(DataDir, DataServices.RemoteCacheFolderName);
        foreach (var name in new[] { "jigsaw_80002", "jigsaw_80002_thumb", "jigsaw_80003" })
        {
            var bundle = catalog.Bundles.Single(b => b.Name == name);
            Assert.Equal(name != "jigsaw_80003", Directory.Exists(Path.Combine(cache, $"{bundle.Name}@{bundle.Sha256[..16]}")));
        }
    }

    // Window pixel of the jigsaw entry's red dot in the 540 x 960 window; its number lies over its middle.
    private static readonly (int X, int Y) EntryDot = (133, 637);

    private void SeedRunningPuzzle()
    {
        AgreedLaunch.DataDir(DataDir);
        SeededRecords.With(DataDir, DateTime.Now, hub =>
        {
            hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = hub.jigsawCtrl!.EnableLevelInConfig();
            hub.playerInfoCtrl.IsNeedSave = true;
            hub.newPlayerGuideCtrl!.LoadProfile($"{{\"version\":{Spider.Game.Home.NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{hub.newPlayerGuideCtrl.StepCount}}}");
            hub.newPlayerGuideCtrl.IsNeedSave = true;
            // Today's video gift offered and login reward claimed: their windows would open over home.
            hub.dailyGiftPackCtrl!.OnShownDailyGifeUI();
            hub.dailyLoginRewardCtrl!.saveData.lastClaimLocalDayId = TimeUtil.GetDayID(TimeUtil.LocalNow);
            hub.dailyLoginRewardCtrl.IsNeedSave = true;
            var jigsaw = hub.jigsawCtrl;
            jigsaw.TryStartNewActivity(false);
            jigsaw.SetUnlockGuideShowed();
            jigsaw.SetRepeatPieceGuideShowed();
            jigsaw.SetGuideInGameShowed();
        });
    }

    private static bool IsRedDot(SkiaSharp.SKColor pixel) => pixel.Red > 180 && pixel.Green < 110 && pixel.Blue < 110;
}
