using System.Diagnostics;

namespace Spider.Engine.Platform;

/// <summary>
/// Gives back to the system what the launch used and let go, once its work is over: the collector's
/// large garbage (table texts and file buffers read once) and the C heap's free pages
/// (<see cref="MemoryGiveBack"/>). The full collection takes some 15 ms, so it waits for the first
/// frame at rest after the launch (the window's loop tells it, <see cref="AfterFrame"/>), and for at
/// most <see cref="MostWaitSeconds"/>. Given back while frames still ran (a first deal's animation
/// outlasts the wait), it is given back once more at the first frame at rest: the frames after it
/// compiled shaders (some 5 MB of the shader compiler's code made resident again) and left garbage.
/// </summary>
public static class StartUpMemory
{
    public const double MostWaitSeconds = 2;

    private static long? launchEnded;
    private static Action? letGo;
    private static bool againAtRest;

    /// <summary>The seconds since a timestamp of <see cref="Stopwatch"/>; tests put their own clock in.</summary>
    internal static Func<long, double> SecondsSince = ended => Stopwatch.GetElapsedTime(ended).TotalSeconds;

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
        if (againAtRest && atRest)
        {
            againAtRest = false;
            MemoryGiveBack.Run("Start-up memory");
            return;
        }
        if (launchEnded is not { } ended || (!atRest && SecondsSince(ended) < MostWaitSeconds)) return;
        var leftovers = letGo;
        (launchEnded, letGo) = (null, null);
        leftovers?.Invoke();
        MemoryGiveBack.Run("Start-up memory");
        againAtRest = !atRest;
    }
}
