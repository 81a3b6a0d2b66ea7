using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>
/// The event bus of one key enumeration, reached as the singleton <c>EventMgr&lt;K&gt;.Instance</c>.
/// A broadcast calls the key's listeners at once, in the order of their last addition, from the
/// list as it stood when the broadcast began. The first typed addition on a key fixes its argument
/// types until <see cref="Clear"/>; argument-less listeners may be added to any key.
/// </summary>
public partial class EventMgr<K> : Singleton<EventMgr<K>> where K : struct, Enum
{
    public const string MismatchText = "event param mismatch";

    private readonly Dictionary<K, EventListener> eventName_action_dic = [];

    public void AddListener(K key, Action? listener)
    {
        if (listener is null) return;
        if (!eventName_action_dic.TryGetValue(key, out var entry))
            eventName_action_dic[key] = entry = new EventListener();
        entry.action.Add(listener);
    }

    public void RemoveListener(K key, Action? listener)
    {
        if (listener is null) return;
        if (eventName_action_dic.TryGetValue(key, out var entry)) entry.action.Remove(listener);
    }

    public void Broadcast(K key)
    {
        if (!eventName_action_dic.TryGetValue(key, out var entry)) return;
        foreach (var listener in entry.action.Snapshot) listener();
    }

    /// <summary>Drops every listener of the key and its entry, so the next addition may fix other argument types.</summary>
    public void Clear(K key)
    {
        if (!eventName_action_dic.Remove(key, out var entry)) return;
        entry.Clear();
    }

    private void AddTyped<TEntry, TDelegate>(K key, TDelegate? listener)
        where TEntry : TypedEventListener<TDelegate>, new()
        where TDelegate : Delegate
    {
        if (listener is null) return;
        if (!eventName_action_dic.TryGetValue(key, out var entry))
        {
            var created = new TEntry();
            created.typedAction.Add(listener);
            eventName_action_dic[key] = created;
        }
        else if (entry is TEntry typed)
        {
            typed.typedAction.Add(listener);
        }
        else
        {
            ReportMismatch(key, entry, typeof(TDelegate));
        }
    }

    private void RemoveTyped<TEntry, TDelegate>(K key, TDelegate? listener)
        where TEntry : TypedEventListener<TDelegate>
        where TDelegate : Delegate
    {
        if (listener is null || !eventName_action_dic.TryGetValue(key, out var entry)) return;
        if (entry is TEntry typed) typed.typedAction.Remove(listener);
        else ReportMismatch(key, entry, typeof(TDelegate));
    }

    /// <summary>The typed listeners of the key, or none when the key has no entry of exactly these argument types.</summary>
    private TDelegate[]? TypedListeners<TEntry, TDelegate>(K key)
        where TEntry : TypedEventListener<TDelegate>
        where TDelegate : Delegate
        => eventName_action_dic.TryGetValue(key, out var entry) && entry is TEntry typed ? typed.typedAction.Snapshot : null;

    private static void ReportMismatch(K key, EventListener entry, Type wanted)
    {
        var held = entry.GetType().BaseType is { IsGenericType: true } typedBase
            ? ArgumentNames(typedBase.GetGenericArguments()[0])
            : "no arguments";
        EngineLog.Error($"{MismatchText}: {typeof(K).Name}.{key} is bound to ({held}), the listener takes ({ArgumentNames(wanted)})");
    }

    private static string ArgumentNames(Type delegateType) =>
        string.Join(", ", delegateType.GetGenericArguments().Select(argument => argument.Name));
}
