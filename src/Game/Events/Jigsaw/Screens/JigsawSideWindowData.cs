using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>The open data of the lock window: the home screen it came from.</summary>
public sealed record JigsawLockUIData(HomeUI? homeUI);

/// <summary>The open data of the new-puzzle guide: the home screen it hands on to the jigsaw window.</summary>
public sealed record JigsawGuidanceUIData(HomeUI? homeUI);

/// <summary>The open data of the picture download window: the home screen it hands on to the jigsaw window.</summary>
public sealed record JigsawDownloadUIData(HomeUI? homeUI);
