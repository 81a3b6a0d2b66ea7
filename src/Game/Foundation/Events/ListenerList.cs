namespace Spider.Game.Foundation;

/// <summary>
/// Listeners in the order of their last addition, each at most once. Every change builds a new
/// array, so a broadcast that is walking the old one keeps it unchanged.
/// </summary>
public sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private TDelegate[] items = [];

    /// <summary>The listeners as they stand now; later changes never alter the returned array.</summary>
    public TDelegate[] Snapshot => items;

    public int Count => items.Length;

    /// <summary>Moves the listener to the end when it is already held; otherwise appends it.</summary>
    public void Add(TDelegate listener) => items = [.. Without(listener), listener];

    public void Remove(TDelegate listener)
    {
        if (Array.IndexOf(items, listener) >= 0) items = Without(listener);
    }

    public void Clear() => items = [];

    private TDelegate[] Without(TDelegate listener) => Array.FindAll(items, held => !held.Equals(listener));
}
