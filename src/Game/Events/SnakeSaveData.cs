/*
 * Holds one dictionary from integer to integer, empty on a new instance.
 */
namespace Spider.Game.Events;

public sealed class SnakeSaveData
{
    public Dictionary<int, int> itemDic = new();
}
