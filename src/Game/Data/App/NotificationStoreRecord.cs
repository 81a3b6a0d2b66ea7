namespace Spider.Game.Data;

/// <summary>What the desktop's notification store keeps across restarts: the notices still due and the ids the desktop gave those it showed.</summary>
public sealed class NotificationStoreRecord
{
    public List<ScheduledNotification> scheduled = [];
    public List<uint> shownIds = [];
}
