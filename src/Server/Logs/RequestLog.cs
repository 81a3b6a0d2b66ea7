using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Logs;

/// <summary>
/// One line per request: method, path, status, time and the body sizes. Never the query, a body,
/// a device id or an e-mail address: what a request carries stays in the store.
/// </summary>
internal static partial class RequestLog
{
    public const string Category = "Spider.Server.Requests";

    public static void Use(WebApplication app)
    {
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(Category);
        if (!logger.IsEnabled(LogLevel.Information)) return;
        app.Use(async (context, next) =>
        {
            var started = Stopwatch.GetTimestamp();
            try
            {
                await next(context);
            }
            finally
            {
                Answered(logger, context.Request.Method, context.Request.Path.Value ?? "", context.Response.StatusCode,
                    Stopwatch.GetElapsedTime(started).TotalMilliseconds, context.Request.ContentLength ?? 0, context.Response.ContentLength ?? 0);
            }
        });
    }

    [LoggerMessage(Level = LogLevel.Information, Message = "{Method} {Path} {Status} {Milliseconds:F1} ms, {BytesIn} bytes in, {BytesOut} out")]
    private static partial void Answered(ILogger logger, string method, string path, int status, double milliseconds, long bytesIn, long bytesOut);
}
