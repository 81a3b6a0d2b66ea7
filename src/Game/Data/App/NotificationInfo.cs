namespace Spider.Game.Data;

/// <summary>One notice to send: its id, when it fires (a time of day, a delay, or at once), its texts and icon names.</summary>
public sealed record NotificationInfo(string id, NotificationType type, NotificationTime time, string title, string content)
{
    public string headEmoji { get; init; } = "";
    public string tailEmoji { get; init; } = "";
    public string smallIcon { get; init; } = "";
    public string bigIcon { get; init; } = "";
}
