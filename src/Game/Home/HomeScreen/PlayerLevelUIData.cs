namespace Spider.Game.Home;

/// <summary>The open data of the player level window: whether it opens for a level-up, and the home screen under it.</summary>
public sealed class PlayerLevelUIData
{
    public bool isLevelUp;
    public HomeUI? homeUI;
}
