using System.Collections;
using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// Runs stepwise tasks on the main thread in frame order. Starting a task runs its first step
/// inside the start call; <see cref="Tick"/> runs the next step of every task whose wait is over,
/// at most one step per task per tick. A failure inside a step ends that task only.
/// </summary>
public sealed class StepTaskHost
{
    private readonly List<StepTask> tasks = [];

    public int RunningCount => tasks.Count;

    /// <summary>The tasks started and not yet ended, in start order.</summary>
    internal IEnumerable<StepTask> Running => tasks.Where(static task => !task.IsDone);

    public StepTask Start(IEnumerator steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var task = new StepTask(steps);
        tasks.Add(task);
        Step(task, EngineTime.Frame);
        return task;
    }

    public void Stop(StepTask? task) => task?.Finish();

    public void Stop(IEnumerator? steps)
    {
        foreach (var task in tasks)
        {
            if (ReferenceEquals(task.Steps, steps)) task.Finish();
        }
    }

    public void StopAll()
    {
        foreach (var task in tasks) task.Finish();
    }

    /// <summary>Called once per frame by the host behaviour, after the managed-singleton tick.</summary>
    public void Tick()
    {
        var clock = EngineTime.Frame;
        var count = tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = tasks[i];
            if (!task.IsDone && task.IsReady(clock)) Step(task, clock);
        }
        tasks.RemoveAll(static task => task.IsDone);
    }

    private void Step(StepTask task, FrameClock clock)
    {
        try
        {
            if (!task.Steps.MoveNext())
            {
                task.Finish();
                return;
            }
            var next = task.Steps.Current;
            task.Await(next is IEnumerator nested ? Start(nested) : next, clock);
        }
        catch (Exception failure)
        {
            task.Finish();
            EngineLog.Error($"StepTaskHost: a task failed and was ended: {failure}");
        }
    }
}
