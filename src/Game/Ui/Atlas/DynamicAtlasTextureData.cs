namespace Spider.Game.Ui;

/// <summary>Where one texture sits in an atlas and how many users it has.</summary>
public sealed class DynamicAtlasTextureData
{
    public int texIndex = -1;
    public int referenceCount;
    public Rect rect;

    /// <summary>
    /// The page area the texture holds: the texture and its padding, cut to the free area it was
    /// placed in. This is what its removal frees, so a freed area never covers a neighbour.
    /// </summary>
    public Rect reservedRect;
}
