/*
 * Checks the server's TLS identity from the outside: the pin file matches the key of the
 * certificate really served, the pin outlives a restart, a client with another pin is refused, and
 * the address is HTTPS on loopback. The served certificate is read over a plain TLS connection,
 * apart from the game's client.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Spider.Engine.Net;
using Spider.Engine.Resources;

namespace Spider.Server.Tests;

public sealed class CertificateTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    [Fact]
    public async Task The_pin_file_holds_the_served_certificate_key_in_the_games_pin_form_and_survives_a_restart()
    {
        var pin = (await File.ReadAllTextAsync(server.Server.Files.Pin)).Trim();
        var served = await ServedCertificateAsync(server.Server.BaseAddress);

        Assert.Equal(PublicKeyPin.Compute(served), pin);
        Assert.Equal(32, Convert.FromBase64String(pin).Length);
        // The file and the address are both read again afterwards, so the comparison does not rest
        // on values from before the restart.
        await server.RestartAsync();
        Assert.Equal(pin, (await File.ReadAllTextAsync(server.Server.Files.Pin)).Trim());
        Assert.Equal(pin, PublicKeyPin.Compute(await ServedCertificateAsync(server.Server.BaseAddress)));
    }

    [Fact]
    public async Task The_game_client_with_another_pin_is_refused()
    {
        // It has the same length as a real pin, so the refusal comes from its value and not from
        // its form.
        var otherPin = Convert.ToBase64String(new byte[32]);
        using var client = new GameHttpClient(new HttpOptions { BaseAddress = server.Server.BaseAddress, Pin = otherPin }, new MainThreadDispatcher());

        var result = await client.SendAsync(HttpMethod.Post, "/vesk/now", "");

        Assert.False(result.Succeeded);
        Assert.Contains("not trusted", result.Error);
    }

    [Fact]
    public void The_server_listens_on_loopback_only()
    {
        Assert.Equal("127.0.0.1", server.Server.BaseAddress.Host);
        Assert.Equal(Uri.UriSchemeHttps, server.Server.BaseAddress.Scheme);
    }

    private static async Task<X509Certificate2> ServedCertificateAsync(Uri address)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, address.Port);
        // Accepts whatever certificate is served, because the aim is to read it; the caller
        // compares it with the pin.
        await using var tls = new SslStream(tcp.GetStream(), false, (_, _, _, _) => true);
        await tls.AuthenticateAsClientAsync("127.0.0.1");
        return new X509Certificate2(tls.RemoteCertificate!);
    }
}
