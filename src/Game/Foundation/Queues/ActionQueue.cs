namespace Spider.Game.Foundation;

/// <summary>
/// Actions run strictly one after another. In one frame the queue lets every started head whose
/// test passes leave, then runs the new head, so the next action starts in the frame its
/// predecessor completed.
/// </summary>
public sealed class ActionQueue(int id)
{
    private readonly List<Action> onComplete = [];
    private readonly List<QueueAction> list = [];

    public int id { get; set; } = id;

    public bool isPause { get; private set; }

    public int Count => list.Count;

    public void AddAction(QueueAction? action)
    {
        if (action is not null) list.Add(action);
    }

    /// <summary>Inserts at the index when it is at most the number of pending actions; otherwise ignored.</summary>
    public void InsertAction(uint index, QueueAction? action)
    {
        if (action is not null && index <= list.Count) list.Insert((int)index, action);
    }

    public void AddCompleteAction(Action callback) => onComplete.Add(callback);

    public int GetActionIndex(QueueAction action) => list.IndexOf(action);

    /// <summary>A paused queue does nothing, so its head's timer does not advance either.</summary>
    public void Pause(bool pause) => isPause = pause;

    /// <summary>Calls the completion callbacks in order and forgets them; one added while they run is dropped with them.</summary>
    public void DoComplete()
    {
        if (onComplete.Count == 0) return;
        var callbacks = onComplete.ToArray();
        foreach (var callback in callbacks) callback();
        onComplete.Clear();
    }

    /// <summary>Runs once per frame from <see cref="ActionQueueMgr"/>.</summary>
    public void Update()
    {
        while (!isPause)
        {
            if (list.Count == 0)
            {
                DoComplete();
                return;
            }
            var head = list[0];
            if (!head.started || !head.CheckComplete())
            {
                head.Execute();
                return;
            }
            list.RemoveAt(0);
            if (list.Count == 0) DoComplete();
        }
    }
}
