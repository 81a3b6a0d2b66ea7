using System.Diagnostics;
using System.Runtime.InteropServices;
using Spider.Engine.Logging;

namespace Spider.Engine.Platform;

/// <summary>
/// Gives back to the system what the launch used and let go, once its work is over: the collector's
/// large garbage (table texts and file buffers read once), which would stay committed until a full
/// collection that a light game may not need for a long time, and the C heap's free pages. The full
/// collection takes some 15 ms, so it waits for the first frame at rest after the launch (the
/// window's loop tells it, <see cref="AfterFrame"/>), and for at most <see cref="MostWaitSeconds"/>.
/// </summary>
public static partial class StartUpMemory
{
    public const double MostWaitSeconds = 2;

    private const double Megabyte = 1024 * 1024;

    private static long? launchEnded;

    /// <summary>The launch's work is over (the first screen shown, or a first launch waiting for its player).</summary>
    public static void LaunchEnded() => launchEnded ??= Stopwatch.GetTimestamp();

    /// <summary>After each frame of the window: gives the memory back at the first frame at rest after the launch, or once the wait is up.</summary>
    public static void AfterFrame(bool atRest)
    {
        if (launchEnded is not { } ended || (!atRest && Stopwatch.GetElapsedTime(ended).TotalSeconds < MostWaitSeconds)) return;
        launchEnded = null;
        GiveBack();
    }

    private static void GiveBack()
    {
        var watch = Stopwatch.StartNew();
        var before = Environment.WorkingSet;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
        EngineLog.Log($"Start-up memory given back: {(before - Environment.WorkingSet) / Megabyte:0.0} MB in {watch.Elapsed.TotalMilliseconds:0} ms.");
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
