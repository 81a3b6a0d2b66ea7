using System.Runtime.InteropServices;

namespace Spider.App;

/// <summary>
/// Keeps the C heap to one arena, set at the start of <see cref="Program.Main"/>: the GNU C library
/// gives each thread that meets a busy heap an arena of its own (the renderer's raster threads, the
/// workers that decode pictures), each keeping its free pages (some 8 MB resident). The threshold
/// above which blocks are mapped on their own is left to the library: fixed at a megabyte, the
/// frame-sized buffers the driver takes and frees every frame were mapped and unmapped each time,
/// which doubled the main thread's work over the deal's animation.
/// </summary>
public static partial class MallocTuning
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX

    public static void Apply()
    {
        // Only the GNU C library has the call; elsewhere the C heap is left as it is.
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(ArenaMaxOption, 1);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
