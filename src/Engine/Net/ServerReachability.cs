using System.Collections.Concurrent;
using System.Net.Sockets;
using Spider.Engine.Logging;

namespace Spider.Engine.Net;

/// <summary>
/// Whether each server the game talks to has been reachable, so an offline game says once that a
/// server cannot be reached and then keeps quiet about every request that fails the same way,
/// until the server answers again (said once too). Shared by every client of the process: the
/// game server's requests and the content downloads go to the same place. Any thread.
/// </summary>
public static class ServerReachability
{
    private static readonly ConcurrentDictionary<string, bool> Unreachable = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>True for a failure that says the server could not be reached at all (refused, no route, no name, no answer in time) rather than that it answered wrongly.</summary>
    public static bool IsUnreachable(Exception e, bool timedOut) => timedOut || e switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError } => true,
        HttpRequestException { InnerException: SocketException } => true,
        _ => false,
    };

    /// <summary>The server of <paramref name="uri"/> could not be reached; logs only the first time since it last answered.</summary>
    public static void Lost(Uri uri, string problem)
    {
        if (Unreachable.TryAdd(uri.Authority, true) || Unreachable.TryUpdate(uri.Authority, true, false))
            EngineLog.Error($"{GameHttpClient.LogMark}The server {uri.Scheme}://{uri.Authority} cannot be reached ({problem}); the game goes on offline and says nothing more of it until the server answers.");
    }

    /// <summary>The server of <paramref name="uri"/> answered (whatever it said); logs when it had been unreachable.</summary>
    public static void Answered(Uri uri)
    {
        if (Unreachable.TryUpdate(uri.Authority, false, true))
            EngineLog.Log($"{GameHttpClient.LogMark}The server {uri.Scheme}://{uri.Authority} answers again.");
    }
}
