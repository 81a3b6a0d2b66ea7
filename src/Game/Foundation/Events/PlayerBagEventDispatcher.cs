namespace Spider.Game.Foundation;

/// <summary>
/// The named type of the player-bag bus. It adds nothing and nothing constructs it: code reaches the bus as
/// <c>EventMgr&lt;PlayerBagEventType&gt;.Instance</c>, never through this type, so the bus has one name.
/// </summary>
public sealed class PlayerBagEventDispatcher : EventMgr<PlayerBagEventType>;
