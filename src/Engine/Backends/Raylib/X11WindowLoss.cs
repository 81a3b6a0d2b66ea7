using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Spider.Engine.Logging;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Hears of the window being lost under the game: the X server going away (stopped, crashed, the
/// session ended, the client disconnected) or the protocol error that drawing to a window
/// destroyed by someone else gives. Xlib reports each to one process-wide handler; it ends the
/// process when the connection handler returns, and its default error handler exits too, so the
/// game's handler must do its last work (save) and exit itself. It runs on the main thread, in the
/// window's event poll or buffer swap, between the game's updates; nothing may draw or touch the
/// window from it. A loss met first on a thread of the GL driver is left to the main thread, which
/// meets it at its next X call. The window library sets its own error handler only around the calls
/// it checks, and puts the previous one back. The handlers are set in the libX11 the window
/// library already loaded; no display is opened.
/// </summary>
public static unsafe class X11WindowLoss
{
    // XErrorEvent on 64-bit Linux: int type, Display*, XID resourceid, unsigned long serial, then the codes.
    private const int ErrorCodeOffset = 32;
    private const byte BadWindow = 3, BadDrawable = 9;

    // How long another thread that met a lost connection holds Xlib back from ending the process.
    private static readonly TimeSpan MainThreadGrace = TimeSpan.FromSeconds(5);

    private static Action<string>? onLost;
    private static int mainThread;

    /// <summary>Calls <paramref name="onLost"/>, on the calling (main) thread, with what happened when the window is lost; false where there is no libX11 to ask.</summary>
    public static bool Watch(Action<string> onLost)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var setIoHandler)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setErrorHandler)) return false;
        X11WindowLoss.onLost = onLost;
        mainThread = Environment.CurrentManagedThreadId;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)setIoHandler)(&ConnectionLost);
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, byte*, int>, nint>)setErrorHandler)(&ProtocolError);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ConnectionLost(nint display) => Report("the X display went away", endsProcess: true);

    // Drawing to a window destroyed under the game fails with one of these. Other errors are the
    // GL driver's now and then, such as a shared-memory picture refused while the window is being
    // resized: the next frame draws again, so those are only logged.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ProtocolError(nint display, byte* error)
    {
        var what = $"X error {error[ErrorCodeOffset]} on request {error[ErrorCodeOffset + 1]}.{error[ErrorCodeOffset + 2]}";
        if (error[ErrorCodeOffset] is BadWindow or BadDrawable) return Report($"{what} (the window was destroyed, or the display cannot serve it)", endsProcess: false);
        EngineLog.Warning($"{what}; the window is drawn again with the next frame.");
        return 0;
    }

    private static int Report(string what, bool endsProcess)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            if (endsProcess) Thread.Sleep(MainThreadGrace);
            return 0;
        }
        // An exception cannot cross back into Xlib.
        try
        {
            onLost?.Invoke(what);
        }
        catch (Exception e)
        {
            EngineLog.Error($"The window was lost ({what}); the last save failed: {e.GetType().Name}: {e.Message}");
        }
        return 0;
    }
}
