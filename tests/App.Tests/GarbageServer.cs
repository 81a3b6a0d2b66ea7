using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Spider.App.Tests;

/// <summary>
/// A loopback server that answers every connection in one broken way, for launches against a
/// server that misbehaves: bytes that are no HTTP, a 200 whose body is noise, a body cut short of
/// its length, an answer that never comes, one that drips a byte at a time, a connection closed
/// at once, or one reset at once.
/// </summary>
public sealed class GarbageServer : IDisposable
{
    public enum Answer { Noise, NoiseBody, CutShort, Silence, Drip, Close, Reset }

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Answer answer;

    public GarbageServer(Answer answer)
    {
        this.answer = answer;
        listener.Start();
        _ = AcceptAsync();
    }

    public string BaseAddress => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true) _ = AnswerAsync(await listener.AcceptTcpClientAsync(stop.Token));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        try
        {
            if (answer is Answer.Close or Answer.Reset)
            {
                // A linger of no time makes the close a reset.
                if (answer == Answer.Reset) connection.LingerState = new LingerOption(true, 0);
                return;
            }
            var stream = connection.GetStream();
            // Whatever part of the request has come is enough: the answer never depends on it.
            _ = await stream.ReadAtLeastAsync(new byte[8192], 1, throwOnEndOfStream: false, stop.Token);
            await WriteAnswerAsync(stream);
        }
        catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The game gave up on the answer, or the server stopped.
        }
    }

    private async Task WriteAnswerAsync(NetworkStream stream)
    {
        var noise = new byte[300];
        Random.Shared.NextBytes(noise);
        switch (answer)
        {
            case Answer.Noise: await stream.WriteAsync(noise, stop.Token); break;
            case Answer.NoiseBody: await stream.WriteAsync(Head(noise.Length).Concat(noise).ToArray(), stop.Token); break;
            case Answer.CutShort:
                await stream.WriteAsync(Head(100_000).Concat(noise).ToArray(), stop.Token);
                await Task.Delay(TimeSpan.FromSeconds(30), stop.Token);
                break;
            case Answer.Silence: await Task.Delay(TimeSpan.FromSeconds(60), stop.Token); break;
            case Answer.Drip:
                foreach (var b in Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n{\"time\":"))
                {
                    await stream.WriteAsync(new[] { b }, stop.Token);
                    await Task.Delay(500, stop.Token);
                }
                break;
        }
    }

    private static byte[] Head(int length) => Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: {length}\r\n\r\n");
}
