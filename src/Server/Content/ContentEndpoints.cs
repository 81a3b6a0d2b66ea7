using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Spider.Server.Content;

/// <summary>
/// GET /content/NAME: the published catalog and bundles, with range requests, so a client sees
/// its progress and can resume. The test switch <see cref="ContentFault"/> spoils one bundle.
/// </summary>
internal static class ContentEndpoints
{
    public const string Prefix = "/content/";

    public static void Map(WebApplication app, ContentStore store, ContentFault? fault) =>
        app.MapGet(Prefix + "{name}", async (string name, HttpContext context) =>
        {
            if (store.FileFor(name) is not { } path) return Results.NotFound();
            if (fault is { } spoil && spoil.Hits(name))
            {
                if (spoil.Mode == ContentFaultMode.Fail) return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
                await StallAsync(context, path);
                return Results.Empty;
            }
            return Results.File(path, "application/octet-stream", enableRangeProcessing: true);
        });

    private static async Task StallAsync(HttpContext context, string path)
    {
        var bytes = await File.ReadAllBytesAsync(path, context.RequestAborted);
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes.AsMemory(0, bytes.Length / 2), context.RequestAborted);
        await context.Response.Body.FlushAsync(context.RequestAborted);
        try
        {
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            // The client gave up, as it should.
        }
    }
}
