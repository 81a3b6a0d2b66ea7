using System.Collections.Concurrent;
using Spider.Engine.Logging;

namespace Spider.Engine.Resources;

/// <summary>
/// Hands work from worker threads back to the main thread. Any thread may <see cref="Post"/>;
/// the posted actions run, in order, only inside <see cref="Pump"/>, which the engine loop calls
/// once per frame on the main thread, so completion callbacks never race the game.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public int PendingCount => queue.Count;

    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action, nameof(action));
        queue.Enqueue(action);
    }

    /// <summary>
    /// Runs what was posted before this call; work posted while pumping waits for the next frame,
    /// so a callback that posts again cannot stall the frame. A throwing action is logged and the
    /// rest still run. Wire it as <c>loop.FrameStarted += dispatcher.Pump</c>.
    /// </summary>
    public void Pump()
    {
        // Asked every frame and nearly always empty; counting a concurrent queue walks its segments.
        if (queue.IsEmpty) return;
        var count = queue.Count;
        for (var ran = 0; ran < count && queue.TryDequeue(out var action); ran++) Run(action);
    }

    private static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            EngineLog.Error($"A main-thread callback failed: {e}");
        }
    }
}
