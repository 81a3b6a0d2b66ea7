using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Spider.Engine.Input;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Hears every press and release of the game's keys as the window system delivers them. Raylib
/// compares each key's state frame to frame, so a key pressed and let go between two frames (a
/// quick stroke, a synthetic key) leaves no trace there; this sits in front of Raylib's own key
/// handler, which still gets every change. A chord is told by the modifiers of its key's own
/// press, so Control need not still be held when the frame reads it.
/// </summary>
internal static unsafe class WindowKeys
{
    private const int Release = 0, Press = 1;
    private const int ControlModifier = 0x2;
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> raylibHandler;

    /// <summary>Each game key with the window key that makes it (GLFW numbers keys as Raylib does) and whether Control must be held.</summary>
    public static readonly (Key Key, KeyboardKey Window, bool Control)[] Map =
    [
        (Key.Escape, KeyboardKey.Escape, false), (Key.Enter, KeyboardKey.Enter, false), (Key.Space, KeyboardKey.Space, false),
        (Key.Backspace, KeyboardKey.Backspace, false), (Key.H, KeyboardKey.H, false), (Key.Undo, KeyboardKey.Z, true),
        (Key.F9, KeyboardKey.F9, false), (Key.E, KeyboardKey.E, false), (Key.Q, KeyboardKey.Q, false), (Key.T, KeyboardKey.T, false),
        (Key.U, KeyboardKey.U, false), (Key.W, KeyboardKey.W, false), (Key.Y, KeyboardKey.Y, false), (Key.R, KeyboardKey.R, false),
    ];

    /// <summary>The keys' changes since the window opened; meaningful only when <see cref="Listen"/> said true.</summary>
    public static InputEdges<Key> Edges { get; } = new();

    /// <summary>Starts listening on the current window; false (and one log line) when the window library does not allow it.</summary>
    public static bool Listen()
    {
        var mine = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)&OnKey;
        if (!WindowHandlers.TryReplace("glfwSetKeyCallback", (nint)mine, "The window's key handler cannot be reached; a key stroke quicker than a frame may be missed.", out var previous)) return false;
        if (previous != 0) raylibHandler = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)previous;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (action is Press or Release) Report(key, action == Press, (mods & ControlModifier) != 0);
        if (raylibHandler != null) raylibHandler(window, key, scancode, action, mods);
    }

    // A key's release ends whichever of its game keys it started, with Control or not.
    private static void Report(int windowKey, bool down, bool control)
    {
        foreach (var (key, made, needsControl) in Map)
        {
            if ((int)made != windowKey) continue;
            if (!down || needsControl == control) Edges.Report(key, down);
        }
    }
}
