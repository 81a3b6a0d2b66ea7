namespace Spider.Game.Data;

/// <summary>
/// The outside analytics service's sink: a code that is a number goes with the prefix "F";
/// integers go as 64-bit numbers, doubles as floating point, anything else as text. On a desktop
/// the service is the local event log.
/// </summary>
public static class AnalyticsServiceLog
{
    /// <summary>Set once the service has started; events before that are not forwarded.</summary>
    public static bool Ready;

    public static void LogEvent(string eventName, List<AnalyticsParam>? parameters)
    {
        if (!Ready || string.IsNullOrEmpty(eventName)) return;
        LocalEventLog.Forward("analytics", "the outside analytics service", eventName, "F", parameters,
            p => p.Value is int or long or double ? p.ValueText : LocalEventLog.Quoted(p));
    }
}
