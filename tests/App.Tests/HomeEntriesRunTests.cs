namespace Spider.App.Tests;

/// <summary>
/// The home screen's entries of a player with a day under way (two daily tasks finished and one
/// claimed, one spin of the wheel taken): the daily tasks' and the wheel's red dots show, the
/// others do not, and a restart shows them again. The home event carries level, coins and sunshine.
/// </summary>
[Collection(HomeRunCollection.CollectionName)]
public sealed class HomeEntriesRunTests : IDisposable
{
    // Window pixels of the dots in the 540 x 960 window: the daily tasks, the wheel, and the VIP entry, which never has one.
    private static readonly (int X, int Y) TasksDot = (81, 158), WheelDot = (501, 158), VipDot = (81, 273);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-home-entries-").FullName;

    private string DataDir => Path.Combine(folder, "data");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Shot(string name) => Path.Combine(folder, name + ".png");

    [XvfbFact]
    public void The_tasks_and_wheel_entries_show_their_dots_and_keep_them_after_a_restart()
    {
        AgreedLaunch.DataDir(DataDir);
        SeededRecords.With(DataDir, DateTime.Now, hub =>
        {
            hub.playerInfoCtrl!.saveData.totalWinCountMainLevel = 1;
            hub.playerInfoCtrl.IsNeedSave = true;
            hub.newPlayerGuideCtrl!.LoadProfile($"{{\"version\":{Spider.Game.Home.NewPlayerGuideCtrl.RecordVersion},\"curGuideStep\":{hub.newPlayerGuideCtrl.StepCount}}}");
            hub.newPlayerGuideCtrl.IsNeedSave = true;
            var tasks = hub.dailyTaskCtrl!;
            tasks.saveData.normalLevelCount = 3;
            tasks.saveData.normalLevelTaskClaimStates[0] = true;
            tasks.IsNeedSave = true;
            var wheel = hub.prizeWheelCtrl!;
            (wheel.saveData.prizeGotTimes, wheel.saveData.lastPrizeTime) = (1, Spider.Game.Foundation.TimeUtil.GetLocalDtSec());
            wheel.IsNeedSave = true;
            // Today's video gift offered and login reward claimed: their windows would open over home.
            hub.dailyGiftPackCtrl!.OnShownDailyGifeUI();
            hub.dailyLoginRewardCtrl!.saveData.lastClaimLocalDayId = Spider.Game.Foundation.TimeUtil.GetDayID(Spider.Game.Foundation.TimeUtil.LocalNow);
            hub.dailyLoginRewardCtrl.IsNeedSave = true;
        });

        foreach (var run in new[] { "first", "restart" })
        {
            var script = Path.Combine(folder, run + ".script");
            File.WriteAllLines(script, [$"t=3 screenshot {Shot(run)}"]);
            var result = AppRunner.Run(["--data-dir", DataDir, "--script", script, "--frames", "200"], XDisplay.Name, environment: AgreedLaunch.With(null));
            Assert.True(result.ExitCode == 0, result.AllText);
            var home = Screenshot.Load(Shot(run));
            Assert.True(IsRedDot(home[TasksDot.X, TasksDot.Y]), $"{run}: no dot on the daily tasks");
            Assert.True(IsRedDot(home[WheelDot.X, WheelDot.Y]), $"{run}: no dot on the wheel");
            Assert.False(IsRedDot(home[VipDot.X, VipDot.Y]), $"{run}: a dot on the VIP entry");
        }
        // Each run sets the last run's log aside as events.log.1.
        var homeEvents = Directory.GetFiles(DataDir, "events.log*").SelectMany(File.ReadAllLines).Where(line => line.Contains(" analytics P_I ", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, homeEvents.Count);
        Assert.All(homeEvents, line => Assert.EndsWith(" analytics P_I Level=1 Coins=500 Sun=0", line, StringComparison.Ordinal));
    }

    private static bool IsRedDot(SkiaSharp.SKColor pixel) => pixel.Red > 180 && pixel.Green < 110 && pixel.Blue < 110;
}
