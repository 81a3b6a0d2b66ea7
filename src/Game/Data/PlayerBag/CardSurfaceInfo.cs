namespace Spider.Game.Data;

/// <summary>One card face of the player bag's config.</summary>
public sealed class CardSurfaceInfo
{
    public int ID;
}
