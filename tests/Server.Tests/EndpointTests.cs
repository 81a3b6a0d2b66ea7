/*
 * Posts requests to the game's /vesk paths on a running server and checks the status, the reply
 * and what the store holds afterwards. Accepted requests are sent once as they are and once padded
 * around the size cap; refused ones must get 400. The tests share the fixture's server and its
 * database, so rows pile up from test to test, and a test looks at the last row, filters by
 * request id or compares counts around its own post. That works because xUnit runs the tests of
 * one class one after another.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Spider.Server.Tests;

public sealed class EndpointTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Compared as text with the reply, so key order and spacing count as well as the values.
    /// </summary>
    private const string AppConfigDefaults = """{"pbd_in_to_sec":8,"pbd_ba_to_sec":8,"rateus_info":"50_3,70_3,80_2;80_5,100_2"}""";

    // Path, the keys the request adds to the device record (null: no device record, the keys are the body), the exact reply.
    public static TheoryData<string, string, bool, string> GoodRequests => new()
    {
        { "/vesk/config", """{"c":3,"t":false}""", true, """{"url":"content/catalog.json","cVersion":1}""" },
        { "/vesk/config", """{"c":0,"t":1}""", true, """{"url":"content/catalog.json","cVersion":1}""" },
        { "/vesk/appconfig", "{}", true, AppConfigDefaults },
        { "/vesk/dots", $$"""{"events":[{{Bodies.Event("G_S", 1).ToJsonString()}},{"time":"2026-12-30 10:00:01","eventName":"G_T"}]}""", true, "{}" },
        { "/vesk/crash", """{"CT":"2024-03-01T09:15:00+08:00","T":"Exception","C":"boom zq-secret","S":"at Game.Run()"}""", true, "{}" },
        { "/vesk/tally", """{"FC":"AdsRv","c5":108,"c8":"android"}""", false, "{}" },
        { "/vesk/feedback", """{"OtherQuestions":"too hard","Email":"zq-secret@example.com"}""", true, "{}" },
        { "/vesk/feedback", """{"Questions":"delete me","Email":"zq-secret@example.com","privacy":1}""", true, "{}" },
    };

    /// <summary>
    /// The reply must match to the character, while the stored device and body are compared as
    /// JSON, where spacing and key order make no difference.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodRequests))]
    public async Task A_good_request_is_answered_and_stored(string path, string keys, bool withDevice, string reply)
    {
        var result = await server.PostAsync(path, Body(keys, withDevice));

        Assert.Equal(HttpStatusCode.OK, result.Status);
        Assert.Equal(reply, result.Text);
        var stored = server.Rows("requests").Last();
        Assert.Equal(path, (string?)stored["path"]);
        Assert.True(JsonNode.DeepEquals(withDevice ? Bodies.Device() : null, stored["device"]));
        // A batch is left out here because its events are kept as rows of their own, which the
        // batch test reads.
        if (path != "/vesk/dots") Assert.True(JsonNode.DeepEquals(JsonNode.Parse(keys), stored["body"]));
    }

    [Fact]
    public async Task The_time_request_has_no_body_gets_the_server_clock_in_seconds_and_stores_nothing()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // The counts are one text such as "requests=3 events=4", so a new row of any listed kind
        // makes it differ.
        var stored = server.Counts();
        var result = await server.PostAsync("/vesk/now", "");

        Assert.Equal(HttpStatusCode.OK, result.Status);
        var time = JsonNode.Parse(result.Text)!.AsObject();
        Assert.Equal(["time"], time.Select(pair => pair.Key));
        // Five seconds of slack on each side allow for a slow run, yet a clock in milliseconds,
        // about a thousand times larger, would fall far outside.
        Assert.InRange(time["time"]!.GetValue<long>(), before - 5, DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 5);
        Assert.Equal(stored, server.Counts());
    }

    /// <summary>
    /// The rows probe the edges of what GoodRequests sends: c may be 3 but not "3" or 2.5, t may be
    /// false or 1 but not 2, and feedback takes OtherQuestions without privacy or Questions with
    /// privacy 1, but no mixture. A list of 51 events, a batchId of 65 characters and a device
    /// record cut before its closing brace are refused as well. The zq-secret text marks input that
    /// must not come back in the error.
    /// </summary>
    public static TheoryData<string, string> MalformedRequests => new()
    {
        { "/vesk/now", "{}" },
        { "/vesk/config", "zq-secret" },
        { "/vesk/config", Bodies.With(new JsonObject { ["c"] = 3 }) },
        { "/vesk/config", Bodies.With(new JsonObject { ["c"] = "3", ["t"] = false }) },
        { "/vesk/config", Bodies.With(new JsonObject { ["c"] = 2.5, ["t"] = false }) },
        { "/vesk/config", Bodies.With(new JsonObject { ["c"] = 3, ["t"] = 2 }) },
        { "/vesk/config", Bodies.With(new JsonObject { ["c"] = 3, ["t"] = false, ["zq-secret"] = 1 }) },
        { "/vesk/appconfig", "[]" },
        { "/vesk/appconfig", """{"c0":"a","c0":"b"}""" },
        { "/vesk/appconfig", Without(Bodies.Device(), "c5") },
        { "/vesk/appconfig", Bodies.With(new JsonObject { ["c2"] = "1" }) },
        { "/vesk/appconfig", Bodies.Device().ToJsonString()[..^1] },
        { "/vesk/signup", Bodies.With(new JsonObject { ["adid"] = 5 }) },
        { "/vesk/dots", Bodies.With(new JsonObject { ["events"] = new JsonArray() }) },
        { "/vesk/dots", Bodies.With(new JsonObject { ["events"] = "zq-secret" }) },
        { "/vesk/dots", Bodies.Device().ToJsonString() },
        { "/vesk/dots", Bodies.Dots("d", Bodies.Event("G_S", 1), new JsonObject { ["time"] = "2026-12-30 10:00:00" }) },
        { "/vesk/dots", Bodies.Dots("d", Bodies.Event("G_S", 1), new JsonObject { ["time"] = "30/12/2026", ["eventName"] = "G_T" }) },
        { "/vesk/dots", Bodies.Dots("d", new JsonObject { ["time"] = "2026-12-30 10:00:00", ["eventName"] = "" }) },
        { "/vesk/dots", Bodies.Dots("d", new JsonObject { ["time"] = "2026-12-30 10:00:00", ["eventName"] = "G_S", ["parameters"] = new JsonArray(new JsonObject { ["name"] = "n", ["value"] = new JsonObject() }) }) },
        { "/vesk/dots", Bodies.Dots("d", [.. Enumerable.Range(0, 51).Select(n => Bodies.Event("G_S", n))]) },
        { "/vesk/dots", Bodies.With(new JsonObject { ["events"] = new JsonArray(Bodies.Event("G_S", 1)), ["batchId"] = "" }) },
        { "/vesk/dots", Bodies.With(new JsonObject { ["events"] = new JsonArray(Bodies.Event("G_S", 1)), ["batchId"] = new string('b', 65) }) },
        { "/vesk/dots", Bodies.With(new JsonObject { ["events"] = new JsonArray(Bodies.Event("G_S", 1)), ["batchId"] = 7 }) },
        { "/vesk/crash", Bodies.With(new JsonObject { ["CT"] = "2024-03-01T09:15:00+08:00", ["T"] = "Warning", ["C"] = "m", ["S"] = "s" }) },
        { "/vesk/crash", Bodies.With(new JsonObject { ["CT"] = "2024-03-01 09:15", ["T"] = "Error", ["C"] = "m", ["S"] = "s" }) },
        { "/vesk/tally", """{"FC":"None","c5":108,"c8":"android"}""" },
        { "/vesk/tally", """{"FC":"zq-secret","c5":108,"c8":"android"}""" },
        { "/vesk/tally", Bodies.With(new JsonObject { ["FC"] = "AdsRv" }) },
        { "/vesk/feedback", Bodies.With(new JsonObject { ["OtherQuestions"] = "q", ["Questions"] = "q", ["Email"] = "e" }) },
        { "/vesk/feedback", Bodies.With(new JsonObject { ["Questions"] = "q", ["Email"] = "e" }) },
        { "/vesk/feedback", Bodies.With(new JsonObject { ["OtherQuestions"] = "q", ["Email"] = "e", ["privacy"] = 1 }) },
        { "/vesk/feedback", Bodies.With(new JsonObject { ["Questions"] = "q", ["Email"] = "e", ["privacy"] = 2 }) },
        { "/vesk/feedback", Bodies.With(new JsonObject { ["OtherQuestions"] = "q" }) },
    };

    [Theory]
    [MemberData(nameof(MalformedRequests))]
    public async Task A_malformed_request_is_refused_with_400_and_nothing_is_stored(string path, string body)
    {
        var before = server.Counts();

        var result = await server.PostAsync(path, body);

        Assert.Equal(HttpStatusCode.BadRequest, result.Status);
        Assert.DoesNotContain("zq-secret", result.Text);
        Assert.Equal(before, server.Counts());
    }

    /// <summary>
    /// The spaces appended after the JSON are legal whitespace, so size is the only thing that
    /// separates the accepted request from the refused one.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodRequests))]
    public async Task A_good_request_padded_past_the_size_cap_is_refused_and_nothing_is_stored(string path, string keys, bool withDevice, string _)
    {
        var body = Body(keys, withDevice);
        // The body is filled up to exactly MaxBytes, so one of 300 characters gets MaxBytes - 300
        // spaces. This counts characters as bytes and so needs ASCII bodies, and a body longer
        // than the cap would make the string constructor throw.
        var atCap = body + new string(' ', Requests.BodyReader.MaxBytes - body.Length);
        Assert.Equal(HttpStatusCode.OK, (await server.PostAsync(path, atCap)).Status);
        // The request at the cap was stored, so the counts are taken only after it.
        var before = server.Counts();

        var result = await server.PostAsync(path, atCap + " ");

        Assert.Equal(HttpStatusCode.BadRequest, result.Status);
        Assert.Equal(before, server.Counts());
    }

    [Fact]
    public async Task A_stored_batch_keeps_each_event_with_its_code_parameters_time_and_device()
    {
        var events = Enumerable.Range(1, 5).Select(n => Bodies.Event($"E_{n}", n)).ToArray();

        var result = await server.PostAsync("/vesk/dots", Bodies.Dots("device-dots", events));

        Assert.Equal(HttpStatusCode.OK, result.Status);
        var request = server.Rows("requests").Last();
        // The database also holds events of other tests, so only those that point to this request
        // are taken.
        var stored = server.Rows("events").Where(e => (long?)e["request_id"] == (long?)request["id"]).ToList();
        Assert.Equal(["E_1", "E_2", "E_3", "E_4", "E_5"], stored.Select(e => (string?)e["code"]));
        // Zip stops at the shorter list, but the codes above have already shown that there are
        // five stored events in sending order.
        Assert.All(stored.Zip(events), pair =>
        {
            Assert.True(JsonNode.DeepEquals(pair.Second["parameters"], pair.First["parameters"]));
            Assert.Equal("2026-12-30 10:00:00", (string?)pair.First["time"]);
            Assert.True(JsonNode.DeepEquals(Bodies.Device("device-dots"), pair.First["device"]));
        });
    }

    [Fact]
    public async Task An_event_without_parameters_is_stored_without_them()
    {
        var result = await server.PostAsync("/vesk/dots", Bodies.Dots("d", new JsonObject { ["time"] = "2026-12-30 10:00:00", ["eventName"] = "G_T" }));

        Assert.Equal(HttpStatusCode.OK, result.Status);
        // The indexer gives null for a missing key as well as for a JSON null, so either form
        // passes.
        Assert.Null(server.Rows("events").Last()["parameters"]);
    }

    /// <summary>
    /// Joins the keys with the default device record, or sends them untouched when the request
    /// carries none; with a device, keys must be a JSON object or AsObject throws.
    /// </summary>
    private static string Body(string keys, bool withDevice) =>
        withDevice ? Bodies.With(JsonNode.Parse(keys)!.AsObject()) : keys;

    private static string Without(JsonObject json, string key)
    {
        json.Remove(key);
        return json.ToJsonString();
    }
}
