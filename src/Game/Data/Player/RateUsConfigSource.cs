/*
 * Distinguishes hard-coded, saved and server-sent rate-us rules by fixed numbers.
 */
namespace Spider.Game.Data;

public enum RateUsConfigSource
{
    FromHardCode = 0,
    FromSaveData = 1,
    FromServer = 2,
}
