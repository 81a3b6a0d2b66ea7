namespace Spider.Game.Data;

/// <summary>
/// The attribution service's sink: only events with a token reach it, as the token alone, without
/// parameters, and only once the service has started (after the privacy agreement). On a desktop
/// the service is the local event log.
/// </summary>
public static class AttributionEventLog
{
    private const string Service = "attribution";
    private const string StandsFor = "the outside attribution service";

    /// <summary>Set once the service has started; events before that are not forwarded.</summary>
    public static bool Ready;

    public static void LogEvent(string eventName)
    {
        if (!Ready || !AttributionData.EventTokenMap.TryGetValue(eventName, out var token) || token.Length == 0) return;
        LocalEventLog.Write(Service, StandsFor, eventName, "token=" + token);
    }

    /// <summary>The player asked for his private data to be deleted: the service is told to forget this device.</summary>
    public static void ForgetThisDevice() => LocalEventLog.Write(Service, StandsFor, "forget_me", "");
}
