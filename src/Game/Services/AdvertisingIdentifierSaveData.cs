/*
 * Mutable data holder whose fields start as an empty id and state 2.
 */
namespace Spider.Game.Services;

public sealed class AdvertisingIdentifierSaveData
{
    public string advertisingId = "";
    public int state = 2;
}
