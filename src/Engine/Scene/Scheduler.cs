namespace Spider.Engine.Scene;

/// <summary>
/// Delayed and repeating work of one node, timed by the frame clock (game time, which stops
/// while the time scale is zero, unless asked for unscaled time). Tasks run in the loop's
/// scheduler phase, after the behaviours' updates, only while the node is in the scene tree and
/// active; a task whose time passes while the node is inactive runs when it is active again.
/// All tasks are cancelled when the node is destroyed.
/// </summary>
public sealed class Scheduler
{
    private readonly List<ScheduledTask> tasks = [];
    private readonly Node owner;

    internal Scheduler(Node owner) => this.owner = owner;

    private static FrameClock Clock => EngineTime.Frame;

    /// <summary>Tasks that may still run.</summary>
    public int PendingCount => tasks.Count(t => t.IsPending);

    /// <summary>Runs <paramref name="action"/> once, <paramref name="seconds"/> from now (zero: in this frame's scheduler phase, or the next one if that has passed).</summary>
    public ScheduledTask After(double seconds, Action action, bool unscaled = false)
    {
        if (seconds < 0 || double.IsNaN(seconds))
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "Scheduler: a delay must be zero or positive");
        return Add(new ScheduledTask(action, Now(unscaled) + seconds, 0, unscaled));
    }

    /// <summary>Runs <paramref name="action"/> every <paramref name="interval"/> seconds, first after <paramref name="firstDelay"/> (default: one interval).</summary>
    public ScheduledTask Every(double interval, Action action, double? firstDelay = null, bool unscaled = false)
    {
        if (interval <= 0 || double.IsNaN(interval))
            throw new ArgumentOutOfRangeException(nameof(interval), interval, "Scheduler: a repeat interval must be positive");
        return Add(new ScheduledTask(action, Now(unscaled) + (firstDelay ?? interval), interval, unscaled));
    }

    /// <summary>Cancels every task of this node.</summary>
    public void CancelAll()
    {
        foreach (var task in tasks) task.Cancel();
        tasks.Clear();
    }

    internal bool HasTasks => tasks.Count > 0;

    /// <summary>Runs what is due. Tasks added while running wait for the next frame.</summary>
    internal void RunDue()
    {
        var count = tasks.Count;
        for (var i = 0; i < count && i < tasks.Count; i++)
        {
            RunIfDue(tasks[i]);
            if (owner.IsDestroyed || !owner.ActiveInHierarchy) return;
        }
        tasks.RemoveAll(t => !t.IsPending);
    }

    private void RunIfDue(ScheduledTask task)
    {
        if (!task.IsPending || Now(task.Unscaled) < task.Due) return;
        if (task.Interval == 0)
        {
            task.IsCompleted = true;
            task.Action();
            return;
        }
        // A repeating task that fell behind (long frame, inactive node) runs once and keeps its rhythm.
        while (task.Due <= Now(task.Unscaled)) task.Due += task.Interval;
        task.Action();
    }

    private ScheduledTask Add(ScheduledTask task)
    {
        if (tasks.Count == 0) SceneChanges.MarkScheduled();
        tasks.Add(task);
        return task;
    }

    private double Now(bool unscaled) => unscaled ? Clock.UnscaledTime : Clock.Time;
}
