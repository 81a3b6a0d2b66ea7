namespace Spider.Game.Foundation;

/// <summary>
/// The named type of the game bus. It adds nothing and nothing constructs it: its inherited
/// <c>Instance</c> is the one bus of <see cref="GameEventType"/>.
/// </summary>
public sealed class GameEventDispatcher : EventMgr<GameEventType>;
