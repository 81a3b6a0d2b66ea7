using System.Collections;

namespace Spider.Game.Foundation;

/// <summary>
/// Calls after a number of seconds of scaled game time or after a number of frames, run as
/// stepwise tasks on the shared host, and the shared wait objects that any task may sleep on.
/// A stop of all tasks through any runner cancels every pending call. Work a window or a card
/// schedules is owned by its node: it is dropped when the node is destroyed before it is due.
/// </summary>
public sealed class DelayCallMgr : ManagedSingleton<DelayCallMgr>
{
    private readonly Dictionary<float, WaitSeconds> timerPool = [];
    private readonly Dictionary<float, WaitSeconds> readlTimerPool = [];

    /// <summary>The shared wait of that many seconds of scaled game time, made on first request.</summary>
    public WaitSeconds GetWaitTimer(float seconds) => Cached(timerPool, seconds, realTime: false);

    /// <summary>The shared wait of that many seconds of real time, made on first request.</summary>
    public WaitSeconds GetWaitRealTimer(float seconds) => Cached(readlTimerPool, seconds, realTime: true);

    /// <summary>Runs the callback on the first frame on which the seconds of game time have passed, at the earliest the next frame.</summary>
    public StepTask DelayCall(float seconds, Action? callback) => StartTask(DelayEnumerator(seconds, callback));

    /// <summary>The steps of a delayed call, not started; start and stop them yourself to cancel the call.</summary>
    public IEnumerator DelayEnumerator(float seconds, Action? callback)
    {
        yield return GetWaitTimer(seconds);
        callback?.Invoke();
    }

    /// <summary>Runs the callback exactly that many frames later; with 0 or fewer, at once inside this call.</summary>
    public StepTask DelayCallByFrame(int frames, Action? callback) => StartTask(DelayEnumeratorByFrame(frames, callback));

    public IEnumerator DelayEnumeratorByFrame(int frames, Action? callback)
    {
        for (var left = frames; left > 0; left--)
            yield return null;
        callback?.Invoke();
    }

    public void StopDelayCall(IEnumerator steps) => StopTask(steps);

    /// <summary>A delayed call owned by <paramref name="owner"/>: dropped when the node is destroyed before it is due.</summary>
    public StepTask DelayCall(Node owner, float seconds, Action? callback) => StartTask(owner, DelayEnumerator(seconds, callback));

    /// <summary>A frame-counted call owned by <paramref name="owner"/>: dropped when the node is destroyed before it is due.</summary>
    public StepTask DelayCallByFrame(Node owner, int frames, Action? callback) => StartTask(owner, DelayEnumeratorByFrame(frames, callback));

    /// <summary>Steps owned by <paramref name="owner"/>: they end at their next step once the node is destroyed.</summary>
    public StepTask StartTask(Node owner, IEnumerator steps) => StartTask(WhileAlive(owner, steps));

    private static IEnumerator WhileAlive(Node owner, IEnumerator steps)
    {
        while (!owner.IsDestroyed && steps.MoveNext()) yield return steps.Current;
    }

    private static WaitSeconds Cached(Dictionary<float, WaitSeconds> pool, float seconds, bool realTime)
    {
        if (!pool.TryGetValue(seconds, out var wait))
            pool[seconds] = wait = new WaitSeconds(seconds, realTime);
        return wait;
    }
}
