namespace Spider.Game.Foundation;

/// <summary>The listeners of one event key: those without arguments, held by every entry.</summary>
public class EventListener
{
    public readonly ListenerList<Action> action = new();

    /// <summary>Empties this entry's own list (a typed entry empties its typed list only).</summary>
    public virtual void Clear() => action.Clear();
}
