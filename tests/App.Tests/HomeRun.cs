using System.Globalization;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;

namespace Spider.App.Tests;

/// <summary>
/// Runs of the executable on one data folder whose player has won deals, so each start opens the
/// home screen: the settings from home with four options switched; a restart that finds them still
/// set and plays a deal under them; the settings over that deal when it comes back unfinished, then
/// home and the language changed to Arabic and then Japanese; and the home
/// screen in a 1080 x 1920 window. Positions are window pixels of the 540 x 960 window.
/// </summary>
public sealed class HomeRun : IDisposable
{
    public const int Width = 540, Height = 960;

    // Where the settings window's parts sit in the 540 x 960 window.
    public static readonly (int X, int Y) Gear = (501, 65), PlayButton = (270, 760), CloseSettings = (474, 97);
    public static readonly (int X, int Y) Sound = (415, 242), LeftHand = (415, 282), AutoHints = (415, 322), Toolbar = (415, 362);
    public static readonly (int X, int Y) Clock = (415, 402), SkipWin = (415, 442), Reminders = (415, 482), Download = (415, 522);
    public static readonly (int X, int Y) LanguageRow = (270, 568), Arabic = (270, 320), Japanese = (399, 470), LanguageOk = (270, 704);

    /// <summary>Every switch of the settings window, top to bottom.</summary>
    public static readonly (int X, int Y)[] Switches = [Sound, LeftHand, AutoHints, Toolbar, Clock, SkipWin, Reminders, Download];
    public static readonly (int X, int Y) DealGear = (35, 25), Pause = (323, 915), PauseHome = (270, 627);

    private readonly Lazy<Dictionary<string, Screenshot>> shots;

    // Without rewarded videos the home screen offers no video gift over what these runs press, and
    // ads that take longer to load than a run lasts leave no banner lifting the deal's bottom bar away from the taps.
    private static readonly Dictionary<string, string> NoAds = AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_VIDEOS_OFF"] = "true", ["SPIDER_AD_LOAD_SECONDS"] = "600" });

    public HomeRun() => shots = new(PlayAll);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-home-").FullName;

    private string Data => Path.Combine(Folder, "data");

    public Screenshot this[string name] => shots.Value[name];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private string Shot(string name) => Path.Combine(Folder, name + ".png");

    private Dictionary<string, Screenshot> PlayAll()
    {
        SeedAPlayerWithWins();
        Run("first", 520,
            $"t=3 screenshot {Shot("home")}",
            Click(3.2, Gear), $"t=4 screenshot {Shot("settings")}",
            string.Join('\n', Switches.Select((at, i) => Click(4.2 + 0.3 * i, at))),
            $"t=7 screenshot {Shot("switched")}",
            Click(7.2, CloseSettings));
        Run("again", 560,
            Click(3, Gear), $"t=3.8 screenshot {Shot("kept")}",
            Click(4, CloseSettings), Click(4.8, PlayButton),
            $"t=8.5 screenshot {Shot("deal")}");
        // The deal left unfinished comes back: the settings open over it, then the pause window leads home.
        Run("languages", 940,
            Click(3, DealGear), $"t=3.8 screenshot {Shot("dealsettings")}",
            Click(4, CloseSettings), Click(4.6, Pause), Click(5.4, PauseHome),
            Click(7.5, Gear), Click(8.3, LanguageRow), Click(9.1, Arabic), Click(9.5, LanguageOk),
            Click(10.1, CloseSettings), $"t=11.1 screenshot {Shot("arabic")}",
            Click(11.5, Gear), Click(12.3, LanguageRow), Click(13.1, Japanese), Click(13.5, LanguageOk),
            Click(14.1, CloseSettings), $"t=15.1 screenshot {Shot("japanese")}");
        return Directory.GetFiles(Folder, "*.png").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Screenshot.Load);
    }

    /// <summary>The 1080 x 1920 home screen, on a screen of its own large enough for it.</summary>
    public Screenshot Large()
    {
        _ = shots.Value;
        using var xvfb = XvfbServer.Start("1200x2200x24");
        var shot = Shot("large");
        var run = AppRunner.Run(["--data-dir", Data, "--scale", "2", "--frames", (200 + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture), "--screenshot", shot], xvfb.Name, environment: NoAds);
        if (run.ExitCode != 0) throw new InvalidOperationException($"HomeRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return Screenshot.Load(shot);
    }

    private void Run(string name, int frames, params string[] lines)
    {
        var script = Path.Combine(Folder, name + ".script");
        File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n', lines)));
        var run = AppRunner.Run(["--data-dir", Data, "--script", script, "--frames", (frames + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)], XDisplay.Name, environment: NoAds);
        if (run.ExitCode != 0) throw new InvalidOperationException($"HomeRun: Spider.App exited with {run.ExitCode} in the {name} run:\n{run.AllText}");
    }

    // The player record of someone who has won three deals, gone through the guide and agreed to the privacy terms, written by the game's own save system.
    private void SeedAPlayerWithWins()
    {
        var content = Path.Combine(AppRunner.RepoRoot, "content");
        GameBoot.StartFilesAndTexts(content, Data);
        QuietBuildSettings.UseWhenMissing();
        GameBoot.StartDataServices(new BootSettings(new SettingsStore(new Dictionary<string, string>()), content, Data, null));
        var player = LogicCenter.Instance.playerInfoCtrl!;
        player.saveData.totalWinCountMainLevel = 3;
        player.IsNeedSave = true;
        // Through the new-player guide: its finger would hold the home screen.
        var guide = LogicCenter.Instance.newPlayerGuideCtrl!;
        guide.LoadProfile($"{{\"version\":{Spider.Game.Home.NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{guide.StepCount}}}");
        guide.IsNeedSave = true;
        // A player who has agreed to the privacy terms long ago: no agreement panel.
        PrefsUtil.SetInt(AppServiceController.AgreePolicyKey, 1);
        SaveLoadMgr.Instance.OnApplicationQuitManually();
        AppServiceHelper.instance?.OnApplicationQuit();
        GameBoot.Reset();
    }

    private static string Click(double t, (int X, int Y) at) =>
        string.Create(CultureInfo.InvariantCulture, $"t={t} down {at.X} {at.Y}\nt={t + 0.05} up {at.X} {at.Y}");
}
