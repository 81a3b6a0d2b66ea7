using System.Globalization;
using System.Text.Json;
using SkiaSharp;
using Spider.Engine.Settings;
using Spider.Game.Boot;
using Spider.Game.Data;

namespace Spider.App.Tests;

/// <summary>
/// A new player's first win in the window, with the guide: the data folder holds only the privacy
/// agreement and a first deal one move from won (seven runs home, the last one split over two
/// columns). The script plays the move, waits on the win screen's finger, takes the free multiple,
/// then follows the finger through the player bag's steps: the bag tab, the card-face tab, buying a
/// card, the winning-animation tab, picking an animation, and home again.
/// </summary>
public sealed class GuideRun : IDisposable
{
    public const string SpadeRun = "zyxwvutsrqpon";

    // Window pixels of the 540 x 960 window: the ace and the two it goes on, the win screen's
    // free multiple button, the navigation bar's bag and home tabs, the bag's card-face and
    // winning-animation tabs, its buy button and its first row's second animation.
    public static readonly (int X, int Y) Ace = (83, 180), Two = (29, 500), FreeButton = (270, 667), BagTab = (90, 910), HomeTab = (270, 910),
        CardFaceTab = (330, 170), WinAnimTab = (445, 170), BuyButton = (270, 760), SecondAnimation = (270, 320);

    /// <summary>The win screen's claim and free multiple buttons, the bar's bag and calendar tabs, the bag's tabs and its buy button and a card face's preview button.</summary>
    public static readonly SKRectI Claim = SKRectI.Create(130, 570, 280, 40), Free = SKRectI.Create(130, 648, 280, 40),
        BagTabIcon = SKRectI.Create(65, 885, 50, 50), CalendarTabIcon = SKRectI.Create(425, 885, 50, 50),
        ThemesTab = SKRectI.Create(50, 155, 90, 30), CardFaceTabRect = SKRectI.Create(285, 155, 90, 30), WinAnimTabRect = SKRectI.Create(400, 155, 90, 30),
        BuyRect = SKRectI.Create(220, 740, 140, 40), PreviewRect = SKRectI.Create(370, 300, 100, 35), Middle = SKRectI.Create(60, 300, 420, 400);

    public const double MoveAt = 2, WinShotAt = 15.5, FreeAt = 16, HomeShotAt = 21, BagAt = 21.5, BagShotAt = 23, CardFacesAt = 23.5, FacesShotAt = 25,
        BuyAt = 25.5, WinTabShotAt = 29, WinTabAt = 29.5, PickShotAt = 31, PickAt = 31.5, HomeTabShotAt = 33, HomeTabAt = 33.5, BackShotAt = 35.5;

    private readonly Lazy<Dictionary<string, Screenshot>> shots;

    public GuideRun() => shots = new(PlayAll);

    public string Folder { get; } = Directory.CreateTempSubdirectory("spider-guide-").FullName;

    private string Data => Path.Combine(Folder, "data");

    public Screenshot this[string name] => shots.Value[name];

    /// <summary>The game's log of the run.</summary>
    public string Log => File.ReadAllText(Path.Combine(Data, "spider.log"));

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private string Shot(string name) => Path.Combine(Folder, name + ".png");

    private Dictionary<string, Screenshot> PlayAll()
    {
        SeedADealOneMoveFromWon();
        var lines = new[]
        {
            $"t={MoveAt - 0.5} screenshot {Shot("deal")}",
            Drag(MoveAt, Ace, Two),
            $"t={WinShotAt} screenshot {Shot("win")}",
            Click(FreeAt, FreeButton),
            $"t={HomeShotAt} screenshot {Shot("home")}",
            Click(BagAt, BagTab),
            $"t={BagShotAt} screenshot {Shot("bag")}",
            Click(CardFacesAt, CardFaceTab),
            $"t={FacesShotAt} screenshot {Shot("faces")}",
            Click(BuyAt, BuyButton),
            $"t={WinTabShotAt} screenshot {Shot("winTab")}",
            Click(WinTabAt, WinAnimTab),
            $"t={PickShotAt} screenshot {Shot("pick")}",
            Click(PickAt, SecondAnimation),
            $"t={HomeTabShotAt} screenshot {Shot("homeTab")}",
            Click(HomeTabAt, HomeTab),
            $"t={BackShotAt} screenshot {Shot("back")}",
        };
        var script = Path.Combine(Folder, "guide.script");
        File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n', lines)));
        var frames = (int)(BackShotAt * 60) + 30 + AgreedLaunch.Frames;
        var run = AppRunner.Run(["--data-dir", Data, "--script", script, "--frames", frames.ToString(CultureInfo.InvariantCulture)], XDisplay.Name, environment: AgreedLaunch.Environment.ToDictionary());
        if (run.ExitCode != 0) throw new InvalidOperationException($"GuideRun: Spider.App exited with {run.ExitCode}:\n{run.AllText}");
        return Directory.GetFiles(Folder, "*.png").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Screenshot.Load);
    }

    // Written by the game's own save system: the agreement, and the deal as its save record.
    private void SeedADealOneMoveFromWon()
    {
        var content = Path.Combine(AppRunner.RepoRoot, "content");
        GameBoot.StartFilesAndTexts(content, Data);
        QuietBuildSettings.UseWhenMissing();
        GameBoot.StartDataServices(new BootSettings(new SettingsStore(new Dictionary<string, string>()), content, Data, null));
        PrefsUtil.SetInt(AppServiceController.AgreePolicyKey, 1);
        SaveLoadMgr.Instance.WriteToPlayPrefs("SolitaireDeal", DealRecord());
        SaveLoadMgr.Instance.SaveToPlayPrefs();
        AppServiceHelper.instance?.OnApplicationQuit();
        GameBoot.Reset();
    }

    private static string DealRecord()
    {
        // Columns, then the five stock piles, then the eight result piles.
        var piles = new List<string> { SpadeRun[..^1], SpadeRun[^1..] };
        piles.AddRange(Enumerable.Repeat("", 8 + 5));
        piles.AddRange(Enumerable.Repeat(SpadeRun, 7));
        piles.Add("");
        return JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["version"] = 1, ["gameId"] = 1, ["mode"] = 0, ["from"] = 0, ["suit"] = 0,
            ["seed"] = string.Concat(Enumerable.Repeat(SpadeRun, 8)),
            ["piles"] = piles, ["moves"] = 90, ["playTime"] = 300f, ["resultCardCount"] = 91,
        });
    }

    private static string Click(double t, (int X, int Y) at) =>
        string.Create(CultureInfo.InvariantCulture, $"t={t} down {at.X} {at.Y}\nt={t + 0.05} up {at.X} {at.Y}");

    private static string Drag(double t, (int X, int Y) from, (int X, int Y) to) =>
        string.Create(CultureInfo.InvariantCulture, $"t={t} down {from.X} {from.Y}\nt={t + 0.1} move {(from.X + to.X) / 2} {(from.Y + to.Y) / 2}\nt={t + 0.2} move {to.X} {to.Y}\nt={t + 0.3} up {to.X} {to.Y}");
}
