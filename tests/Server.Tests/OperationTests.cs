/*
 * Starts GameServer directly with options chosen per test and checks what an operator would
 * notice: log lines, error answers, the rate and connection limits, plain HTTP and a supplied
 * certificate. xUnit makes a new instance of the class for each test, so each has its own data
 * folder, which Dispose deletes afterwards. Tests that read the log do so after the block that
 * disposes the server, when no further lines can come. Requests go through PinnedHttp, except
 * where a test needs a bare connection or plain HTTP.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Spider.Server.Hosting;
using Spider.Server.Storage;

namespace Spider.Server.Tests;

/// <summary>The server as its operator runs it: logs, errors the store raises, limits, and the ways to listen.</summary>
public sealed class OperationTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "spider-server-tests", Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Rate limiting is off unless a test turns it on, as the full-disk test sends up to 2000
    /// requests in a row. Each read makes a new object, which the tests vary by a with expression.
    /// </summary>
    private ServerOptions Options => new(dataDir) { RateLimitPerSecond = 0 };

    [Fact]
    public async Task The_log_has_a_line_per_request_the_reasons_of_400s_at_debug_and_never_a_body_device_id_or_e_mail()
    {
        await using (var server = await GameServer.StartAsync(Options with { LogLevel = LogLevel.Debug }))
        {
            using var http = PinnedHttp.Create(server);
            // The private values all begin with zq-, so the single search at the end covers the
            // body, the e-mail address and the device id.
            await http.PostAsync("/vesk/feedback", Json(Bodies.With(new() { ["OtherQuestions"] = "zq-body", ["Email"] = "zq-mail@example.com" }, "zq-device")));
            await http.PostAsync("/vesk/config", Json(Bodies.With(new() { ["c"] = "3", ["t"] = false }, "zq-device")));
            await http.GetAsync("/health");
        }
        var log = await File.ReadAllTextAsync(new ServerFiles(dataDir).Log);

        Assert.Matches(@"info Spider\.Server\.Requests: POST /vesk/feedback 200 [0-9.]+ ms, [0-9]+ bytes in, 2 out", log);
        Assert.Matches(@"POST /vesk/config 400 .*\n", log);
        Assert.Contains("debug Spider.Server.Endpoints: /vesk/config refused: \"c\" in the request must be an integer.", log);
        Assert.Matches(@"GET /health 200 [0-9.]+ ms, 0 bytes in, [1-9][0-9]* out", log);
        Assert.DoesNotContain("zq-", log);
    }

    [Fact]
    public async Task A_store_that_breaks_gives_500_with_a_plain_reason_and_the_exception_in_the_log_at_error()
    {
        await using (var server = await GameServer.StartAsync(Options with { LogLevel = LogLevel.Warning }, store: new FailingStore()))
        {
            using var http = PinnedHttp.Create(server);
            using var response = await http.PostAsync("/vesk/appconfig", Json(Bodies.With([])));

            Assert.Equal(HttpStatusCode.InternalServerError, response.StatusCode);
            // An exact match also shows that the exception's marker stays out of the reply; it is
            // looked for in the log instead.
            Assert.Equal("""{"error":"the server failed; nothing was stored."}""", await response.Content.ReadAsStringAsync());
        }
        var log = await File.ReadAllTextAsync(new ServerFiles(dataDir).Log);

        Assert.Contains("error Spider.Server.Endpoints: /vesk/appconfig failed", log);
        Assert.Contains("System.InvalidOperationException: " + FailingStore.Marker, log);
        // Below the level set, no request lines.
        Assert.DoesNotContain("info Spider.Server.Requests", log);
    }

    [Fact]
    public async Task A_full_disk_answers_503_with_a_reason_logs_it_and_keeps_every_batch_it_answered_200()
    {
        Directory.CreateDirectory(dataDir);
        var files = new ServerFiles(dataDir);
        // The limit of 40 pages fills the database after a modest number of batches, without
        // needing a full disk.
        var store = await SqliteStore.OpenAsync(files.Database, TimeProvider.System, maxPages: 40);
        var answered = 0;
        HttpResponseMessage? refused = null;
        await using (var server = await GameServer.StartAsync(Options, store: store))
        {
            using var http = PinnedHttp.Create(server);
            // Stops at the first answer other than 200. The bound of 2000 makes a store that never
            // fills fail at the null check below instead of looping on.
            for (var n = 0; n < 2000 && refused is null; n++)
            {
                var response = await http.PostAsync("/vesk/dots", Json(Bodies.Dots($"device-{n}", Bodies.Event("FULL", n))));
                if (response.StatusCode == HttpStatusCode.OK) answered++;
                else refused = response;
            }
            Assert.NotNull(refused);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, refused.StatusCode);
            Assert.Contains("storage is full", (string?)JsonNode.Parse(await refused.Content.ReadAsStringAsync())!["error"]);
            // Each batch carries one event, so the stored events must equal the 200s: fewer would
            // mean a lost batch, more a refused one that left rows behind.
            Assert.Equal(answered, server.Stored.List("events").Count());
        }
        Assert.Contains("error Spider.Server.Endpoints: /vesk/dots not stored: the storage is full", await File.ReadAllTextAsync(files.Log));
    }

    [Fact]
    public async Task Past_its_rate_a_client_gets_429_at_once_and_nothing_is_stored()
    {
        var statuses = new List<HttpStatusCode>();
        await using (var server = await GameServer.StartAsync(Options with { RateLimitPerSecond = 3, LogLevel = LogLevel.Debug }))
        {
            using var http = PinnedHttp.Create(server);
            // Each answer is awaited before the next request, so the statuses are in sending order
            // and the last one belongs to the twelfth.
            for (var n = 0; n < 12; n++) statuses.Add((await http.PostAsync("/vesk/appconfig", Json(Bodies.With([])))).StatusCode);
            Assert.Equal(statuses.Count(s => s == HttpStatusCode.OK), server.Stored.List("requests").Count());
        }

        // A burst of twice the rate passes; the bucket refills by 3 a second, so at most one more in a slow run.
        Assert.InRange(statuses.Count(s => s == HttpStatusCode.OK), 6, 9);
        Assert.Equal(HttpStatusCode.TooManyRequests, statuses[^1]);
        Assert.Contains("/vesk/appconfig refused: the client is past its 3 requests a second", await File.ReadAllTextAsync(new ServerFiles(dataDir).Log));
    }

    [Fact]
    public async Task Past_the_connection_cap_a_new_connection_is_closed_before_it_is_served()
    {
        await using var server = await GameServer.StartAsync(Options with { MaxConnections = 1 });
        using var first = new TcpClient();
        await first.ConnectAsync(IPAddress.Loopback, server.BaseAddress.Port);
        // Any certificate is accepted, as the test is about the connection and not the server's
        // identity.
        await using var held = new SslStream(first.GetStream(), false, (_, _, _, _) => true);
        // Finishing the handshake makes sure the server has taken the first connection before the
        // second one arrives; held keeps it open to the end of the test.
        await held.AuthenticateAsClientAsync("127.0.0.1");

        using var second = new TcpClient();
        await second.ConnectAsync(IPAddress.Loopback, server.BaseAddress.Port);
        await using var refused = new SslStream(second.GetStream(), false, (_, _, _, _) => true);

        // The TCP connect can succeed in the operating system before the server looks at the
        // connection, so the refusal shows only here, in the handshake.
        await Assert.ThrowsAnyAsync<IOException>(() => refused.AuthenticateAsClientAsync("127.0.0.1"));
    }

    [Fact]
    public async Task Plain_http_serves_behind_a_proxy_and_makes_no_certificate()
    {
        await using var server = await GameServer.StartAsync(Options with { PlainHttp = true });
        using var http = new HttpClient { BaseAddress = server.BaseAddress };

        using var health = await http.GetAsync("/health");

        Assert.Equal(Uri.UriSchemeHttp, server.BaseAddress.Scheme);
        Assert.Equal(HttpStatusCode.OK, health.StatusCode);
        Assert.False(File.Exists(new ServerFiles(dataDir).Certificate));
    }

    [Fact]
    public async Task An_operators_certificate_file_and_password_are_served_and_pinned()
    {
        Directory.CreateDirectory(dataDir);
        var path = Path.Combine(dataDir, "operator.pfx");
        using (var key = RSA.Create(2048))
        using (var own = new CertificateRequest("CN=operator", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
                   .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30)))
            await File.WriteAllBytesAsync(path, own.Export(X509ContentType.Pfx, "zq-password"));

        await using var server = await GameServer.StartAsync(Options with { CertificateFile = path, CertificatePassword = "zq-password" });
        using var http = PinnedHttp.Create(server);

        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync("/health")).StatusCode);
        // The client above accepts only a certificate that matches server.Pin, so its 200 ties the
        // served certificate to the pin; this line ties the pin to the operator's file.
        Assert.Equal(Spider.Engine.Net.PublicKeyPin.Compute(X509CertificateLoader.LoadPkcs12FromFile(path, "zq-password")), server.Pin);
        Assert.False(File.Exists(new ServerFiles(dataDir).Certificate));
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private static StringContent Json(string body) => new(body, System.Text.Encoding.UTF8, "application/json");
}
