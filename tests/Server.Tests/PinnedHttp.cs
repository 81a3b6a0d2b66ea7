using System.Security.Cryptography.X509Certificates;
using Spider.Engine.Net;
using Spider.Server.Hosting;

namespace Spider.Server.Tests;

/// <summary>A plain HttpClient pinned to the server's certificate, for requests the game's client cannot make (raw bytes, no length, GET).</summary>
internal static class PinnedHttp
{
    public static HttpClient Create(GameServer server)
    {
        var handler = new SocketsHttpHandler();
        handler.SslOptions.RemoteCertificateValidationCallback = (_, certificate, _, _) =>
            certificate is not null && PublicKeyPin.Matches(new X509Certificate2(certificate), server.Pin);
        return new HttpClient(handler, disposeHandler: true) { BaseAddress = server.BaseAddress };
    }
}
