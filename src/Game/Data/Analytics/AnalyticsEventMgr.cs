using System.Text.Json.Nodes;

namespace Spider.Game.Data;

/// <summary>
/// The one way every feature reports an analytics event. Each event is kept for the game server,
/// which gets them in batches of <see cref="MAX_CACHE_COUNT"/> (and the open batch when the player
/// leaves), and goes at once to the outside services' sinks. The cache is not saved: what it holds
/// when the process ends is lost, and a failed batch is not sent again.
/// </summary>
public static class AnalyticsEventMgr
{
    public const int MAX_CACHE_COUNT = 5;

    /// <summary>The key of the batch's id in its body.</summary>
    public const string BatchIdKey = "batchId";

    /// <summary>How many of the run's latest events stay in <see cref="Queued"/>; a long session must not grow without end.</summary>
    public const int RunListLimit = 1000;

    private static readonly List<JsonObject> List_JsonData = [];
    private static readonly List<string> queued = [];

    /// <summary>The run's latest events (up to <see cref="RunListLimit"/>) as "CODE name=value,...", in order.</summary>
    public static IReadOnlyList<string> Queued => queued;

    /// <summary>Events waiting for the next batch.</summary>
    public static int CachedCount => List_JsonData.Count;

    /// <summary>
    /// Logs one event: kept for the server batch, and unless <paramref name="onlySelf"/> also given
    /// to the social, analytics and attribution sinks, in that order. An empty code does nothing.
    /// </summary>
    public static void LogEvent(string eventName, List<AnalyticsParam>? parameters, bool onlySelf)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        NoteInRun(eventName, parameters);
        List_JsonData.Add(EventRecord(eventName, parameters));
        CheckSendEvent();
        if (onlySelf) return;
        SocialEventLog.LogEvent(eventName, parameters);
        AnalyticsServiceLog.LogEvent(eventName, parameters);
        AttributionEventLog.LogEvent(eventName);
    }

    /// <summary>Sends the cache once it holds a full batch.</summary>
    public static void CheckSendEvent()
    {
        if (List_JsonData.Count >= MAX_CACHE_COUNT) SendCacheEventToServer();
    }

    /// <summary>Sends whatever the cache holds as one batch and empties it, whatever becomes of the request.</summary>
    public static void SendCacheEventToServer()
    {
        if (List_JsonData.Count == 0) return;
        PostEvents(List_JsonData);
        List_JsonData.Clear();
    }

    /// <summary>Sends one event to the game server at once, past the cache and the outside services.</summary>
    public static void SendSelfEventAtOnce(string eventName, List<AnalyticsParam>? parameters)
    {
        NoteInRun(eventName, parameters);
        PostEvents([EventRecord(eventName, parameters)]);
    }

    private static void NoteInRun(string eventName, List<AnalyticsParam>? parameters)
    {
        if (queued.Count == RunListLimit) queued.RemoveAt(0);
        queued.Add(eventName + (parameters is { Count: > 0 } ? " " + string.Join(",", parameters) : ""));
        GameLogger.Log("analytics " + queued[^1], LogLevel.Log, LogTag.Default);
    }

    /// <summary>The server's record of one event: local time, code, and the parameters when there are any.</summary>
    public static JsonObject EventRecord(string eventName, List<AnalyticsParam>? parameters)
    {
        var record = new JsonObject
        {
            ["time"] = TimeUtil.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            ["eventName"] = eventName,
        };
        if (parameters is { Count: > 0 })
            record["parameters"] = new JsonArray([.. parameters.Select(p => new JsonObject { ["name"] = p.Name, ["value"] = p.ToJson() })]);
        return record;
    }

    /// <summary>Empties the cache and the run's list, as before the first event.</summary>
    public static void Reset()
    {
        List_JsonData.Clear();
        queued.Clear();
    }

    private static void PostEvents(IEnumerable<JsonObject> events)
    {
        var body = ServerInfoJson.InfoJsonData;
        body["events"] = new JsonArray([.. events.Select(e => e.DeepClone())]);
        // Made once with the body's text, so any resend of this batch carries the same id and the server stores it once.
        body[BatchIdKey] = Guid.NewGuid().ToString("N");
        // In order: the server keeps the events in the order they reach it, which must be the order they happened.
        WebRequestMgr.Instance.PostInOrder(ServerLinks.LogEventLink, AsciiJson.Write(body), null, null);
    }
}
