using System.Text.Json.Nodes;
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>
/// A real server on a free loopback port in a fresh data folder, on SQLite or on a fresh
/// PostgreSQL database, and the game's own client pinned to it by the pin file.
/// </summary>
public sealed class ServerFixture : IAsyncLifetime, IAsyncDisposable
{
    private readonly string store;
    private readonly Func<ServerOptions, ServerOptions> adjust;
    private readonly TimeProvider? clock;
    private string? database;
    private bool keepFolder;

    public ServerFixture() : this(TestStores.Sqlite)
    {
    }

    private ServerFixture(string store, Func<ServerOptions, ServerOptions>? adjust = null, TimeProvider? clock = null, string? dataDir = null)
    {
        this.store = store;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));
        this.adjust = adjust ?? (o => o with { RateLimitPerSecond = 0 });
        this.clock = clock;
    }

    public string DataDir { get; }

    public GameServer Server { get; private set; } = null!;

    public GameHttpClient Client { get; private set; } = null!;

    /// <summary>The PostgreSQL connection string of this server's database; null on SQLite.</summary>
    public string? Database => database;

    /// <summary>A started server on <paramref name="store"/> (<see cref="TestStores"/>), its options adjusted; disposed by the caller.</summary>
    public static async Task<ServerFixture> StartAsync(string store, Func<ServerOptions, ServerOptions>? adjust = null, TimeProvider? clock = null)
    {
        var fixture = new ServerFixture(store, adjust, clock);
        await fixture.InitializeAsync();
        return fixture;
    }

    /// <summary>A started SQLite server in a data folder the test prepared (and deletes).</summary>
    public static async Task<ServerFixture> StartInAsync(string dataDir)
    {
        var fixture = new ServerFixture(TestStores.Sqlite, dataDir: dataDir) { keepFolder = true };
        await fixture.InitializeAsync();
        return fixture;
    }

    public async Task InitializeAsync()
    {
        if (store == TestStores.Postgres) database = await TestStores.CreateDatabaseAsync();
        await StartAsync();
    }

    /// <summary>Stops the server and starts it again on the same data folder and store (and a new port).</summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        await StartAsync();
    }

    /// <summary>Another server on the same store, in its own data folder: one more instance behind a proxy.</summary>
    public Task<GameServer> StartAnotherAsync(string dataDir) => GameServer.StartAsync(Options(dataDir), clock);

    public async Task<HttpResult> PostAsync(string path, string? body) => await Client.SendAsync(HttpMethod.Post, path, body);

    /// <summary>How many rows each kind holds, to show a refused request stored nothing.</summary>
    public string Counts() => string.Join(" ", Storage.StoredRecords.Kinds.Select(kind => $"{kind}={Server.Stored.List(kind).Count()}"));

    public IReadOnlyList<JsonObject> Rows(string kind) => [.. Server.Stored.List(kind)];

    public async Task DisposeAsync()
    {
        await StopAsync();
        if (database is not null) await TestStores.DropDatabaseAsync(database);
        if (!keepFolder) Directory.Delete(DataDir, recursive: true);
    }

    async ValueTask IAsyncDisposable.DisposeAsync() => await DisposeAsync();

    private ServerOptions Options(string dataDir) => adjust(new ServerOptions(dataDir) { Database = database });

    private async Task StartAsync()
    {
        Server = await GameServer.StartAsync(Options(DataDir), clock);
        var pin = (await File.ReadAllTextAsync(Server.Files.Pin)).Trim();
        Client = new GameHttpClient(new HttpOptions { BaseAddress = Server.BaseAddress, Pin = pin }, new MainThreadDispatcher());
    }

    private async Task StopAsync()
    {
        Client.Dispose();
        await Server.DisposeAsync();
    }
}
