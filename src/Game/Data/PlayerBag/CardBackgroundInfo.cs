namespace Spider.Game.Data;

/// <summary>One card back of the player bag's config.</summary>
public sealed class CardBackgroundInfo : IComparable
{
    public int ID;
    public ItemSourceType ObtainWay;

    /// <summary>Address of the card back's picture.</summary>
    public string Url = "";

    public float Cost;
    public string IapId = "";
    public int Index;

    public CardBackgroundInfo()
    {
    }

    public CardBackgroundInfo(CardBackgroundConfig row)
    {
        ID = row.ID;
        ObtainWay = (ItemSourceType)row.ObtainWay;
        Url = GetCardBackAddressById(row.ID);
        Cost = row.Cost;
        IapId = row.IapId;
        Index = row.Index;
    }

    /// <summary>The picture address of the card back <paramref name="id"/>.</summary>
    public static string GetCardBackAddressById(int id) => string.Create(CultureInfo.InvariantCulture, $"ListCardBack_CardBack_{id}_card_bg");

    public bool IsFromSource(ItemSourceType way) => ObtainWay == way;
    public bool IsCommon => ObtainWay == ItemSourceType.Common;
    public bool IsDailyGift => ObtainWay == ItemSourceType.DailyGiftByRv;
    public bool IsIap => ObtainWay == ItemSourceType.IapShop;
    public bool IsVip => ObtainWay == ItemSourceType.Vip;
    public bool IsCoinType => ObtainWay == ItemSourceType.Coin;
    public bool IsExistWhenLocked => ObtainWays.IsExistWhenLocked(ObtainWay);
    public bool IsNeverMasked => IsVip;

    public int CompareTo(object? obj)
    {
        if (obj is CardBackgroundInfo other) return Index - other.Index;
        GameLogger.Log("Error In Compare CardBackgroundInfo");
        return -1;
    }
}
