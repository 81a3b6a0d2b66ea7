namespace Spider.Game.Foundation;

/// <summary>
/// An action whose work runs once <see cref="interval"/> seconds of scaled game time have gathered,
/// counting from its first frame at the head of a running queue (that frame's own time included).
/// The timer is never reset.
/// </summary>
public class IntervalQueueAction : QueueAction
{
    public float interval { get; private set; }

    public float timer { get; private set; }

    public void Init(float interval, Action? execute, QueueCondition? checkComplete, Action? onComplete)
    {
        Init(execute, checkComplete, onComplete);
        this.interval = interval;
        timer = 0;
    }

    public override void Execute()
    {
        timer += EngineTime.DeltaTime;
        if (interval <= timer) base.Execute();
    }
}
