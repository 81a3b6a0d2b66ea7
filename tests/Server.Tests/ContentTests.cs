/*
 * Tests the path of downloadable content from publishing to the game's cache. ContentStore.Publish
 * takes a source folder into the data folder, the server offers it under content/, and the game's
 * catalog and bundle classes read it back. Damaged copies of the shipped content show that a
 * refused publish leaves no current version. FetchAsync runs a real bundle request against a
 * server told to fail or stall one bundle. All of a test's files lie under one data folder, which
 * Dispose deletes.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Spider.Engine.Net;
using Spider.Engine.Resources;
using Spider.Engine.Resources.Bundles;
using Spider.Server.Content;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance per test, so each test gets a fresh folder and its versions start
    /// anew.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>The publishable content ContentGen makes.</summary>
    private static string Shipped => Path.Combine(RepoRoot(), "content", "remote-content");

    [Fact]
    public async Task Each_publish_raises_the_content_version_that_config_answers_and_the_catalog_carries()
    {
        await using var server = await GameServer.StartAsync(dataDir, 0);
        using var client = Client(server);
        // Publishes into the folder of a server already running, so the versions below show that
        // it picks up new content without a restart.
        var store = new ContentStore(dataDir);

        var first = store.Publish(Shipped);
        var second = store.Publish(Shipped);
        var config = JsonNode.Parse((await client.SendAsync(HttpMethod.Post, "/vesk/config", Bodies.With(new() { ["c"] = 1, ["t"] = true }))).Text)!;
        var catalog = ContentCatalog.Parse((await client.SendAsync(HttpMethod.Get, "content/catalog.json", null)).Body).Catalog!;

        // The first publish into an empty folder gives 2, and the next one gives 3.
        Assert.Equal(2, first);
        Assert.Equal(3, second);
        Assert.Equal(3, (int)config["cVersion"]!);
        Assert.Equal("content/catalog.json", (string?)config["url"]);
        Assert.Equal(3, catalog.ContentVersion);
        Assert.Contains(catalog.Bundles, b => b.Name == "test_dynamic");
    }

    [Fact]
    public void A_bundle_that_does_not_match_its_catalog_stops_the_publish_before_anything_changes()
    {
        var source = CopyOfShipped();
        var bundle = Directory.GetFiles(source, "test_remote-*.bundle").Single();
        var bytes = File.ReadAllBytes(bundle);
        // Flipping every bit of the last byte always changes it, for example 0x00 to 0xFF, while
        // the file keeps its length. The size alone therefore cannot reveal the damage.
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(bundle, bytes);
        var store = new ContentStore(dataDir);

        var refused = Assert.Throws<PublishException>(() => store.Publish(source));

        Assert.Contains("test_remote", refused.Message);
        Assert.Null(store.CurrentVersion);
        // The folder itself may exist, but it must hold no files.
        Assert.False(Directory.Exists(store.Folder) && Directory.EnumerateFiles(store.Folder).Any());
    }

    [Fact]
    public void A_catalog_whose_unpacked_size_is_wrong_stops_the_publish_before_anything_changes()
    {
        var source = CopyOfShipped();
        var catalogPath = Path.Combine(source, ContentStore.CatalogName);
        var catalog = JsonNode.Parse(File.ReadAllText(catalogPath))!.AsObject();
        var bundle = catalog["bundles"]!.AsArray().First(b => (bool?)b!["remote"] == true)!;
        // The bundle file stays intact and only the catalog is wrong, by one byte, so the check
        // has to compare the real unpacked size.
        bundle["unpackedSize"] = (long)bundle["unpackedSize"]! - 1;
        File.WriteAllText(catalogPath, catalog.ToJsonString());
        var store = new ContentStore(dataDir);

        var refused = Assert.Throws<PublishException>(() => store.Publish(source));

        Assert.Contains((string)bundle["file"]!, refused.Message);
        Assert.Contains("unpacks to", refused.Message);
        Assert.Null(store.CurrentVersion);
    }

    [Fact]
    public async Task A_bundle_is_served_in_ranges_and_names_outside_the_store_are_not_found()
    {
        new ContentStore(dataDir).Publish(Shipped);
        await using var server = await GameServer.StartAsync(dataDir, 0);
        using var http = RawClient(server);
        var file = Path.GetFileName(Directory.GetFiles(Shipped, "test_remote-*.bundle").Single());
        // A byte range includes both ends, so 0 to 7 asks for 8 bytes, the same as the slice
        // compared below.
        using var request = new HttpRequestMessage(HttpMethod.Get, "content/" + file) { Headers = { Range = new RangeHeaderValue(0, 7) } };

        using var partial = await http.SendAsync(request);
        // With the slash escaped, the client does not fold the two dots away, and the name reaches
        // the server as a single segment.
        using var outside = await http.GetAsync("content/..%2Fserver.pin");

        Assert.Equal(HttpStatusCode.PartialContent, partial.StatusCode);
        Assert.Equal(File.ReadAllBytes(Path.Combine(Shipped, file))[..8], await partial.Content.ReadAsByteArrayAsync());
        Assert.Equal(HttpStatusCode.NotFound, outside.StatusCode);
    }

    [Fact]
    public async Task The_stall_switch_holds_one_bundle_half_sent_until_the_game_aborts_it_after_its_time_out()
    {
        // No retries, so the first time-out ends the request.
        var (error, cache) = await FetchAsync(new ContentFault("test_remote", ContentFaultMode.Stall), timeout: 1, retries: 0);

        Assert.Contains("Request timeout", error);
        // The cache folder was never made, so no part of the half-sent bundle was kept.
        Assert.False(Directory.Exists(cache.Root));
    }

    [Fact]
    public async Task The_fail_switch_fails_one_bundle_at_every_attempt()
    {
        // One retry is allowed, so an error at the end means that the second attempt failed as
        // well.
        var (error, cache) = await FetchAsync(new ContentFault("test_remote", ContentFaultMode.Fail), timeout: 0, retries: 1);

        Assert.Contains("503", error);
        Assert.False(Directory.Exists(cache.Root));
    }

    /// <summary>
    /// The second case has a value that is neither fail nor stall. Both cases stop with code 2
    /// before any server starts.
    /// </summary>
    [Theory]
    [InlineData(new[] { "publish" }, "publish needs the folder")]
    [InlineData(new[] { "--data", "x", "--fault-bundle", "test_remote=slow" }, "--fault-bundle takes NAME=fail or NAME=stall")]
    public async Task A_content_command_line_it_cannot_use_says_why(string[] args, string reason)
    {
        var errors = new StringWriter();

        Assert.Equal(2, await ServerCommand.RunAsync(args, new StringWriter(), errors));
        Assert.Contains(reason, errors.ToString());
    }

    [Fact]
    public async Task The_publish_command_prints_the_new_content_version()
    {
        var output = new StringWriter();

        var code = await ServerCommand.RunAsync(["publish", Shipped, "--data", dataDir], output, new StringWriter());

        Assert.Equal(0, code);
        Assert.Contains("as content version 2", output.ToString());
    }

    public void Dispose()
    {
        // Tests that only check a command line never create the folder.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>
    /// Publishes the shipped content, starts a server with the fault and plays the game's frame
    /// loop until the request ends. Returns the request's error, which is null on success, and the
    /// cache for inspection.
    /// </summary>
    private async Task<(string? Error, BundleCache Cache)> FetchAsync(ContentFault fault, int timeout, int retries)
    {
        new ContentStore(dataDir).Publish(Shipped);
        await using var server = await GameServer.StartAsync(dataDir, 0, fault: fault);
        var dispatcher = new MainThreadDispatcher();
        using var client = new GameHttpClient(new HttpOptions { BaseAddress = server.BaseAddress, Pin = server.Pin }, dispatcher);
        var catalog = ContentCatalog.Parse(File.ReadAllBytes(Path.Combine(Shipped, ContentCatalog.FileName))).Catalog!;
        // Changes a copy of the catalog entry, so the test sets its own time-out and retries and
        // leaves the published catalog as it is.
        var bundle = catalog.Bundle("test_remote")! with { TimeoutSeconds = timeout, RetryCount = retries };
        var cache = new BundleCache(Path.Combine(dataDir, "game-cache"));
        string? error = null;
        var done = false;
        // The done flag is needed beside the error, because a success would report null, the same
        // value the error starts with.
        var request = new BundleRequest(client, cache, bundle, "content/" + bundle.File, e => (error, done) = (e, true));
        request.Start();
        // The limit stops a request that never ends from hanging the test: 3000 frames pass 150
        // seconds of game time to Update, in at least 15 seconds of real waiting.
        for (var frame = 0; frame < 3000 && !done; frame++)
        {
            await Task.Delay(5);
            // Answers queued for the main thread run here, so without this call the request would
            // not hear from the client.
            dispatcher.Pump();
            request.Update(0.05f);
        }
        Assert.True(done, "the request never ended");
        return (error, cache);
    }

    /// <summary>
    /// Gives a test files it can damage without touching the shipped content. Only the top folder
    /// is copied, not subfolders.
    /// </summary>
    private string CopyOfShipped()
    {
        var copy = Path.Combine(dataDir, "source");
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(Shipped)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private static GameHttpClient Client(GameServer server) =>
        new(new HttpOptions { BaseAddress = server.BaseAddress, Pin = server.Pin }, new MainThreadDispatcher());

    /// <summary>
    /// A plain client that accepts any certificate, used where a test needs range headers or an odd
    /// path.
    /// </summary>
    private static HttpClient RawClient(GameServer server) => new(new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, _, _, _) => true })
    {
        BaseAddress = server.BaseAddress,
    };

    /// <summary>
    /// Climbs from the test's output folder to the first folder holding Spider.slnx, and throws
    /// when it reaches the root without finding one.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Spider.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no Spider.slnx above the test folder");
    }
}
