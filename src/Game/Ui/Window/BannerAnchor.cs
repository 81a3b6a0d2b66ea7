/*
 * Chooses between two banner positions; an unset value reads as Top.
 */
namespace Spider.Game.Ui;

public enum BannerAnchor
{
    Top = 0,
    Down = 1,
}
