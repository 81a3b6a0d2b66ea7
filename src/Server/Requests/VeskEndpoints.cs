using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Spider.Server.Content;
using Spider.Server.Hosting;
using Spider.Server.Storage;

namespace Spider.Server.Requests;

/// <summary>
/// The game's endpoints. Each reads its body, checks it against its shape, stores it and answers
/// with values of the server's own; a request that fails its shape is answered 400 and nothing is
/// stored. No answer repeats what the client sent.
/// </summary>
internal static class VeskEndpoints
{
    private static readonly JsonObject Nothing = [];

    public static void Map(WebApplication app, RequestStore store, ServerSettings settings, ContentStore content, TimeProvider clock)
    {
        Route(app, VeskShapes.Now, async request =>
        {
            await store.StoreAsync(VeskShapes.Now.Path, request);
            return new JsonObject { ["time"] = clock.GetUtcNow().ToUnixTimeSeconds() };
        });
        Route(app, VeskShapes.Config, async request =>
        {
            await store.StoreAsync(VeskShapes.Config.Path, request);
            // Published content speaks for itself; the settings' version stands until something is published.
            var url = settings.ContentUrl.Length > 0 ? settings.ContentUrl : ContentEndpoints.Prefix.TrimStart('/') + ContentStore.CatalogName;
            return new JsonObject { ["url"] = url, ["cVersion"] = content.CurrentVersion ?? settings.ContentVersion };
        });
        Route(app, VeskShapes.AppConfig, async request =>
        {
            await store.StoreAsync(VeskShapes.AppConfig.Path, request);
            return settings.AppConfig();
        });
        Route(app, VeskShapes.SignUp, async request =>
            new JsonObject { ["userId"] = await store.SignUpAsync(VeskShapes.SignUp.Path, request) });
        Route(app, VeskShapes.Dots, async request =>
        {
            await store.StoreEventsAsync(VeskShapes.Dots.Path, request);
            return Nothing;
        });
        foreach (var shape in new[] { VeskShapes.Crash, VeskShapes.Tally, VeskShapes.Feedback })
            Route(app, shape, async request =>
            {
                await store.StoreAsync(shape.Path, request);
                return Nothing;
            });
    }

    private static void Route(WebApplication app, RequestShape shape, Func<ParsedRequest, Task<JsonObject>> answer) =>
        app.MapPost(shape.Path, async (HttpContext context) =>
        {
            var (body, tooLarge) = await BodyReader.ReadAsync(context.Request, context.RequestAborted);
            var (request, problem) = tooLarge is null ? RequestParser.Parse(body, shape) : (null, tooLarge);
            if (request is null) return Reply(new JsonObject { ["error"] = problem }, StatusCodes.Status400BadRequest);
            return Reply(await answer(request), StatusCodes.Status200OK);
        });

    private static IResult Reply(JsonObject json, int status) => Results.Text(json.ToJsonString(), "application/json", statusCode: status);
}
