namespace Spider.Game.Foundation;

/// <summary>Builds the kinds of queue actions.</summary>
public static class QueueActionFactory
{
    /// <summary>Work that runs on every frame until its test passes.</summary>
    public static QueueAction CreateAction(Action? execute, QueueCondition? checkComplete, Action? onComplete) =>
        Made(new QueueAction(), execute, checkComplete, onComplete);

    /// <summary>Work that runs once; its test is tried on every later frame.</summary>
    public static QueueAction CreateThrowawayAction(Action? execute, QueueCondition? checkComplete, Action? onComplete) =>
        Made(new OneShotQueueAction(), execute, checkComplete, onComplete);

    /// <summary>Work that runs once <paramref name="delay"/> seconds of game time have gathered; it leaves on the next frame.</summary>
    public static QueueAction CreateDelayAction(float delay, Action? execute) => Delayed(new IntervalQueueAction(), delay, execute);

    /// <summary>A delay action that holds one input lock until its work has run.</summary>
    public static QueueAction CreateBlockDelayAction(float delay, Action? execute) => Delayed(new ViewLockQueueAction(), delay, execute);

    /// <summary>Work that runs on the first frame in which the condition holds; it leaves on the next frame.</summary>
    public static QueueAction CreateCheckAction(QueueCondition? condition, Action? execute) =>
        new ConditionQueueAction().Init(condition, execute, Check_True, null);

    public static bool Check_True() => true;

    public static bool Check_False() => false;

    private static QueueAction Delayed(IntervalQueueAction action, float delay, Action? execute)
    {
        action.Init(delay, execute, Check_True, null);
        return action;
    }

    private static QueueAction Made(QueueAction action, Action? execute, QueueCondition? checkComplete, Action? onComplete)
    {
        action.Init(execute, checkComplete, onComplete);
        return action;
    }
}
