using Spider.Game.Foundation;

namespace Spider.Game.Data;

/// <summary>
/// The analytics sender. So far it keeps the events of this run in a queue and writes each to the
/// log; posting batches to the game server comes with the services subsystem.
/// </summary>
public static class AnalyticsEventMgr
{
    private static readonly List<string> queued = [];

    public static IReadOnlyList<string> Queued => queued;

    public static void LogEvent(string eventName, List<AnalyticsParam>? parameters, bool onlyToGameServer)
    {
        var line = eventName + (parameters is { Count: > 0 } ? " " + string.Join(",", parameters) : "");
        queued.Add(line);
        GameLogger.Log("analytics " + line, LogLevel.Log, LogTag.Default);
    }

    /// <summary>Would post the queued events now; with no server yet they stay queued.</summary>
    public static void SendCacheEventToServer()
    {
    }
}
