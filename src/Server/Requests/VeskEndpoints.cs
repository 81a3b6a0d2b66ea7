using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Spider.Server.Content;
using Spider.Server.Hosting;
using Spider.Server.Storage;

namespace Spider.Server.Requests;

/// <summary>
/// The game's endpoints. Each reads its body, checks it against its shape, stores it and answers
/// with values of the server's own; a request that fails its shape is answered 400 and nothing is
/// stored. No answer repeats what the client sent.
/// </summary>
internal static partial class VeskEndpoints
{
    public const string Category = "Spider.Server.Endpoints";

    private static readonly JsonObject Nothing = [];

    public static void Map(WebApplication app, IServerStore store, ServerSettings settings, ContentStore content, TimeProvider clock)
    {
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(Category);
        // The clock alone: a time request stores nothing, so asking it often fills nothing.
        Route(app, logger, VeskShapes.Now, _ => Task.FromResult(new JsonObject { ["time"] = clock.GetUtcNow().ToUnixTimeSeconds() }));
        Route(app, logger, VeskShapes.Config, async request =>
        {
            await store.StoreAsync(VeskShapes.Config.Path, request);
            // Published content speaks for itself; the settings' version stands until something is published.
            var url = settings.ContentUrl.Length > 0 ? settings.ContentUrl : ContentEndpoints.Prefix.TrimStart('/') + ContentStore.CatalogName;
            return new JsonObject { ["url"] = url, ["cVersion"] = content.CurrentVersion ?? settings.ContentVersion };
        });
        Route(app, logger, VeskShapes.AppConfig, async request =>
        {
            await store.StoreAsync(VeskShapes.AppConfig.Path, request);
            return settings.AppConfig();
        });
        Route(app, logger, VeskShapes.SignUp, async request =>
            new JsonObject { ["userId"] = await store.SignUpAsync(VeskShapes.SignUp.Path, request) });
        Route(app, logger, VeskShapes.Dots, async request =>
        {
            // A batch stored before (its answer lost on the way) is answered as if stored now: the game need not tell the two apart.
            await store.StoreBatchAsync(VeskShapes.Dots.Path, request, request.Keys[VeskShapes.BatchIdKey]?.GetValue<string>());
            return Nothing;
        });
        foreach (var shape in new[] { VeskShapes.Crash, VeskShapes.Tally, VeskShapes.Feedback })
            Route(app, logger, shape, async request =>
            {
                await store.StoreAsync(shape.Path, request);
                return Nothing;
            });
    }

    private static void Route(WebApplication app, ILogger logger, RequestShape shape, Func<ParsedRequest, Task<JsonObject>> answer) =>
        app.MapPost(shape.Path, async (HttpContext context) =>
        {
            try
            {
                var (body, tooLarge) = await BodyReader.ReadAsync(context.Request, context.RequestAborted);
                var (request, problem) = tooLarge is null ? RequestParser.Parse(body, shape) : (null, tooLarge);
                if (request is not null) return Reply(await answer(request), StatusCodes.Status200OK);
                Refused(logger, shape.Path, problem!);
                return Reply(new JsonObject { ["error"] = problem }, StatusCodes.Status400BadRequest);
            }
            catch (StorageFullException e)
            {
                Full(logger, shape.Path, e.InnerException!);
                return Reply(new JsonObject { ["error"] = e.Message + " Nothing was stored; try again later." }, StatusCodes.Status503ServiceUnavailable);
            }
            catch (Exception e) when (!context.RequestAborted.IsCancellationRequested)
            {
                Failed(logger, shape.Path, e);
                return Reply(new JsonObject { ["error"] = "the server failed; nothing was stored." }, StatusCodes.Status500InternalServerError);
            }
        });

    private static JsonReply Reply(JsonObject json, int status) => new(json, status);

    [LoggerMessage(Level = LogLevel.Debug, Message = "{Path} refused: {Reason}")]
    private static partial void Refused(ILogger logger, string path, string reason);

    [LoggerMessage(Level = LogLevel.Error, Message = "{Path} not stored: the storage is full")]
    private static partial void Full(ILogger logger, string path, Exception error);

    [LoggerMessage(Level = LogLevel.Error, Message = "{Path} failed")]
    private static partial void Failed(ILogger logger, string path, Exception error);
}
