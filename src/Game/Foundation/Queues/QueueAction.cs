namespace Spider.Game.Foundation;

/// <summary>
/// One action of an <see cref="ActionQueue"/>: its work, a completion test (none means complete) and a
/// callback once the test passes. This base kind runs its work again on every frame until then.
/// </summary>
public class QueueAction
{
    protected Action? execute;
    protected QueueCondition? checkComplete;
    protected Action? onComplete;

    /// <summary>Set by the first run of the work.</summary>
    public bool started { get; protected set; }

    public virtual void Init(Action? execute, QueueCondition? checkComplete, Action? onComplete)
    {
        this.execute = execute;
        this.checkComplete = checkComplete;
        this.onComplete = onComplete;
        started = false;
    }

    public virtual void Execute()
    {
        execute?.Invoke();
        started = true;
    }

    /// <summary>False while the test fails; otherwise runs the completion callback and says true.</summary>
    public virtual bool CheckComplete()
    {
        if (checkComplete is not null && !checkComplete()) return false;
        onComplete?.Invoke();
        return true;
    }
}
