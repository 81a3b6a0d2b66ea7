using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Checks that the X display named by DISPLAY answers before Raylib is asked for a window:
/// Raylib's window start does not survive a display it cannot open.
/// </summary>
internal static unsafe class X11Display
{
    /// <summary>Null when the display can be opened, else why not.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display: DISPLAY is not set (run under X11, or under Xvfb for tests)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)) return "the X11 library (libX11.so.6) is not installed";
        try
        {
            var open = (delegate* unmanaged<byte*, IntPtr>)NativeLibrary.GetExport(library, "XOpenDisplay");
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(library, "XCloseDisplay");
            var display = open(null);
            if (display == IntPtr.Zero) return $"no display: the X display {name} does not answer";
            close(display);
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
