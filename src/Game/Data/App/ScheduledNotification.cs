namespace Spider.Game.Data;

/// <summary>A notification waiting in the desktop's notification store: what it shows, when it is next due, and how often it repeats.</summary>
public sealed class ScheduledNotification
{
    public string id = "";
    public string group = "";
    public string title = "";
    public string content = "";

    /// <summary>When it is next due, in whole seconds of local time (<see cref="Foundation.TimeUtil"/>).</summary>
    public int fireAt;

    /// <summary>Seconds between showings; 0 for a notice shown once.</summary>
    public int repeatSeconds;
}
