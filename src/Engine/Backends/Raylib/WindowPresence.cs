using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Asks the X server now and then whether the game's window still exists. A window destroyed
/// under the game (a tool, the desktop) sends only an event that the window library drops, and a
/// game at rest or minimised draws nothing that would fail on it; the question fails at once on a
/// destroyed window, and <see cref="X11WindowLoss"/> hears that failure. The same answer says
/// whether the window is viewable: one unmapped (hidden by the desktop, say on another workspace)
/// shows nothing, as a minimised one does. Main thread only.
/// </summary>
internal sealed unsafe partial class WindowPresence
{
    /// <summary>How often the server is asked: one round trip, well inside the time a player waits for a closed window to go.</summary>
    public const double IntervalSeconds = 0.25;

    // Room for XWindowAttributes (136 bytes on 64-bit Linux), whose map_state lies at this offset.
    private const int AttributesSize = 256;
    private const int MapStateOffset = 92;
    private const int IsViewable = 2;

    private readonly nint display;
    private readonly nint window;
    private double nextAt;

    private WindowPresence(nint display, nint window) => (this.display, this.window) = (display, window);

    /// <summary>False once the server said the window, or one it lies in, is not mapped; true until asked, and while a question fails.</summary>
    public bool Viewable { get; private set; } = true;

    /// <summary>The current window's, or null where the window library does not give its X window.</summary>
    public static WindowPresence? ForCurrentWindow()
    {
        if (LinkedFunctions.Find("glfwGetCurrentContext", "glfwGetX11Display", "glfwGetX11Window") is not [var current, var getDisplay, var getWindow]) return null;
        var handle = ((delegate* unmanaged[Cdecl]<nint>)current)();
        if (handle == 0) return null;
        var display = ((delegate* unmanaged[Cdecl]<nint>)getDisplay)();
        var window = ((delegate* unmanaged[Cdecl]<nint, nint>)getWindow)(handle);
        return display == 0 || window == 0 ? null : new WindowPresence(display, window);
    }

    /// <summary>Asks once <see cref="IntervalSeconds"/> have passed since the last question.</summary>
    public void Check(double unscaledTime)
    {
        if (unscaledTime < nextAt) return;
        nextAt = unscaledTime + IntervalSeconds;
        var attributes = stackalloc byte[AttributesSize];
        if (XGetWindowAttributes(display, window, attributes) != 0) Viewable = *(int*)(attributes + MapStateOffset) == IsViewable;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nint window, byte* attributes);
}
