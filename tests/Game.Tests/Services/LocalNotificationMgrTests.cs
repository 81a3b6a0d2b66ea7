/*
 * Drives the reminder manager and the desktop notification centre together on a manual clock,
 * checking when notices are scheduled, shown, moved on and cancelled. Leave acts out the player
 * leaving: it queues the daily reminders and sends the queue to the centre. Pass then moves the
 * clock and runs a frame, after which the tests read the centre's schedule and the notices that
 * RecordingNotifications collected in place of a real desktop. Manager, centre and settings are
 * reached through static members, so the constructor installs a new settings controller and
 * platform for each test.
 */
using Spider.Engine.Platform;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Services;
using Spider.Game.Tests.Data;

namespace Spider.Game.Tests.Services;

[Collection(GameStatics.Name)]
public sealed class LocalNotificationMgrTests : IDisposable
{
    /// <summary>
    /// The order carries meaning: each id lines up with the expected time in the same position and
    /// with the text key of its one-based number, so "202302" goes with 08:30 and notice_tips_2.
    /// </summary>
    private static readonly string[] Ids = ["202301", "202302", "202303", "202304", "202305"];

    private readonly DataScope scope;
    private readonly RecordingNotifications desktop = new();

    public LocalNotificationMgrTests()
    {
        // Starting at 09:00 puts the 08:30 reminder already in the past and the other four still
        // ahead on the same day.
        scope = new DataScope(new DateTime(2026, 3, 10, 9, 0, 0));
        LogicCenter.Instance.settingCtrl = new SettingCtrl();
        DesktopNotificationCentre.Platform = desktop;
    }

    public void Dispose() => scope.Dispose();

    private static LocalNotificationMgr Reminders => LocalNotificationMgr.Instance;

    private static DesktopNotificationCentre Centre => DesktopNotificationCentre.Instance;

    /// <summary>
    /// Joining only fills the manager's queue; SendAll is what hands the queued notices to the
    /// centre, so both calls are needed before anything appears in Scheduled.
    /// </summary>
    private void Leave()
    {
        Reminders.JoinBaseNotifications();
        Reminders.SendAll();
    }

    /// <summary>
    /// The clock jumps the whole span before a single frame runs, so even three days away are seen
    /// as one step rather than as many small ones.
    /// </summary>
    private void Pass(TimeSpan span)
    {
        scope.Game.Wall.Advance(span);
        scope.Game.Frame();
    }

    /// <summary>
    /// Single throws when an id is missing or scheduled twice, so reading a time also proves that
    /// exactly one notice has that id.
    /// </summary>
    private static string FireAt(string id) =>
        TimeUtil.SecToDateTime(Centre.Scheduled.Single(notice => notice.id == id).fireAt).ToString("MM-dd HH:mm:ss");

    /// <summary>
    /// The second and third rows pin the boundary: leaving at exactly 10:00:00 keeps the 10:00
    /// reminder on the same day, while one second later moves it to 11 March. In the last row all
    /// five times have passed, so all five move.
    /// </summary>
    [Theory]
    [InlineData("09:00:00", "03-10 10:00:00", "03-11 08:30:00", "03-10 12:30:00", "03-10 17:30:00", "03-10 20:00:00")]
    [InlineData("10:00:00", "03-10 10:00:00", "03-11 08:30:00", "03-10 12:30:00", "03-10 17:30:00", "03-10 20:00:00")]
    [InlineData("10:00:01", "03-11 10:00:00", "03-11 08:30:00", "03-10 12:30:00", "03-10 17:30:00", "03-10 20:00:00")]
    [InlineData("23:59:59", "03-11 10:00:00", "03-11 08:30:00", "03-11 12:30:00", "03-11 17:30:00", "03-11 20:00:00")]
    public void Leaving_schedules_the_five_reminders_at_their_next_time_of_day_repeating_daily(string leftAt, params string[] expected)
    {
        scope.Game.Wall.UtcNow = new DateTime(2026, 3, 10) + TimeSpan.Parse(leftAt);

        Leave();

        Assert.Equal(expected, Ids.Select(FireAt));
        Assert.All(Centre.Scheduled, notice => Assert.Equal(24 * 60 * 60, notice.repeatSeconds));
        Assert.Empty(Reminders.notificationQueue);
    }

    [Fact]
    public void Each_reminder_carries_the_game_title_and_its_own_text_in_the_players_language()
    {
        scope.LoadTables(new Dictionary<string, string>
        {
            [AllConfigs.TextConfigAddress] = "[" + string.Join(",", Enumerable.Range(1, 5).Select(n => $"{{\"TextKey\":\"notice_tips_{n}\",\"en\":\"Tip {n}\",\"fr\":\"Astuce {n}\"}}")) + "]",
        });
        TextConfigMgr.Instance.Init(LogicCenter.Instance);
        // French is chosen before leaving, and its texts differ from the English ones, so a notice
        // built in the default language would fail the comparison.
        LogicCenter.Instance.settingCtrl!.SetLocalizationType(LocalizationType.fr);

        Leave();

        Assert.Equal(Enumerable.Range(1, 5).Select(n => $"Astuce {n}"), Ids.Select(id => Centre.Scheduled.Single(notice => notice.id == id).content));
        Assert.All(Centre.Scheduled, notice => Assert.Equal(("Quillane", "Quillane Games"), (notice.title, notice.group)));
    }

    [Fact]
    public void A_reminder_that_comes_due_while_the_game_is_minimised_is_shown_once_and_moves_to_the_next_day()
    {
        Leave();
        Pass(TimeSpan.FromMinutes(59));
        Assert.Empty(desktop.Shown);

        // This reaches 10:00:00 and the next pass 10:00:01; the two frames together must produce
        // one notice, not one each.
        Pass(TimeSpan.FromMinutes(1));
        Pass(TimeSpan.FromSeconds(1));

        // No text table is loaded here, so the content is the text key between dashes.
        Assert.Equal([new DesktopNotice("Quillane Games", "Quillane", "-notice_tips_1-")], desktop.Shown);
        Assert.Equal("03-11 10:00:00", FireAt("202301"));
        Assert.Equal([1u], Centre.ShownIds);
    }

    [Fact]
    public void After_days_away_a_repeating_reminder_is_shown_once_and_set_for_its_next_time()
    {
        Leave();

        // The clock lands on 13 March 09:00. The 10:00 reminder has missed the 10th, 11th and 12th
        // yet shows once and is next due later that day; the 08:30 one has already passed on the
        // 13th and goes to the 14th.
        Pass(TimeSpan.FromDays(3));

        Assert.Equal(5, desktop.Shown.Count);
        Assert.Equal(["03-13 10:00:00", "03-14 08:30:00", "03-13 12:30:00", "03-13 17:30:00", "03-13 20:00:00"], Ids.Select(FireAt));
    }

    [Fact]
    public void Coming_back_cancels_every_reminder_and_takes_the_shown_ones_off_the_desktop()
    {
        Leave();
        // Four hours lead to 13:00, so the 10:00 and 12:30 reminders have been shown and hold
        // desktop ids 1 and 2.
        Pass(TimeSpan.FromHours(4));

        Reminders.CancelAllNotifications();
        // A further day would bring all five reminders due again, so an unchanged Shown count
        // proves that the cancel removed them.
        Pass(TimeSpan.FromDays(1));

        Assert.Equal([1u, 2u], desktop.Closed);
        Assert.Empty(Centre.Scheduled);
        Assert.Equal(2, desktop.Shown.Count);
        Leave();
        Assert.Equal(5, Centre.Scheduled.Count);
    }

    [Fact]
    public void A_restart_reads_the_stored_schedule_and_its_start_up_cancel_clears_what_the_last_run_left()
    {
        Leave();
        Pass(TimeSpan.FromHours(1));

        // Reset stands for the end of the process: what the centre holds afterwards has to come
        // from the stored preferences.
        DesktopNotificationCentre.Reset();
        DesktopNotificationCentre.Platform = desktop;
        Assert.Equal(5, Centre.Scheduled.Count);
        Assert.Equal([1u], Centre.ShownIds);
        Reminders.CancelAllNotifications();

        Assert.Equal([1u], desktop.Closed);
        Assert.Contains("[Default] notifications cancelled: 5 scheduled, 1 shown", scope.Messages);
        // A second reset checks that the cancel reached the preferences too, and not just the
        // lists in memory.
        DesktopNotificationCentre.Reset();
        Assert.Empty(Centre.Scheduled);
        Assert.Empty(Centre.ShownIds);
    }

    [Fact]
    public void The_start_up_cancel_waits_for_the_next_save_instead_of_writing_the_preferences_itself()
    {
        Leave();
        // Counted after leaving, so that a save made while scheduling is not blamed on the cancel.
        var saves = scope.Prefs.SaveCount;

        Reminders.CancelAllNotifications();

        Assert.Equal(saves, scope.Prefs.SaveCount);
        Assert.True(scope.Prefs.IsDirty);
        PrefsUtil.Save();
        DesktopNotificationCentre.Reset();
        Assert.Empty(Centre.Scheduled);
    }

    [Fact]
    public void With_the_notification_setting_off_leaving_schedules_nothing_but_the_cancel_still_runs()
    {
        // The first departure happens with the setting still on, which gives the later cancel five
        // scheduled notices to clear.
        Leave();
        LogicCenter.Instance.settingCtrl!.SetNotificationPermitted(false);

        Reminders.JoinOne(new NotificationInfo("7", NotificationType.Immediately, new NotificationTime(0, 0, 0), "t", "c"));
        Reminders.CancelAllNotifications();
        Leave();

        Assert.Empty(Reminders.notificationQueue);
        Assert.Empty(Centre.Scheduled);
    }

    /// <summary>
    /// All rows use 1:02:03 from a 09:00:00 start. Delay adds it to the current time, giving
    /// 10:02:03, while DailyRepeat takes it as a time of day, which has passed and so falls on the
    /// next day.
    /// </summary>
    [Theory]
    [InlineData(NotificationType.Delay, "03-10 10:02:03", 0)]
    [InlineData(NotificationType.Immediately, "03-10 09:00:03", 0)]
    [InlineData(NotificationType.DailyRepeat, "03-11 01:02:03", 86400)]
    public void A_single_notice_is_scheduled_by_its_kind(NotificationType type, string expected, int repeat)
    {
        Reminders.JoinOne(new NotificationInfo("9", type, new NotificationTime(1, 2, 3), "t", "c"));
        Reminders.SendAll();

        Assert.Equal(expected, FireAt("9"));
        Assert.Equal(repeat, Centre.Scheduled.Single().repeatSeconds);
    }

    [Fact]
    public void Without_a_desktop_notification_service_a_due_reminder_is_written_to_the_log()
    {
        DesktopNotificationCentre.Platform = new LoggedNotifications();
        Leave();

        Pass(TimeSpan.FromHours(1));

        Assert.Contains(LoggedNotifications.LinePrefix + "Quillane: -notice_tips_1-", scope.Messages);
        // The logged notice leaves no desktop id behind, so a later cancel has none to close.
        Assert.Empty(Centre.ShownIds);
    }
}
