/*
 * Decides what a carousel slot does: Done shows its object, Failed lets a tap reload it.
 */
namespace Spider.Game.Ui;

public enum ScrollItemLoadState
{
    Loading = 0,
    Failed = 1,
    Done = 2,
}
