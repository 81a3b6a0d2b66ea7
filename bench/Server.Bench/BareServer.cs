/*
 * Runs a small web server inside the process on a free loopback port and gives out its address for
 * load clients to post to. StartAsync builds the app, maps both endpoints, starts it and only then
 * calls the constructor, which looks up the bound address. Both endpoints finish in Answer, with
 * byte arrays made once at start that requests share and only read.
 */
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Spider.Server.Bench;

/// <summary>
/// The bare web stack the game server is measured beside: Kestrel over HTTPS with the same
/// certificate, no logging, two endpoints: one that answers a constant, one that reads the body
/// and answers {}.
/// </summary>
internal sealed class BareServer : IAsyncDisposable
{
    public const string Constant = "/constant";

    public const string ReadsBody = "/body";

    private readonly WebApplication app;

    private BareServer(WebApplication app)
    {
        this.app = app;
        // Listening on port 0 lets the system pick the port, so the address is known only after
        // the app has started. Single throws unless exactly one address is bound.
        BaseAddress = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single());
    }

    public Uri BaseAddress { get; }

    public static async Task<BareServer> StartAsync(X509Certificate2 certificate)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // The slim builder leaves out Kestrel's HTTPS set-up, so it is added back here.
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate)));
        var app = builder.Build();
        var constant = """{"time":1798688874}"""u8.ToArray();
        var empty = "{}"u8.ToArray();
        app.MapPost(Constant, (HttpContext context) => Answer(context, constant));
        app.MapPost(ReadsBody, async (HttpContext context) =>
        {
            var buffer = new byte[4096];
            // ReadAsync gives 0 only at the end of the body, so a body of 10,000 bytes takes at
            // least three reads and a last empty one.
            while (await context.Request.Body.ReadAsync(buffer) > 0)
            {
            }
            await Answer(context, empty);
        });
        await app.StartAsync();
        return new BareServer(app);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private static Task Answer(HttpContext context, byte[] bytes)
    {
        context.Response.ContentType = "application/json";
        // Must be set before the write, which sends the headers.
        context.Response.ContentLength = bytes.Length;
        return context.Response.Body.WriteAsync(bytes).AsTask();
    }
}
