namespace Spider.Game.Foundation;

/// <summary>A callback of a sequence; it runs once, at the first tick that reaches its start time.</summary>
public sealed class CallbackClip(float startTime, Action? callback) : SequenceClip(startTime)
{
    public Action? callback { get; } = callback;

    public override void DoComplete()
    {
        if (finished) return;
        callback?.Invoke();
        finished = true;
    }
}
