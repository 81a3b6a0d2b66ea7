using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Spider.Engine.Input;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Hears every press and release of the window's mouse buttons as the window system delivers
/// them. Raylib only keeps each button's state and compares it frame to frame, so a press and a
/// release that arrive between two frames (a touchpad tap, a synthetic click) leave no trace
/// there; this sits in front of Raylib's own button handler, which still gets every change.
/// </summary>
internal static unsafe class WindowMouseButtons
{
    private const int Release = 0, Press = 1;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibHandler;

    /// <summary>The buttons' changes since the window opened; meaningful only when <see cref="Listen"/> said true.</summary>
    public static InputEdges<PointerButton> Edges { get; } = new();

    /// <summary>Starts listening on the current window; false (and one log line) when the window library does not allow it.</summary>
    public static bool Listen()
    {
        var mine = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton;
        if (!WindowHandlers.TryReplace("glfwSetMouseButtonCallback", (nint)mine, "The window's mouse handler cannot be reached; a click quicker than a frame may be missed.", out var previous)) return false;
        if (previous != 0) raylibHandler = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action is Press or Release && ToButton(button) is { } known) Edges.Report(known, action == Press);
        if (raylibHandler != null) raylibHandler(window, button, action, mods);
    }

    // GLFW numbers the buttons left 0, right 1, middle 2; the side buttons after them drive nothing.
    private static PointerButton? ToButton(int glfw) => glfw switch
    {
        0 => PointerButton.Left,
        1 => PointerButton.Right,
        2 => PointerButton.Middle,
        _ => null,
    };
}
