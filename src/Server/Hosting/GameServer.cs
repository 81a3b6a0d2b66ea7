using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Spider.Server.Content;
using Spider.Server.Logs;
using Spider.Server.Requests;
using Spider.Server.Storage;
using Spider.Server.Tls;

namespace Spider.Server.Hosting;

/// <summary>
/// The running game server: HTTPS (or plain HTTP behind a proxy) on its bind address, storing what
/// it receives in its store. Started by the command line or in-process by tests.
/// </summary>
public sealed partial class GameServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly IServerStore store;
    private readonly FolderLock folderLock;
    private readonly ServerLog log;
    private readonly Retention retention;
    private readonly ServerOptions options;

    private GameServer(WebApplication app, IServerStore store, FolderLock folderLock, ServerLog log, Retention retention,
        ServerOptions options, ServerFiles files, string pin)
    {
        (this.app, this.store, this.folderLock, this.log, this.retention, this.options) = (app, store, folderLock, log, retention, options);
        Files = files;
        Pin = pin;
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.Single();
        // A wildcard bind is reached locally through loopback.
        BaseAddress = new Uri(address.Replace("[::]", "127.0.0.1", StringComparison.Ordinal).Replace("0.0.0.0", "127.0.0.1", StringComparison.Ordinal));
    }

    public Uri BaseAddress { get; }

    /// <summary>The certificate's pin, as the game's server-pin setting takes it (also in <see cref="ServerFiles.Pin"/>); "" over plain HTTP.</summary>
    public string Pin { get; }

    public ServerFiles Files { get; }

    /// <summary>What the store holds, read-only.</summary>
    public StoredRecords Stored => StoreOpener.Lister(options, Files);

    public static Task<GameServer> StartAsync(string dataDir, int port, TimeProvider? clock = null, ContentFault? fault = null) =>
        StartAsync(new ServerOptions(dataDir) { Port = port }, clock, fault);

    /// <summary>Starts the server; throws <see cref="ServerStartException"/> with a one-line reason when it cannot.</summary>
    /// <param name="fault">The test switch that spoils one content bundle; null in normal runs.</param>
    /// <param name="store">A store to use instead of the one the options name: a test's.</param>
    public static async Task<GameServer> StartAsync(ServerOptions options, TimeProvider? clock = null, ContentFault? fault = null,
        IServerStore? store = null)
    {
        clock ??= TimeProvider.System;
        var files = new ServerFiles(options.DataDir);
        PrepareFolder(files);
        var folderLock = FolderLock.Take(files);
        var log = new ServerLog(files.Log);
        WebApplication? app = null;
        try
        {
            var (settings, _, problem) = ServerSettings.LoadOrCreate(files.Settings);
            if (settings is null) throw new ServerStartException(problem!);
            var certificate = options.PlainHttp ? null : ServerCertificate.LoadOrCreate(files, options, clock);
            store ??= await StoreOpener.OpenAsync(options, files, clock);
            app = Build(options, clock, log, certificate);
            var content = new ContentStore(options.DataDir);
            HealthEndpoint.Map(app, store);
            VeskEndpoints.Map(app, store, settings, content, clock);
            ContentEndpoints.Map(app, content, fault);
            Store.StorePageEndpoints.Map(app);
            var retention = new Retention(store, options.RetentionDays, clock, app.Services.GetRequiredService<ILoggerFactory>());
            try
            {
                await app.StartAsync();
            }
            catch (IOException e)
            {
                throw new ServerStartException($"cannot listen on {options.Bind}:{options.Port}: {e.Message}");
            }
            retention.Start();
            return new GameServer(app, store, folderLock, log, retention, options, files, certificate is null ? "" : ServerCertificate.Pin(certificate));
        }
        catch
        {
            // What was opened before the failure closes again, so a failed start holds no file, port or connection.
            if (app is not null) await app.DisposeAsync();
            if (store is not null) await store.DisposeAsync();
            await log.DisposeAsync();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Deletes what is past the retention now, as the hourly round does.</summary>
    internal Task<int> PruneNowAsync() => retention.PruneAsync();

    /// <summary>Runs until the process is told to stop (Ctrl+C or SIGTERM).</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await retention.DisposeAsync();
        await app.StopAsync();
        await app.DisposeAsync();
        await store.DisposeAsync();
        await log.DisposeAsync();
        folderLock.Dispose();
    }

    private static void PrepareFolder(ServerFiles files)
    {
        try
        {
            OwnerOnly.Folder(files.DataDir);
            foreach (var file in Directory.EnumerateFiles(files.DataDir)) OwnerOnly.Restrict(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException($"the data folder {files.DataDir} cannot be used: {e.Message}");
        }
    }

    private static WebApplication Build(ServerOptions options, TimeProvider clock, ServerLog log, System.Security.Cryptography.X509Certificates.X509Certificate2? certificate)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = options.DataDir, Args = [] });
        builder.Logging.ClearProviders();
        builder.Logging.AddProvider(log.Provider(clock));
        builder.Logging.SetMinimumLevel(options.LogLevel);
        // The framework's own per-request lines would repeat the request log; its warnings and errors stay.
        builder.Logging.AddFilter("Microsoft.AspNetCore", (LogLevel)Math.Max((int)options.LogLevel, (int)LogLevel.Warning));
        if (!options.PlainHttp) builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // A second guard behind the endpoints' own cap, which answers 400 instead of Kestrel's 413.
            kestrel.Limits.MaxRequestBodySize = BodyReader.MaxBytes * 4L;
            kestrel.Limits.MaxConcurrentConnections = options.MaxConnections > 0 ? options.MaxConnections : null;
            kestrel.Listen(options.Bind, options.Port, listen =>
            {
                if (certificate is not null) listen.UseHttps(certificate);
            });
        });
        if (options.RateLimitPerSecond > 0) builder.Services.AddRateLimiter(limits => PerClient(limits, options.RateLimitPerSecond));
        var app = builder.Build();
        // Behind a proxy on this machine, the client is the one the proxy names (only a loopback proxy is believed).
        if (options.PlainHttp) app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        RequestLog.Use(app);
        if (options.RateLimitPerSecond > 0) app.UseRateLimiter();
        return app;
    }

    [LoggerMessage(Level = LogLevel.Debug, Message = "{Path} refused: the client is past its {PerSecond} requests a second")]
    private static partial void RateLimited(ILogger logger, string path, int perSecond);

    // A token bucket per client address: a burst of twice the rate, then the rate; what is past it is answered 429 at once.
    private static void PerClient(RateLimiterOptions limits, int perSecond)
    {
        limits.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        limits.OnRejected = (rejected, _) =>
        {
            RateLimited(rejected.HttpContext.RequestServices.GetRequiredService<ILoggerFactory>().CreateLogger(VeskEndpoints.Category),
                rejected.HttpContext.Request.Path.Value ?? "", perSecond);
            return ValueTask.CompletedTask;
        };
        // Keyed by the address itself: its text would be made anew for every request.
        limits.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(context =>
            RateLimitPartition.GetTokenBucketLimiter(context.Connection.RemoteIpAddress ?? IPAddress.None, _ => new TokenBucketRateLimiterOptions
            {
                TokenLimit = 2 * perSecond,
                TokensPerPeriod = perSecond,
                ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                QueueLimit = 0,
                AutoReplenishment = true,
            }));
    }
}

/// <summary>The server could not start; the message is one line for the operator.</summary>
public sealed class ServerStartException(string message) : Exception(message);
