using System.Collections;

namespace Spider.Engine.Scene;

/// <summary>
/// A read-only view of a node's list whose <c>foreach</c> does not allocate (the engine walks
/// children and components every frame).
/// </summary>
public readonly struct ReadOnlyListView<T>(List<T> list) : IReadOnlyList<T>
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    /// <summary>The items as they stand, for the draw and raycast walks, which change no list while they walk it.</summary>
    internal ReadOnlySpan<T> AsSpan() => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
