/*
 * Tests of how AnalyticsEventMgr gathers events into batches and posts them to the game server,
 * and of the readable log written for the outside services. xUnit makes a new object for each
 * test, so each has its own DataScope and FakeGameServer. Most tests log events, let the requests
 * land with Deliver or OnLeaving, and then read what the server received. A batch goes out when
 * five events are cached, when a send is asked for, or when the app is left.
 */
using System.Net;
using System.Text.Json.Nodes;
using Spider.Engine.Net;

namespace Spider.Game.Tests.Data.Server;

[Collection(GameStatics.Name)]
public sealed class AnalyticsBatchTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly FakeGameServer server = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The parameter holds the length of the code, so a test can tell that an event kept its own
    /// parameters: "EEEEE" must carry 5.
    /// </summary>
    private static void Log(string code) => AnalyticsEventMgr.LogEvent(code, [new AnalyticsParam("n", code.Length)], false);

    [Fact]
    public void FourEventsSendNothingAndTheFifthSendsOneBatchOfFiveInOrder()
    {
        foreach (var code in new[] { "A", "BB", "CCC", "DDDD" }) Log(code);
        // Delivering first makes the empty list mean that nothing was sent, not that something is
        // still on its way.
        server.Deliver();
        Assert.Empty(server.Requests);
        Assert.Equal(4, AnalyticsEventMgr.CachedCount);

        Log("EEEEE");
        server.Deliver();

        var batch = Assert.Single(server.Requests);
        Assert.Equal(ServerLinks.LogEventLink, batch.Path);
        var body = server.Body(0);
        Assert.Equal(["A", "BB", "CCC", "DDDD", "EEEEE"], body["events"]!.AsArray().Select(e => (string)e!["eventName"]!));
        Assert.Equal(5, (int)body["events"]![4]!["parameters"]![0]!["value"]!);
        // The device record's keys run from c0 to c18, so this looks at its first and last.
        Assert.True(body.ContainsKey("c0") && body.ContainsKey("c18"), "the batch starts with the device record");
        Assert.Equal(0, AnalyticsEventMgr.CachedCount);
    }

    [Fact]
    public void TheRunsListKeepsOnlyTheLatestEvents()
    {
        // Three events more than the limit push out E0, E1 and E2, which leaves E3 as the oldest.
        for (var i = 0; i < AnalyticsEventMgr.RunListLimit + 3; i++) AnalyticsEventMgr.LogEvent("E" + i, null, true);

        Assert.Equal(AnalyticsEventMgr.RunListLimit, AnalyticsEventMgr.Queued.Count);
        Assert.Equal("E3", AnalyticsEventMgr.Queued[0]);
        Assert.Equal("E" + (AnalyticsEventMgr.RunListLimit + 2), AnalyticsEventMgr.Queued[^1]);
    }

    [Fact]
    public void EachBatchCarriesAnIdOfItsOwnSoAResentOneIsStoredOnce()
    {
        // The five events fill one batch, and the event sent at once travels in a second, so two
        // different ids are expected.
        for (var i = 0; i < 5; i++) Log("X");
        AnalyticsEventMgr.SendSelfEventAtOnce("Y", null);
        server.Deliver();

        var ids = server.Requests.Select((_, n) => (string)server.Body(n)[AnalyticsEventMgr.BatchIdKey]!).ToList();
        Assert.Equal(2, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{32}$", id));
    }

    [Fact]
    public void LeavingTheAppSendsTheOpenBatchAndLetsItLand()
    {
        Log("G_S");
        Log("G_O");
        // Two events are too few to fill a batch, and Deliver is not called: OnLeaving itself must
        // send them and wait for the request to land. The second call finds an empty cache and
        // sends nothing.
        GameServerStartup.OnLeaving();

        var batch = Assert.Single(server.Requests);
        Assert.Equal(["G_S", "G_O"], server.Body(0)["events"]!.AsArray().Select(e => (string)e!["eventName"]!));
        GameServerStartup.OnLeaving();
        Assert.Single(server.Requests);
    }

    // How a slow first batch can end: answered, refused without an answer, or broken in the transport.
    private static readonly Dictionary<string, Action<TaskCompletionSource<HttpResult>>> SlowEndings = new()
    {
        ["answered"] = slow => slow.SetResult(new HttpResult(HttpStatusCode.OK, "{}"u8.ToArray(), null)),
        ["no answer"] = slow => slow.SetResult(new HttpResult(null, [], "timed out")),
        ["broken"] = slow => slow.SetException(new IOException("connection reset")),
    };

    /// <summary>
    /// The theory gets the names and looks the actions up itself, as xUnit can list strings as
    /// separate cases but not delegates.
    /// </summary>
    public static TheoryData<string> SlowEndingNames => [.. SlowEndings.Keys];

    /// <summary>
    /// Names each batch by its first event, so "A" stands for the batch of five. The list is read
    /// under its lock because requests may be added from another thread.
    /// </summary>
    private List<string> FirstCodesSent()
    {
        lock (server.Requests) return [.. server.Requests.Select(r => (string)JsonNode.Parse(r.Body)!["events"]![0]!["eventName"]!)];
    }

    [Theory]
    [MemberData(nameof(SlowEndingNames))]
    public void LaterBatchesWaitForASlowOneSoTheServerGetsEveryEventInTheOrderItHappened(string ending)
    {
        // A to E fill the first batch, whose answer is held. F waits in the cache, G gets a batch
        // of its own, and H joins F until SendCacheEventToServer closes that batch. The order is
        // therefore A, G, F: G's batch was made before the one that F and H share.
        var slow = server.HoldNextAnswer();
        foreach (var code in new[] { "A", "B", "C", "D", "E" }) Log(code);
        Log("F");
        AnalyticsEventMgr.SendSelfEventAtOnce("G", null);
        Log("H");
        AnalyticsEventMgr.SendCacheEventToServer();
        Assert.Equal(["A"], FirstCodesSent());

        // Each ending must let the next batch go, an exception included, or the batches behind it
        // would be stuck.
        SlowEndings[ending](slow);
        GameServerStartup.OnLeaving();
        Assert.Equal(["A", "G", "F"], FirstCodesSent());
    }

    [Fact]
    public void ASlowBatchHoldsBackNoOtherRequest()
    {
        server.HoldNextAnswer();
        for (var i = 0; i < 5; i++) Log("X");
        var answered = false;
        WebRequestMgr.Instance.Post(ServerLinks.UnitTimeLink, null, (_, _) => answered = true, null);
        // The held batch is not answered at all here, so this wait can run its full 200
        // milliseconds. The other request must be answered within it.
        WebRequestMgr.Instance.FinishPending(TimeSpan.FromMilliseconds(200));
        Assert.True(answered);
    }

    [Fact]
    public void AFailedBatchIsDroppedNotSentAgain()
    {
        server.Answer(ServerLinks.LogEventLink, null);
        for (var i = 0; i < 5; i++) Log("X");
        server.Deliver();
        // Leaving sends whatever is still cached, so a failed batch that had been put back would
        // show up here as a second request.
        GameServerStartup.OnLeaving();
        Assert.Single(server.Requests);
    }

    [Fact]
    public void TheServerRecordWritesEachKindOfValueAndLeavesOutAnEmptyList()
    {
        // The cast picks the text constructor for null, which is written as the word "null" in
        // quotes and not as a JSON null. 1L << 40 is 1099511627776, too big for an int, and must
        // come out whole.
        var record = AnalyticsEventMgr.EventRecord("P", [new("t", "x"), new("none", (string?)null), new("i", 3), new("l", 1L << 40), new("d", 2.5)]);
        var values = record["parameters"]!.AsArray().Select(p => p!["value"]!.ToJsonString());
        Assert.Equal(["\"x\"", "\"null\"", "3", "1099511627776", "2.5"], values);
        Assert.Equal("2024-03-15 12:00:00", (string)record["time"]!);
        Assert.False(AnalyticsEventMgr.EventRecord("P", []).ContainsKey("parameters"));
    }

    [Fact]
    public void TheOutsideSinksWriteTheReadableLogOnlyOnceReadyAndSayWhatTheyStandFor()
    {
        LocalEventLog.FilePath = Path.Combine(scope.DataDirectory, LocalEventLog.FileName);
        // Logged while neither sink is ready. The event is dropped for good: it must not turn up
        // once they are.
        AnalyticsEventMgr.LogEvent("BEFORE", null, false);
        AnalyticsServiceLog.Ready = true;
        SocialEventLog.Ready = true;
        AnalyticsEventMgr.LogEvent("123", [new AnalyticsParam("big", 1L << 40), new AnalyticsParam("small", 7)], false);

        var lines = File.ReadAllLines(LocalEventLog.FilePath);
        Assert.DoesNotContain(lines, l => l.Contains("BEFORE"));
        Assert.Contains(lines, l => l.EndsWith("social: this log stands in for the social network's app-event service"));
        Assert.Contains(lines, l => l.EndsWith("analytics: this log stands in for the outside analytics service"));
        // The two sinks write the same event differently. The social line puts the long value in
        // quotes, as text, while the analytics line writes it as a number; an int is a number in
        // both.
        Assert.Contains(lines, l => l.EndsWith("social B123 big=\"1099511627776\" small=7"));
        Assert.Contains(lines, l => l.EndsWith("analytics F123 big=1099511627776 small=7"));
    }

    [Fact]
    public void AFullEventLogIsSetAsideWhenTheNextRunBeginsWriting()
    {
        LocalEventLog.FilePath = Path.Combine(scope.DataDirectory, LocalEventLog.FileName);
        // A log of exactly MaxBytes already counts as full. It is moved to the ".1" name, and the
        // new log holds three lines: the analytics sink's opening notice, NEW and NEXT.
        File.WriteAllText(LocalEventLog.FilePath, new string('x', (int)LocalEventLog.MaxBytes));
        AnalyticsServiceLog.Ready = true;
        AnalyticsEventMgr.LogEvent("NEW", null, false);
        AnalyticsEventMgr.LogEvent("NEXT", null, false);

        Assert.Equal(LocalEventLog.MaxBytes, new FileInfo(LocalEventLog.FilePath + ".1").Length);
        Assert.Equal(3, File.ReadAllLines(LocalEventLog.FilePath).Length);
    }

    [Fact]
    public void TheBatchCarriesNonAsciiTextAsEscapesOnly()
    {
        AnalyticsEventMgr.SendSelfEventAtOnce("T", [new AnalyticsParam("name", "Zoë <&> \"日本\"")]);
        server.Deliver();
        var body = server.Requests[0].Body!;
        // Each character must lie between the space and the tilde, which rules out line breaks as
        // well as non-ASCII letters. Quotes get a backslash, <, & and > stay as they are, and
        // parsing gives back the text that was logged.
        Assert.All(body, c => Assert.InRange(c, ' ', '~'));
        Assert.Contains("Zo\\u00eb <&> \\\"\\u65e5\\u672c\\\"", body);
        Assert.Equal("Zoë <&> \"日本\"", (string)JsonNode.Parse(body)!["events"]![0]!["parameters"]![0]!["value"]!);
    }
}
