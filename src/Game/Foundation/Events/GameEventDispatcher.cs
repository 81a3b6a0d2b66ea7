namespace Spider.Game.Foundation;

/// <summary>
/// The named type of the game bus. It adds nothing and nothing constructs it: code reaches the bus as
/// <c>EventMgr&lt;GameEventType&gt;.Instance</c>, never through this type, so the bus has one name.
/// </summary>
public sealed class GameEventDispatcher : EventMgr<GameEventType>;
