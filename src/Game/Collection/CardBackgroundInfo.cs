namespace Spider.Game.Collection;

/// <summary>One card back of the player bag's config.</summary>
public sealed class CardBackgroundInfo
{
    public int ID;

    /// <summary>Address of the card back's picture.</summary>
    public string Url = "";
}
