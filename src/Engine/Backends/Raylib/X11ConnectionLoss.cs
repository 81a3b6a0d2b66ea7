using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Spider.Engine.Logging;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Hears of the X server going away (stopped, crashed, the session ended) while the window is
/// open. Xlib reports a broken connection to one process-wide handler and ends the process as soon
/// as that handler returns, so the game's handler must do its last work (save) and exit itself.
/// It runs on the thread that made the failing X call, which is the main thread: the window's
/// event poll or buffer swap, between the game's updates. Nothing may draw or touch the window
/// from it. The handler is set in the libX11 the window library already loaded; no display is opened.
/// </summary>
public static unsafe class X11ConnectionLoss
{
    private static Action? _onLost;

    /// <summary>Calls <paramref name="onLost"/> when the connection breaks; false where there is no libX11 to ask.</summary>
    public static bool Watch(Action onLost)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set)) return false;
        _onLost = onLost;
        ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)set)(&Lost);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Lost(nint display)
    {
        // An exception cannot cross back into Xlib; Xlib exits the process once this returns.
        try
        {
            _onLost?.Invoke();
        }
        catch (Exception e)
        {
            EngineLog.Error($"The X display went away and the last save failed: {e.GetType().Name}: {e.Message}");
        }
        return 0;
    }
}
