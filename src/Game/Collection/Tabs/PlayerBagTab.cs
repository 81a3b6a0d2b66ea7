using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>The bag window's tabs, in their order along the top.</summary>
public enum PlayerBagTab
{
    GameBackground = 0,
    CardBack = 1,
    CardFace = 2,
    WinAni = 3,
}
