/*
 * Plays out app starts, pauses and restarts against a controlled clock and checks what the app
 * service records. Each test opens a LaunchScope at a fixed time, starts the app, moves
 * launch.Wall forward and quits; a later start in the same scope finds the data the earlier one
 * stored. Start gives a running session, while Prepare followed by InitNecessaryData stops
 * earlier, for tests that need to step in before that. The tests share static managers, so the
 * collection keeps them from running in parallel with others in it.
 */
using Spider.Game.Boot;

namespace Spider.Game.Tests.Boot;

/// <summary>The app session service over app starts: opens, launches, days and play time.</summary>
[Collection(GameStatics.Name)]
public sealed class AppServiceControllerTests
{
    private static readonly DateTime Noon = new(2024, 3, 15, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AFirstStartIsANewInstallThatEntersItsFirstDayWhenLoadingEnds()
    {
        using var launch = new LaunchScope(Noon);
        var app = launch.Start().appService!;
        var record = app.GetAppServiceData()!;

        Assert.True(app.IsNewInstall);
        Assert.False(app.InstallByUpdate);
        Assert.Equal(app.Version, record.installVer);
        Assert.Equal(TimeUtil.DateTimeToSec(Noon), record.installUtcTime);
        // Only launchCount begins at 0; the open counts and the play day already include this
        // first start.
        Assert.Equal((0, 1, 1, 1, 1), (record.launchCount, record.openCount, record.todayOpenCount, record.localTodayOpenCount, record.playDay));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", app.UserGuid);
        launch.Quit();
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(40, 1)]
    public void ARestartSoonAfterTheLastPauseIsTheSameLaunch(int secondsAfterPause, int launches)
    {
        using var launch = new LaunchScope(Noon);
        var first = launch.Start().appService!;
        // Read before quitting, to compare with what the restarted app reports.
        var ids = (first.GetClientId(), first.GetVisitorId(), first.UserGuid);
        launch.Wall.Advance(TimeSpan.FromSeconds(100));
        launch.Quit();
        launch.Wall.Advance(TimeSpan.FromSeconds(secondsAfterPause));

        var again = launch.Start().appService!;
        var record = again.GetAppServiceData()!;

        // The limit is 30 seconds after the pause, and 30 itself already counts as a new launch.
        // The open count rises to 2 either way.
        Assert.Equal(launches, record.launchCount);
        Assert.Equal((2, 2, 1), (record.openCount, record.todayOpenCount, record.playDay));
        // Only the 100 seconds before the quit count; the time the app was closed does not.
        Assert.Equal(100, record.totalPlaySec);
        Assert.False(again.IsNewInstall);
        Assert.Equal(ids, (again.GetClientId(), again.GetVisitorId(), again.UserGuid));
        launch.Quit();
    }

    [Fact]
    public void APauseBeforeTheFirstSessionOfTheProcessAddsNoPlayTime()
    {
        using var launch = new LaunchScope(Noon);
        var hub = launch.Prepare();
        // Initialises the data without the rest of Start, so no session has begun when the pause
        // arrives.
        StepTasks.RunToEnd(hub.InitNecessaryData());
        launch.Wall.Advance(TimeSpan.FromSeconds(50));

        // With no session start to measure from, the 50 seconds that passed must not be counted.
        hub.appService!.OnAppPauseOrResume(true);

        Assert.Equal(0, hub.appService.GetAppServiceData()!.totalPlaySec);
        Assert.Equal(0, hub.appService.TotalPlaySeconds);
        launch.Quit();
    }

    [Fact]
    public void AnUpdateFrom103To104IsRecordedAndTheInstallVersionKept()
    {
        using var launch = new LaunchScope(Noon);
        StartAtVersion(launch, "103");
        launch.Quit();

        var again = StartAtVersion(launch, "104");

        // The previous version and the stored current one move on, while the install version stays
        // at 103.
        Assert.Equal((103, 104, 103), (again.PreviousVersion, again.GetAppServiceData()!.ver, again.InstallVersion));
        // An update also reports a new install; InstallByUpdate is what tells it from a first
        // start, where that flag is false.
        Assert.True(again.IsNewInstall && again.InstallByUpdate);
        launch.Quit();
    }

    private static AppServiceController StartAtVersion(LaunchScope launch, string version)
    {
        var hub = launch.Prepare();
        GlobalConfigMgr.Init();
        // Set after Init, which provides the entry, and before InitNecessaryData, during which the
        // app service takes up its version.
        GlobalConfigMgr.featureDict[nameof(GlobalConfigName.AppConfig_VersionCodeGoogle)].Value = version;
        StepTasks.RunToEnd(hub.InitNecessaryData());
        return hub.appService!;
    }

    private static readonly DateTime BeforeMidnight = new(2024, 3, 15, 23, 59, 0, DateTimeKind.Utc);

    // The app stays open over local midnight and its day check runs; onDay hears the new day's broadcast.
    private static void StayOpenOverMidnight(LaunchScope launch, Action onDay)
    {
        // EventMgr is a shared instance, so the listener is removed in the finally block;
        // otherwise it would also hear days begun by later tests.
        EventMgr<GameEventType>.Instance.AddListener(GameEventType.EnterNewLocalDay, onDay);
        try
        {
            // From 23:59:00 this leads to 00:00:30 on the next day. The clock alone announces
            // nothing; the tick below runs the day check.
            launch.Wall.Advance(TimeSpan.FromSeconds(90));
            AppServiceHelper.OnTimeTick();
        }
        finally
        {
            EventMgr<GameEventType>.Instance.RemoveListener(GameEventType.EnterNewLocalDay, onDay);
        }
    }

    [Fact]
    public void StayingOpenOverLocalMidnightCutsTheSessionAndEntersTheNewDay()
    {
        using var launch = new LaunchScope(BeforeMidnight);
        var hub = launch.Start();
        var days = 0;
        StayOpenOverMidnight(launch, () => days++);

        var record = hub.appService!.GetAppServiceData()!;
        Assert.Equal(1, days);
        // Cutting the session counts as a second open, today's local count starts again at 1, and
        // the 90 seconds on both sides of midnight are kept in the total.
        Assert.Equal((2, 1, 90), (record.openCount, record.localTodayOpenCount, record.totalPlaySec));
        Assert.Equal(2, record.playDay);
        launch.Quit();
    }

    /// <summary>
    /// Exactly six days is not yet a return; the absence has to be longer.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(6, false)]
    public void APlayerWhoseLastPauseIsMoreThanSixDaysAgoIsReturning(int daysAgo, bool returning)
    {
        using var launch = new LaunchScope(Noon);
        launch.Start();
        launch.Quit();
        launch.Wall.Advance(TimeSpan.FromDays(daysAgo));

        Assert.Equal(returning, launch.Start().appService!.IsUserReturn);
        launch.Quit();
    }

    [Fact]
    public void TheDeviceIdIsRandomAndKeptInThePreferences()
    {
        using var launch = new LaunchScope(Noon);
        var id = launch.Start().appService!.GetClientId();
        launch.Quit();

        // Thirty-two lower-case hex digits without hyphens, unlike UserGuid, which has them.
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Read after Quit, so this checks the file left behind rather than a value in memory.
        Assert.Contains(id, File.ReadAllText(Path.Combine(launch.Data.DataDirectory, "preferences.json")));
    }

    // Every daily controller has started its new day by the time the new day is announced.
    [Fact]
    public void AtTheNewDayBroadcastThePlayerTheTasksTheGiftAndTheWheelAreAlreadyOnTheNewDay()
    {
        using var launch = new LaunchScope(BeforeMidnight);
        var hub = launch.Start();
        var player = hub.playerInfoCtrl!;
        player.saveData.totalWinCountMainLevel = 20;
        // Each controller gets a value from the old day that differs from its fresh one, so a
        // reset that came too late would show.
        player.saveData.winCountToday = 2;
        hub.dailyTaskCtrl!.OnLevelPass(GameMode.Normal, GameFrom.Play);
        hub.dailyGiftPackCtrl!.OnShownDailyGifeUI();
        hub.prizeWheelCtrl!.saveData.prizeGotTimes = 3;
        // Dates the spins to 23:59 of the old day, so they must stop counting once midnight has
        // passed.
        hub.prizeWheelCtrl.SetLastPrizeTimeAsNow();
        (int Wins, int Tasks, bool GiftUsed, int Spins)? seen = null;
        // The values are read inside the broadcast, not after it: a wheel reset later would show 3
        // spins here. If no broadcast came, seen would stay null and the comparison would fail.
        StayOpenOverMidnight(launch, () => seen = (player.GetWinCountToday(), hub.dailyTaskCtrl.GetFinishedNormalLevelCount(true),
            hub.dailyGiftPackCtrl.saveData.isShownToday, hub.prizeWheelCtrl.GetPrizeGotTimes()));

        Assert.Equal((0, 0, false, 0), seen);
        launch.Quit();
    }
}
