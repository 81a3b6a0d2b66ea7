namespace Spider.Game.Foundation;

/// <summary>
/// Initialises managed singletons strictly one after another, at most one starting and one leaving
/// per frame, then calls the completion callback once.
/// </summary>
public sealed class SingleInitialQueue : Behaviour
{
    private readonly List<ManagedSingletonBase> single_list = [];
    private readonly List<Action?> completeAction_list = [];
    private Action? onComplete;

    public bool initing { get; private set; }

    public void Enqueue(ManagedSingletonBase single, Action? completeAction)
    {
        single_list.Add(single);
        completeAction_list.Add(completeAction);
    }

    /// <summary>Starts the queue; at least one <see cref="Enqueue"/> must come first.</summary>
    public void StartQueue(Action? callback)
    {
        if (single_list.Count == 0)
            throw new InvalidOperationException("SingleInitialQueue: cannot start a queue with nothing enqueued");
        onComplete = callback;
        initing = true;
    }

    public void OnComplete()
    {
        initing = false;
        single_list.Clear();
        completeAction_list.Clear();
        var callback = onComplete;
        onComplete = null;
        callback?.Invoke();
    }

    /// <summary>Runs every frame: starts the head's initialisation once, and lets it leave when it is done.</summary>
    protected override void Update()
    {
        if (!initing) return;
        var head = single_list[0];
        if (!head.initializing) head.Init(completeAction_list[0]);
        if (head.initialized)
        {
            single_list.RemoveAt(0);
            completeAction_list.RemoveAt(0);
        }
        if (single_list.Count == 0) OnComplete();
    }
}
