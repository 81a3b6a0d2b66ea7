/*
 * Drives DbusNotifications on a private bus with and without a fake service, on an address nothing
 * listens on, and with no bus at all. Notices go out through Show and Close, Drain is awaited
 * before the outcome is read, and the outcome is taken from the fake service's queues or from
 * captured log lines. A callback with a notice's id runs only once the test pumps the dispatcher.
 */
using Spider.Engine.Platform;

namespace Spider.Engine.Tests.Platform;

public sealed class DbusNotificationsTests
{
    private static readonly DesktopNotice Reminder = new("Cards", "Time for a deal", "Your table is waiting");

    [DbusDaemonFact]
    public async Task A_notice_reaches_the_desktop_service_and_its_id_comes_back_on_the_main_thread()
    {
        using var bus = new PrivateSessionBus();
        using var service = await FakeNotificationService.StartAsync(bus.Address);
        var dispatcher = new MainThreadDispatcher();
        var notifications = new DbusNotifications(bus.Address, dispatcher);
        uint? shownAs = null;

        notifications.Show(Reminder, id => shownAs = id);
        await notifications.Drain();
        // The service has replied with the id by now, but the callback waits in the dispatcher
        // until Pump runs it on this thread.
        Assert.Null(shownAs);
        dispatcher.Pump();
        notifications.Close(shownAs!.Value);
        await notifications.Drain();
        notifications.Dispose();

        Assert.Equal([Reminder], service.Shown);
        Assert.Equal(41u, shownAs);
        Assert.Equal([41u], service.Closed);
    }

    [DbusDaemonFact]
    public async Task Without_the_service_notices_are_logged_with_the_reason_once_and_the_service_is_used_once_it_runs()
    {
        using var bus = new PrivateSessionBus();
        using var log = new LogCapture();
        var notifications = new DbusNotifications(bus.Address, new MainThreadDispatcher());
        // The address differs from bus to bus, so the count below matches only this test's lines.
        var early = Reminder with { Body = "logged " + bus.Address };

        notifications.Show(early);
        notifications.Show(early);
        await notifications.Drain();
        // Started only after the first two notices were handled: the same DbusNotifications must
        // try the bus again for the third, and Shown must hold that one alone.
        using var service = await FakeNotificationService.StartAsync(bus.Address);
        notifications.Show(Reminder);
        await notifications.Drain();
        notifications.Dispose();

        Assert.Equal(2, log.Count(LoggedNotifications.LinePrefix + early.Title + ": " + early.Body));
        Assert.Single(log.Lines, line => line.Contains("notification service cannot be reached", StringComparison.Ordinal));
        Assert.Equal([Reminder], service.Shown);
    }

    [Fact]
    public async Task A_bus_that_cannot_be_reached_logs_the_notice_and_never_throws()
    {
        // A fresh GUID names a socket path that does not exist, and the path doubles as the body
        // that finds the notice's log line.
        var missing = Path.Combine(Path.GetTempPath(), "spider-no-bus-" + Guid.NewGuid().ToString("N"));
        using var log = new LogCapture();
        var notifications = new DbusNotifications("unix:path=" + missing, new MainThreadDispatcher());
        var notice = Reminder with { Body = missing };

        notifications.Show(notice, _ => throw new InvalidOperationException("a notice that was not shown has no id"));
        notifications.Close(7);
        await notifications.Drain();

        Assert.Equal(1, log.Count(LoggedNotifications.LinePrefix + notice.Title + ": " + missing));
    }

    [Fact]
    public void Without_a_session_bus_the_log_stands_in_and_says_so()
    {
        using var log = new LogCapture();

        var notifications = DesktopNotifications.Open(new MainThreadDispatcher(), "");

        Assert.IsType<LoggedNotifications>(notifications);
        Assert.Contains(log.Lines, line => line.Contains("no session bus; local notifications are written to the log", StringComparison.Ordinal));
    }
}
