using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Spider.Server.Content;
using Spider.Server.Requests;
using Spider.Server.Storage;
using Spider.Server.Tls;

namespace Spider.Server.Hosting;

/// <summary>
/// The running game server: HTTPS on 127.0.0.1 only, with its own certificate, storing what it
/// receives in the database of its data folder. Started by the command line or in-process by tests.
/// </summary>
public sealed class GameServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly ServerDatabase _database;

    private GameServer(WebApplication app, ServerDatabase database, ServerFiles files, string pin)
    {
        _app = app;
        _database = database;
        Files = files;
        Pin = pin;
        Stored = new StoredRecords(files.Database);
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        BaseAddress = new Uri(address.Replace("[::]", "127.0.0.1", StringComparison.Ordinal));
    }

    public Uri BaseAddress { get; }

    /// <summary>The certificate's pin, as the game's server-pin setting takes it (also in <see cref="ServerFiles.Pin"/>).</summary>
    public string Pin { get; }

    public ServerFiles Files { get; }

    public StoredRecords Stored { get; }

    /// <summary>Starts the server on <paramref name="port"/> (0 picks a free one); throws <see cref="ServerStartException"/> with a one-line reason when it cannot.</summary>
    /// <param name="fault">The test switch that spoils one content bundle; null in normal runs.</param>
    public static async Task<GameServer> StartAsync(string dataDir, int port, TimeProvider? clock = null, ContentFault? fault = null)
    {
        clock ??= TimeProvider.System;
        Directory.CreateDirectory(dataDir);
        var files = new ServerFiles(dataDir);
        var (settings, problem) = ServerSettings.LoadOrCreate(files.Settings);
        if (settings is null) throw new ServerStartException(problem!);
        var certificate = ServerCertificate.LoadOrCreate(files, clock);
        var database = ServerDatabase.Open(files.Database);

        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = dataDir, Args = [] });
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // A second guard behind the endpoints' own cap, which answers 400 instead of Kestrel's 413.
            kestrel.Limits.MaxRequestBodySize = BodyReader.MaxBytes * 4L;
            kestrel.Listen(IPAddress.Loopback, port, listen => listen.UseHttps(certificate));
        });
        var app = builder.Build();
        var content = new ContentStore(dataDir);
        VeskEndpoints.Map(app, new RequestStore(database, clock), settings, content, clock);
        ContentEndpoints.Map(app, content, fault);
        Store.StorePageEndpoints.Map(app);
        try
        {
            await app.StartAsync();
        }
        catch (IOException e)
        {
            await app.DisposeAsync();
            await database.DisposeAsync();
            throw new ServerStartException($"cannot listen on 127.0.0.1:{port}: {e.Message}");
        }
        return new GameServer(app, database, files, ServerCertificate.Pin(certificate));
    }

    /// <summary>Runs until the process is told to stop (Ctrl+C or SIGTERM).</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
        await _database.DisposeAsync();
    }
}

/// <summary>The server could not start; the message is one line for the operator.</summary>
public sealed class ServerStartException(string message) : Exception(message);
