/*
 * Checks what GameHttpClient hands back for answers, error statuses, timeouts and unreachable
 * servers, and how HttpOptions reads its settings. Callback requests finish in the background, but
 * their result is delivered when the MainThreadDispatcher is pumped. Failures to get an answer
 * come back in the result's Error and are not thrown, so the tests read the result in either case.
 */
using System.Net;
using System.Net.Sockets;
using Spider.Engine.Net;
using Spider.Engine.Settings;

namespace Spider.Engine.Tests.Net;

public class GameHttpClientTests
{
    [Fact]
    public void The_answer_waits_for_the_main_thread_pump()
    {
        using var server = new LoopbackServer();
        server.Serve("api/hello", "hi");
        var dispatcher = new MainThreadDispatcher();
        using var client = NetFixture.Client(dispatcher, server.BaseAddress);
        HttpResult? result = null;

        client.Get("api/hello", r => result = r);
        // Waits up to about 10 seconds (2000 times 5 ms) for the answer to be queued, without
        // pumping. A callback run straight from the network thread would already have set the
        // result by the next line.
        for (var i = 0; i < 2000 && dispatcher.PendingCount == 0; i++) Thread.Sleep(5);
        Assert.Null(result);
        dispatcher.Pump();

        Assert.True(result!.Succeeded);
        Assert.Equal("hi", result.Text);
    }

    [Fact]
    public void An_error_status_is_an_answer_not_a_transport_failure()
    {
        // No route is registered, so the server answers 404. That is a received answer: Status is
        // set and Error stays null, yet Succeeded is false.
        using var server = new LoopbackServer();
        var dispatcher = new MainThreadDispatcher();
        using var client = NetFixture.Client(dispatcher, server.BaseAddress);
        HttpResult? result = null;

        client.PostJson("/api/missing", "{}", r => result = r);
        NetFixture.PumpUntil(dispatcher, () => result);

        Assert.Null(result!.Error);
        Assert.Equal(HttpStatusCode.NotFound, result.Status);
        Assert.False(result.Succeeded);
    }

    [Fact]
    public async Task An_answer_larger_than_the_limit_is_an_error_not_a_memory_blow_up()
    {
        using var server = new LoopbackServer();
        // One byte over the limit and sent without a length, so the client can't reject it from
        // the header and has to count while reading.
        server.Serve("api/huge", new byte[GameHttpClient.MaxAnswerBytes + 1], announceLength: false);
        using var client = NetFixture.Client(new MainThreadDispatcher(), server.BaseAddress);

        var result = await client.SendAsync(HttpMethod.Get, "api/huge", null);

        Assert.NotNull(result.Error);
        Assert.Empty(result.Body);
    }

    [Fact]
    public async Task A_server_that_does_not_answer_times_out_with_a_clear_error()
    {
        using var server = new LoopbackServer();
        server.Hang("slow");
        using var client = NetFixture.Client(new MainThreadDispatcher(), server.BaseAddress);

        // The 200 ms given here apply to this request in place of the client's 10 seconds from
        // NetFixture.
        var result = await client.SendAsync(HttpMethod.Get, "slow", null, TimeSpan.FromMilliseconds(200));

        Assert.Contains("timed out", result.Error);
    }

    [Fact]
    public async Task No_server_listening_and_no_server_address_are_errors_not_exceptions()
    {
        // Bound but not listening: connections are refused, and no other test can take the port meanwhile.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var offline = NetFixture.Client(new MainThreadDispatcher(), $"http://127.0.0.1:{((IPEndPoint)closed.LocalEndPoint!).Port}/");
        // Default options carry no base address, so the relative path has nothing to be joined to.
        using var unset = new GameHttpClient(new HttpOptions(), new MainThreadDispatcher());

        var refused = await offline.SendAsync(HttpMethod.Get, "api", null);
        var nowhere = await unset.SendAsync(HttpMethod.Get, "api", null);

        Assert.Contains("failed", refused.Error);
        Assert.Contains("no server address", nowhere.Error);
    }

    /// <summary>
    /// Surrounding spaces are trimmed, and Uri adds the final slash to a bare host. An absolute
    /// address with another scheme, such as ftp, gives null just as unreadable text does.
    /// </summary>
    [Theory]
    [InlineData("https://127.0.0.1:5001", "https://127.0.0.1:5001/")]
    [InlineData(" http://127.0.0.1:8080/base/ ", "http://127.0.0.1:8080/base/")]
    [InlineData("", null)]
    [InlineData("ftp://127.0.0.1/", null)]
    [InlineData("not an address", null)]
    public void The_server_address_setting_becomes_a_base_address_only_when_it_is_http(string setting, string? expected)
    {
        // The pin has spaces around it to show that it is trimmed as well.
        var settings = new SettingsStore(new Dictionary<string, string> { [SettingKeys.ServerAddress] = setting, [SettingKeys.ServerPin] = " abc= " });

        var options = HttpOptions.FromSettings(settings);

        Assert.Equal(expected, options.BaseAddress?.ToString());
        Assert.Equal("abc=", options.Pin);
    }
}
