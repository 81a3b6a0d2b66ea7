using Spider.Engine.Logging;

namespace Spider.Engine.Backends.Raylib;

/// <summary>Puts a handler of ours in front of one of the window library's own (GLFW's) for the current window.</summary>
internal static unsafe class WindowHandlers
{
    /// <summary>
    /// Sets <paramref name="mine"/> through the GLFW function <paramref name="setter"/>; gives the
    /// handler it replaced in <paramref name="previous"/> (0 when it was ours already). False, and
    /// one warning <paramref name="missed"/> when the library does not let it be reached, without a window.
    /// </summary>
    public static bool TryReplace(string setter, nint mine, string missed, out nint previous)
    {
        previous = 0;
        if (LinkedFunctions.Find("glfwGetCurrentContext", setter) is not [var current, var setHandler])
        {
            EngineLog.Warning(missed);
            return false;
        }
        var window = ((delegate* unmanaged[Cdecl]<nint>)current)();
        if (window == 0) return false;
        var replaced = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setHandler)(window, mine);
        if (replaced != mine) previous = replaced;
        return true;
    }
}
