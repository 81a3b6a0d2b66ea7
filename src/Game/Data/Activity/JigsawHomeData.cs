namespace Spider.Game.Data;

/// <summary>What the home screen's jigsaw step should do: the new-puzzle guide, the jigsaw window by itself.</summary>
public sealed class JigsawHomeData
{
    public bool willShowNewJigsawGuide;
    public bool willAutoEnterJigsawUI;
}
