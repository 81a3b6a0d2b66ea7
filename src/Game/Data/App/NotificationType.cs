/*
 * Tells whether a notice fires daily, after a wait, or at once.
 */
namespace Spider.Game.Data;

public enum NotificationType
{
    DailyRepeat = 0,
    Delay = 1,
    Immediately = 2,
}
