using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Waits until the window system has something for the window (a key, the pointer, an expose)
/// or the time is up, without taking the events in: the next poll takes them as usual, so no
/// key press is seen twice or lost. Where the display's connection cannot be reached it just sleeps.
/// </summary>
internal static partial class WindowEvents
{
    private const short PollIn = 1;
    private static readonly int Connection = FindConnection();

    public static void Wait(TimeSpan atMost)
    {
        if (atMost <= TimeSpan.Zero) return;
        if (Connection < 0)
        {
            Thread.Sleep(atMost);
            return;
        }
        var watched = new PollFd { Fd = Connection, Events = PollIn };
        _ = poll(ref watched, 1, (int)Math.Ceiling(atMost.TotalMilliseconds));
    }

    private static unsafe int FindConnection()
    {
        try
        {
            if (LinkedFunctions.Find("glfwGetX11Display") is not [var getDisplay]) return -1;
            var display = ((delegate* unmanaged[Cdecl]<nint>)getDisplay)();
            return display == 0 ? -1 : XConnectionNumber(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return -1;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int poll(ref PollFd fds, nuint count, int timeoutMs);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(nint display);
}
