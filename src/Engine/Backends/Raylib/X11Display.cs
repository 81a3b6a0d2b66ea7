using System.Net.Sockets;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Checks that the X display named by DISPLAY takes connections before Raylib is asked for a
/// window: Raylib's window start does not survive a display it cannot open. It only connects to
/// the display's socket and hangs up; no X library is touched before the window code starts it.
/// </summary>
internal static class X11Display
{
    private const int TcpPortBase = 6000;

    /// <summary>Null when the display takes connections, else why not.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display: DISPLAY is not set (run under X11, or under Xvfb for tests)";
        var colon = name.LastIndexOf(':');
        var numberText = colon < 0 ? "" : name[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(numberText, out var number)) return $"no display: DISPLAY \"{name}\" is not of the form host:number";
        var host = name[..colon];
        return Answers(host, number) ? null : $"no display: the X display {name} does not answer";
    }

    private static bool Answers(string host, int number)
    {
        try
        {
            if (host is "" or "unix") return ConnectsLocally(number);
            using var client = new TcpClient();
            return client.ConnectAsync(host, TcpPortBase + number).Wait(TimeSpan.FromSeconds(2)) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The local server's socket, in the file system or (Linux) the abstract namespace.</summary>
    private static bool ConnectsLocally(int number)
    {
        foreach (var path in new[] { $"/tmp/.X11-unix/X{number}", $"\0/tmp/.X11-unix/X{number}" })
        {
            try
            {
                using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Connect(new UnixDomainSocketEndPoint(path));
                return true;
            }
            catch (SocketException)
            {
            }
        }
        return false;
    }
}
