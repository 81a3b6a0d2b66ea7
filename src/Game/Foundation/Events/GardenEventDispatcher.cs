namespace Spider.Game.Foundation;

/// <summary>
/// The named type of the garden bus. It adds nothing and nothing constructs it: its inherited
/// <c>Instance</c> is the one bus of <see cref="GardenEventType"/>.
/// </summary>
public sealed class GardenEventDispatcher : EventMgr<GardenEventType>;
