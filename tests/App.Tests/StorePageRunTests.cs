namespace Spider.App.Tests;

/// <summary>
/// The store page setting in the window: the declined review opens the store page, managing VIP
/// from the settings opens its subscriptions page, each through the desktop's opener (a stand-in
/// here that notes the address it is given).
/// </summary>
public sealed class StorePageRunTests : IDisposable
{
    private const string Page = "https://127.0.0.1:5001/store/apps/details?id=spider.patience";
    private static readonly (int X, int Y) Rate = (270, 608), NotNow = (175, 608), Gear = (501, 65), ManageVip = (187, 624), RateRow = (352, 624);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-store-page-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    private string Opened => Path.Combine(folder, "opened.txt");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The desktop's opener, as the game finds it on the PATH: it writes down what it is asked to open.
    private Dictionary<string, string> WithOpener()
    {
        var bin = Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName;
        var opener = Path.Combine(bin, "xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$@\" >> '{Opened}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return AgreedLaunch.With(new Dictionary<string, string> { ["PATH"] = bin + ":" + Environment.GetEnvironmentVariable("PATH") });
    }

    private AppRun Run(string[] args, params string[] script)
    {
        var file = Path.Combine(folder, "run.script");
        File.WriteAllLines(file, script);
        var run = AppRunner.Run(["--data-dir", DataDir, "--store-page", Page, "--script", file, "--frames", "420", .. args], XDisplay.Name, environment: WithOpener());
        Assert.True(run.ExitCode == 0, run.AllText);
        return run;
    }

    private void SeedAPlayerAtHome(bool vip)
    {
        SeededData.StorePlayerAtHome(DataDir);
        if (vip) SeededData.StoreVip(DataDir, Spider.Game.Foundation.TimeUtil.GetUtcDtSec() + 30 * 86400);
    }

    [XvfbFact]
    public void Declining_the_review_opens_the_store_page()
    {
        SeedAPlayerAtHome(vip: false);

        Run(["--open", "RateUsPopUpUI"], [.. ScriptSteps.Click(3.5, Rate.X, Rate.Y), .. ScriptSteps.Click(4.3, NotNow.X, NotNow.Y)]);

        Assert.Equal([Page], File.ReadAllLines(Opened));
    }

    [XvfbFact]
    public void Managing_vip_and_the_rate_row_of_the_settings_open_the_subscriptions_page_and_the_store_page()
    {
        SeedAPlayerAtHome(vip: true);

        Run([],
        [
            .. ScriptSteps.Click(3, Gear.X, Gear.Y), .. ScriptSteps.Click(4, ManageVip.X, ManageVip.Y),
            .. ScriptSteps.Click(4.5, RateRow.X, RateRow.Y), .. ScriptSteps.Click(5.3, Rate.X, Rate.Y), .. ScriptSteps.Click(6.1, NotNow.X, NotNow.Y),
        ]);

        Assert.Equal(["https://127.0.0.1:5001/store/account/subscriptions?sku=&package=spider.patience", Page], File.ReadAllLines(Opened));
    }
}
