/*
 * Drives the reward chest's animation, where None and Lock both look locked.
 */
namespace Spider.Game.Ui;

public enum ChestClaimState
{
    None = 0,
    Lock = 1,
    Unlock = 2,
    Claimed = 3,
    Opening = 4,
}
