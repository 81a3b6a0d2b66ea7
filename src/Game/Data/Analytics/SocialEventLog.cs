namespace Spider.Game.Data;

/// <summary>
/// The social network's app-event sink: a code that is a number goes with the prefix "B"; 32-bit
/// integers and doubles go as numbers, anything else (64-bit integers too) as text. On a desktop
/// the service is the local event log.
/// </summary>
public static class SocialEventLog
{
    /// <summary>Set once the service has started; events before that are not forwarded.</summary>
    public static bool Ready;

    public static void LogEvent(string eventName, List<AnalyticsParam>? parameters)
    {
        if (!Ready || string.IsNullOrEmpty(eventName)) return;
        LocalEventLog.Forward("social", "the social network's app-event service", eventName, "B", parameters,
            p => p.Value is int or double ? p.ValueText : LocalEventLog.Quoted(p));
    }
}
