namespace Spider.Game.Events;

/// <summary>The activity shop's record: the count held of each activity item.</summary>
public sealed class SnakeSaveData
{
    public Dictionary<int, int> itemDic = new();
}
