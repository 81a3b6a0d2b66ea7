/*
 * Runs writes directly against a SqliteStore, with no HTTP server, to check what a failing write
 * does to the writes that share its commit. xUnit makes a new instance for each test and calls
 * InitializeAsync before it and DisposeAsync after it, so each test has its own database file. Two
 * tests start many writes without awaiting them one by one, wait for them all, and then read the
 * rows back through Stored.
 */
using System.Text.Json.Nodes;
using Spider.Server.Requests;
using Spider.Server.Storage;

namespace Spider.Server.Tests;

public sealed class SqliteStoreTests : IAsyncLifetime
{
    private readonly string path = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N") + ".db");
    private SqliteStore store = null!;

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        store = await SqliteStore.OpenAsync(path, TimeProvider.System);
    }

    [Fact]
    public async Task A_write_that_fails_is_undone_alone_and_the_writes_committed_with_it_stay()
    {
        // Many writes at once share commits; every odd one stores its row and then fails.
        var writes = Enumerable.Range(0, 60).Select(n => store.WriteAsync(async (connection, transaction) =>
        {
            // The insert comes before the throw, so an odd write fails with its row already in the
            // open transaction.
            await Sql.Fresh.ExecuteAsync(connection, transaction, "INSERT INTO requests (path, received, body) VALUES (@path, '', '{}')", ("@path", $"/{n}"));
            return n % 2 == 0 ? n : throw new InvalidOperationException("odd");
        })).ToList();

        // Each continuation completes whether its write succeeded or failed, so this waits for all
        // 60 without throwing; the outcomes are checked afterwards.
        await Task.WhenAll(writes.Select(w => w.ContinueWith(_ => { })));

        Assert.All(writes.Where((_, n) => n % 2 == 1), w => Assert.IsType<InvalidOperationException>(w.Exception!.InnerException));
        var stored = store.Stored.List("requests").Select(r => (string?)r["path"]).Order().ToList();
        // The even numbers /0 to /58 remain. Both sides are sorted as strings, where "/10" comes
        // before "/2", so the order of the writes does not matter.
        Assert.Equal(Enumerable.Range(0, 30).Select(n => $"/{2 * n}").Order(), stored);
    }

    [Fact]
    public async Task A_device_first_stored_by_a_write_that_was_undone_is_stored_again_by_the_next_write()
    {
        // This local hides the field: batches go in through the interface, while the rows are read
        // through this.store.
        IServerStore store = this.store;
        // No events: the events statement fails after the device and the request were written.
        var undone = store.StoreBatchAsync("/vesk/dots", new ParsedRequest(Bodies.Device("device-undone"), new JsonObject { ["events"] = new JsonArray() }), null);
        await Assert.ThrowsAnyAsync<Exception>(() => undone);

        // The device record is the same as in the undone write. A store that still remembered it
        // as stored would skip its row here and leave the event without a device.
        await store.StoreBatchAsync("/vesk/dots", new ParsedRequest(Bodies.Device("device-undone"), new JsonObject { ["events"] = new JsonArray(Bodies.Event("KEPT", 1)) }), null);

        Assert.Equal("device-undone", (string?)Assert.Single(this.store.Stored.List("events"))["device"]?["c0"]);
        Assert.Single(this.store.Stored.List("devices"));
    }

    [Fact]
    public async Task Devices_first_stored_in_a_commit_undone_for_another_write_are_stored_when_it_runs_again()
    {
        IServerStore store = this.store;
        // Many at once share commits: every new device shares one with a write that fails after writing.
        var writes = Enumerable.Range(0, 40).Select(n => n % 2 == 0
            ? store.StoreBatchAsync("/vesk/dots", new ParsedRequest(Bodies.Device($"device-{n}"), new JsonObject { ["events"] = new JsonArray(Bodies.Event("KEPT", n)) }), null)
            : this.store.WriteAsync<bool>(async (connection, transaction) =>
            {
                await Sql.Fresh.ExecuteAsync(connection, transaction, "INSERT INTO requests (path, received, body) VALUES ('/undone', '', '{}')");
                throw new InvalidOperationException("odd");
            })).ToList();

        await Task.WhenAll(writes.Select(w => w.ContinueWith(_ => { })));

        // Only the writes that threw may fail; a batch whose commit was undone on their account
        // must still end in success.
        Assert.All(writes.Where((_, n) => n % 2 == 0), w => Assert.True(w.IsCompletedSuccessfully));
        var events = this.store.Stored.List("events").Select(e => (string?)e["device"]?["c0"]).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 20).Select(n => $"device-{2 * n}").Order(), events);
        Assert.Equal(20, this.store.Stored.List("devices").Count());
        Assert.DoesNotContain(this.store.Stored.List("requests"), r => (string?)r["path"] == "/undone");
    }

    public async Task DisposeAsync()
    {
        await store.DisposeAsync();
        // The trailing star also takes the files SQLite may keep beside the database, such as the
        // -wal one. The store is closed first, as it would otherwise still be using them.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*")) File.Delete(file);
    }
}
