namespace Spider.Game.Data;

public enum BgMusicState
{
    /// <summary>Nothing playing.</summary>
    None = 0,
    /// <summary>A track playing or fading in.</summary>
    Play = 1,
    /// <summary>The current track fading out before the next one starts.</summary>
    Change = 2,
}
