using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Hears when the window system asks for the window's pixels again (the window was uncovered or
/// restored and its contents were lost), so a frame that draws nothing new still shows the kept
/// picture then. Raylib does not listen for this itself.
/// </summary>
internal static unsafe class WindowExposure
{
    private static delegate* unmanaged[Cdecl]<nint, void> previous;
    private static bool asked;

    /// <summary>Starts listening on the current window; false when the window library does not allow it.</summary>
    public static bool Listen()
    {
        if (LinkedFunctions.Find("glfwGetCurrentContext", "glfwSetWindowRefreshCallback") is not [var current, var setHandler]) return false;
        var window = ((delegate* unmanaged[Cdecl]<nint>)current)();
        if (window == 0) return false;
        var mine = (delegate* unmanaged[Cdecl]<nint, void>)&OnRefresh;
        var previous = ((delegate* unmanaged[Cdecl]<nint, nint, nint>)setHandler)(window, (nint)mine);
        if (previous != (nint)mine) WindowExposure.previous = (delegate* unmanaged[Cdecl]<nint, void>)previous;
        return true;
    }

    /// <summary>True once after the window system asked for the pixels again.</summary>
    public static bool TakeRequest()
    {
        var asked = WindowExposure.asked;
        WindowExposure.asked = false;
        return asked;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnRefresh(nint window)
    {
        asked = true;
        if (previous != null) previous(window);
    }
}
