using Spider.Engine.Platform;

namespace Spider.Game.Data;

/// <summary>
/// The desktop's stand-in for a phone's notification store. It keeps the scheduled notices in the
/// preferences, so a restart knows what the last run left, and shows each one through the desktop
/// notification service when it comes due while the game runs (minimised or in the background).
/// A desktop game cannot show anything once it has quit: what came due meanwhile is dropped by the
/// cancel at the next start, which also takes the notices shown by the last run off the desktop.
/// </summary>
public sealed class DesktopNotificationCentre : ManagedSingleton<DesktopNotificationCentre>
{
    public const string PrefsKey = "LocalNotificationStore";

    private NotificationStoreRecord? record;
    private int nextDue = int.MaxValue;
    private long checkedSecond = long.MinValue;

    /// <summary>The desktop notification service the app registers at start; the log until then.</summary>
    public static IDesktopNotifications Platform { get; set; } = new LoggedNotifications();

    public IReadOnlyList<ScheduledNotification> Scheduled => Record.scheduled;

    public IReadOnlyList<uint> ShownIds => Record.shownIds;

    private NotificationStoreRecord Record => record ??= Load();

    /// <summary>Puts the service back to the log and forgets what was read, as before the first start.</summary>
    public static void Reset()
    {
        Platform = new LoggedNotifications();
        if (Existing is not { } centre) return;
        centre.record = null;
        centre.checkedSecond = long.MinValue;
    }

    /// <summary>Keeps a notice until it is due; one with the same id is replaced.</summary>
    public void Schedule(ScheduledNotification notice)
    {
        Record.scheduled.RemoveAll(waiting => waiting.id == notice.id);
        Record.scheduled.Add(notice);
        GameLogger.Log($"notification {notice.id} scheduled for {TimeUtil.SecToDateTime(notice.fireAt):yyyy-MM-dd HH:mm:ss}" +
            (notice.repeatSeconds > 0 ? $", every {notice.repeatSeconds} s" : ""), LogLevel.Log, LogTag.Default);
        Store();
    }

    /// <summary>Forgets every scheduled notice and takes every shown one off the desktop, the last run's included.</summary>
    public void CancelAll()
    {
        var cancelled = Record;
        if (cancelled.scheduled.Count == 0 && cancelled.shownIds.Count == 0) return;
        foreach (var id in cancelled.shownIds) Platform.Close(id);
        GameLogger.Log($"notifications cancelled: {cancelled.scheduled.Count} scheduled, {cancelled.shownIds.Count} shown", LogLevel.Log, LogTag.Default);
        record = new NotificationStoreRecord();
        // Runs at every start: the emptied store rides along with the next save instead of making
        // the launch wait for the disk. A run that ends before that save leaves the same notices,
        // which the next start cancels again.
        Keep();
    }

    /// <summary>Notices are due to the second: the local time is worked out once a second rather than every frame.</summary>
    public override void Update()
    {
        var second = EngineTime.Wall.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        if (second == checkedSecond) return;
        checkedSecond = second;
        ShowDue(EngineTime.Wall.Now);
    }

    /// <summary>Shows every notice due at <paramref name="now"/>, once even when several of its repeats have passed, and moves repeating ones on.</summary>
    public void ShowDue(DateTime now)
    {
        var seconds = TimeUtil.DateTimeToSec(now);
        if (seconds < nextDue) return;
        foreach (var notice in Record.scheduled.Where(waiting => waiting.fireAt <= seconds).ToList())
        {
            Show(notice);
            if (notice.repeatSeconds > 0) notice.fireAt += (seconds - notice.fireAt) / notice.repeatSeconds * notice.repeatSeconds + notice.repeatSeconds;
            else Record.scheduled.Remove(notice);
        }
        Store();
    }

    private void Show(ScheduledNotification notice)
    {
        GameLogger.Log($"notification {notice.id} due: {notice.title}", LogLevel.Log, LogTag.Default);
        // An id that arrives after a cancel is kept all the same: the next cancel takes that notice off.
        Platform.Show(new DesktopNotice(notice.group, notice.title, notice.content), id =>
        {
            Record.shownIds.Add(id);
            Store();
        });
    }

    private void Store()
    {
        if (Keep()) PrefsUtil.Save();
    }

    // Puts the record into the buffered preferences; false when there are none.
    private bool Keep()
    {
        nextDue = NextDue(Record);
        if (!PrefsUtil.IsInstalled) return false;
        PrefsUtil.SetString(PrefsKey, JsonUtil.SerializeObject(Record));
        return true;
    }

    private NotificationStoreRecord Load()
    {
        var stored = PrefsUtil.IsInstalled ? JsonUtil.DeserializeObject<NotificationStoreRecord>(PrefsUtil.GetString(PrefsKey, "")) : null;
        var loaded = new NotificationStoreRecord { scheduled = stored?.scheduled ?? [], shownIds = stored?.shownIds ?? [] };
        nextDue = NextDue(loaded);
        return loaded;
    }

    private static int NextDue(NotificationStoreRecord store) =>
        store.scheduled.Count == 0 ? int.MaxValue : store.scheduled.Min(waiting => waiting.fireAt);
}
