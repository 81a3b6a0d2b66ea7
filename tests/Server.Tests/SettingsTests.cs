/*
 * Starts real servers on a temporary folder whose settings file is written first, because the
 * settings have to be in place when GameServer.StartAsync runs. One test reads the values back
 * through the game's own HTTP client, the other expects the start to throw. xUnit makes a new
 * instance for each case, so no two cases share a dataDir, and Dispose deletes it.
 */
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    [Fact]
    public async Task The_content_version_and_app_configuration_come_from_the_servers_settings_file()
    {
        Directory.CreateDirectory(dataDir);
        await File.WriteAllTextAsync(new ServerFiles(dataDir).Settings,
            """{"contentVersion":7,"contentUrl":"https://127.0.0.1/catalog.json","pbd_in_to_sec":12,"pbd_ba_to_sec":null,"noti_trigger_info":"1_2,3_4","rateus_info":null}""");
        await using var server = await GameServer.StartAsync(dataDir, 0);
        using var client = new GameHttpClient(new HttpOptions { BaseAddress = server.BaseAddress, Pin = server.Pin }, new MainThreadDispatcher());

        var config = await client.SendAsync(HttpMethod.Post, "/vesk/config", Bodies.With(new() { ["c"] = 3, ["t"] = false }));
        var appConfig = await client.SendAsync(HttpMethod.Post, "/vesk/appconfig", Bodies.With([]));

        // The texts are compared exactly, so key order counts: url comes before cVersion, although
        // the file lists contentVersion first.
        Assert.Equal("""{"url":"https://127.0.0.1/catalog.json","cVersion":7}""", config.Text);
        // The two keys that are null in the file are left out of the answer, not sent as null.
        Assert.Equal("""{"pbd_in_to_sec":12,"noti_trigger_info":"1_2,3_4"}""", appConfig.Text);
    }

    /// <summary>
    /// The cases are a value of the wrong type, valid JSON with a misspelt key, and text that is
    /// not JSON. The second passes only if unknown keys are refused, not ignored.
    /// </summary>
    [Theory]
    [InlineData("""{"contentVersion":"seven"}""")]
    [InlineData("""{"contentVerison":7}""")]
    [InlineData("not json")]
    public async Task A_settings_file_that_cannot_be_read_stops_the_start_and_is_kept(string text)
    {
        Directory.CreateDirectory(dataDir);
        var path = new ServerFiles(dataDir).Settings;
        await File.WriteAllTextAsync(path, text);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(dataDir, 0));

        Assert.Contains(path, error.Message);
        Assert.Equal(text, await File.ReadAllTextAsync(path));
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
