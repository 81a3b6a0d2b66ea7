namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 4 arguments of the types it was created with.</summary>
public sealed class EventListener4<T1, T2, T3, T4> : TypedEventListener<Action<T1, T2, T3, T4>>;
