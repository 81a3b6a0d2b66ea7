namespace Spider.Game.Foundation;

/// <summary>An action whose work runs only on a frame in which its condition holds (always when there is none).</summary>
public sealed class ConditionQueueAction : QueueAction
{
    public QueueCondition? condition { get; private set; }

    public ConditionQueueAction Init(QueueCondition? condition, Action? execute, QueueCondition? checkComplete, Action? onComplete)
    {
        Init(execute, checkComplete, onComplete);
        this.condition = condition;
        return this;
    }

    public override void Execute()
    {
        if (condition is null || condition()) base.Execute();
    }
}
