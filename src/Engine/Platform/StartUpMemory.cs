using System.Diagnostics;

namespace Spider.Engine.Platform;

/// <summary>
/// Gives back to the system what the launch used and let go, once its work is over: the collector's
/// large garbage (table texts and file buffers read once) and the C heap's free pages
/// (<see cref="MemoryGiveBack"/>). The full collection takes some 15 ms, so it waits for the first
/// frame at rest after the launch (the window's loop tells it, <see cref="AfterFrame"/>), and for at
/// most <see cref="MostWaitSeconds"/>.
/// </summary>
public static class StartUpMemory
{
    public const double MostWaitSeconds = 2;

    private static long? launchEnded;
    private static Action? letGo;

    /// <summary>
    /// The launch's work is over (the first screen shown, or a first launch waiting for its player);
    /// <paramref name="leftovers"/> lets go of what the launch kept only for its first frames, just before the memory is given back.
    /// </summary>
    public static void LaunchEnded(Action? leftovers = null)
    {
        launchEnded ??= Stopwatch.GetTimestamp();
        letGo ??= leftovers;
    }

    /// <summary>After each frame of the window: gives the memory back at the first frame at rest after the launch, or once the wait is up.</summary>
    public static void AfterFrame(bool atRest)
    {
        if (launchEnded is not { } ended || (!atRest && Stopwatch.GetElapsedTime(ended).TotalSeconds < MostWaitSeconds)) return;
        var leftovers = letGo;
        (launchEnded, letGo) = (null, null);
        leftovers?.Invoke();
        MemoryGiveBack.Run("Start-up memory");
    }
}
