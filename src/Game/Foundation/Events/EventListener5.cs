namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 5 arguments of the types it was created with.</summary>
public sealed class EventListener5<T1, T2, T3, T4, T5> : TypedEventListener<Action<T1, T2, T3, T4, T5>>;
