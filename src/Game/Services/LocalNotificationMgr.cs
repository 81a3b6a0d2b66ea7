using Spider.Game.Boot;

namespace Spider.Game.Services;

/// <summary>
/// The daily reminders: queued and sent when the player leaves the game, all cancelled when he comes
/// back (and at start). Nothing is queued or sent while the player's notification setting is off.
/// </summary>
public sealed class LocalNotificationMgr : Singleton<LocalNotificationMgr>
{
    public const string Title = "Quillane";
    public const string SmallIcon = "small_icon";

    /// <summary>The five daily reminders, in the order they are queued: id, time of day, text key, big icon.</summary>
    public static readonly IReadOnlyList<(string id, NotificationTime time, string textKey, string bigIcon)> BaseNotifications =
    [
        ("202301", new NotificationTime(10, 0, 0), "notice_tips_1", "big_icon_1"),
        ("202302", new NotificationTime(8, 30, 0), "notice_tips_2", "big_icon_1"),
        ("202303", new NotificationTime(12, 30, 0), "notice_tips_3", "big_icon_2"),
        ("202304", new NotificationTime(17, 30, 0), "notice_tips_4", "big_icon_3"),
        ("202305", new NotificationTime(20, 0, 0), "notice_tips_5", "big_icon_4"),
    ];

    public readonly Queue<NotificationInfo> notificationQueue = new();
    public readonly AndroidNotificationSender sender = new();

    /// <summary>The player's notification setting.</summary>
    public bool CanJoin => LogicCenter.Instance.settingCtrl?.IsNotificationsPermitted() ?? false;

    /// <summary>Queues the five daily reminders, their texts in the current language.</summary>
    public void JoinBaseNotifications()
    {
        if (!CanJoin) return;
        foreach (var (id, time, textKey, bigIcon) in BaseNotifications)
        {
            notificationQueue.Enqueue(new NotificationInfo(id, NotificationType.DailyRepeat, time, Title, TextConfigMgr.Instance.GetText(textKey))
            {
                smallIcon = SmallIcon,
                bigIcon = bigIcon,
            });
        }
    }

    public void JoinOne(NotificationInfo info)
    {
        if (CanJoin) notificationQueue.Enqueue(info);
    }

    public void SendAll()
    {
        if (!CanJoin) return;
        while (notificationQueue.TryDequeue(out var info)) sender.SendOne(info);
    }

    public void CancelAllNotifications() => sender.CancelAllNotifications();
}
