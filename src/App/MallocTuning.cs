using System.Runtime.InteropServices;

namespace Spider.App;

/// <summary>
/// Settings of the C heap that keep it from holding memory it no longer uses, set at the start of
/// <see cref="Program.Main"/>:
/// one arena, where the GNU C library gives each thread that meets a busy heap an arena of its own
/// (the renderer's raster threads, the workers that decode pictures), each keeping its free pages
/// (some 8 MB resident); and blocks of a megabyte or more (decoded pictures, the driver's copies of
/// textures) mapped on their own and given back when freed, where the library's own threshold
/// rises after the first such block is freed, and the next ones, freed inside an arena, stayed
/// resident there (some 9 MB 3 s after the window, in an arena a runtime thread had made before
/// the start, which the arena limit cannot undo).
/// </summary>
public static partial class MallocTuning
{
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int MappedBlockBytes = 1024 * 1024;

    public static void Apply()
    {
        // Only the GNU C library has the call; elsewhere the C heap is left as it is.
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(ArenaMaxOption, 1);
            _ = MallOpt(MmapThresholdOption, MappedBlockBytes);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
