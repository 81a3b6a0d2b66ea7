using Spider.Engine.Resources.Bundles;
using Spider.Game.Data;
using Spider.Game.Events;
using Spider.Game.Foundation;
using Spider.Server.Content;
using Spider.Server.Hosting;

namespace Spider.App.Tests;

/// <summary>
/// A player with eleven wins behind them, a VIP (so no advert comes between), wins a deal one move
/// from its end, with the game server holding the published content: the twelfth win unlocks the
/// passport and fetches its theme, and the home screen the win leads to opens the unlock popup,
/// whose button opens the passport window.
/// </summary>
public sealed class PassportRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("spider-passport-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public async Task The_twelfth_win_unlocks_the_passport_fetches_its_theme_and_home_shows_its_unlock_popup()
    {
        await using var server = await GameServer.StartAsync(Path.Combine(folder, "server"), 0);
        var published = Path.Combine(AppRunner.RepoRoot, "content", "remote-content");
        new ContentStore(server.Files.DataDir).Publish(published);
        AgreedLaunch.DataDir(DataDir);
        SeededData.StoreDeal(DataDir, SeededData.OneMoveFromWin());
        SeededData.StoreWins(DataDir, 11);
        SeededData.StoreGuideFinished(DataDir);
        SeededData.StoreVip(DataDir, TimeUtil.GetLocalDtSec() + 30 * 86400);
        var script = Path.Combine(folder, "win.script");
        // The Ace of spades, the win animation's skip button, the win window's claim, then the unlock popup's button.
        File.WriteAllLines(script,
        [
            .. ScriptSteps.Click(3.2, 82, 180), .. ScriptSteps.Click(6.2, 465, 870), .. ScriptSteps.Click(6.6, 465, 917),
            .. ScriptSteps.Click(9, 270, 589), .. ScriptSteps.Click(14, 270, 608),
        ]);

        var run = AppRunner.Run(["--server", server.BaseAddress.ToString(), "--server-pin", server.Pin, "--data-dir", DataDir, "--script", script, "--frames", "1100"],
            XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, run.AllText);
        var home = run.AllText.IndexOf("fade in view : HomeUI", StringComparison.Ordinal);
        var unlock = run.AllText.IndexOf("fade in view : PassportUnlockUI", StringComparison.Ordinal);
        var window = run.AllText.IndexOf("fade in view : PassportActivityUI", StringComparison.Ordinal);
        Assert.True(home >= 0 && unlock > home && window > unlock, run.AllText);
        var passport = SeededData.Passport(DataDir);
        Assert.Equal((PassportUnlockState.CorePlayGuide, PassportPopState.StartAndOpenPop, 90001), (passport.unlockState, passport.showStartPosState, passport.curActivityId));
        Assert.InRange(passport.lastOpenTime, TimeUtil.GetLocalDtSec() - 600, TimeUtil.GetLocalDtSec());
        var theme = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(published, ContentCatalog.FileName))).Catalog!.Bundles.Single(b => b.Name == "passport_90001");
        Assert.True(Directory.Exists(Path.Combine(DataDir, DataServices.RemoteCacheFolderName, $"{theme.Name}@{theme.Sha256[..16]}")), "the theme was not fetched");
    }
}
