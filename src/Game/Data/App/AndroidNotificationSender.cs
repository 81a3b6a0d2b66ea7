namespace Spider.Game.Data;

/// <summary>
/// Turns a notice into a scheduled notification of the notification channel. On the desktop the
/// channel is the desktop's notification store (<see cref="DesktopNotificationCentre"/>); the
/// phone system's questions are answered for a desktop.
/// </summary>
public sealed class AndroidNotificationSender
{
    public const string ChannelId = "1107";
    public const string ChannelName = "Game Core";
    public const string ChannelDes = "Game Notification Core Function";
    public const string GroupName = "Quillane Games";
    public const int RepeatSeconds = 24 * 60 * 60;
    public const int ImmediatelySeconds = 3;

    public bool channelReady;

    /// <summary>Answers in place of a phone system, for tests of the rules that hang on it.</summary>
    internal static (bool android13, bool allowed)? Override { get; set; }

    public static bool IsAndroid13OrNewer() => Override?.android13 ?? false;

    /// <summary>A desktop asks no permission to post notifications: they are always allowed.</summary>
    public static bool CheckNotifyIsAllowed() => Override?.allowed ?? true;

    /// <summary>
    /// The permission request a phone shows before its first notice. A desktop has no such question:
    /// the request is answered at once, and the device record is made again so it carries the answer.
    /// </summary>
    public static System.Collections.IEnumerator RequestNotificationPermission()
    {
        GameLogger.Log("Notifications: a desktop asks no permission to show notices; the request is answered as allowed.", LogLevel.Log, LogTag.Default);
        ServerInfoJson.ResetInfo();
        yield break;
    }

    /// <summary>Today at the time of day, or tomorrow when that is already past; exactly now counts as today.</summary>
    public static DateTime NextDailyTime(DateTime now, NotificationTime time)
    {
        var today = now.Date + time.Span;
        return today < now ? today.AddDays(1) : today;
    }

    public void SendOne(NotificationInfo info)
    {
        if (!channelReady) InitChannel();
        switch (info.type)
        {
            case NotificationType.DailyRepeat:
                SendDailyRepeat(info);
                break;
            case NotificationType.Delay:
                SendDelay(info);
                break;
            case NotificationType.Immediately:
                SendImmediately(info);
                break;
        }
    }

    /// <summary>The desktop's store needs no channel registered; the channel is named in the log once per run.</summary>
    public void InitChannel()
    {
        GameLogger.Log($"notification channel {ChannelId} \"{ChannelName}\" ({ChannelDes}) ready", LogLevel.Log, LogTag.Default);
        channelReady = true;
    }

    public void SendDailyRepeat(NotificationInfo info) => Schedule(info, NextDailyTime(Now, info.time), RepeatSeconds);

    public void SendDelay(NotificationInfo info) => Schedule(info, Now + info.time.Span, 0);

    public void SendImmediately(NotificationInfo info) => Schedule(info, Now.AddSeconds(ImmediatelySeconds), 0);

    public void CancelAllNotifications() => DesktopNotificationCentre.Instance.CancelAll();

    private static void Schedule(NotificationInfo info, DateTime fireAt, int repeatSeconds) =>
        DesktopNotificationCentre.Instance.Schedule(new ScheduledNotification
        {
            id = info.id,
            group = GroupName,
            title = info.title,
            content = info.content,
            fireAt = TimeUtil.DateTimeToSec(fireAt),
            repeatSeconds = repeatSeconds,
        });

    private static DateTime Now => EngineTime.Wall.Now;
}
