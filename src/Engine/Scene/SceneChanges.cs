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
/// A change made on a node's behalf (its placement, a component's setting, its children) also
/// marks that node (<see cref="Node.MarkDrawChanged"/>), so the draw walk draws that node's
/// subtree anew and keeps what every other node drew; a change that names no node
/// (<see cref="Mark()"/>) grows <see cref="Whole"/>, after which every node is drawn anew.
/// </summary>
public static class SceneChanges
{
    private static long version;
    private static long structure;
    private static long whole;
    private static readonly HashSet<IOutsideState> Watched = new(ReferenceEqualityComparer.Instance);

    /// <summary>Grows with every change to what a frame shows (and with every <see cref="Structure"/> change).</summary>
    public static long Version => Volatile.Read(ref version);

    /// <summary>Grows with every change to the tree's shape: parents, activity, components, scheduled work.</summary>
    public static long Structure => Volatile.Read(ref structure);

    /// <summary>Grows with every change that names no node: what any node drew may have changed.</summary>
    public static long Whole => Volatile.Read(ref whole);

    /// <summary>
    /// Marks a change to what a frame shows that may touch any node, so that every node is drawn
    /// anew. Safe from any thread (a picture made on a worker, say). A change of one node's own
    /// is marked on it instead (<see cref="Mark(Node)"/>).
    /// </summary>
    public static void Mark()
    {
        Interlocked.Increment(ref whole);
        Interlocked.Increment(ref version);
    }

    /// <summary>Marks a change to what <paramref name="node"/> and the nodes under it show. Main thread only.</summary>
    public static void Mark(Node node)
    {
        node.MarkDrawChanged();
        Interlocked.Increment(ref version);
    }

    /// <summary>Marks a change of pictures' texels only: the frame is drawn again, the quads every node drew stand.</summary>
    internal static void MarkTexels() => Interlocked.Increment(ref version);

    /// <summary>Marks a change to the tree's shape (which is also a change to what a frame shows) that may touch any node.</summary>
    public static void MarkStructure()
    {
        Interlocked.Increment(ref structure);
        Mark();
    }

    /// <summary>Marks a change to the tree's shape at <paramref name="node"/>: to its list of children only, or to itself and what is under it.</summary>
    internal static void MarkStructure(Node node, bool childrenOnly)
    {
        if (childrenOnly) node.MarkChildrenChanged();
        else node.MarkDrawChanged();
        Interlocked.Increment(ref structure);
        Interlocked.Increment(ref version);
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

    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>, marking a change to what <paramref name="node"/> shows when it differs.</summary>
    public static void Set<T>(ref T field, T value, Node node)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Mark(node);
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

    /// <summary>Asks every live outside-state component whether what it draws from changed; marks the node of each that did.</summary>
    public static void PollOutsideState()
    {
        foreach (var state in Watched)
        {
            if (!state.ChangedSinceAsked()) continue;
            if (state is Component { IsAttached: true } component) Mark(component.Node);
            else Mark();
        }
    }

    internal static void Watch(IOutsideState state, bool live)
    {
        if (live) Watched.Add(state);
        else Watched.Remove(state);
    }
}
