using System.Runtime.InteropServices;

namespace Spider.Engine.Backends.Raylib;

/// <summary>
/// Puts part of the window's back buffer on screen without a buffer swap, through GLX's
/// "GLX_MESA_copy_sub_buffer" (Mesa's drivers have it, the software one included), so a frame that
/// changed a small part of the window costs in proportion to that part. The rest of the window
/// keeps what it showed. Needs the window's OpenGL context current; main thread only.
/// </summary>
internal sealed unsafe partial class WindowSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void> copy;

    private WindowSubBuffer(nint display, nint drawable, nint copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged[Cdecl]<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The current window's, or null when its GL library lacks the extension.</summary>
    public static WindowSubBuffer? ForCurrentWindow()
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        if (!Find(gl, "glXGetCurrentDisplay", out var currentDisplay) || !Find(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !Find(gl, "glXQueryExtensionsString", out var extensions) || !Find(gl, "glXGetProcAddressARB", out var procAddress)) return null;
        var display = ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged[Cdecl]<nint>)currentDrawable)();
        if (display == 0 || drawable == 0) return null;
        var names = Marshal.PtrToStringAnsi(((delegate* unmanaged[Cdecl]<nint, int, nint>)extensions)(display, DefaultScreen(display))) ?? "";
        if (!names.Split(' ').Contains(Extension)) return null;
        var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
        try
        {
            var copy = ((delegate* unmanaged[Cdecl]<nint, nint>)procAddress)(name);
            return copy == 0 ? null : new WindowSubBuffer(display, drawable, copy);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    /// <summary>Shows the back buffer's rectangle whose lower-left corner is <paramref name="x"/>, <paramref name="y"/> (GL's bottom-up rows).</summary>
    public void Show(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);

    private static bool Find(nint library, string name, out nint address) => NativeLibrary.TryGetExport(library, name, out address);

    [LibraryImport("libX11.so.6", EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);
}
