/*
 * Gives the network tests a real server to talk to, with answers set by path. The constructor
 * starts listening and launches the accept loop, which hands each connection to its own task; that
 * task opens the stream, reads the request path and writes the route's answer. Routes are looked
 * up when a request arrives, so a test has to register them before it sends. Dispose cancels the
 * token shared by the loop and the connection tasks.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Spider.Engine.Tests.Net;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 and a free port, optionally over TLS with a given
/// certificate. Each route answers one canned response and closes the connection; unknown paths get 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, Route> routes = [];
    private readonly X509Certificate2? certificate;
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer(X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        listener.Start();
        // Has to follow Start, as accepting on a listener that isn't started throws. The loop runs
        // in the background until Dispose.
        _ = AcceptLoopAsync();
    }

    public string BaseAddress => $"{(certificate is null ? "http" : "https")}://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>Serves <paramref name="body"/> at <paramref name="path"/>; without a length the end of the body is the closed connection.</summary>
    public void Serve(string path, byte[] body, bool announceLength = true, int status = 200) =>
        routes["/" + path] = new Route(body, announceLength, status, Hang: false);

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Accepts the request at <paramref name="path"/> and never answers.</summary>
    public void Hang(string path) => routes["/" + path] = new Route([], false, 200, Hang: true);

    public void Dispose()
    {
        // Cancelling ends the accept loop and also frees connections held open by a hanging route.
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoopAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            // Not awaited, so a hanging connection does not keep later ones from being accepted.
            _ = ServeClientAsync(client);
        }
    }

    private async Task ServeClientAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = await OpenAsync(client);
                var path = await ReadRequestPathAsync(stream);
                await AnswerAsync(stream, path);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or System.Security.Authentication.AuthenticationException or ObjectDisposedException)
            {
                // The client refused us or went away; that is what some tests are about.
            }
        }
    }

    private async Task<Stream> OpenAsync(TcpClient client)
    {
        if (certificate is null) return client.GetStream();
        var ssl = new SslStream(client.GetStream());
        // The handshake runs before any request is read. A client that rejects the certificate
        // makes this or a later read fail, and ServeClientAsync then closes the connection.
        await ssl.AuthenticateAsServerAsync(new SslServerAuthenticationOptions { ServerCertificate = certificate }, stop.Token);
        return ssl;
    }

    private async Task<string> ReadRequestPathAsync(Stream stream)
    {
        var request = new StringBuilder();
        var buffer = new byte[4096];
        // Reads until the blank line that ends the headers, or about 64K characters. The whole
        // text is searched each time because the marker may be split between two reads. A request
        // body is not waited for.
        while (!request.ToString().Contains("\r\n\r\n") && request.Length < 65536)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0) break;
            request.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // "GET /api/hello HTTP/1.1" gives "/api/hello", with the leading slash that the route keys
        // also have. A query string would be part of the path and so of the lookup.
        var firstLine = request.ToString().Split("\r\n")[0].Split(' ');
        return firstLine.Length > 1 ? firstLine[1] : "/";
    }

    private async Task AnswerAsync(Stream stream, string path)
    {
        var route = routes.GetValueOrDefault(path, new Route(Encoding.ASCII.GetBytes("not found"), true, 404, false));
        if (route.Hang)
        {
            // Ends only through cancellation in Dispose, whose exception ServeClientAsync catches.
            await Task.Delay(Timeout.Infinite, stop.Token);
            return;
        }
        // Without Content-Length the client reads until the connection closes, which happens when
        // ServeClientAsync disposes the client after this method.
        var head = $"HTTP/1.1 {route.Status} X\r\nConnection: close\r\n" +
                   (route.AnnounceLength ? $"Content-Length: {route.Body.Length}\r\n" : "") + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(route.Body, stop.Token);
        await stream.FlushAsync(stop.Token);
    }

    private sealed record Route(byte[] Body, bool AnnounceLength, int Status, bool Hang);
}
