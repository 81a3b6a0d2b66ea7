namespace Spider.Game.Data;

/// <summary>
/// The attribution service's sink: only events with a token reach it, as the token alone, without
/// parameters. On a desktop the service is the local event log.
/// </summary>
public static class AttributionEventLog
{
    public static void LogEvent(string eventName)
    {
        if (!AttributionData.EventTokenMap.TryGetValue(eventName, out var token) || token.Length == 0) return;
        LocalEventLog.Write("attribution", "the outside attribution service", eventName, "token=" + token);
    }
}
