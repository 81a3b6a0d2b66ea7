namespace Spider.Game.Data;

/// <summary>A time of day for a daily notice, or the wait before a delayed one.</summary>
public sealed record NotificationTime(int hour, int minute, int second)
{
    public TimeSpan Span => new(hour, minute, second);
}
