/*
 * Holds event states by key for OneOffEventCtrl, which reads missing keys as 0.
 */
namespace Spider.Game.Solitaire;

public sealed class OneOffEventSaveData
{
    public int version;
    public Dictionary<string, int> eventDictionary = new();
}
