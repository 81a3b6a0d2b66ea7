namespace Spider.Game.Foundation;

/// <summary>
/// Numbered action queues, advanced once per frame in order of creation. A stopped queue is removed
/// at the start of the next tick; a queue is never removed for running empty. Numbers run 0, 1, 2, …,
/// never 2147483647, and start again at 0, passing over numbers still in use.
/// </summary>
public sealed class ActionQueueMgr : ManagedSingleton<ActionQueueMgr>
{
    private const int LastId = int.MaxValue - 1;

    private readonly Dictionary<int, ActionQueue> id_ctr_dic = [];
    private readonly List<ActionQueue> ctr_list = [];
    private readonly List<int> id_removeList = [];
    internal int unusedId;

    public int StartNewQueue()
    {
        var queue = new ActionQueue(GetUnusedId());
        id_ctr_dic[queue.id] = queue;
        ctr_list.Add(queue);
        return queue.id;
    }

    public int GetUnusedId()
    {
        var handedOut = unusedId;
        unusedId = handedOut == LastId ? 0 : handedOut + 1;
        while (id_ctr_dic.ContainsKey(unusedId)) unusedId = unusedId == LastId ? 0 : unusedId + 1;
        return handedOut;
    }

    public bool IsLive(int id) => id_ctr_dic.ContainsKey(id);

    public void PauseQueue(int id, bool pause) => Live(id)?.Pause(pause);

    /// <summary>The queue goes at the start of the next tick; stopping twice or a dead number is harmless.</summary>
    public void StopQueue(int id) => id_removeList.Add(id);

    public void AddQueueAction(int id, QueueAction? action) => Live(id)?.AddAction(action);

    public void InsertQueueAction(int id, uint index, QueueAction? action) => Live(id)?.InsertAction(index, action);

    /// <summary>When the queue next completes, the action is appended to that same queue.</summary>
    public void AddQueueCompleteAction(int id, QueueAction? action)
    {
        if (Live(id) is { } queue) queue.AddCompleteAction(() => queue.AddAction(action));
    }

    public int GetActionIndex(int id, QueueAction action) => Live(id)?.GetActionIndex(action) ?? -1;

    /// <summary>A queue that calls back once <paramref name="seconds"/> of game time have gathered, then stops itself.</summary>
    public int Delay(float seconds, Action? callback) => SelfStopping(id => QueueActionFactory.CreateDelayAction(seconds, () => Finish(id, callback)));

    /// <summary>A queue that calls back on the first frame in which the condition holds, then stops itself.</summary>
    public int Delay_Condition(QueueCondition? condition, Action? callback) =>
        SelfStopping(id => QueueActionFactory.CreateCheckAction(condition, () => Finish(id, callback)));

    /// <summary>Runs once per frame from the managed-singleton tick; a queue started meanwhile is updated in the same pass.</summary>
    public override void Update()
    {
        if (id_removeList.Count > 0) RemoveStopped();
        for (var i = 0; i < ctr_list.Count; i++) ctr_list[i].Update();
    }

    private ActionQueue? Live(int id) => id_ctr_dic.GetValueOrDefault(id);

    private int SelfStopping(Func<int, QueueAction> action)
    {
        var id = StartNewQueue();
        AddQueueAction(id, action(id));
        return id;
    }

    private void Finish(int id, Action? callback)
    {
        callback?.Invoke();
        StopQueue(id);
    }

    private void RemoveStopped()
    {
        foreach (var id in id_removeList)
        {
            if (!id_ctr_dic.Remove(id, out var queue)) continue;
            ctr_list.Remove(queue);
        }
        id_removeList.Clear();
    }
}
