using Spider.Game.Boot;

namespace Spider.Game.Tests.Boot;

/// <summary>The install and cold-start records over a run of app starts on one data folder.</summary>
[Collection(GameStatics.Name)]
public sealed class ColdStartRecordsTests
{
    // Each start: its time after the install, whether it counts as a first-day cold start (the
    // minutes part of the time since the last counted one below 30) and whether it is an early
    // login (the stored count, before this start adds one, from 2 to 7).
    private static readonly (TimeSpan At, bool FirstDay, bool EarlyLogin)[] Starts =
    [
        (TimeSpan.Zero, true, false),
        (TimeSpan.FromMinutes(10), true, false),
        (TimeSpan.FromMinutes(50), false, true),
        (new TimeSpan(2, 0, 0), false, true),
        (new TimeSpan(2, 20, 0), true, true),
        (new TimeSpan(26, 0, 0), false, true),
        (new TimeSpan(26, 10, 0), false, true),
        (new TimeSpan(26, 20, 0), false, true),
        (new TimeSpan(26, 30, 0), false, false),
    ];

    private static readonly DateTime Install = new(2024, 3, 15, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void EveryStartIsCountedAndTheInstallTimeIsTheFirstStarts()
    {
        using var launch = new LaunchScope(Install);
        for (var i = 0; i < Starts.Length; i++)
        {
            launch.Wall.UtcNow = Install + Starts[i].At;
            var property = launch.Start().playerPropertyCtrl!;
            ColdStartRecords.Keep(property);

            var events = AnalyticsEventMgr.Queued.Select(e => e.Split(' ')[0]).ToList();
            Assert.True(Starts[i].FirstDay == events.Contains("S_G_F"), $"start {i + 1}: S_G_F");
            Assert.True(Starts[i].EarlyLogin == events.Contains("C_L_ALL"), $"start {i + 1}: C_L_ALL");
            Assert.Contains("G_CP", events);
            Assert.Equal(i + 1, property.GetAppColdStartCount());
            Assert.Equal(Install.Ticks, property.GetAppInstallTime());
            launch.Quit();
        }
    }
}
