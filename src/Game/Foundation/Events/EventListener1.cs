namespace Spider.Game.Foundation;

/// <summary>An event entry whose typed listeners take 1 argument of the types it was created with.</summary>
public sealed class EventListener1<T1> : TypedEventListener<Action<T1>>;
