using System.Globalization;
using Spider.Game.Boot;
using Spider.Game.Data;
using Spider.Game.Foundation;

namespace Spider.App.Tests;

/// <summary>
/// A player who comes home on seven days in a row, each visit a start of the executable with the
/// game's clock set to that day (<c>--now</c>) on one data folder. Before each visit the folder's
/// player, who is through the new-player guide, wins a deal that day (written with the game's own
/// records), so the day's login reward is due. Positions are window pixels of the 540 x 960 window.
/// </summary>
public sealed class DailyVisitsRun : IDisposable
{
    public static readonly DateTime FirstDay = new(2026, 3, 2, 10, 0, 0);

    // Where the parts sit in the 540 x 960 window.
    public static readonly (int X, int Y) GiftWatchFirst = (377, 348), GiftClose = (474, 194), AdClose = (500, 50), LoginClaim = (175, 698), ChestClaim = (270, 650);
    public static readonly (int X, int Y) WheelEntry = (480, 190), WheelSpin = (270, 792);

    // The wheel's waits after the first and the second spin of a day, in seconds.
    private const int WheelFirstWait = 300, WheelSecondWait = 900;

    private readonly Lazy<Dictionary<string, Screenshot>> shots;

    public DailyVisitsRun() => shots = new(PlayAll);

    public string Folder { get; } = Environment.GetEnvironmentVariable("SPIDER_VISITS_KEEP") is { Length: > 0 } keep
        ? Directory.CreateDirectory(keep).FullName
        : Directory.CreateTempSubdirectory("spider-visits-").FullName;

    private string Data => Path.Combine(Folder, "data");

    public Screenshot this[string name] => shots.Value[name];

    /// <summary>Runs the visits once, for the tests that read only the records.</summary>
    public void Play() => _ = shots.Value;

    /// <summary>The wheel's prizes taken on the first day, read after its last visit.</summary>
    public int WheelPrizesOnFirstDay { get; private set; }

    /// <summary>The login cycle after the seventh day: (claims in the cycle, day of the last claim).</summary>
    public (int Claimed, int LastClaimDay) LoginCycleAtEnd { get; private set; }

    public void Dispose()
    {
        if (Environment.GetEnvironmentVariable("SPIDER_VISITS_KEEP") is not { Length: > 0 }) Directory.Delete(Folder, recursive: true);
    }

    private string Shot(string name) => Path.Combine(Folder, name + ".png");

    private Dictionary<string, Screenshot> PlayAll()
    {
        AgreedLaunch.DataDir(Data);
        // A player through the new-player guide: its finger at the daily tasks would hold the home screen and its windows.
        SeededData.StoreGuideFinished(Data);
        // Day 1: the video gift taken by a video, the first login reward, then the wheel's first spin.
        WinADealOn(FirstDay.AddHours(-1), 3);
        Visit("day1", FirstDay, 1200,
            $"t=2.5 screenshot {Shot("gift1")}",
            Click(2.6, GiftWatchFirst), Click(4.0, AdClose),
            $"t=6.5 screenshot {Shot("login1")}",
            Click(6.7, LoginClaim),
            $"t=7.1 screenshot {Shot("login1fly")}",
            $"t=9.5 screenshot {Shot("home1")}",
            Click(10, WheelEntry),
            $"t=11 screenshot {Shot("wheel1")}",
            Click(11.2, WheelSpin),
            $"t=12 screenshot {Shot("wheel1spin")}",
            Click(17.8, AdClose),
            $"t=19.5 screenshot {Shot("wheel1wait")}");
        // The same day, after each wait: the second and third spins, then none is left.
        Visit("day1b", FirstDay.AddSeconds(WheelFirstWait + 60), 800,
            Click(3, WheelEntry), $"t=4 screenshot {Shot("wheel2")}",
            Click(4.2, WheelSpin), Click(10.8, AdClose), $"t=12.5 screenshot {Shot("wheel2wait")}");
        Visit("day1c", FirstDay.AddSeconds(WheelFirstWait + WheelSecondWait + 120), 800,
            Click(3, WheelEntry), $"t=4 screenshot {Shot("wheel3")}",
            Click(4.2, WheelSpin), Click(10.8, AdClose), $"t=12.5 screenshot {Shot("wheel3done")}");
        WithRecords(FirstDay.AddHours(1), hub => WheelPrizesOnFirstDay = hub.prizeWheelCtrl!.GetPrizeGotTimes());
        // Days 2 to 7: the gift closed unwatched, then the day's login reward.
        for (var day = 2; day <= 7; day++)
        {
            var morning = FirstDay.AddDays(day - 1);
            WinADealOn(morning.AddHours(-1), 3);
            Visit("day" + day, morning, 700,
                $"t=2.5 screenshot {Shot("gift" + day)}",
                Click(2.6, GiftClose),
                $"t=4 screenshot {Shot("login" + day)}",
                Click(4.2, LoginClaim),
                // The seventh day's chest opens over the window; its claim button closes it.
                $"t=5.5 screenshot {Shot("chest" + day)}", Click(7.5, ChestClaim),
                $"t=9 screenshot {Shot("home" + day)}");
        }
        var last = FirstDay.AddDays(6);
        WithRecords(last.AddHours(1), hub => LoginCycleAtEnd = (hub.dailyLoginRewardCtrl!.GetClaimedCountInThisWeekCycle(), hub.dailyLoginRewardCtrl.saveData.lastClaimLocalDayId));
        return Directory.GetFiles(Folder, "*.png").ToDictionary(path => Path.GetFileNameWithoutExtension(path), Screenshot.Load);
    }

    // The player's record of the folder gains a deal won at the local moment given, as a won deal would leave it.
    private void WinADealOn(DateTime local, int atLeastWins) => WithRecords(local, hub =>
    {
        var player = hub.playerInfoCtrl!;
        player.saveData.totalWinCountMainLevel = Math.Max(atLeastWins, player.saveData.totalWinCountMainLevel + 1);
        player.saveData.winCountToday = 1;
        player.saveData.lastWinDayId = TimeUtil.GetDayID(local);
        player.IsNeedSave = true;
    });

    private void WithRecords(DateTime local, Action<LogicCenter> work) => SeededRecords.With(Data, local, work);

    private void Visit(string name, DateTime local, int frames, params string[] lines)
    {
        var script = Path.Combine(Folder, name + ".script");
        File.WriteAllText(script, AgreedLaunch.Later(string.Join('\n', lines)));
        var now = local.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
        var run = AppRunner.Run(["--data-dir", Data, "--now", now, "--script", script, "--frames", (frames + AgreedLaunch.Frames).ToString(CultureInfo.InvariantCulture)],
            XDisplay.Name, environment: AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_LOAD_SECONDS"] = "0.5", ["SPIDER_AD_VIDEO_SECONDS"] = "1", ["SPIDER_AD_INTERSTITIAL_SECONDS"] = "1" }));
        if (run.ExitCode != 0) throw new InvalidOperationException($"DailyVisitsRun: Spider.App exited with {run.ExitCode} in the {name} visit:\n{run.AllText}");
    }

    internal static string Click(double t, (int X, int Y) at) =>
        string.Create(CultureInfo.InvariantCulture, $"t={t} down {at.X} {at.Y}\nt={t + 0.05} up {at.X} {at.Y}");
}
