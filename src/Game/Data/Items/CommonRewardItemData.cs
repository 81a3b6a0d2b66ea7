namespace Spider.Game.Data;

/// <summary>One reward: an item id and a count (and, for a card-face reward, the card id).</summary>
public sealed class CommonRewardItemData(int id, int count)
{
    public int ID = id;
    public int Count = count;
    public int subId;
}
