using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Spider.Server.Requests;
using Spider.Server.Storage;

namespace Spider.Server.Hosting;

/// <summary>GET /health for a proxy or a monitor: 200 when the store answers, 503 when not. It writes nothing.</summary>
internal static partial class HealthEndpoint
{
    public const string Path = "/health";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static void Map(WebApplication app, IServerStore store)
    {
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(VeskEndpoints.Category);
        app.MapGet(Path, async (HttpContext context) =>
        {
            using var cancel = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
            cancel.CancelAfter(Patience);
            try
            {
                await store.CheckReachableAsync(cancel.Token);
                return new JsonReply(new JsonObject { ["status"] = "ok", ["store"] = "reachable" }, StatusCodes.Status200OK);
            }
            catch (Exception e) when (e is not OperationCanceledException || !context.RequestAborted.IsCancellationRequested)
            {
                Unreachable(logger, e);
                return new JsonReply(new JsonObject { ["status"] = "failing", ["store"] = "unreachable" }, StatusCodes.Status503ServiceUnavailable);
            }
        });
    }

    [LoggerMessage(Level = LogLevel.Error, Message = "health check: the store cannot be reached")]
    private static partial void Unreachable(ILogger logger, Exception error);
}
