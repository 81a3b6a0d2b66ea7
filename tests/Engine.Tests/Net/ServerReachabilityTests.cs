/*
 * Checks that a GameHttpClient logs the loss of its server once, not once per failed request.
 * LogCapture collects the lines, and requests run until their callbacks have been pumped. The
 * first test makes many calls to a closed port, the second switches between silence and answers.
 */
using Spider.Engine.Net;

namespace Spider.Engine.Tests.Net;

/// <summary>An offline game says once that its server cannot be reached, then nothing more of it until the server answers.</summary>
public class ServerReachabilityTests
{
    [Fact]
    public void Requests_and_downloads_to_a_closed_port_log_one_line_between_them()
    {
        string address;
        // Starting and disposing a server yields an address whose port was free a moment ago and
        // is no longer listened on.
        using (var closed = new LoopbackServer()) address = closed.BaseAddress;
        using var folder = new TempFolder();
        using var log = new LogCapture();
        var dispatcher = new MainThreadDispatcher();
        using var client = NetFixture.Client(dispatcher, address);
        var failures = 0;

        for (var i = 0; i < 10; i++)
        {
            client.Get("vesk/now", result => failures += result.Error is null ? 0 : 1);
            client.Download($"content/b{i}.bundle", folder.File($"b{i}"), new ExpectedFile(1, new string('0', 64)), result => failures += result.Error is null ? 0 : 1);
        }
        // Ten requests and ten downloads make 20 failures. The callbacks run inside Pump on this
        // thread, so the counter needs no lock.
        NetFixture.PumpUntil(dispatcher, () => failures == 20 ? "" : null);

        var authority = new Uri(address).Authority;
        Assert.Equal(1, log.Count(authority + " cannot be reached"));
        // Counts every marked client line naming this server, so a differently worded message per
        // failure would be caught too.
        Assert.Equal(1, log.Lines.Count(l => l.Contains(GameHttpClient.LogMark, StringComparison.Ordinal) && l.Contains(authority, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_server_that_answers_again_is_said_to_once_and_a_later_loss_is_told_again()
    {
        using var server = new LoopbackServer();
        server.Hang("silent");
        server.Serve("answers", "{}");
        using var log = new LogCapture();
        var dispatcher = new MainThreadDispatcher();
        // The short timeout turns each request to the silent route into a failure after 200 ms.
        using var client = NetFixture.Client(dispatcher, server.BaseAddress, timeout: TimeSpan.FromMilliseconds(200));
        var authority = new Uri(server.BaseAddress).Authority;

        // The first "silent" logs the loss and the next two add nothing. The first "answers" logs
        // the return, the second nothing. The next "silent" logs a new loss, which makes two
        // losses and one return.
        foreach (var path in new[] { "silent", "silent", "silent", "answers", "answers", "silent", "silent" })
        {
            HttpResult? result = null;
            client.Get(path, r => result = r);
            NetFixture.PumpUntil(dispatcher, () => result);
        }

        Assert.Equal(2, log.Count(authority + " cannot be reached"));
        Assert.Equal(1, log.Count(authority + " answers again"));
    }
}
