namespace Spider.Game.Services;

/// <summary>
/// Local notifications. So far none are scheduled: the desktop notification service comes with
/// the services subsystem, and these calls do nothing until then.
/// </summary>
public static class LocalNotificationMgr
{
    public static void JoinBaseNotifications()
    {
    }

    public static void SendAll()
    {
    }

    public static void CancelAllNotifications()
    {
    }
}
