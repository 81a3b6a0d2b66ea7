namespace Spider.Engine.Scene;

/// <summary>A handle on work given to a <see cref="Scheduler"/>; cancelling it stops all further runs.</summary>
public sealed class ScheduledTask
{
    internal ScheduledTask(Action action, double due, double interval, bool unscaled)
    {
        Action = action;
        Due = due;
        Interval = interval;
        Unscaled = unscaled;
    }

    internal Action Action { get; }

    internal double Due { get; set; }

    /// <summary>Seconds between runs; zero for work that runs once.</summary>
    internal double Interval { get; }

    internal bool Unscaled { get; }

    public bool IsCancelled { get; private set; }

    /// <summary>True once work that runs once has run.</summary>
    public bool IsCompleted { get; internal set; }

    /// <summary>True while the task may still run.</summary>
    public bool IsPending => !IsCancelled && !IsCompleted;

    public void Cancel() => IsCancelled = true;
}
