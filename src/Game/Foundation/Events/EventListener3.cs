namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 3 arguments of the types it was created with.</summary>
public sealed class EventListener3<T1, T2, T3> : TypedEventListener<Action<T1, T2, T3>>;
