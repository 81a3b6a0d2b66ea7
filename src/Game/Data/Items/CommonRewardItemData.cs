namespace Spider.Game.Data;

/// <summary>
/// One reward as every feature passes it around: an item id, a count, for a card-face reward the
/// card value to unlock, and the item table's row of the id (none when the table has no such row),
/// looked up once so a window shows icon and name without asking again.
/// </summary>
public sealed class CommonRewardItemData
{
    /// <summary>A coin reward of nothing: for where a reward must be present but pays nothing.</summary>
    public static readonly CommonRewardItemData defaultGoldReward = new(ItemIds.GoldID, 0);

    public int ID;
    public int Count;
    public int subId;
    public readonly ItemConfig? config;

    public CommonRewardItemData(int id, int count)
    {
        ID = id;
        Count = count;
        config = AllConfigs.GetItemConfigById(id);
    }

    /// <summary>True for an id of 0 or below, whatever the count.</summary>
    public bool IsNull => ID <= 0;

    public void SetSubId(int value) => subId = value;

    public int GetSubId() => subId;
}
