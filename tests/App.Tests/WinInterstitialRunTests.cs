using Spider.Game.Foundation;

namespace Spider.App.Tests;

/// <summary>
/// A deal one move from its win, played by a player with two wins behind them: tapping the Ace
/// of spades wins it, and the win window shows an interstitial house ad once it opens, unless
/// the player is VIP.
/// </summary>
public sealed class WinInterstitialRunTests : IDisposable
{
    private const string AdOpened = "fade in view : HouseAdUI", WinOpened = "fade in view : WinUI";

    private readonly string folder = Directory.CreateTempSubdirectory("spider-win-ad-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_third_win_shows_an_interstitial_over_the_win_window_except_to_a_vip(bool vip)
    {
        AgreedLaunch.DataDir(DataDir);
        SeededData.StoreDeal(DataDir, SeededData.OneMoveFromWin());
        SeededData.StoreWins(DataDir, 2);
        if (vip) SeededData.StoreVip(DataDir, TimeUtil.GetLocalDtSec() + 30 * 86400);
        var script = Path.Combine(folder, "win.script");
        // The Ace of spades, then the win animation's skip button where it stands with and without the banner.
        File.WriteAllLines(script, [.. ScriptSteps.Click(3.2, 82, 180), .. ScriptSteps.Click(6.2, 465, 870), .. ScriptSteps.Click(6.6, 465, 917)]);

        var run = AppRunner.Run(["--data-dir", DataDir, "--script", script, "--frames", "900"], XDisplay.Name, environment: AgreedLaunch.With(null));

        Assert.True(run.ExitCode == 0, run.AllText);
        var win = run.AllText.IndexOf(WinOpened, StringComparison.Ordinal);
        Assert.True(win >= 0, run.AllText);
        var ad = run.AllText.IndexOf(AdOpened, StringComparison.Ordinal);
        if (vip) Assert.True(ad < 0, "a VIP player saw an interstitial");
        else Assert.True(ad > win, "no interstitial came after the win window opened");
    }
}
