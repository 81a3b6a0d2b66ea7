using System.Net;
using System.Net.Sockets;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Checks that the X display named by DISPLAY answers before Raylib is asked for a window:
/// Raylib's window start does not survive a display it cannot open. The check only knocks on the
/// display's socket; opening and closing a display through libX11 before the window library loads
/// its own connection left it crashing now and then inside its OpenGL start.
/// </summary>
internal static class X11Display
{
    private const int TcpPortBase = 6000;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Null when the display can be reached, else why not.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display: DISPLAY is not set (run under X11, or under Xvfb for tests)";
        if (!TryParse(name, out var host, out var number)) return $"no display: DISPLAY \"{name}\" is not of the form [host]:number[.screen]";
        return Answers(host, number) ? null : $"no display: the X display {name} does not answer";
    }

    private static bool TryParse(string display, out string host, out int number)
    {
        var colon = display.LastIndexOf(':');
        host = colon > 0 ? display[..colon] : "";
        var rest = colon >= 0 ? display[(colon + 1)..] : "";
        var dot = rest.IndexOf('.');
        return int.TryParse(dot >= 0 ? rest[..dot] : rest, out number) && number >= 0;
    }

    private static bool Answers(string host, int number)
    {
        if (host is not ("" or "unix")) return Reaches(new DnsEndPoint(host, TcpPortBase + number));
        var path = $"/tmp/.X11-unix/X{number}";
        return Reaches(new UnixDomainSocketEndPoint(path)) || Reaches(new UnixDomainSocketEndPoint("\0" + path));
    }

    private static bool Reaches(EndPoint endPoint)
    {
        try
        {
            using var socket = endPoint is UnixDomainSocketEndPoint
                ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                : new Socket(SocketType.Stream, ProtocolType.Tcp);
            return socket.ConnectAsync(endPoint).Wait(ConnectTimeout) && socket.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException)
        {
            return false;
        }
    }
}
