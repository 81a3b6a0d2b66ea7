namespace Spider.Game.Foundation;

/// <summary>
/// The named type of the player-bag bus. It adds nothing and nothing constructs it: its inherited
/// <c>Instance</c> is the one bus of <see cref="PlayerBagEventType"/>.
/// </summary>
public sealed class PlayerBagEventDispatcher : EventMgr<PlayerBagEventType>;
