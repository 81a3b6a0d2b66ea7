/*
 * Tests a bundle's way from download to cache against a loopback server. The nested Scope joins a
 * temporary folder, the server, an HTTP client, a cache and a dispatcher. Its Fetch starts a
 * request and pumps the dispatcher until the callback has run; the stall test calls Start and
 * Update itself to control the frames. The test of a killed download needs no server and works on
 * the cache alone.
 */
using Spider.Engine.Resources.Bundles;
using Spider.Engine.Tests.Net;

namespace Spider.Engine.Tests.Resources.Bundles;

public class BundleRequestTests
{
    [Fact]
    public void A_checked_bundle_is_unpacked_into_the_cache_under_its_version()
    {
        using var scope = new Scope(BundleFixture.Bytes);

        var error = scope.Fetch(BundleFixture.Entry());

        Assert.Null(error);
        Assert.True(scope.Cache.IsCached(BundleFixture.Entry()));
        // The files lie in a subfolder of the root, hence the deep search; Single also fails if
        // the picture was unpacked twice.
        Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(Directory.GetFiles(scope.Cache.Root, "Picture_B.png", SearchOption.AllDirectories).Single()));
        Assert.False(Directory.Exists(scope.Cache.Incoming) && Directory.EnumerateFileSystemEntries(scope.Cache.Incoming).Any());
    }

    [Fact]
    public void A_bundle_with_a_wrong_hash_is_refused_retried_as_often_as_its_catalog_says_and_never_cached()
    {
        var tampered = BundleFixture.Bytes.ToArray();
        // Flipping the last byte keeps the length, so the size still matches and only the hash can
        // refuse it.
        tampered[^1] ^= 0xFF;
        using var scope = new Scope(tampered);
        using var log = new LogCapture();

        var error = scope.Fetch(BundleFixture.Entry(retries: 2));

        Assert.StartsWith("Unable to load asset bundle from : ", error);
        Assert.Contains("SHA-256", error);
        // The count starts at 0, so two retries log 0/2 and 1/2 and 2/2 must not appear.
        Assert.Equal(1, log.Count("retrying (0/2)"));
        Assert.Equal(1, log.Count("retrying (1/2)"));
        Assert.Equal(0, log.Count("retrying (2/2)"));
        Assert.False(scope.Cache.IsCached(BundleFixture.Entry()));
        Assert.False(Directory.Exists(scope.Cache.Root));
    }

    [Fact]
    public void A_stalled_transfer_is_aborted_only_after_its_time_out_and_more_than_five_still_frames()
    {
        using var scope = new Scope(null);
        string? error = null;
        var done = false;
        var request = scope.Start(BundleFixture.Entry(timeout: 1), e => (error, done) = (e, true));

        // Makes StallFrames + 1 updates, each of 10 against a time-out of 1, so the time has long
        // run out and only the frame count holds the abort back.
        for (var frame = 0; frame <= BundleRequest.StallFrames; frame++) request.Update(10);
        // Gives a premature abort time to reach the callback; without the wait and the pump, done
        // could be false merely because the news had not arrived.
        Thread.Sleep(100);
        scope.Dispatcher.Pump();
        Assert.False(done, "aborted before more than five frames without progress");
        request.Update(10);
        NetFixture.PumpUntil(scope.Dispatcher, () => done ? "" : null);

        Assert.Contains("Request timeout", error);
        Assert.False(scope.Cache.IsCached(BundleFixture.Entry()));
    }

    [Fact]
    public void What_a_killed_download_left_behind_is_outside_the_cache_and_gone_when_the_cache_opens_again()
    {
        using var folder = new TempFolder();
        var cache = new BundleCache(folder.File("remote"));
        var partial = cache.IncomingFile(BundleFixture.Entry());
        // Ten bytes at the incoming path stand for a transfer that ended with its process.
        File.WriteAllBytes(partial, BundleFixture.Bytes[..10]);

        // Opening a second cache on the same folder is what clears the leftovers; nothing else is
        // called before the checks.
        var reopened = new BundleCache(folder.File("remote"));

        Assert.False(File.Exists(partial));
        Assert.False(reopened.IsCached(BundleFixture.Entry()));
        Assert.False(Directory.Exists(reopened.Root) && Directory.EnumerateFileSystemEntries(reopened.Root, "*", SearchOption.AllDirectories).Any());
    }

    [Fact]
    public void A_cached_bundle_set_aside_is_no_longer_cached_and_its_files_are_kept_outside_the_cache()
    {
        using var scope = new Scope(BundleFixture.Bytes);
        scope.Fetch(BundleFixture.Entry());
        var file = Directory.GetFiles(scope.Cache.Root, "Table_A.json", SearchOption.AllDirectories).Single();

        // The path of one unpacked file is enough to make the whole bundle count as no longer
        // cached.
        scope.Cache.SetAside(file);

        Assert.False(scope.Cache.IsCached(BundleFixture.Entry()));
        Assert.Single(Directory.GetFiles(scope.Cache.SetAsideFolder, "Table_A.json", SearchOption.AllDirectories));
    }

    private sealed class Scope : IDisposable
    {
        private readonly TempFolder folder = new();
        private readonly LoopbackServer server = new();
        private readonly Spider.Engine.Net.GameHttpClient client;

        public Scope(byte[]? served)
        {
            // With null the server leaves the request hanging, which gives the stall test a
            // transfer without progress.
            if (served is null) server.Hang("content/b.bundle");
            else server.Serve("content/b.bundle", served);
            client = NetFixture.Client(Dispatcher, server.BaseAddress);
            Cache = new BundleCache(folder.File("remote"));
        }

        public MainThreadDispatcher Dispatcher { get; } = new();

        public BundleCache Cache { get; }

        public BundleRequest Start(CatalogBundle bundle, Action<string?> done)
        {
            var request = new BundleRequest(client, Cache, bundle, "content/b.bundle", done);
            request.Start();
            return request;
        }

        public string? Fetch(CatalogBundle bundle)
        {
            // A null error means success, so the end of the request needs its own flag.
            string? error = null;
            var done = false;
            Start(bundle, e => (error, done) = (e, true));
            // PumpUntil waits for a value that is not null; the empty string only says that the
            // callback has run.
            NetFixture.PumpUntil(Dispatcher, () => done ? "" : null);
            return error;
        }

        public void Dispose()
        {
            // The client goes before the server it may still have a transfer open to, and the
            // folder that downloads are written into goes last.
            client.Dispose();
            server.Dispose();
            folder.Dispose();
        }
    }
}
