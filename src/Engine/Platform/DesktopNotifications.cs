using Spider.Engine.Logging;
using Spider.Engine.Resources;
using Tmds.DBus.Protocol;

namespace Spider.Engine.Platform;

/// <summary>Picks the notification service of this desktop at start-up.</summary>
public static class DesktopNotifications
{
    /// <summary>
    /// The desktop's notification service on the session bus when there is one (<paramref name="busAddress"/>,
    /// else the session's own), else the log. Says in the log which one stands in for a phone's notifications.
    /// </summary>
    public static IDesktopNotifications Open(MainThreadDispatcher dispatcher, string? busAddress = null)
    {
        busAddress ??= DBusAddress.Session;
        if (string.IsNullOrEmpty(busAddress))
        {
            EngineLog.Log("Notifications: no session bus; local notifications are written to the log instead of shown.");
            return new LoggedNotifications();
        }
        EngineLog.Log($"Notifications: local notifications are shown by the desktop's notification service ({DbusNotifications.ServiceName}) on the session bus.");
        return new DbusNotifications(busAddress, dispatcher);
    }
}
