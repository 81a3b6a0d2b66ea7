namespace Spider.App.Tests;

/// <summary>A past day of the calendar unlocked by a rewarded video: the day's window opens on the video's reward and the unlock used no coins.</summary>
public sealed class CalendarVideoRunTests : IDisposable
{
    // On the last day of December 2026: the calendar tab, the 16th (a past day), the unlock button, the house ad's close.
    private static readonly (int X, int Y) CalendarTab = (449, 905), PastDay = (270, 426), Unlock = (270, 840), CloseAd = (500, 50);

    private readonly string folder = Directory.CreateTempSubdirectory("spider-calendar-video-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [XvfbFact]
    public void A_past_day_unlocks_by_video_and_its_window_opens()
    {
        var data = SeededData.StorePlayerAtHome(Path.Combine(folder, "data"));
        var script = Path.Combine(folder, "calendar.script");
        File.WriteAllLines(script,
        [
            .. ScriptSteps.Click(2.5, CalendarTab.X, CalendarTab.Y), .. ScriptSteps.Click(4, PastDay.X, PastDay.Y),
            .. ScriptSteps.Click(5, Unlock.X, Unlock.Y), .. ScriptSteps.Click(9, CloseAd.X, CloseAd.Y),
        ]);
        var environment = AgreedLaunch.With(new Dictionary<string, string> { ["SPIDER_AD_LOAD_SECONDS"] = "0.5", ["SPIDER_AD_VIDEO_SECONDS"] = "2" });

        var run = AppRunner.Run(["--data-dir", data, "--now", "2026-12-31T12:00:00", "--script", script, "--frames", "700"], XDisplay.Name, environment: environment);

        Assert.True(run.ExitCode == 0, run.AllText);
        var events = File.ReadAllText(Path.Combine(data, "events.log"));
        Assert.Contains("analytics VVR pos=\"V_CCU\"", events, StringComparison.Ordinal);
        Assert.Contains("fade in view : ChallengeCalendarPopUI", run.AllText, StringComparison.Ordinal);
        Assert.Equal(500, SeededData.ItemCount(data, Spider.Game.Data.ItemIds.GoldID));
    }
}
