using Spider.Engine.Logging;

namespace Spider.Engine.Platform;

/// <summary>Where no desktop notification service runs: each notification is written to the log instead of shown.</summary>
public sealed class LoggedNotifications : IDesktopNotifications
{
    public const string LinePrefix = "Notification (logged, not shown): ";

    public void Show(DesktopNotice notice, Action<uint>? shown = null) =>
        EngineLog.Log(LinePrefix + notice.Title + ": " + notice.Body);

    public void Close(uint id)
    {
    }
}
