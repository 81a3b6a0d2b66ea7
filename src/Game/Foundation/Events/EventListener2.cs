namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 2 arguments of the types it was created with.</summary>
public sealed class EventListener2<T1, T2> : TypedEventListener<Action<T1, T2>>;
