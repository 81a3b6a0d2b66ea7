using System.Diagnostics;

namespace Spider.Engine.Platform;

/// <summary>
/// Gives back, at a frame at rest, what the collector's heap has grown by in play. The little a
/// frame allocates reaches the old generation over minutes of play, and the full collection that
/// would free it may not come for long, so the heap's committed memory kept growing (some 5 MB in
/// ten minutes). The committed size is looked at every <see cref="CheckSeconds"/> at most, at a
/// frame at rest; once it has grown by <see cref="GrowthBytes"/> since it was last given back (or
/// first looked at), it is given back (<see cref="MemoryGiveBack"/>).
/// </summary>
/// <param name="committedBytes">The collector's committed bytes; the runtime's own figure when null.</param>
/// <param name="seconds">A clock in seconds; the real one when null.</param>
public sealed class RestingMemory(Func<long>? committedBytes = null, Func<double>? seconds = null)
{
    public const double CheckSeconds = 30;
    public const long GrowthBytes = 2 * 1024 * 1024;

    private readonly Func<long> committed = committedBytes ?? (() => GC.GetGCMemoryInfo().TotalCommittedBytes);
    private readonly Func<double> now = seconds ?? (() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
    private double checkedAt = double.NegativeInfinity;
    private long? givenBackAt;

    /// <summary>After each frame of the window.</summary>
    public void AfterFrame(bool atRest)
    {
        if (!atRest || now() - checkedAt < CheckSeconds) return;
        checkedAt = now();
        var size = committed();
        // The first look, or a heap that shrank of itself, sets the mark growth is counted from.
        if (givenBackAt is not { } mark || size < mark)
        {
            givenBackAt = size;
            return;
        }
        if (size - mark < GrowthBytes) return;
        MemoryGiveBack.Run("Memory grown in play");
        givenBackAt = committed();
    }
}
