using Spider.Game.Home;

namespace Spider.Game.Events;

/// <summary>The open data of the new-puzzle guide: the home screen it hands on to the jigsaw window.</summary>
public sealed record JigsawGuidanceUIData(HomeUI? homeUI);
