using System.Runtime.InteropServices;

namespace Spider.App;

/// <summary>
/// Keeps the C heap to one arena. The GNU C library gives each thread that meets a busy heap an
/// arena of its own (the renderer's raster threads, the workers that decode pictures), and each
/// keeps its free pages: some 8 MB resident for a game whose threads call the C heap seldom.
/// Set before the window opens, as only arenas made later are bound by it.
/// </summary>
public static partial class MallocArenas
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX

    public static void KeepToOne()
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
