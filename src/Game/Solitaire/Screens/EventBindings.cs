/*
 * Keeps each subscription as a pair of add and remove actions, so one list serves both directions.
 * The On overloads only record a pair and return the same object for chaining; nothing is
 * subscribed until Bind runs the add halves. Unbind runs the remove halves and keeps the list, so
 * the set can be bound again.
 */
namespace Spider.Game.Solitaire.Screens;

/// <summary>A set of game-event handlers that a view adds and removes together (when it is shown and hidden).</summary>
public sealed class EventBindings
{
    private readonly List<(Action Add, Action Remove)> bindings = [];

    public bool IsBound { get; private set; }

    /// <summary>
    /// Record handlers before Bind: one recorded while bound is not subscribed until the next
    /// Unbind and Bind.
    /// </summary>
    public EventBindings On(GameEventType key, Action handler)
    {
        var events = EventMgr<GameEventType>.Instance;
        bindings.Add((() => events.AddListener(key, handler), () => events.RemoveListener(key, handler)));
        return this;
    }

    public EventBindings On<T>(GameEventType key, Action<T> handler)
    {
        var events = EventMgr<GameEventType>.Instance;
        bindings.Add((() => events.AddListener(key, handler), () => events.RemoveListener(key, handler)));
        return this;
    }

    public EventBindings On<T1, T2>(GameEventType key, Action<T1, T2> handler)
    {
        var events = EventMgr<GameEventType>.Instance;
        bindings.Add((() => events.AddListener(key, handler), () => events.RemoveListener(key, handler)));
        return this;
    }

    public EventBindings On<T1, T2, T3>(GameEventType key, Action<T1, T2, T3> handler)
    {
        var events = EventMgr<GameEventType>.Instance;
        bindings.Add((() => events.AddListener(key, handler), () => events.RemoveListener(key, handler)));
        return this;
    }

    /// <summary>Adds every handler; a second call before <see cref="Unbind"/> does nothing.</summary>
    public void Bind()
    {
        if (IsBound) return;
        // Set before the loop, so a nested Bind call returns at once.
        IsBound = true;
        foreach (var binding in bindings) binding.Add();
    }

    public void Unbind()
    {
        if (!IsBound) return;
        IsBound = false;
        foreach (var binding in bindings) binding.Remove();
    }
}
