namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 6 arguments of the types it was created with.</summary>
public sealed class EventListener6<T1, T2, T3, T4, T5, T6> : TypedEventListener<Action<T1, T2, T3, T4, T5, T6>>;
