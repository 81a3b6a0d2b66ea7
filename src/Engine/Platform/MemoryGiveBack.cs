using System.Diagnostics;
using System.Runtime.InteropServices;
using Spider.Engine.Logging;

namespace Spider.Engine.Platform;

/// <summary>
/// Gives back to the system what the process let go: a compacting full collection (large garbage
/// and an old generation of garbage would otherwise stay committed until a full collection that a
/// light game may not need for a long time), the C heap's free pages and, when
/// <see cref="ReleasesCodePages"/>, the resident pages of code nothing runs at rest
/// (<see cref="CodePages"/>). Some 15 ms, 30 with the code pages, so it is run only at a frame at rest.
/// </summary>
public static partial class MemoryGiveBack
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>Whether the libraries' code pages are let go too; the game's window sets it from its setting, tools and tests leave it off.</summary>
    public static bool ReleasesCodePages { get; set; }

    /// <summary>Gives the memory back and logs "<paramref name="what"/> given back: ..." with how much and how long.</summary>
    public static void Run(string what)
    {
        var watch = Stopwatch.StartNew();
        var before = Environment.WorkingSet;
        // First, so that the collection takes the garbage of reading the process's mappings (a megabyte of lines) too.
        var code = ReleasesCodePages ? $", {CodePages.Release() / Megabyte:0.0} MB of it code pages" : "";
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
        EngineLog.Log($"{what} given back: {(before - Environment.WorkingSet) / Megabyte:0.0} MB{code} in {watch.Elapsed.TotalMilliseconds:0} ms.");
    }

    // Only the GNU C library has the call; elsewhere its free pages stay with the process.
    private static void TrimCHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
