/*
 * Runs each scenario over HTTP against a new server and compares the stored rows with what was
 * sent. The theories take the store's name from Stores, so one body serves both databases, and
 * ServerFixture.StartAsync sets up the server that goes with it. Bodies makes the requests and
 * Batch adds a batch id to them. The last test needs PostgreSQL, since it puts two servers on one
 * database.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Spider.Server.Tests;

/// <summary>What both stores keep, and how: the same answers and rows on SQLite and on PostgreSQL.</summary>
public sealed class StoreTests
{
    public static TheoryData<string> Stores => TestStores.Both;

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task A_batch_resent_after_its_answer_was_lost_is_answered_200_and_stored_once(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        var batch = Batch("device-once", "b0c1d2e3f4a5b6c7d8e9f0a1b2c3d4e5", "O_A", "O_B");
        // The same device but another batch id: only the id may decide what counts as a repeat.
        var other = Batch("device-once", "ffffffffffffffffffffffffffffffff", "O_C");

        var first = await server.PostAsync("/vesk/dots", batch);
        var resent = await server.PostAsync("/vesk/dots", batch);
        // The restart loses whatever the server held in memory, so the third sending can be
        // recognised only from the store.
        await server.RestartAsync();
        var afterRestart = await server.PostAsync("/vesk/dots", batch);
        var next = await server.PostAsync("/vesk/dots", other);

        Assert.All(new[] { first, resent, afterRestart, next }, r => Assert.Equal(HttpStatusCode.OK, r.Status));
        Assert.Equal("{}", resent.Text);
        Assert.Equal(["O_A", "O_B", "O_C"], server.Rows("events").Select(e => (string?)e["code"]));
        // Four posts leave two requests, one for each batch id: a repeat adds neither a request
        // nor events.
        Assert.Equal(2, server.Rows("requests").Count);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Each_event_of_a_batch_keeps_its_own_code_time_and_parameters_in_order_an_event_without_parameters_too(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        var events = Enumerable.Range(0, 7).Select(n => Bodies.Event($"E_{n}", n)).ToArray();
        // The gap is in the middle, so a store that paired parameters with events by position
        // alone would hand those of events 4 to 6 to the wrong ones.
        events[3].Remove("parameters");
        // With seven events n is a single digit and completes the seconds: event 3 gets 10:00:03.
        for (var n = 0; n < events.Length; n++) events[n]["time"] = $"2026-12-30 10:00:0{n}";

        await server.PostAsync("/vesk/dots", Bodies.Dots("device-order", events));

        var stored = server.Rows("events");
        Assert.Equal(events.Select(e => (string?)e["eventName"]), stored.Select(e => (string?)e["code"]));
        Assert.Equal(events.Select(e => (string?)e["time"]), stored.Select(e => (string?)e["time"]));
        // For event 3 both sides are null, which DeepEquals takes as equal, so missing parameters
        // must read back as null and not as an empty list.
        Assert.All(events.Zip(stored), pair => Assert.True(JsonNode.DeepEquals(pair.First["parameters"], pair.Second["parameters"])));
        // One distinct request_id means that all seven events point to the same request.
        Assert.Single(stored.Select(e => (long?)e["request_id"]).Distinct());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Text_of_many_bytes_a_character_and_values_longer_than_a_page_are_stored_as_sent(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        // After a long value, a short one: a reused buffer must not leave the long one's tail behind.
        string[] codes = ["É_日本_😀", new string('ü', 5000) + "😀", "S"];
        var events = codes.Select((code, n) => Bodies.Event(code, n)).ToArray();
        // In UTF-8 these 3000 characters take 9000 bytes and the 5000 of the second code take
        // 10000, both more than PostgreSQL's page of 8192.
        events[1]["parameters"] = new JsonArray(new JsonObject { ["name"] = "long", ["value"] = new string('日', 3000) });

        await server.PostAsync("/vesk/dots", Bodies.Dots("device-ü-日本", events));

        var stored = server.Rows("events");
        Assert.Equal(codes, stored.Select(e => (string?)e["code"]));
        Assert.True(JsonNode.DeepEquals(events[1]["parameters"], stored[1]["parameters"]));
        // The third event follows the long one, so its device id also shows that nothing has
        // shifted.
        Assert.Equal("device-ü-日本", (string?)stored[2]["device"]!["c0"]);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Batches_without_an_id_from_an_older_game_are_each_stored(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        // This body lacks the batchId that Batch adds, so nothing marks the second post as a
        // repeat and both are kept.
        var body = Bodies.Dots("device-old", Bodies.Event("A_1", 1));

        await server.PostAsync("/vesk/dots", body);
        await server.PostAsync("/vesk/dots", body);

        Assert.Equal(2, server.Rows("events").Count);
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Each_distinct_device_record_is_stored_once_and_every_row_still_lists_its_own(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-x", Bodies.Event("D_1", 1), Bodies.Event("D_2", 2)));
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-x", Bodies.Event("D_3", 3)));
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-y", Bodies.Event("D_4", 4)));
        // A sign-up carries the same device record on another path and must share the row that the
        // events made.
        await server.PostAsync("/vesk/signup", Bodies.With([], "device-x"));

        Assert.Equal(["device-x", "device-y"], server.Rows("devices").Select(d => (string?)d["device"]!["c0"]));
        Assert.Equal(["device-x", "device-x", "device-x", "device-y"], server.Rows("events").Select(e => (string?)e["device"]!["c0"]));
        // The last request is the sign-up; its whole device record has to come back, not just the
        // id in c0.
        Assert.True(JsonNode.DeepEquals(Bodies.Device("device-x"), server.Rows("requests").Last()["device"]));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task The_retention_deletes_requests_and_events_older_than_its_days_and_keeps_the_rest(string store)
    {
        // The server takes its time from this clock, so the days pass without waiting.
        var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero));
        await using var server = await ServerFixture.StartAsync(store, o => o with { RetentionDays = 30 }, clock);
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-r", Bodies.Event("OLD", 1)));
        await server.PostAsync("/vesk/signup", Bodies.With([], "device-r"));
        clock.Advance(TimeSpan.FromDays(20));
        await server.PostAsync("/vesk/dots", Bodies.Dots("device-r", Bodies.Event("NEW", 2)));

        // 20 and 11 days make 31, so the first two requests are past the 30 days, while NEW is
        // only 11 days old.
        clock.Advance(TimeSpan.FromDays(11));
        var pruned = await server.Server.PruneNowAsync();

        // The 2 are the old batch's request and the sign-up's request; the OLD event goes too but
        // is not counted.
        Assert.Equal(2, pruned);
        Assert.Equal(["NEW"], server.Rows("events").Select(e => (string?)e["code"]));
        Assert.Single(server.Rows("requests"));
        // The user keeps its id: a player's sign-up is no event to forget.
        Assert.Single(server.Rows("users"));
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public async Task Health_answers_200_while_the_store_is_reachable_and_503_once_it_is_not_and_writes_nothing(string store)
    {
        await using var server = await ServerFixture.StartAsync(store);
        using var http = PinnedHttp.Create(server.Server);
        var before = server.Counts();

        using var healthy = await http.GetAsync("/health");
        // The counts are compared before the store is taken away, as they could not be read
        // afterwards.
        Assert.Equal(before, server.Counts());
        await MakeUnreachableAsync(server);
        using var failing = await http.GetAsync("/health");

        Assert.Equal(HttpStatusCode.OK, healthy.StatusCode);
        Assert.Equal("""{"status":"ok","store":"reachable"}""", await healthy.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.ServiceUnavailable, failing.StatusCode);
    }

    [PostgresFact]
    public async Task Two_servers_on_one_postgres_store_each_batch_once_even_when_both_get_it()
    {
        await using var first = await ServerFixture.StartAsync(TestStores.Postgres);
        // The second server needs a data folder of its own, because a folder admits one running
        // server; the database is what the two share.
        await using var second = await first.StartAnotherAsync(Path.Combine(first.DataDir, "second"));
        using var secondClient = new Engine.Net.GameHttpClient(new Engine.Net.HttpOptions { BaseAddress = second.BaseAddress, Pin = second.Pin },
            new Engine.Resources.MainThreadDispatcher());
        // 40 batches with one event each, spread over 4 devices by n % 4, so the servers also meet
        // the same new device at the same time.
        var batches = Enumerable.Range(0, 40).Select(n => Batch($"device-{n % 4}", $"batch-{n}", $"P_{n}")).ToList();

        // Every batch to one server, and every third to the other as well, all at once: a proxy's retry lands anywhere.
        var sent = batches.Select((b, n) => first.PostAsync("/vesk/dots", b))
            .Concat(batches.Where((_, n) => n % 3 == 0).Select(b => secondClient.SendAsync(HttpMethod.Post, "/vesk/dots", b)))
            .Concat(batches.Where((_, n) => n % 2 == 1).Select(b => secondClient.SendAsync(HttpMethod.Post, "/vesk/dots", b)));
        // The sequence is lazy: WhenAll runs through it and so starts every post before waiting
        // for any. That is 40 to the first server and 14 + 20 to the second; batch 3, both a third
        // and odd, is sent three times.
        var results = await Task.WhenAll(sent);

        Assert.All(results, r => Assert.Equal(HttpStatusCode.OK, r.Status));
        // The posts arrive in no fixed order, so both sides are sorted; a batch stored twice would
        // show as a repeated code.
        Assert.Equal(Enumerable.Range(0, 40).Select(n => $"P_{n}").Order(), first.Rows("events").Select(e => (string)e["code"]!).Order());
        Assert.Equal(4, first.Rows("devices").Count);
        // Read through the second server, which must see all 40 requests, whichever server stored
        // them.
        Assert.Equal(40, second.Stored.List("requests").Count());
    }

    private static string Batch(string device, string batchId, params string[] codes)
    {
        // Bodies.Dots gives text, so it is parsed again to put the batchId beside the events. Each
        // event takes its place in codes as its number, from 0.
        var body = JsonNode.Parse(Bodies.Dots(device, [.. codes.Select((c, n) => Bodies.Event(c, n))]))!.AsObject();
        body["batchId"] = batchId;
        return body.ToJsonString();
    }

    private static async Task MakeUnreachableAsync(ServerFixture server)
    {
        // Database is null on SQLite, where the file is renamed instead. The drop on PostgreSQL is
        // forced, so the server's open connections do not block it.
        if (server.Database is { } database) await TestStores.DropDatabaseAsync(database);
        else File.Move(server.Server.Files.Database, server.Server.Files.Database + ".away");
    }
}
