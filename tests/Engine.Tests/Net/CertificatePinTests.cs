/*
 * Checks that GameHttpClient accepts a server by the hash of its public key. A LoopbackServer
 * presents a self-signed certificate, and the client is built with a pin computed from that
 * certificate or from another one. Further tests cover plain http and a certificate renewed with
 * the same key.
 */
using Spider.Engine.Net;

namespace Spider.Engine.Tests.Net;

public class CertificatePinTests
{
    [Theory]
    [InlineData("served", true)]
    [InlineData("other", false)]
    [InlineData("empty", false)] // a self-signed certificate fails normal validation
    public async Task Only_the_pinned_public_key_is_accepted(string pinKind, bool accepted)
    {
        using var certificate = NetFixture.SelfSigned();
        using var other = NetFixture.SelfSigned("someone-else");
        using var server = new LoopbackServer(certificate);
        server.Serve("api/hello", "hi");
        using var log = new LogCapture();
        // Only the "served" pin is computed from the certificate the server presents; "other" is a
        // well-formed pin of a different key.
        var pin = pinKind switch
        {
            "served" => PublicKeyPin.Compute(certificate),
            "other" => PublicKeyPin.Compute(other),
            _ => "",
        };
        using var client = NetFixture.Client(new MainThreadDispatcher(), server.BaseAddress, pin);

        var result = await client.SendAsync(HttpMethod.Get, "api/hello", null);

        Assert.Equal(accepted, result.Succeeded);
        if (accepted) return;
        Assert.Contains("refused", result.Error);
        // The refusal must show in the log too, with the host, and not just in the result.
        Assert.Contains(log.Lines, l => l.Contains("Refused the connection to 127.0.0.1"));
    }

    [Fact]
    public async Task With_a_pin_plain_http_is_refused_before_anything_is_sent()
    {
        using var server = new LoopbackServer();
        server.Serve("api/hello", "hi");
        using var folder = new TempFolder();
        // The server speaks plain http, so there is no certificate to compare with the pin. Both
        // kinds of request must fail with the reason.
        using var client = NetFixture.Client(new MainThreadDispatcher(), server.BaseAddress, PublicKeyPin.Compute(NetFixture.SelfSigned()));

        var request = await client.SendAsync(HttpMethod.Get, "api/hello", null);
        var download = await client.DownloadAsync("api/hello", folder.File("x"), new ExpectedFile(2, new string('0', 64)));

        Assert.Contains("only https", request.Error);
        Assert.Contains("only https", download.Error);
    }

    [Fact]
    public void The_pin_is_the_hash_of_the_public_key_so_a_renewed_certificate_with_the_same_key_keeps_it()
    {
        using var key = System.Security.Cryptography.ECDsa.Create();
        var request = new System.Security.Cryptography.X509Certificates.CertificateRequest("CN=a", key, System.Security.Cryptography.HashAlgorithmName.SHA256);
        // Both certificates come from one request and so share its key, while their validity
        // differs. A pin over the whole certificate would change on renewal.
        using var first = request.CreateSelfSigned(DateTimeOffset.UtcNow, DateTimeOffset.UtcNow.AddDays(1));
        using var renewed = request.CreateSelfSigned(DateTimeOffset.UtcNow, DateTimeOffset.UtcNow.AddDays(365));

        var pin = PublicKeyPin.Compute(first);

        Assert.Equal(44, pin.Length); // base64 of 32 bytes
        Assert.True(PublicKeyPin.Matches(renewed, pin));
        // A freshly made certificate has its own key, so its pin must not match.
        Assert.False(PublicKeyPin.Matches(renewed, PublicKeyPin.Compute(NetFixture.SelfSigned())));
    }
}
