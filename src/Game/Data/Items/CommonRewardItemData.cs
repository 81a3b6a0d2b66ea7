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

    /// <summary>
    /// The icon a window shows for the reward, or none when the item table has no row of its id: the
    /// reward is then logged and shown by its count alone, never hidden or refused.
    /// </summary>
    public string? IconAddressForShow()
    {
        if (config is not null) return config.IconName;
        GameLogger.Log($"CommonRewardItemData: item {ID} has no row in the item table; it is shown by its count {Count} only", LogLevel.Error);
        return null;
    }

    public void SetSubId(int value) => subId = value;

    public int GetSubId() => subId;
}
