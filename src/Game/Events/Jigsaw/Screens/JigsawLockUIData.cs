using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>The open data of the lock window: the home screen it came from.</summary>
public sealed record JigsawLockUIData(HomeUI? homeUI);
