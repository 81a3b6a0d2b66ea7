namespace Spider.Game.Collection;

/// <summary>
/// A depth layer of the layer fish: the node its fish swim under (later layers draw over earlier
/// ones) and the band of the screen it covers, its bottom <see cref="Y"/> measured from the screen's
/// bottom edge in design units.
/// </summary>
public sealed record LayerFishArea(Node Layer, float Y, float Height);
