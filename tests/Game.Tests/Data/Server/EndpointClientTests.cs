/*
 * Tests of the clients that talk to the game server: server time, remote configuration, sign-up,
 * crash reports, feedback, and the WebRequestMgr that carries their posts. A test sets an answer
 * on the FakeGameServer, calls the client, and calls Deliver so that the requests land and their
 * callbacks run. It then checks the requests, the preferences or the client's state. A null answer
 * makes the request fail. Time passes only when Wait moves the scope's clock.
 */
using System.Text.Json.Nodes;
using Spider.Engine.Logging;
using Spider.Engine.Net;

namespace Spider.Game.Tests.Data.Server;

[Collection(GameStatics.Name)]
public sealed class EndpointClientTests : IDisposable
{
    private readonly DataScope scope = new();
    private readonly FakeGameServer server = new();

    public void Dispose() => scope.Dispose();

    // The record is built once, before the reporter listens: without the game's tables its version lookup logs errors of its own.
    private static void EnableReporter()
    {
        _ = ServerInfoJson.InfoJsonData;
        UploadCrashMono.Enable();
    }

    private void Agree() => scope.Prefs.SetInt(PrivacyChoice.AgreePolicyKey, 1);

    private void Wait(double seconds) => scope.Game.Wall.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// 86400 seconds is one day after the start of 1970, and the expected 08:00 shows that the
    /// server clock is kept eight hours ahead of UTC. A number in quotes is accepted. A null means
    /// that the local clock stays in use, as for 1e300, which no date can hold.
    /// </summary>
    public static TheoryData<string, string?> TimeAnswers => new()
    {
        { "{\"time\": 86400}", "1970-01-02 08:00:00" },
        { "{\"time\": \"86400\"}", "1970-01-02 08:00:00" },
        { "{\"time\": \"abc\"}", null },
        { "{\"time\": 1e300}", null },
        { "not json", null },
    };

    [Theory]
    [MemberData(nameof(TimeAnswers))]
    public void TheTimeAnswerSetsTheServerClockOrLeavesTheLocalOne(string answer, string? serverClock)
    {
        server.Answer(ServerLinks.UnitTimeLink, answer);
        NetworkTimeHelper.RequestTime();
        server.Deliver();
        // The server clock must run on after the answer, so 08:00:00 has become 08:01:30 when it
        // is read.
        Wait(90);

        Assert.Equal("", Assert.Single(server.Requests).Body);
        var expected = serverClock is null ? TimeUtil.LocalNow : DateTime.Parse(serverClock).AddSeconds(90);
        Assert.Equal(expected, NetworkTimeHelper.GetNetworkDateTime());
    }

    [Fact]
    public void ANonNumericTimeUnsetsAClockSetBefore()
    {
        NetworkTimeHelper.OnTimeAnswer(200, "{\"time\": 86400}");
        // After an answer with no time in it the clock still reads 1970, so a server time is still
        // in force. A time that is not a number brings the local clock back.
        NetworkTimeHelper.OnTimeAnswer(200, "{}");
        Assert.Equal(1970, NetworkTimeHelper.GetNetworkDateTime().Year);
        NetworkTimeHelper.OnTimeAnswer(200, "{\"time\": \"abc\"}");
        Assert.Equal(TimeUtil.LocalNow, NetworkTimeHelper.GetNetworkDateTime());
    }

    [Fact]
    public void AFailedFetchIsTriedAgainOnlyThirtySecondsLater()
    {
        server.Answer(ServerLinks.Remote_Config_Link, null);
        AppConfigFetcher.Init();
        // Init and this first BeginDeal together make a single request. The try after 10 seconds
        // is too early, and the one after 31 seconds is past the limit of 30.
        RetentionDotHelper.BeginDeal!();
        server.Deliver();
        Wait(10);
        RetentionDotHelper.BeginDeal!();
        Assert.Single(server.Requests);
        Wait(21);
        RetentionDotHelper.BeginDeal!();
        Assert.Equal(2, server.To(ServerLinks.Remote_Config_Link).Count());
    }

    [Fact]
    public void AnAnsweredFetchEvenEmptyWaitsHalfAnHour()
    {
        server.Answer(ServerLinks.Remote_Config_Link, "");
        AppConfigFetcher.DoFetchConfig();
        server.Deliver();
        // Half an hour is 1800 seconds: 1799 is still too early and 1801 is enough. An empty
        // answer counts as answered, so the short wait after a failure does not apply.
        Wait(1799);
        AppConfigFetcher.CheckFetchConfig();
        Assert.Single(server.Requests);
        Wait(2);
        AppConfigFetcher.CheckFetchConfig();
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// The fraction 12.5 and the quoted "5" are both refused, and so is an array in place of an
    /// object. The time-outs then stay at 8.
    /// </summary>
    [Theory]
    [InlineData("{\"pbd_in_to_sec\": 12, \"pbd_ba_to_sec\": 5}", 12, 5)]
    [InlineData("{\"pbd_in_to_sec\": 12.5, \"pbd_ba_to_sec\": \"5\"}", 8, 8)]
    [InlineData("[1, 2]", 8, 8)]
    public void OnlyWholeSecondsChangeThePreBidTimeOuts(string answer, int interstitial, int banner)
    {
        AppConfigFetcher.OnAnswer(200, answer);
        Assert.Equal(interstitial, AppConfigFetcher.Get_pbd_inter_timeout_seconds());
        Assert.Equal(banner, AppConfigFetcher.Get_pbd_banner_timeout_seconds());
        Assert.Equal(interstitial, scope.Prefs.GetInt(AppConfigFetcher.InterstitialTimeoutKey, 8));
    }

    [Fact]
    public void NoSignUpBeforeThePrivacyTermsAreAgreed()
    {
        UserSignupCtrl.CheckToRegist(false);
        server.Deliver();
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheSignUpIdIsStoredOnceAndNeverReplaced()
    {
        Agree();
        // The fields go by position: the first comes out as adid and the fourth as campaign.
        AttributionData.SaveAttribution("deep://x", ["id-1", "", "", "camp", "", "", "", ""]);
        server.Answer(ServerLinks.LoginLink_1, "{\"userId\": 12345}");
        UserSignupCtrl.CheckToRegist(false);
        server.Deliver();
        Assert.Equal("12345", scope.Prefs.GetString(UserSignupCtrl.KEY_USER_ID, ""));
        var body = server.Body(0);
        Assert.Equal(("deep://x", "id-1", "camp"), ((string)body["dplk"]!, (string)body["adid"]!, (string)body["campaign"]!));
        Assert.False(body.ContainsKey("network"), "empty attribution fields stay out");

        // The stored id stops this call from sending anything. With true a request goes out all
        // the same, yet its different answer leaves the stored id alone.
        UserSignupCtrl.CheckToRegist(false);
        Assert.Single(server.Requests);
        server.Answer(ServerLinks.LoginLink_1, "{\"userId\": \"other\"}");
        UserSignupCtrl.CheckToRegist(true);
        server.Deliver();
        Assert.Equal(2, server.Requests.Count);
        Assert.Equal("12345", scope.Prefs.GetString(UserSignupCtrl.KEY_USER_ID, ""));
    }

    [Fact]
    public void ASignUpAnswerWithoutAnIdStoresNothingSoTheNextLaunchTriesAgain()
    {
        Agree();
        UserSignupCtrl.CheckToRegist(false);
        server.Deliver();
        Assert.False(scope.Prefs.HasKey(UserSignupCtrl.KEY_USER_ID));
        // No id was stored, so the same call asks the server again.
        UserSignupCtrl.CheckToRegist(false);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void TheSameErrorFromTheSamePlaceIsReportedOnceAndAMarkedOneIsOnlyCounted()
    {
        EnableReporter();
        // Both errors come from the same line with the same text, which makes them one report. The
        // mark added to the next message sends it to the tally instead of the crash link.
        for (var i = 0; i < 2; i++) EngineLog.Error("the deal broke");
        EngineLog.Error("no video" + UploadCrashMono.MarkCrashForCount(CrashCountKind.AdsRv));
        server.Deliver();
        // A second round also brings in a request that is sent only after the first round, so a
        // surplus report would be seen.
        server.Deliver();

        var crash = Assert.Single(server.To(ServerLinks.CrashLink));
        var report = JsonNode.Parse(crash.Body!)!.AsObject();
        Assert.Equal(("Error", "the deal broke"), ((string)report["T"]!, (string)report["C"]!));
        Assert.True(DateTimeOffset.TryParse((string)report["CT"]!, out _));
        var tally = JsonNode.Parse(Assert.Single(server.To(ServerLinks.TallyLink)).Body!)!.AsObject();
        Assert.Equal(["FC", "c5", "c8"], tally.Select(p => p.Key));
        Assert.Equal("AdsRv", (string)tally["FC"]!);
    }

    [Fact]
    public void TheReporterLeavesOutTransportLinesAndTheHomeFolder()
    {
        EnableReporter();
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        // Lines with the transport's mark must be left out, or a report that failed to send could
        // log an error that leads to another report.
        EngineLog.Error(GameHttpClient.LogMark + "Refused the connection to 127.0.0.1");
        // The first line becomes the message and the rest the stack. With a stack the kind is
        // "Exception", where the plain message in the test above gave "Error".
        EngineLog.Error($"boom{Environment.NewLine}   at Game.Run() in {home}/src/Game.cs:line 3");
        EngineLog.Warning("only a warning");
        server.Deliver();
        server.Deliver();

        var report = JsonNode.Parse(Assert.Single(server.Requests).Body!)!.AsObject();
        Assert.Equal(("Exception", "boom"), ((string)report["T"]!, (string)report["C"]!));
        Assert.Equal("at Game.Run() in ~/src/Game.cs:line 3", (string)report["S"]!);
    }

    [Fact]
    public void FeedbackNeedsBothTextsAndTheEmailStaysInItsOwnRequest()
    {
        // With no question text nothing is sent, so the privacy request is the first the server
        // gets. The feedback after it must not carry over that request's privacy and Questions
        // keys.
        FeedbackRequest.PostFeedBackRequest(null, "a@b.c");
        FeedbackRequest.PostPrivacyCleanRequest("delete me", "a@b.c");
        FeedbackRequest.PostFeedBackRequest("nice", "x@y.z");
        server.Deliver();

        Assert.Equal(2, server.Requests.Count);
        Assert.Equal(1, (int)server.Body(0)["privacy"]!);
        Assert.Equal("delete me", (string)server.Body(0)["Questions"]!);
        Assert.False(server.Body(1).ContainsKey("privacy"));
        Assert.False(server.Body(1).ContainsKey("Questions"));
        Assert.False(ServerInfoJson.InfoJsonData.ContainsKey("Email"));
    }

    [Fact]
    public void AFailedPostGivesTheFailureCallbackExactlyTheBody()
    {
        server.Answer("/x", null);
        var got = new List<(long, string)>();
        // The success callback adds "ok " to the text, so the result shows which of the two ran. A
        // failure gives code 0 and the posted body, while the log must not contain the address.
        WebRequestMgr.Instance.Post("/x", "{\"Email\":\"a@b.c\"}", (c, t) => got.Add((c, "ok " + t)), (c, t) => got.Add((c, t)));
        server.Deliver();
        Assert.Equal([(0L, "{\"Email\":\"a@b.c\"}")], got);
        Assert.DoesNotContain(scope.Messages, m => m.Contains("a@b.c"));
    }

    [Fact]
    public void ATransportThatBreaksEndsInTheFailureCallbackNotAnException()
    {
        var got = new List<long>();
        // The first transport throws before it returns a task, and the second returns a task that
        // has already failed. Both must reach the failure callback with code 0.
        WebRequestMgr.Instance.Use((_, _) => throw new InvalidOperationException("no socket"));
        WebRequestMgr.Instance.Post("/x", "{}", null, (c, _) => got.Add(c));
        WebRequestMgr.Instance.Use((_, _) => Task.FromException<HttpResult>(new IOException("cut off")));
        WebRequestMgr.Instance.Post("/x", "{}", null, (c, _) => got.Add(c));
        WebRequestMgr.Instance.FinishPending(TimeSpan.FromSeconds(5));
        Assert.Equal([0L, 0L], got);
    }
}
