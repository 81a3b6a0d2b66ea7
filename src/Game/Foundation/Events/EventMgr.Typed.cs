/*
 * Gives the bus its listeners with arguments, by naming for each argument count the entry class
 * and delegate type that the shared helpers AddTyped, RemoveTyped and TypedListeners work on. A
 * key holds one entry, and its class decides which of these overloads can reach it. Typed and
 * argument-less listeners sit in separate lists, so a broadcast with arguments does not call the
 * argument-less ones, nor the reverse.
 */
namespace Spider.Game.Foundation;

// The forms of one to six typed arguments. A mismatch of argument types on add or remove is
// reported and changes nothing; on broadcast it calls nobody.
public partial class EventMgr<K>
{
    /// <summary>
    /// An argument-less listener added first creates a plain entry, so a typed addition on that key
    /// is then refused as a mismatch; the typed listener has to be added first for both to share a
    /// key.
    /// </summary>
    public void AddListener<T1>(K key, Action<T1>? listener) =>
        AddTyped<EventListener1<T1>, Action<T1>>(key, listener);

    /// <summary>
    /// Delegates match by equality, meaning the same method on the same target. Removing the last
    /// listener keeps the entry, so the key's argument types stay fixed.
    /// </summary>
    public void RemoveListener<T1>(K key, Action<T1>? listener) =>
        RemoveTyped<EventListener1<T1>, Action<T1>>(key, listener);

    /// <summary>
    /// T1 is usually inferred from the argument's static type: Broadcast(key, 5) looks for an int
    /// entry, so listeners added as Action&lt;long&gt; are skipped without a log line.
    /// </summary>
    public void Broadcast<T1>(K key, T1 arg1)
    {
        // An absent or mismatched entry yields null, which becomes an empty loop. An exception
        // from one listener leaves the loop and keeps the later ones from running.
        foreach (var listener in TypedListeners<EventListener1<T1>, Action<T1>>(key) ?? []) listener(arg1);
    }

    public void AddListener<T1, T2>(K key, Action<T1, T2>? listener) =>
        AddTyped<EventListener2<T1, T2>, Action<T1, T2>>(key, listener);

    public void RemoveListener<T1, T2>(K key, Action<T1, T2>? listener) =>
        RemoveTyped<EventListener2<T1, T2>, Action<T1, T2>>(key, listener);

    /// <summary>
    /// Order of types counts too: an entry for (int, string) is not found by a broadcast of
    /// (string, int).
    /// </summary>
    public void Broadcast<T1, T2>(K key, T1 arg1, T2 arg2)
    {
        foreach (var listener in TypedListeners<EventListener2<T1, T2>, Action<T1, T2>>(key) ?? []) listener(arg1, arg2);
    }

    public void AddListener<T1, T2, T3>(K key, Action<T1, T2, T3>? listener) =>
        AddTyped<EventListener3<T1, T2, T3>, Action<T1, T2, T3>>(key, listener);

    public void RemoveListener<T1, T2, T3>(K key, Action<T1, T2, T3>? listener) =>
        RemoveTyped<EventListener3<T1, T2, T3>, Action<T1, T2, T3>>(key, listener);

    public void Broadcast<T1, T2, T3>(K key, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var listener in TypedListeners<EventListener3<T1, T2, T3>, Action<T1, T2, T3>>(key) ?? []) listener(arg1, arg2, arg3);
    }

    public void AddListener<T1, T2, T3, T4>(K key, Action<T1, T2, T3, T4>? listener) =>
        AddTyped<EventListener4<T1, T2, T3, T4>, Action<T1, T2, T3, T4>>(key, listener);

    public void RemoveListener<T1, T2, T3, T4>(K key, Action<T1, T2, T3, T4>? listener) =>
        RemoveTyped<EventListener4<T1, T2, T3, T4>, Action<T1, T2, T3, T4>>(key, listener);

    public void Broadcast<T1, T2, T3, T4>(K key, T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        foreach (var listener in TypedListeners<EventListener4<T1, T2, T3, T4>, Action<T1, T2, T3, T4>>(key) ?? []) listener(arg1, arg2, arg3, arg4);
    }

    public void AddListener<T1, T2, T3, T4, T5>(K key, Action<T1, T2, T3, T4, T5>? listener) =>
        AddTyped<EventListener5<T1, T2, T3, T4, T5>, Action<T1, T2, T3, T4, T5>>(key, listener);

    public void RemoveListener<T1, T2, T3, T4, T5>(K key, Action<T1, T2, T3, T4, T5>? listener) =>
        RemoveTyped<EventListener5<T1, T2, T3, T4, T5>, Action<T1, T2, T3, T4, T5>>(key, listener);

    public void Broadcast<T1, T2, T3, T4, T5>(K key, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5)
    {
        foreach (var listener in TypedListeners<EventListener5<T1, T2, T3, T4, T5>, Action<T1, T2, T3, T4, T5>>(key) ?? []) listener(arg1, arg2, arg3, arg4, arg5);
    }

    public void AddListener<T1, T2, T3, T4, T5, T6>(K key, Action<T1, T2, T3, T4, T5, T6>? listener) =>
        AddTyped<EventListener6<T1, T2, T3, T4, T5, T6>, Action<T1, T2, T3, T4, T5, T6>>(key, listener);

    public void RemoveListener<T1, T2, T3, T4, T5, T6>(K key, Action<T1, T2, T3, T4, T5, T6>? listener) =>
        RemoveTyped<EventListener6<T1, T2, T3, T4, T5, T6>, Action<T1, T2, T3, T4, T5, T6>>(key, listener);

    public void Broadcast<T1, T2, T3, T4, T5, T6>(K key, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5, T6 arg6)
    {
        foreach (var listener in TypedListeners<EventListener6<T1, T2, T3, T4, T5, T6>, Action<T1, T2, T3, T4, T5, T6>>(key) ?? []) listener(arg1, arg2, arg3, arg4, arg5, arg6);
    }
}
