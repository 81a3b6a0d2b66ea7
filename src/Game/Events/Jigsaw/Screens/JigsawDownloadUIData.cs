using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>The open data of the picture download window: the home screen it hands on to the jigsaw window.</summary>
public sealed record JigsawDownloadUIData(HomeUI? homeUI);
