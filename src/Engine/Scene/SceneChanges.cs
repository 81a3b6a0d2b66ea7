namespace Spider.Engine.Scene;

/// <summary>
/// Change marks of the scene, so that a frame in which nothing changed can skip its tree walks,
/// layout, raycasts and drawing. Every setter of what a frame shows (placement, activity, colour,
/// picture, text, layout settings, canvases) marks <see cref="Version"/> when its value really
/// changes; a change to the tree's shape (parents, activity, components, scheduled work) also
/// marks <see cref="Structure"/>, which the behaviour and layer lists are gathered again for
/// (as does new scheduled work, which changes no picture).
/// State the engine cannot see being set (a game model's fields, the clock) is asked for by
/// the components that draw from it (<see cref="IOutsideState"/>), once a frame while they are live.
/// The counters only grow and are shared by every loop of the process; a loop compares them
/// with the values it last saw.
/// </summary>
public static class SceneChanges
{
    private static long version;
    private static long structure;
    private static readonly HashSet<IOutsideState> Watched = new(ReferenceEqualityComparer.Instance);

    /// <summary>Grows with every change to what a frame shows (and with every <see cref="Structure"/> change).</summary>
    public static long Version => Volatile.Read(ref version);

    /// <summary>Grows with every change to the tree's shape: parents, activity, components, scheduled work.</summary>
    public static long Structure => Volatile.Read(ref structure);

    /// <summary>Marks a change to what a frame shows. Safe from any thread (a picture made on a worker, say).</summary>
    public static void Mark() => Interlocked.Increment(ref version);

    /// <summary>Marks a change to the tree's shape (which is also a change to what a frame shows).</summary>
    public static void MarkStructure()
    {
        Interlocked.Increment(ref structure);
        Mark();
    }

    /// <summary>Marks that a node has scheduled work again: a change to the tree's lists, not to what a frame shows.</summary>
    internal static void MarkScheduled() => Interlocked.Increment(ref structure);

    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>, marking a change when it differs.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Mark();
    }

    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>, marking a change to the tree's shape when it differs (a canvas's layer order, say).</summary>
    public static void SetStructure<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkStructure();
    }

    /// <summary>True, with <paramref name="seen"/> updated, when <paramref name="now"/> differs from what was seen last.</summary>
    public static bool Differs<T>(ref T seen, T now) where T : IEquatable<T>
    {
        if (seen.Equals(now)) return false;
        seen = now;
        return true;
    }

    /// <summary>Asks every live outside-state component whether what it draws from changed; marks a change when one did.</summary>
    public static void PollOutsideState()
    {
        var changed = false;
        foreach (var state in Watched) changed |= state.ChangedSinceAsked();
        if (changed) Mark();
    }

    internal static void Watch(IOutsideState state, bool live)
    {
        if (live) Watched.Add(state);
        else Watched.Remove(state);
    }
}
