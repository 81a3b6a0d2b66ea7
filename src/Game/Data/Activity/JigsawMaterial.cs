namespace Spider.Game.Data;

/// <summary>What the puzzle's piece views share: the picture they cut their pieces from.</summary>
public sealed class JigsawMaterial
{
    public Sprite? mainTexture;

    public JigsawMaterial Copy() => new() { mainTexture = mainTexture };
}
