namespace Spider.Game.Data;

/// <summary>One game background of the player bag's config.</summary>
public sealed class GameBackgroundInfo
{
    public int ID;

    /// <summary>Address of the background's thumb.</summary>
    public string ThumbUrl = "";

    /// <summary>Opacity of the background's overlays, a percentage.</summary>
    public int BgAlpha = 100;
}
