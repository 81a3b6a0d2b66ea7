using System.Text.Json.Nodes;
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>A real server on a free loopback port in a fresh data folder, and the game's own client pinned to it by the pin file.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    public GameServer Server { get; private set; } = null!;

    public GameHttpClient Client { get; private set; } = null!;

    public async Task InitializeAsync() => await StartAsync();

    /// <summary>Stops the server and starts it again on the same data folder (and a new port).</summary>
    public async Task RestartAsync()
    {
        await StopAsync();
        await StartAsync();
    }

    public async Task<HttpResult> PostAsync(string path, string? body) => await Client.SendAsync(HttpMethod.Post, path, body);

    /// <summary>How many rows each kind holds, to show a refused request stored nothing.</summary>
    public string Counts() => string.Join(" ", Storage.StoredRecords.Kinds.Select(kind => $"{kind}={Server.Stored.List(kind).Count}"));

    public IReadOnlyList<JsonObject> Rows(string kind) => Server.Stored.List(kind);

    public async Task DisposeAsync()
    {
        await StopAsync();
        Directory.Delete(DataDir, recursive: true);
    }

    private async Task StartAsync()
    {
        Server = await GameServer.StartAsync(DataDir, 0);
        var pin = (await File.ReadAllTextAsync(Server.Files.Pin)).Trim();
        Client = new GameHttpClient(new HttpOptions { BaseAddress = Server.BaseAddress, Pin = pin }, new MainThreadDispatcher());
    }

    private async Task StopAsync()
    {
        Client.Dispose();
        await Server.DisposeAsync();
    }
}
