namespace Spider.Game.Data;

/// <summary>The kind of an item: its id divided by 10000.</summary>
public enum ItemType
{
    None = 0,
    CommonProperty = 1,
    Activity = 2,
    GameBackground = 3,
    CardBack = 4,
    CardFace = 5,
    WinAni = 6,
}
