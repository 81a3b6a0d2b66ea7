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
    private static readonly (nint Display, int Connection) Display = FindDisplay();

    public static void Wait(TimeSpan atMost)
    {
        if (atMost <= TimeSpan.Zero) return;
        if (Display.Connection < 0)
        {
            Thread.Sleep(atMost);
            return;
        }
        // Events the X library already read off the connection (while it waited for a reply, say)
        // no longer make it readable: a wait on it alone would sit out the time with them queued.
        if (XPending(Display.Display) > 0) return;
        var watched = new PollFd { Fd = Display.Connection, Events = PollIn };
        _ = poll(ref watched, 1, (int)Math.Ceiling(atMost.TotalMilliseconds));
    }

    private static unsafe (nint, int) FindDisplay()
    {
        try
        {
            if (LinkedFunctions.Find("glfwGetX11Display") is not [var getDisplay]) return (0, -1);
            var display = ((delegate* unmanaged[Cdecl]<nint>)getDisplay)();
            return display == 0 ? (0, -1) : (display, XConnectionNumber(display));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, -1);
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

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);
}
