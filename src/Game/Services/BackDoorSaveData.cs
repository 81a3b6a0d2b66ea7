/*
 * Record that BackDoorCtrl serializes under its save key, stamping version just before each save.
 */
namespace Spider.Game.Services;

public sealed class BackDoorSaveData
{
    public int version;
    public bool isEverValidPWD;
}
