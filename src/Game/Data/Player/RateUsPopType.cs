/*
 * Tells whether in-app review, a jump, both or neither applies.
 */
namespace Spider.Game.Data;

public enum RateUsPopType
{
    None = 0,
    InAppAndJump = 1,
    OnlyInApp = 2,
    OnlyJump = 3,
}
